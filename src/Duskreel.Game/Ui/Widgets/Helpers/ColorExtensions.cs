/*
 * Converts colours to hue, saturation and value and back, and builds greying, tint division and
 * sprite sampling on that. ToHSV and ToColor are inverses for ordinary colours. GetColor reads a
 * sprite's pixels and compares them with the first one.
 */
namespace ImageTools;

/// <summary>Hue, saturation and value, each from 0 to 1.</summary>
public readonly record struct HSV(float Hue, float Saturate, float Value)
{
    public Color ToColor(float a = 1) => new(Channel(5), Channel(3), Channel(1), a);

    /// <summary>
    /// Pure red has hue 0, so offsets 5, 3 and 1 give sectors 5, 3 and 1. The clamped minimum is
    /// then 0, 1 and 1, which makes the channels 1, 0 and 0.
    /// </summary>
    private float Channel(int offset)
    {
        var sector = (offset + Hue * 6) % 6;
        return Value * (1 - Saturate * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
    }
}

/// <summary>Colour arithmetic for tinting and greying pictures.</summary>
public static class ColorExtensions
{
    private const float Opaque = 0.9f;

    public static HSV ToHSV(this Color color)
    {
        var (r, g, b, _) = color;
        var value = color.GrayValue();
        var range = value - MathF.Min(r, MathF.Min(g, b));
        // Red, green and blue sit at sectors 0, 2 and 4. A grey has no range, and the first test
        // keeps it from dividing by zero.
        var sector = range == 0 ? 0 : value == r ? (g - b) / range : value == g ? 2 + (b - r) / range : 4 + (r - g) / range;
        // Adding 6 wraps a negative sector: (1, 0, 0.5) gives -0.5, which becomes 5.5 and a hue of
        // about 0.92.
        return new HSV((sector + 6) % 6 / 6, value > 0 ? range / value : 0, value);
    }

    /// <summary>
    /// This is the largest channel, not a weighted brightness.
    /// </summary>
    public static float GrayValue(this Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    public static Color ToGray(this Color color) => color.Desaturate();

    public static Color Desaturate(this Color a, float toneUp = 0) => new HSV(0, 0, a.GrayValue() + toneUp).ToColor(a.A);

    public static Color Divide(this Color a, Color b) => new(a.R / b.R, a.G / b.G, a.B / b.B, a.A);

    public static Color ToGrayBasedOn(this Color a, Color color, float e)
    {
        var (r, g, b, alpha) = a.Divide(color);
        return new Color(ValueOrMax(r, e), ValueOrMax(g, e), ValueOrMax(b, e), alpha);
    }

    /// <summary>
    /// With an error of 0.9, a ratio of 0.5 stays and 0.95 becomes 1. The infinity or NaN left by
    /// dividing by a zero channel fails the test and becomes 1 too.
    /// </summary>
    public static float ValueOrMax(float value, float error) => value < error ? value : 1;

    /// <summary>RRGGBB, with the fractions dropped.</summary>
    public static string ToHex(this Color color) =>
        $"{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";

    public static Color GetColor(this Sprite sprite, float error) => sprite.GetColor(error, out _);

    /// <summary>The brightest opaque pixel if it outshines the first, or else black; and how far the hues stray.</summary>
    public static Color GetColor(this Sprite sprite, float error, out float maxError)
    {
        var pixels = sprite.ReadPixels();
        // The first pixel sets the reference hue and brightness, even if it is too transparent to
        // pass the filter below.
        var (hue, _, brightest) = pixels[0].ToHSV();
        var result = Color.Black;
        maxError = error;
        foreach (var pixel in pixels.Where(pixel => pixel.A >= Opaque))
        {
            maxError = MathF.Max(maxError, MathF.Abs(hue - pixel.ToHSV().Hue));
            if (pixel.GrayValue() > brightest)
                (brightest, result) = (pixel.GrayValue(), pixel);
        }

        return result;
    }
}
