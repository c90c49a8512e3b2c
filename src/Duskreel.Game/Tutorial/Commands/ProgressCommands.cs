/*
 * Carries out tutorial steps that touch the player's progress: saves, quests, tokens, counters,
 * purchases, travel between locations, and the pause that a condition reads later. Each command
 * answers for one step type and takes what arguments it needs from the step's String, Label, Float
 * or Bool. Those built on AEnterTutorialCommand do their work in Enter, while the two that
 * implement ITutorialCommand directly also undo it in Exit. Three commands start a Job and forget
 * it, so Enter returns before the icon has come or the travel is done. What must outlast a call
 * sits on the tutorial entity or in a private field of the command.
 */
namespace Duskreel.Tutorial;

/// <summary>Starts a wait of real time, which the pause condition watches.</summary>
[Install("Tutorial")]
public sealed class PauseTutorialCommand(IClock clock) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.Pause;
    /// <summary>
    /// Nothing waits here: the entity only gets the present time and the step's Float.
    /// PauseEndedTutorialCondition later passes its clock's time to Pause.Complete, so both must
    /// read the same time base.
    /// </summary>
    public void Enter(TutorialEntity entity, TutorialCommandData step) => entity.ReplacePause(clock.Time, step.Float);

    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        // With the component gone, PauseEndedTutorialCondition answers false for this entity,
        // because it asks HasPause first.
        if (entity.HasPause) entity.RemovePause();
    }

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

/// <summary>Asks for the ordinary deferred save.</summary>
[Install("Tutorial")]
public sealed class ForceSaveTutorialCommand(ISaveController saves) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ForceSave;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => saves.Save(false);
}

[Install("Tutorial")]
public sealed class SetTutorialCompleteTutorialCommand(ITutorialController controller) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SetTutorialComplete;
    /// <summary>
    /// The tutorial to complete is the one named by String, which need not be the one this entity
    /// is running.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => controller.Complete(step.String);
}

/// <summary>Starts a quest unless it is open; one already paid for starts again.</summary>
[Install("Tutorial")]
public sealed class StartQuestTutorialCommand(QuestContextProvider quests, IQuestCreateFacade create) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.StartQuest;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        var id = new QuestId(step.String);
        // Only the presence of an entity with this id counts, so entering the step again while the
        // quest is there creates no second one.
        if (quests.Context.GetEntityWithQuestId(id) is null)
            create.CreateNew(id, false);
    }
}

/// <summary>Shows a world icon as the quest mark; unless kept, it goes when the step ends.</summary>
[Install("Tutorial")]
public sealed class ShowQuestMarkTutorialCommand(UiContext ui, IWorldIconFactory icons) : ITutorialCommand
{
    // Two steps that follow each other in one frame may both ask for a mark that is still on its way.
    private readonly HashSet<string> _coming = [];

    public ETutorialStepType Type => ETutorialStepType.ShowQuestMark;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // The order of the two tests matters. A name is added to the set only when no such element
        // is on screen, and then Show runs and takes it out again; added before the first test, it
        // would stay in the set when that test returns.
        if (ui.GetEntityWithName(step.String) is not null || !_coming.Add(step.String))
            return;
        Show(entity, step).Forget();
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        // Bool means that the mark is kept. Without a TargetId there is nothing to return yet: the
        // icon may still be on its way, and then Show deals with it when it arrives.
        if (step.Bool || !entity.HasTargetId)
            return;
        // Only the id was stored, so the icon is looked up afresh; if something else has already
        // removed it, nothing happens.
        if (ui.GetEntityWithId(entity.TargetId.Value) is { } icon)
            icons.Return(icon);
    }

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }

    /// <summary>
    /// Outlives the Enter that started it, so after the await the step may already have ended and
    /// Exit may already have run.
    /// </summary>
    private async Job Show(TutorialEntity entity, TutorialCommandData step)
    {
        UiEntity? icon;
        try
        {
            icon = await icons.Create(new WorldIconId(step.String));
        }
        finally
        {
            // Runs also when Create throws. A name left in the set would make later calls of Enter
            // for the same mark return at once.
            _coming.Remove(step.String);
        }
        // No icon came, so the entity is left as it was.
        if (icon is null)
            return;
        // Hands the icon over to Exit, which finds it through this id and has no other link to it.
        entity.ReplaceTargetId(icon.Id.Value);
        icon.IsQuestMark = true;
        // The step ended while the icon was on its way: nothing else would ever take it back.
        if (!step.Bool && entity.TutorialStepStatus.Value != ETutorialStatus.InProgress)
            icons.Return(icon);
    }
}

[Install("Tutorial")]
public sealed class HideQuestMarkTutorialCommand(UiContext ui, IWorldIconFactory icons) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.HideQuestMark;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // Finds the icon by name alone, so it takes back a mark that an earlier step chose to
        // keep. If there is none, the step does nothing.
        if (ui.GetEntityWithName(step.String) is { } icon) icons.Return(icon);
    }
}

