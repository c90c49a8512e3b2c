/*
 * Publishes the world canvas panel's id and rectangle through a shared presenter, which the
 * builder fills when the panel's views are bound.
 */
namespace Ui.WorldCanvas;

/// <summary>Where the icons that float over things in the world are placed.</summary>
[Install("Game")]
public sealed class WorldCanvasPresenter
{
    /// <summary>
    /// Holds Id.None until the builder has bound the panel.
    /// </summary>
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiRect> Container { get; } = new();
}

[Install("Game")]
public sealed class WorldCanvasModel;

[InstallUiPrefab("Game")]
public sealed class WorldCanvasBuilder(WorldCanvasPresenter presenter) : APanelBuilder, IKeepsPlace
{
    protected override void BindViews(UiEntity panel)
    {
        presenter.PanelId.Value = panel.Id.Value;
        presenter.Container.Value = panel.RectTransform.Value;
    }
}
