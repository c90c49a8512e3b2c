/*
 * Holds colour stops in ascending order and blends the two around a given place.
 */
namespace Duskreel.Engine.Canvas;

/// <summary>Colours along a line from 0 to 1. Content lists them evenly spaced, or as pairs of place and colour.</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] _stops;

    /// <summary>
    /// Three colours land at 0, 0.5 and 1; a single one lands at 0 rather than at 0 / 0.
    /// </summary>
    public Gradient(params Color[] colors) =>
        _stops = [.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))];

    /// <summary>
    /// Sorted because Evaluate stops at the first stop beyond t.
    /// </summary>
    private Gradient(Dictionary<float, Color> stops) =>
        _stops = [.. stops.OrderBy(stop => stop.Key).Select(stop => (stop.Key, stop.Value))];

    public Color Evaluate(float t)
    {
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (t < to.At)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, t));
        }

        // Reached from the last stop onwards, or when there is only one.
        return _stops[^1].Color;
    }

    /// <summary>
    /// An empty list or map is read as a single colour.
    /// </summary>
    public static Gradient FromContent(ContentNode node, ContentReader reader) => node switch
    {
        ListNode { Items.Count: > 0 } => new Gradient(reader.Read<Color[]>(node)),
        MapNode { Entries.Count: > 0 } => new Gradient(reader.Read<Dictionary<float, Color>>(node)),
        _ => new Gradient(reader.Read<Color>(node)),
    };
}
