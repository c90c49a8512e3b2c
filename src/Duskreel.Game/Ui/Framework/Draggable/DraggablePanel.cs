/*
 * Ties a dragged item's icon to presenter values: the panel's elements listen to position, icon
 * and visibility, so whoever sets those values moves or shows the icon. When the panel itself
 * hides, the signal runs through the presenter to the model, which sets visibility to false.
 */
namespace Ui.Draggable;

/// <summary>The icon that follows the pointer while an item is dragged.</summary>
[Install("Game")]
public sealed class DraggablePresenter
{
    public Signal OnHide { get; } = new();
    public EventProperty<bool> IsVisible { get; } = new(false);
    public EventProperty<string> IconId { get; } = new("");

    /// <summary>In screen pixels.</summary>
    public EventProperty<Vector2> Position { get; } = new(Vector2.Zero);
}

[Install("Game")]
public sealed class DraggableModel(DraggablePresenter presenter)
{
    public void OnHide() => presenter.IsVisible.Value = false;
}

[InstallUiPrefab("Game")]
public sealed class DraggableBuilder(DraggablePresenter presenter, DraggableModel model) : APanelBuilder, IKeepsPlace
{
    protected override void BindViews(UiEntity panel)
    {
        var icon = Find("Icon");
        presenter.Position.AddListener(icon.ReplaceVector2);
        presenter.IconId.AddListener(icon.ReplaceIconId);
        presenter.IsVisible.AddListener(Find("Container").SetVisible);
    }

    protected override void BindModels() => presenter.OnHide.AddListener(model.OnHide);

    protected override void Activate() => presenter.IsVisible.Fire();

    /// <summary>
    /// Without this the visibility value would stay true after a panel is hidden in mid-drag, and
    /// the icon would be back with the panel.
    /// </summary>
    protected override void OnHide() => presenter.OnHide.Fire();
}
