/*
 * Reacts when a panel gains or loses Active and copies that state to its children, then to theirs,
 * down the whole tree.
 */
namespace Duskreel.Ui;

/// <summary>Carries a panel's activity down to everything in it.</summary>
[Install("Game")]
public sealed class PanelActivationSystem(UiContext ui) : ReactiveSystem<UiEntity>(ui.On(UiMatcher.Active.AddedOrRemoved()))
{
    protected override bool Filter(UiEntity entity) => entity is { HasUiType: true, UiType.Value: EUiType.Panel };

    /// <summary>
    /// The recursion bypasses Filter, so children of non-panels are reached too.
    /// </summary>
    protected override void Execute(UiEntity parent)
    {
        foreach (var child in ui.GetEntitiesWithParent(parent.Id.Value))
        {
            child.IsActive = parent.IsActive;
            Execute(child);
        }
    }
}
