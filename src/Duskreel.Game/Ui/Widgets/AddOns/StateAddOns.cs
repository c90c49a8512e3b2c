namespace Ecs.Ui.Widgets;

/// <summary>Shows objects only while their element is selected, or only while it is not.</summary>
public sealed class SelectedActiveWidgetChild : AWidgetChild
{
    [Shorthand] public required SelectedEntry[] Targets { get; init; }

    public override void Build(UiEntity element) => Show(element.SubscribeOnSelected(Show));

    private void Show(UiEntity element)
    {
        foreach (var (target, isActive) in Targets)
            target.IsActive = isActive == element.IsSelected;
    }

    public sealed record SelectedEntry(SceneObject Target, bool IsActive = true);
}

/// <summary>Gives graphics another colour while their element is selected.</summary>
public sealed class SelectedColorWidgetChild : AWidgetChild
{
    [Shorthand] public required ColorEntry[] Graphics { get; init; }

    public override void Build(UiEntity element) => Show(element.SubscribeOnSelected(Show));

    private void Show(UiEntity element)
    {
        foreach (var (target, defaultColor, selectedColor) in Graphics)
            target.Color = element.IsSelected ? selectedColor : defaultColor;
    }

    public sealed record ColorEntry(Graphic Target, Color DefaultColor, Color SelectedColor);
}

/// <summary>Lets a control be worked only while its element is interactable.</summary>
public sealed class InteractableWidgetChild : AWidgetChild
{
    [Shorthand] public Control Control { get => field ??= this.Part<Control>(); init; }

    public override void Build(UiEntity element) => Show(element.SubscribeOnInteractable(Show));

    private void Show(UiEntity element) => Control.Interactable = element.IsInteractable;
}

/// <summary>Shows objects only while their element is interactable, or only while it is not.</summary>
public sealed class VisibleObjectsByInteractableWidgetChild : AWidgetChild
{
    [Shorthand] public required Data[] Targets { get; init; }

    public override void Build(UiEntity element) => Show(element.SubscribeOnInteractable(Show));

    private void Show(UiEntity element)
    {
        foreach (var (target, isVisible) in Targets)
            target.IsActive = isVisible == element.IsInteractable;
    }

    public sealed record Data(SceneObject Target, bool IsVisible = true);
}
