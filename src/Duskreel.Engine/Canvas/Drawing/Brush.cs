namespace Duskreel.Engine.Canvas;

/// <summary>
/// What a graphic draws with. It works in whole pixels from the graphic's bottom left, as if nothing were turned or scaled, so
/// that a graphic at rest is sharp and one in motion reuses its rasters.
/// </summary>
public sealed class Brush
{
    // Halos and shadows reach this far outside their rectangles, in canvas units.
    private const float Overhang = 64;

    private readonly DrawList _list;
    private readonly ConvexCutter _cutter = new();
    private Matrix3x2 _toScreen;
    private UiBox _clip;
    private Shading? _shading;
    private (FillDirection Direction, float Amount)? _reveal;

    internal Brush(DrawList list) => _list = list;

    public Atlas Atlas => _list.Atlas;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; private set; }

    public UiBox Bounds { get; private set; }

    /// <summary>The graphic's colour as it shows now.</summary>
    public Color Color { get; private set; }

    public void Picture(UiBox where, Raster raster, Color color) => Piece(where, raster, new UiBox(default, raster.Size), color);

    /// <summary>Stretches the middle of a raster and keeps its margins, which shrink only where they do not fit.</summary>
    public void Sliced(UiBox where, Raster raster, Vector2 margin, Color color)
    {
        var shown = Vector2.Min(margin, where.Size / 2);

        // The middle is sampled from pixel centres, or its neighbours would be smeared along it.
        var bleed = new Vector2(0.5f);
        ReadOnlySpan<Vector2> edges = [where.Min, where.Min + shown, where.Max - shown, where.Max];
        ReadOnlySpan<Vector2> starts = [default, margin + bleed, raster.Size - margin];
        ReadOnlySpan<Vector2> ends = [margin, raster.Size - margin - bleed, raster.Size];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            if (x == 1 && y == 1 && raster.IsHollow)
                continue;

            var piece = new UiBox(new Vector2(edges[x].X, edges[y].Y), new Vector2(edges[x + 1].X, edges[y + 1].Y));
            Piece(piece, raster, new UiBox(new Vector2(starts[x].X, starts[y].Y), new Vector2(ends[x].X, ends[y].Y)), color);
        }
    }

    /// <summary>Shows only a part of whatever the graphic draws next.</summary>
    public void Reveal(FillDirection direction, float amount) => _reveal = (direction, amount);

    /// <summary>Returns whether any of the graphic can be seen.</summary>
    internal bool Begin(Graphic graphic, in Surroundings around, in Matrix4x4 pose, float density)
    {
        var color = graphic.ColorWithin(around.Control) * graphic.Tint;
        Color = color.WithAlpha(color.A * around.Alpha);
        if (Color.A < 1f / 255 || around.Clip.IsEmpty)
            return false;

        (Density, _shading, _reveal) = (density, graphic.Shading, null);
        _clip = new UiBox(Vector2.Round(around.Clip.Min), Vector2.Round(around.Clip.Max));
        var local = graphic.Rect.Local;
        _toScreen = Matrix3x2.CreateScale(1 / density) * Matrix3x2.CreateTranslation(local.Min)
            * new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

        var isAtRest = MathF.Abs(_toScreen.M11 - 1) + MathF.Abs(_toScreen.M22 - 1) + MathF.Abs(_toScreen.M12) < 1e-4f;
        if (!isAtRest)
        {
            Bounds = new UiBox(default, Snap(local.Size * density));
            return !Bounds.IsEmpty;
        }

        var shown = new UiBox(Snap(_toScreen.Translation), Snap(_toScreen.Translation + local.Size * density));
        _toScreen = Matrix3x2.CreateTranslation(shown.Min);

        // A hairline may fall between two pixels, and must not vanish there.
        Bounds = new UiBox(default, Vector2.Max(shown.Size, Vector2.One));
        return !local.IsEmpty && !shown.Grow(Overhang * density).Intersect(_clip).IsEmpty;
    }

    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.499f), MathF.Floor(point.Y + 0.499f));

    private void Piece(UiBox where, Raster raster, UiBox part, Color color)
    {
        if (raster.Page is null || where.IsEmpty)
            return;

        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (var i = 0; i < 4; i++)
        {
            var source = raster.Corner + new Vector2(part.Corner(i).X, raster.Size.Y - part.Corner(i).Y);
            quad[i] = new UiVertex(where.Corner(i), source, Shade(color, where, i));
        }

        if (_reveal is not var (direction, amount))
        {
            Emit(raster.Page, quad, []);
        }
        else if (direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            // A wedge of more than half a turn is not convex, so it goes in two.
            var turn = direction == FillDirection.Clockwise ? 1 : -1;
            Emit(raster.Page, quad, [Spoke(0, turn, 1), Spoke(MathF.Min(amount, 0.5f), turn, -1)]);
            if (amount > 0.5f)
                Emit(raster.Page, quad, [Spoke(0.5f, turn, 1), Spoke(amount, turn, -1)]);
        }
        else
        {
            var axis = direction is FillDirection.Right or FillDirection.Left ? Vector2.UnitX : Vector2.UnitY;
            var grows = direction is FillDirection.Right or FillDirection.Up;
            Emit(raster.Page, quad, [(Bounds.Size * (grows ? amount : 1 - amount), grows ? -axis : axis)]);
        }
    }

    private (Vector2, Vector2) Spoke(float turns, int direction, int side)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return (Bounds.Center, new Vector2(cos * direction, -sin) * side);
    }

    private Color Shade(Color color, UiBox piece, int corner)
    {
        if (_shading is not { } shading || (color != Color && !shading.CoversAll))
            return color;

        var frame = shading.PerPiece ? piece : Bounds;
        return color * shading.At((piece.Corner(corner) - frame.Min) / frame.Size);
    }

    private void Emit(AtlasPage page, ReadOnlySpan<UiVertex> quad, ReadOnlySpan<(Vector2 Point, Vector2 Inwards)> cuts)
    {
        _cutter.Set(quad);
        foreach (var (point, inwards) in cuts)
            _cutter.Cut(point, inwards);
        _cutter.Transform(_toScreen);
        _cutter.Cut(_clip);
        _list.Add(page, _cutter.Vertices);
    }
}
