namespace Duskreel.Tutorial;

/// <summary>
/// One condition of a step. A decisive one satisfies its whole list when it holds, and is ignored when it does not.
/// </summary>
public sealed class TutorialConditionEntry
{
    public ETutorialConditionType Type;
    public bool Invert;
    public bool IsDecisive;
    public string String = "";
    public string Label = "";
    public bool Bool;
    public float Float;
}

public enum ETutorialConditionType
{
    IsActiveUi,
    IsWindowOpened,
    HasPlayerMoved,
    HasPlayerRotated,
    StructureContainerEmptied,
    PauseEnded,
    IsRequiredInventoryItemSelected,
    CheckPsyche,
    HasRequiredItemInContainer,
    IsPlayerCrouching,
    IsRequiredCraftItemSelected,
    HasCraftingBlueprint,
    BlueprintComplete,
    WindowInitializedNotOpened,
    Always,
    IsUiElementSelected,
    IsLocationLoading,
    IsPlayerInsideTrigger,
    UiElementHasBool,
    IsStructureBlocked,
    IsQuestMarkActive,
    CheckBossHasState,
    HasItemInInventory,
    HasItemsInChest,
    HasStatistics,
    IsPlayerDead,
    IsPlayerInventoryEmpty,
    PlayerNearStructure,
    IsStructureSignalActive,
    HasRoomForProduct,
    HasRoomForItem,
    CarriesItem,
    IsStructureOpened,
    IsSearching,
    IsBossStandingNear,
}
