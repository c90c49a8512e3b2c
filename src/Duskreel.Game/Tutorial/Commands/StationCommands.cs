namespace Duskreel.Tutorial;

/// <summary>Points at a recipe's row in the open station window. It lives only where there are stations.</summary>
[Install("Stations")]
public sealed class PointAtStationCraftItemTutorialCommand(TutorialPresenter presenter, IClock clock, StationPresenter station)
    : AShowArrowTutorialCommand(presenter, clock)
{
    public override ETutorialStepType Type => ETutorialStepType.PointAtStationCraftItem;

    protected override bool UpdateArrowEachFrame => true;

    protected override bool IsTargetVisible(TutorialCommandData step) => Row(step) is { IsActive: true, IsVisible: true };

    protected override UiRect? GetRectTransform(TutorialCommandData step) => Row(step)?.RectTransform.Value;

    private UiEntity? Row(TutorialCommandData step) =>
        station.Blueprints.Value.Find(row => row.HasRectTransform && row.HasBlueprintId && row.BlueprintId.Value.Value == step.String);
}

/// <summary>Holds while the station window has the named recipe chosen.</summary>
[Install("Stations")]
public sealed class IsRequiredICraftItemSelectedTutorialCondition(StationPresenter station) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsRequiredCraftItemSelected;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => station.TargetBlueprint.Value.Value == step.String;
}

/// <summary>While it holds, the stations make the named recipe alone, and their craft button reads the label for any other.</summary>
[Install("Stations")]
public sealed class HoldStationsToRecipeTutorialPrecondition(StationCraftController crafts, StationModel station) : ITutorialPrecondition
{
    public ETutorialPreconditionType Type => ETutorialPreconditionType.HoldStationsToRecipe;

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied)
    {
        crafts.Hold = isSatisfied
            ? new StationHold(new BlueprintId(preconditionEntry.String), new LocalizationKey(preconditionEntry.Label))
            : null;
        station.OnRefreshCanCraft();
    }
}
