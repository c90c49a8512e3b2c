namespace Ecs.Ui.Widgets;

/// <summary>Fades groups in when its element's switch goes on, and out when it goes off. The number scales the fades.</summary>
public sealed class FadeAnimationWindow : RectWidget, IOnBoolChangeEventListener
{
    public FadeElementEntry[] EnableElements { get; init; } = [];

    public FadeElementEntry[] DisableElements { get; init; } = [];

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        element.AddOnBoolChangeEventListener(this);
        return element;
    }

    public void OnChangeBool(UiEntity element)
    {
        var (entries, to) = element.Bool.Value ? (EnableElements, 1f) : (DisableElements, 0f);
        foreach (var (group, fadeTime, pause) in entries)
            Tweener.Sequence().Wait(pause).Then(Tweener.Float(1 - to, to, fadeTime * element.Float.Value, alpha => group.Alpha = alpha));
    }

    public sealed record FadeElementEntry(UiGroup Group, float FadeTime, float Pause = 0);
}
