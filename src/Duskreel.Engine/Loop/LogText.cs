using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Duskreel.Engine.Loop;

/// <summary>
/// The text of a log line. What the code writes stands as it is; every value put into it, and a whole text that was made
/// elsewhere, may come from outside (a file, a server, a save), so its control characters are escaped and a long one is
/// cut, and no value can forge a line of the log or fill the disk with it.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    /// <summary>The most characters of one value that a log line keeps.</summary>
    public const int MostValueLength = 2000;

    // A line that goes on is indented, so that it never reads as a line of its own.
    private const string LineBreak = "\n  ";

    private readonly StringBuilder _text;

    public LogText(int literalLength, int formattedCount) => _text = new StringBuilder(literalLength + 16 * formattedCount);

    public static implicit operator LogText(string text)
    {
        var value = new LogText(0, 1);
        value.AppendFormatted(text);
        return value;
    }

    public readonly void AppendLiteral(string text) => _text.Append(text);

    public readonly void AppendFormatted<T>(T value) => AppendFormatted(value, null);

    public readonly void AppendFormatted<T>(T value, string? format) =>
        Append(_text, value is IFormattable formattable ? formattable.ToString(format, CultureInfo.CurrentCulture) : value?.ToString(),
            MostValueLength, keepsLines: false);

    public readonly void AppendFormatted<T>(T value, int alignment, string? format = null)
    {
        var start = _text.Length;
        AppendFormatted(value, format);
        var width = Math.Abs(alignment) - (_text.Length - start);
        if (width <= 0) return;
        if (alignment > 0) _text.Insert(start, " ", width);
        else _text.Append(' ', width);
    }

    public override readonly string ToString() => _text.ToString();

    /// <summary>
    /// Escapes the control characters of <paramref name="value"/> (where <paramref name="keepsLines"/>, all but line breaks,
    /// which indent the line after them), and cuts it after <paramref name="most"/> characters, saying how many were left out.
    /// </summary>
    public static string Clean(string? value, int most, bool keepsLines)
    {
        var text = new StringBuilder();
        Append(text, value, most, keepsLines);
        return text.ToString();
    }

    private static void Append(StringBuilder text, string? value, int most, bool keepsLines)
    {
        if (value is null) return;

        var kept = Math.Min(value.Length, most);
        // A pair cut in two would leave half a character.
        if (kept < value.Length && kept > 0 && char.IsHighSurrogate(value[kept - 1])) kept--;
        foreach (var character in value.AsSpan(0, kept))
        {
            if (!char.IsControl(character))
                text.Append(character);
            else if (keepsLines && character == '\n')
                text.Append(LineBreak);
            else
                text.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    '\0' => @"\0",
                    _ => $@"\u{(int)character:X4}",
                });
        }

        if (kept < value.Length)
            text.Append(CultureInfo.InvariantCulture, $"… ({value.Length - kept:N0} more characters)");
    }
}
