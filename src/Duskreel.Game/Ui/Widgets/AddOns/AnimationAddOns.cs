namespace Ecs.Ui.Widgets;

/// <summary>What sets an element's animation off.</summary>
public enum EPlayType { Visible, Clicked, Selected }

/// <summary>Plays an animation when its element is shown, tapped or selected.</summary>
public sealed class AnimationWidgetChild : AWidgetChild
{
    public TweenPlayer Animation { get => field ??= this.Part<TweenPlayer>(); init; }

    [Shorthand] public EPlayType PlayType { get; init; }

    public static void Connect(UiEntity element, EPlayType playType, TweenPlayer animation)
    {
        switch (playType)
        {
            case EPlayType.Visible: element.SubscribeOnVisible(_ => Restart(element.IsVisible)); break;
            case EPlayType.Clicked: element.SubscribeOnClicked(() => Restart(true)); break;
            case EPlayType.Selected: element.SubscribeOnSelected(_ => Restart(element.IsSelected)); break;
        }

        void Restart(bool plays)
        {
            animation.JumpToStart();
            if (plays)
                animation.Play();
        }
    }

    public override void Build(UiEntity element) => Connect(element, PlayType, Animation);
}

/// <summary>An element that plays several animations when it is shown, tapped or selected.</summary>
public sealed class AnimationWidget : RectWidget
{
    public required TweenPlayer[] Animations { get; init; }

    public EPlayType PlayType { get; init; }

    public override UiEntity Build(UiContext ui, UiEntity parent)
    {
        var element = base.Build(ui, parent);
        foreach (var animation in Animations)
            AnimationWidgetChild.Connect(element, PlayType, animation);
        return element;
    }
}
