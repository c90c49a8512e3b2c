namespace Duskreel.Tutorial;

/// <summary>One action of a step; each type reads only the values it needs.</summary>
public sealed class TutorialCommandData
{
    public ETutorialStepType Type;
    public string String = "";
    public string Label = "";

    /// <summary>The item a step speaks of, where its line and outline follow the item.</summary>
    public string Item = "";

    /// <summary>A line shown in place of the step's own while <see cref="While"/> holds, as the moment has it.</summary>
    public string Instead = "";
    public List<TutorialConditionEntry> While = [];
    public bool Bool;
    public int Int;
    public float Float;
    public Vector3 Vector;
}

public enum ETutorialStepType
{
    Pause,
    UnlockBlocker,
    BuyProduct,
    HighlightUiElement,
    ShowWindow,
    ShowTutorialScreenWindow,
    RootWindow,
    SetUiElementVisible,
    HideUiElement,
    SetUiElementInteractive,
    ShowArrow,
    HideArrow,
    ShowTutorialMessage,
    ShowBlackBackground,
    PointAtInventoryItem,
    SetPlayerPsyche,
    HighlightStructure,
    PointAtStationCraftItem,
    AddFreeCraft,
    AddFreeQuestMark,
    EquipBackpack,
    SetTutorialComplete,
    ChangeGameCameraTarget,
    ChangeStructureCameraTarget,
    ChangeCurrentCamera,
    StartQuest,
    ShowQuestMark,
    HideQuestMark,
    ShowFingerItemToQuickSlot,
    SetBossAttackPlayer,
    SetBossMoveToStructurePosition,
    RemoveBossAttackPlayer,
    BlockPlayerInShelterReach,
    TeleportBoss,
    SetBossMoveToPosition,
    SetBossMoveToInitialPosition,
    PlayBossAlert,
    RemoveBossCommands,
    PlayMusic,
    PlayLocationSoundtrack,
    SetItemIndestructible,
    ChangeLocationPreset,
    SendTutorialStartAnalytics,
    PlayBossIdleScaryAnimationCommand,
    ResetJoystick,
    IncrementStatisticsToOne,
    OpenExitWindow,
    ShowReview,
    HideVision,
    PlayOneshotSound,
    TutorialScreenAnalytics,
    BossBuff,
    ForceSave,
    TogglePlayableDirector,
    SendTutorialLoadedAnalytics,
    AnimateIcon,
    EquipFlashlight,
    ChangeLocation,
    ChangeSignal,
    ShowHolderMessage,
    ReturnPlayer,
    ShowGuardMessage,
}
