namespace Duskreel.Engine.Canvas;

/// <summary>Margins. Content gives one number, [sides, top and bottom], or [left, right, top, bottom].</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The left or the top margin.</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;

    public float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;

    public static Padding FromContent(ContentNode node, ContentReader reader) =>
        (node is ListNode ? reader.Read<float[]>(node) : [reader.Read<float>(node)]) switch
        {
            [var all] => new Padding(all, all, all, all),
            [var sides, var ends] => new Padding(sides, sides, ends, ends),
            [var left, var right, var top, var bottom] => new Padding(left, right, top, bottom),
            _ => throw node.Fault("padding has one, two or four numbers"),
        };
}

public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class Alignments
{
    /// <summary>How much of the spare room lies to the left of the content, or above it.</summary>
    public static float Share(this Alignment alignment, int axis) => (axis == 0 ? (int)alignment % 3 : (int)alignment / 3) * 0.5f;
}