/// <summary>Gives the recipe's free-boost token, once.</summary>
[Install("Tutorial")]
public sealed class AddFreeCraftTutorialCommand(IInventory wallet) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.AddFreeCraft;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // The token's id is built from the recipe's: a String of "Bandage" gives "Bandage.Free".
        var token = new ItemId($"{step.String}.Free");
        // The test asks what the wallet holds now, so entering the step again does not pile up
        // tokens.
        if (!wallet.Has(token)) wallet.Add(token, 1);
    }
}

/// <summary>Gives the free quest-hint token, once.</summary>
[Install("Tutorial")]
public sealed class AddFreeQuestMarkTutorialCommand(IInventory wallet) : AEnterTutorialCommand
{
    private static readonly ItemId Token = new("FreeQuestMark");

    public override ETutorialStepType Type => ETutorialStepType.AddFreeQuestMark;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // Same rule as for the free craft: a token already held stops a second one.
        if (!wallet.Has(Token)) wallet.Add(Token, 1);
    }
}

/// <summary>Creates a counter at one, as a marker; never raises it further.</summary>
[Install("Tutorial")]
public sealed class IncrementStatisticsToOneTutorialCommand(IStatistics statistics) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.IncrementStatisticsToOne;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // A missing entry becomes 1, while one that stands at 5 stays at 5.
        // HasStatisticsTutorialCondition asks the same HasEntry, so it holds once this step has
        // run.
        if (!statistics.HasEntry(step.String)) statistics.IncrementValue(step.String, 1);
    }
}

[Install("Tutorial")]
public sealed class BuyProductTutorialCommand(IStore store) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.BuyProduct;
    /// <summary>
    /// The callback throws the store's answer away, so the step goes on without learning how the
    /// purchase ended.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => store.Buy(new ProductId(step.String), static _ => { });
}

[Install("Tutorial")]
public sealed class ChangeLocationTutorialCommand(
    ILocationController locations, ILocationStatistics statistics, LocationAnalytics analytics, SharedContextProvider shared, Waits waits)
    : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ChangeLocation;

    public override void Enter(TutorialEntity entity, TutorialCommandData step) => Travel(new LocationId(step.String)).Forget();

    /// <summary>
    /// The old place is closed before the new one is asked for: Finish needs the location that is
    /// still current, and OnChangeLocation comes last. A scene entity must exist when this starts.
    /// </summary>
    private async Job Travel(LocationId location)
    {
        statistics.Finish(shared.Context.SceneEntity!.CurrentLocation.Value);
        analytics.OnLeave();
        // Lets three frames pass between closing the books on the old place and asking for the new
        // one.
        await waits.Frames(3);
        locations.OnChangeLocation(location);
    }
}

[Install("Tutorial")]
public sealed class ChangeLocationPresetTutorialCommand(MapContextProvider map) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ChangeLocationPreset;

    /// <summary>
    /// String picks the location on the map and Label the preset it gets. A location that the map
    /// does not have is passed over.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialCommandData step) =>
        map.Context.GetEntityWithLocationName(new LocationId(step.String))?.ReplaceCurrentPreset(new LocationPresetId(step.Label));
}

/// <summary>Freezes the Guard and offers only the way home.</summary>
[Install("Tutorial")]
public sealed class OpenExitWindowTutorialCommand(
    IPopupController popup,
    FsmPauseController pause,
    ILocationController locations,
    ILocationStatistics statistics,
    LocationAnalytics analytics,
    SharedContextProvider shared,
    QuestContextProvider quests,
    IWindowOpener windows,
    Waits waits) : AEnterTutorialCommand
{
    private bool _isLeaving;

    public override ETutorialStepType Type => ETutorialStepType.OpenExitWindow;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // The pause goes on before the dialog is built, and nothing in this class lifts it. With
        // the close button hidden, the dialog's one button, which calls OnLeave, is the way on.
        pause.SwitchPaused(true);
        popup.Create("Ui.Shared.ExitPopup.LeaveCaption", "Ui.Shared.ExitPopup.LeaveDescription")
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, "Ui.Shared.ExitPopup.LeaveButton", OnLeave))
            .HideCloseButton()
            .Show();
    }

    public void OnLeave()
    {
        // A second press, before the dialog is gone, must not finish the place twice.
        if (_isLeaving)
            return;
        _isLeaving = true;

        // The dialog goes with the click, so that the wait before the curtain shows that the press was taken.
        windows.OpenWindow(EWindowName.Empty, EOpenWindowType.ClearStack);
        // Not awaited, so the button's handler returns at once while the wait and the travel run
        // on.
        Leave().Forget();
    }

    /// <summary>
    /// Follows the same order as ChangeLocationTutorialCommand, statistics and analytics first and
    /// the change of location last, but waits a second instead of three frames and heads for
    /// LocationId.Base.
    /// </summary>
    private async Job Leave()
    {
        // Takes the mark off the marked quest before leaving; when no quest is marked, the
        // assignment is skipped.
        quests.Context.MarkedEntity?.IsMarked = false;
        statistics.Finish(shared.Context.SceneEntity!.CurrentLocation.Value);
        analytics.OnLeave();
        await waits.Seconds(1);
        locations.OnChangeLocation(LocationId.Base);
    }
}
