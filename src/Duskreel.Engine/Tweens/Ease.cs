namespace Duskreel.Engine.Tweens;

/// <summary>How a movement spends its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack,
}

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutSine => BothWays(Ease.InSine, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    private static float BothWays(Ease ease, float t) => t < 0.5f ? ease.Evaluate(2 * t) / 2 : (1 + Mirrored(ease, 2 * t - 1)) / 2;
}
