/*
 * Shows a quest condition through three independent listeners: its words, its number and whether
 * it is met. The last one picks one of two states, each a set of colours to paint and objects to
 * show.
 */
namespace Ecs.Ui.Widgets;

/// <summary>One numbered condition of a quest. Its switch is on once the condition is met.</summary>
public sealed class QuestConditionWidget
    : RectWidget, IOnLocalizationChangeEventListener, IOnIntChangeEventListener, IOnBoolChangeEventListener
{
    public required LocalizationBehaviour Text { get; init; }

    public required UiText NumText { get; init; }

    /// <summary>Everything that one of the two states shows.</summary>
    public SceneObject[] StateObjects { get; init; } = [];

    public required State DefaultState { get; init; }

    public required State CompletedState { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnLocalizationChangeEventListener(this);
        element.AddOnIntChangeEventListener(this);
        element.AddOnBoolChangeEventListener(this);
        return element;
    }

    public void OnChangeLocalization(UiEntity element) => Text.SetKey(element.Localization.Value);

    public void OnChangeInt(UiEntity element) => NumText.Text = $"{element.Int.Value}";

    public void OnChangeBool(UiEntity element)
    {
        var state = element.Bool.Value ? CompletedState : DefaultState;
        // Hiding comes before showing, so that an object that both states show ends up on. An
        // object that only one state shows must also be in StateObjects, or it would stay on after
        // a switch to the other.
        foreach (var hidden in StateObjects)
            hidden.IsActive = false;
        // A graphic that only one state colours keeps that colour in the other.
        foreach (var (targets, color) in state.ColorTargets)
            targets.Paint(color);
        foreach (var shown in state.VisibleTargets)
            shown.IsActive = true;
    }

    public sealed record State(ColorTarget[] ColorTargets, SceneObject[] VisibleTargets);

    public sealed record ColorTarget(Graphic[] Targets, Color Color);
}
