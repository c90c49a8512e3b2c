namespace Duskreel.Engine.Canvas;

/// <summary>Colours at a graphic's corners, which multiply its own. Content gives [top, bottom] or { left, right }.</summary>
public readonly record struct Shading(Color TopLeft, Color TopRight, Color BottomRight, Color BottomLeft)
{
    /// <summary>Shades each letter or slice by itself, and not the rectangle as a whole.</summary>
    public bool PerPiece { get; init; }

    /// <summary>Also shades the letters that have a colour of their own.</summary>
    public bool CoversAll { get; init; }

    public static Shading Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    public static Shading Horizontal(Color left, Color right) => new(left, right, right, left);

    /// <summary>The colour at a point, from (0, 0) at the bottom left to (1, 1).</summary>
    public Color At(Vector2 point)
    {
        var (x, y) = (Maths.Clamp01(point.X), Maths.Clamp01(point.Y));
        return Color.Lerp(Color.Lerp(BottomLeft, BottomRight, x), Color.Lerp(TopLeft, TopRight, x), y);
    }

    public static Shading FromContent(ContentNode node, ContentReader reader) => node switch
    {
        ListNode { Items: [var top, var bottom] } => Vertical(reader.Read<Color>(top), reader.Read<Color>(bottom)),
        MapNode sides when sides["left"] is { } left && sides["right"] is { } right =>
            Horizontal(reader.Read<Color>(left), reader.Read<Color>(right)),
        _ => throw node.Fault("a shading is [top, bottom] or { left, right }"),
    };
}
