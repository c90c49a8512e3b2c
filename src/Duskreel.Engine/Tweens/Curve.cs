namespace Duskreel.Engine.Tweens;

/// <summary>A value over time, given as (time, value) keys. It is level before the first key and after the last.</summary>
public sealed class Curve(IReadOnlyList<Vector2> keys, Ease between = Ease.Linear)
{
    public static Curve Linear { get; } = new([Vector2.Zero, Vector2.One]);

    public static Curve Constant(float value) => new([new Vector2(0, value)]);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.X)
                return Maths.Lerp(from.Y, to.Y, between.Evaluate(Maths.InverseLerp(from.X, to.X, time)));
        }

        return keys[^1].Y;
    }

    /// <summary>In content a curve is a list of [time, value] keys, or the name of an ease from (0, 0) to (1, 1).</summary>
    public static Curve FromContent(ContentNode node, ContentReader reader)
    {
        if (node is ScalarNode)
            return new Curve([Vector2.Zero, Vector2.One], reader.Read<Ease>(node));

        var keys = reader.Read<Vector2[]>(node);
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.X <= pair.Second.X)
            ? new Curve(keys)
            : throw node.Fault("a curve needs at least one key, and its times must not run backwards");
    }
}
