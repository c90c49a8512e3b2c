namespace Ecs.Ui.Widgets;

/// <summary>Moves its object from one of its element's two positions to the other, over and over. Two zeros stop it.</summary>
public sealed class MoveLoopedWidgetChild : AWidgetChild, IOnMovementPositionsChangeEventListener
{
    public float MovementDuration { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.InOutQuad;

    public override void Build(UiEntity element) => element.AddOnMovementPositionsChangeEventListener(this);

    public void OnChangeMovementPositions(UiEntity element)
    {
        var (from, to) = element.MovementPositions.Value;
        Tweener.Kill(Object);
        if (from.Normalized() != default || to.Normalized() != default)
            Tweener.Move(Object, to, MovementDuration).From(from).Eased(Ease).Loop();
    }
}

/// <summary>Sets a target bobbing and pulsing, anew at every write of its element's switch.</summary>
public sealed class MoveScaleAnimationChild : ABoolWidgetChild
{
    public required SceneObject Target { get; init; }

    /// <summary>The ends of the movement, which runs along the target's x: a pointer is turned to aim it.</summary>
    public float FromY { get; init; }

    public float ToY { get; init; }
    public Curve MoveCurve { get; init; } = Curve.Linear;
    public float FromScale { get; init; } = 1;
    public float ToScale { get; init; } = 1;
    public Curve ScaleCurve { get; init; } = Curve.Linear;
    public float LoopDuration { get; init; } = 0.5f;

    protected override void Show(bool isOn)
    {
        Tweener.Kill(Target);
        Tweener.Float(FromY, ToY, LoopDuration, x => Target.LocalPosition = Target.LocalPosition with { X = x })
            .From(FromY).Eased(MoveCurve).Loop(LoopMode.Yoyo).On(Target);
        Tweener.Scale(Target, new Vector3(ToScale), LoopDuration).From(new Vector3(FromScale)).Eased(ScaleCurve).Loop(LoopMode.Yoyo);
    }
}

/// <summary>Turns an arrow that is drawn pointing left to its element's direction.</summary>
public sealed class TutorialArrowDirectionChild : AWidgetChild, IOnTutorialArrowDirectionChangeEventListener
{
    [Shorthand] public required SceneObject ArrowAnchor { get; init; }

    public override void Build(UiEntity element) => element.AddOnTutorialArrowDirectionChangeEventListener(this);

    public void OnChangeTutorialArrowDirection(UiEntity element) =>
        ArrowAnchor.LocalEulerAngles = Vector3.UnitZ * element.TutorialArrowDirection.Value switch
        {
            ETutorialArrowDirection.Up => -90,
            ETutorialArrowDirection.Down => 90,
            ETutorialArrowDirection.Left => 0,
            ETutorialArrowDirection.Right => -180,
            var other => throw new ArgumentOutOfRangeException(nameof(element), other, null),
        };
}
