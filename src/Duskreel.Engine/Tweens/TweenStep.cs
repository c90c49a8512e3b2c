namespace Duskreel.Engine.Tweens;

/// <summary>Two ends, written in content as [from, to].</summary>
public readonly record struct FromTo<T>(T From, T To)
{
    public static FromTo<T> FromContent(ContentNode node, ContentReader reader) =>
        reader.Read<T[]>(node) is [var from, var to] ? new FromTo<T>(from, to) : throw node.Fault("expected [from, to]");
}

/// <summary>One stretch of a <see cref="TweenPlayer"/>: what changes on which object, and when.</summary>
public sealed class TweenStep
{
    /// <summary>The player's own object unless given.</summary>
    public SceneObject? Target { get; init; }

    public float Start { get; init; }

    public float Duration { get; init; } = 0.2f;

    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>Of everything on and below the target.</summary>
    public FromTo<float>? Alpha { get; init; }

    public FromTo<Color>? Color { get; init; }

    public FromTo<Vector3>? Scale { get; init; }

    /// <summary>The anchored position.</summary>
    public FromTo<Vector2>? Move { get; init; }

    /// <summary>Degrees in the plane of the screen.</summary>
    public FromTo<float>? Roll { get; init; }

    internal void Show(SceneObject owner, float time)
    {
        var target = Target ?? owner;
        var t = Ease.Evaluate(time >= Start + Duration ? 1 : Maths.InverseLerp(Start, Start + Duration, time));
        if (Alpha is { } alpha)
            target.GetOrAdd<UiGroup>().Alpha = Maths.Lerp(alpha.From, alpha.To, t);
        if (Color is { } color)
            target.Require<Graphic>().Color = Engine.Color.Lerp(color.From, color.To, t);
        if (Scale is { } scale)
            target.LocalScale = Vector3.Lerp(scale.From, scale.To, t);
        if (Move is { } move)
            target.Require<UiRect>().AnchoredPosition = Vector2.Lerp(move.From, move.To, t);
        if (Roll is { } roll)
            target.LocalEulerAngles = new Vector3(0, 0, Maths.Lerp(roll.From, roll.To, t));
    }
}
