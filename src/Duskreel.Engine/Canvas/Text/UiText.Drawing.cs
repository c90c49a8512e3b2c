/*
 * Draws the fitted lines of a text and answers where they and their links are on the screen.
 * Fitted comes first in each of these paths, because LineBox reads the paragraph and shown size as
 * they stand. LineBox works in canvas units, upwards from the rectangle's bottom left; DrawLines
 * turns its boxes into pixels by the brush's density, and DrawLetter places each letter from
 * there.
 */
namespace Duskreel.Engine.Canvas;

public sealed partial class UiText
{
    /// <summary>
    /// Letters are rasterised at quarter pixels. More steps would space them more finely, but ask
    /// the atlas for more versions of each.
    /// </summary>
    private const float ShiftsPerPixel = 4;

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        // Taking off the local minimum moves the origin to the bottom left, where LineBox has it.
        var point = Rect.ScreenToLocal(screenPoint) - Rect.Local.Min;
        var lines = Fitted().Lines;
        for (var row = 0; row < lines.Count; row++)
        {
            var box = LineBox(row);
            if (!box.Contains(point))
                continue;

            var x = box.Min.X;
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                // x is now the right edge of this letter, so the first edge beyond the point
                // belongs to the letter under it.
                x += Letters[i].Advance * _shownSize;
                if (point.X < x)
                    return Letters[i].Markings.Link;
            }
        }

        return null;
    }

    /// <summary>The box on the screen that its lines cover, which may be less than its rectangle; empty without letters.</summary>
    public UiBox InkBounds
    {
        get
        {
            var lines = Fitted().Lines;
            if (lines.Count == 0)
                return default;

            // The extremes start the wrong way round, so that the first corner replaces both.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var row = 0; row < lines.Count; row++)
            {
                var box = LineBox(row);
                foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max])
                {
                    var seen = Object.ToWorld(new Vector3(corner + Rect.Local.Min, 0)).AsVector2();
                    (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
                }
            }

            return new UiBox(min, max);
        }
    }

    protected internal override void Draw(Brush brush)
    {
        // The halo of the whole text goes first, or a letter's halo would darken the letter before
        // it.
        if (Halo)
            DrawLines(brush, asHalo: true);
        DrawLines(brush, asHalo: false);
    }

    // In canvas units from the rectangle's bottom left.
    private UiBox LineBox(int row)
    {
        var lines = _paragraph!.Lines;
        // The width includes the tracking after the last letter, which would push centred or
        // right-aligned text off to the left.
        var size = new Vector2(lines[row].Width - Tracking, Leading) * _shownSize;
        // Two lines of 20 centred in a height of 100 give a top of 100 - 60 * 0.5 = 70, and boxes
        // that start at 50 and 30.
        var top = Rect.Height - (Rect.Height - lines.Count * size.Y) * Align.Share(1);
        return UiBox.At(new Vector2((Rect.Width - size.X) * Align.Share(0), top - (row + 1) * size.Y), size);
    }

    private void DrawLines(Brush brush, bool asHalo)
    {
        var (lines, letters) = (Fitted().Lines, Letters);
        var em = _shownSize * brush.Density;
        var capHeight = Typeface.Of(Style).CapHeight * em;
        for (var row = 0; row < lines.Count; row++)
        {
            // Capitals are centred in the line, so that any typeface sits alike in a button.
            var box = LineBox(row);
            var pen = new Vector2(box.Min.X * brush.Density, MathF.Round(box.Center.Y * brush.Density - capHeight / 2));
            // The count runs over the whole text and may be fractional: at 3.5, three letters show
            // in full and the fourth at half size. The pen still moves by full advances, so
            // nothing shifts as a letter grows.
            for (var i = lines[row].Start; i < lines[row].End && i < RevealedLetters; i++)
            {
                DrawLetter(brush, letters[i], pen, em, capHeight, MathF.Min(1, RevealedLetters - i), asHalo);
                pen.X += letters[i].Advance * em;
            }
        }
    }

    private static void DrawLetter(
        Brush brush, in Letter letter, Vector2 pen, float em, float capHeight, float scale, bool asHalo)
    {
        var own = asHalo ? Color.Black.WithAlpha(0.8f) : letter.Markings.Color;
        // A colour of the letter's own still fades with the brush: the halo's 0.8 under a brush
        // alpha of 0.5 becomes 0.4.
        var color = own?.WithAlpha(own.Value.A * brush.Color.A) ?? brush.Color;
        if (letter.Sprite is { } sprite)
        {
            // At an em of 40 a picture twice as wide as high becomes 84 by 42 pixels, centred on
            // the height of the capitals.
            var size = Vector2.Round(sprite.Size / sprite.Size.Y * Markup.SpriteSize * em);
            var corner = Vector2.Round(pen + new Vector2(0.04f * em, (capHeight - size.Y) / 2));
            if (!asHalo)
                brush.Picture(Scaled(UiBox.At(corner, size), scale), brush.Atlas.Of(sprite, size), color);
            return;
        }

        var x = MathF.Floor(pen.X);
        // A pen at 10.6 gives the whole pixel 10 and a shift of 0.5, which is drawn into the
        // raster itself.
        var shift = MathF.Floor((pen.X - x) * ShiftsPerPixel) / ShiftsPerPixel;
        var (raster, offset) = brush.Atlas.Of(new GlyphLook(letter.Glyph.Face, letter.Glyph.Id, em, shift, asHalo));
        brush.Picture(Scaled(UiBox.At(pen with { X = x } + offset, raster.Size), scale), raster, color);

        if (!asHalo && (letter.Markings.IsStruck || letter.Markings.Link is not null))
        {
            // A letter gets one line at most, and being struck goes before being a link.
            var y = pen.Y + MathF.Round(letter.Markings.IsStruck ? capHeight * 0.42f : -0.18f * em);
            // The end is rounded down just as the next letter's start is, so the pieces under
            // neighbouring letters meet without gap or overlap.
            var end = new Vector2(MathF.Floor(pen.X + letter.Advance * em), y + MathF.Max(1, MathF.Round(em / 18)));
            brush.Sliced(new UiBox(new Vector2(x, y), end), brush.Atlas.Of(default(RoundedShape)), default, color);
        }
    }

    /// <summary>
    /// Shrinks about the centre: a box 20 wide at 0.5 becomes 10 wide and starts 5 further in.
    /// </summary>
    private static UiBox Scaled(UiBox box, float scale) =>
        scale == 1 ? box : UiBox.At(box.Center - box.Size * scale / 2, box.Size * scale);
}
