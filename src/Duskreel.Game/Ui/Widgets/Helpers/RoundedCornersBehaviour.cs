namespace Ui.Common;

/// <summary>Keeps the corners of the shape on its object rounded in proportion to its size.</summary>
[Needs(typeof(UiShape))]
public sealed class RoundedCornersBehaviour : UiBehaviour
{
    /// <summary>The radius, as a part of the shorter side.</summary>
    [Shorthand] public float Range { get; init; } = 0.15f;

    protected override void OnEnabled()
    {
        Rect.Resized += Round;
        Round();
    }

    protected override void OnDisabled() => Rect.Resized -= Round;

    private void Round() => Object.Require<UiShape>().Radius = Range * MathF.Min(Rect.Width, Rect.Height);
}

/// <summary>Marks a background graphic. It does nothing itself.</summary>
public sealed class BackgroundFixBehaviour : Behaviour
{
    [Shorthand] public Graphic? Graphic { get; init; }
}
