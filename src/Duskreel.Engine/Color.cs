/*
 * Holds colours as four floats and reads them from content. FromContent takes a list of channels
 * as it stands, and tries any other value as hexadecimal before it looks in the palette, whose
 * entries pass through it again.
 */
using System.Globalization;

namespace Duskreel.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The hex specifier allows no sign or inner blanks, and color is still clear when this
        // returns false.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Moves the digits up to make room for an opaque alpha: 336699 becomes 336699FF.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Clamping first keeps the cast in range: 1.2 gives 255, and 0.2 gives 51.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);

    /// <summary>In content a colour is hexadecimal, a list of channels, or a name from the palette.</summary>
    public static Color FromContent(ContentNode node, ContentReader reader)
    {
        if (node is ListNode)
        {
            var channels = reader.Read<float[]>(node);
            return channels.Length is 3 or 4
                ? new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : 1)
                : throw node.Fault("a colour has three or four channels");
        }

        var text = node.AsText();
        // Hexadecimal wins over the palette, so an entry named "facade" could not be reached.
        if (TryParse(text, out var color))
            return color;
        // An entry may itself be a list, hexadecimal or another entry's name.
        return reader.Store.TableNode("Palette") is MapNode palette && palette[text] is { } named
            ? FromContent(named, reader)
            : throw node.Fault($"'{text}' is neither \"#RRGGBB\" nor a colour of the palette");
    }
}
