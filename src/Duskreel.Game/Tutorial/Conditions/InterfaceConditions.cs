/*
 * Answers the tutorial's questions about the interface, with a few about loading, statistics and
 * elapsed time. Each condition reads live state in Check and keeps nothing of its own, so its
 * answer can change from one call to the next. An element, cell or scene that is not there makes
 * the answer false, while a window name that WindowNames cannot read throws.
 * PauseEndedTutorialCondition depends on the Pause that PauseTutorialCommand puts on the same
 * entity.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class IsActiveUiTutorialCondition(UiContext ui) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsActiveUi;

    /// <summary>
    /// Bool is the state asked for, so false asks for an inactive element. The element must exist
    /// in both cases: a missing one does not count as inactive.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        ui.GetEntityWithName(step.String) is { } element && element.IsActive == step.Bool;
}

/// <summary>The window is on top; a dialog, with the header that <c>Label</c> names, if it names one.</summary>
[Install("Tutorial")]
public sealed class IsWindowOpenedTutorialCondition(UiContext ui) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsWindowOpened;

    /// <summary>
    /// With a Label the two parts are joined by a colon, so "Popup" and "Leave" ask for
    /// "Popup:Leave". An empty Label asks for String alone.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        ui.IsOnTop(step.Label.Length == 0 ? step.String : $"{step.String}:{step.Label}");
}

[Install("Tutorial")]
public sealed class WindowInitializedNotOpenedTutorialCondition(UiContext ui) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.WindowInitializedNotOpened;

    /// <summary>
    /// The window's entity must already exist and be inactive; a window that has none yet gives
    /// false. The name is parsed at every check, so a wrong one throws here and not when the step
    /// is loaded.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        ui.GetEntityWithWindowName(WindowNames.Parse(step.String)) is { IsActive: false };
}

[Install("Tutorial")]
public sealed class IsUiElementSelectedTutorialCondition(UiContext ui) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsUiElementSelected;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => ui.GetEntityWithName(step.String) is { IsSelected: true };
}

[Install("Tutorial")]
public sealed class UiElementHasBoolTutorialCondition(UiContext ui) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.UiElementHasBool;

    /// <summary>
    /// HasBool is matched before Bool is read, so an element without that component gives false.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        ui.GetEntityWithName(step.String) is { HasBool: true, Bool.Value: true };
}

[Install("Tutorial")]
public sealed class IsQuestMarkActiveTutorialCondition(UiContext ui) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsQuestMarkActive;

    /// <summary>
    /// The entry is ignored: any quest mark will do, whatever its name.
    /// ShowQuestMarkTutorialCommand sets this flag on the icon it creates.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => ui.IsQuestMark;
}

[Install("Tutorial")]
public sealed class IsRequiredInventoryItemSelectedTutorialCondition(PlayerInventoryPresenter inventory, StorekeeperContext storekeeper)
    : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsRequiredInventoryItemSelected;

    /// <summary>
    /// Goes from the selected cell on screen, through its TargetCellId, to the storekeeper's cell,
    /// and compares the item there with String. No selection, or a cell that points nowhere, gives
    /// false.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        inventory.SelectedCell.Value is { HasTargetCellId: true } cell
        && storekeeper.GetEntityWithCellId(cell.TargetCellId.Value) is { } target
        && target.CellModel.Value.ItemId.Value == step.String;
}

[Install("Tutorial")]
public sealed class IsLocationLoadingTutorialCondition(SharedContextProvider shared) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsLocationLoading;

    /// <summary>
    /// A location counts as loading while the scene entity carries it as NextLocation; the current
    /// location is not looked at.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        shared.Context.SceneEntity is { HasNextLocation: true } scene && scene.NextLocation.Value.Value == step.String;
}

[Install("Tutorial")]
public sealed class AlwaysTutorialCondition : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.Always;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => true;
}

[Install("Tutorial")]
public sealed class PauseEndedTutorialCondition(IClock clock) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.PauseEnded;

    /// <summary>
    /// An entity without a Pause gives false, so this cannot hold before PauseTutorialCommand has
    /// been entered or after its Exit.
    /// </summary>
    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => entity.HasPause && entity.Pause.Complete(clock.Time);
}

[Install("Tutorial")]
public sealed class HasStatisticsTutorialCondition(IStatistics statistics) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasStatistics;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => statistics.HasEntry(step.String);
}

/// <summary>Window names as the tables write them, in any case.</summary>
public static class WindowNames
{
    /// <summary>
    /// TryParse also accepts numbers, so "9999" would pass as a value with no name; IsDefined turns
    /// it away. A number that matches a defined member still gets through.
    /// </summary>
    public static EWindowName Parse(string name) =>
        Enum.TryParse<EWindowName>(name, ignoreCase: true, out var window) && Enum.IsDefined(window)
            ? window
            : throw new ArgumentException("Invalid window type: " + name, nameof(name));
}
