using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;
using Feature = HarfBuzzSharp.Feature;

namespace Duskreel.Engine.Canvas;

[Flags]
public enum TextStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>A letter's picture in a face. Its advance is in ems.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance);

/// <summary>One style of the system's best serif. It only remembers what the font file says, so all games share it.</summary>
internal sealed class Typeface
{
    private static readonly string[] Families = ["Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif"];

    // Counts and timers want figures of one height and width. Ligatures would hide letters from the reveal.
    private static readonly Feature[] Features = [.. new[] { "lnum", "tnum", "-liga", "-clig", "-calt" }.Select(Feature.Parse)];

    private static readonly ConcurrentDictionary<TextStyle, Typeface> Styles = new();

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();
    private readonly ConcurrentDictionary<(char, char), float> _kerning = new();

    private Typeface(SKTypeface typeface)
    {
        _typeface = typeface;
        using var file = typeface.OpenStream(out var index);
        using var data = file is null ? SKData.Empty : SKData.Create(file);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetScale(1000, 1000);

        using var font = At(100);
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / 100 : 0.7f;
    }

    /// <summary>In ems.</summary>
    public float CapHeight { get; }

    public static Typeface Of(TextStyle style) => Styles.GetOrAdd(style, static style =>
    {
        var wanted = new SKFontStyle(
            style.HasFlag(TextStyle.Bold) ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium,
            SKFontStyleWidth.Normal,
            style.HasFlag(TextStyle.Italic) ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        var family = Families.FirstOrDefault(SKFontManager.Default.FontFamilies.Contains);
        return new Typeface(SKTypeface.FromFamilyName(family, wanted) ?? SKTypeface.Default);
    });

    public SKFont At(float pixels) => new(_typeface, pixels) { Hinting = SKFontHinting.None, Subpixel = true };

    public Glyph GlyphOf(char letter) => _glyphs.GetOrAdd(letter, static (letter, face) =>
    {
        var own = face.Shape(letter.ToString());
        return own.Id == 0 && SKFontManager.Default.MatchCharacter(letter) is { } other
            ? new Typeface(other).Shape(letter.ToString())
            : own;
    }, this);

    /// <summary>What to add to the first letter's advance when the second follows it.</summary>
    public float Kerning(char first, char second) => _kerning.GetOrAdd((first, second), static (pair, face) =>
        face.Shape($"{pair.Item1}{pair.Item2}").Advance - face.Shape($"{pair.Item1}").Advance, this);

    private Glyph Shape(string text)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, Features);
        return new Glyph(this, (ushort)buffer.GlyphInfos[0].Codepoint, buffer.GlyphPositions[0].XAdvance / 1000f);
    }
}
