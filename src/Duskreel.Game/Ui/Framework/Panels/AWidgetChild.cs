namespace Ecs.Ui.Widgets;

/// <summary>One more reaction for the nearest widget on its own object or above it.</summary>
public abstract class AWidgetChild : Behaviour
{
    public abstract void Build(UiEntity element);
}
