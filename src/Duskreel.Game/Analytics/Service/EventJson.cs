using System.Text;

namespace Duskreel.Analytics;

/// <summary>Writes the JSON of events: no blanks, printable ASCII only, and every leaf a text.</summary>
public static class EventJson
{
    /// <summary>The parameters inside one object for each level.</summary>
    public static string Tree(IEnumerable<string> levels, IEnumerable<KeyValuePair<string, string>> parameters) => levels.Reverse()
        .Aggregate(
            $"{{{string.Join(',', parameters.Select(pair => $"{Quote(pair.Key)}:{Quote(pair.Value)}"))}}}",
            (inner, level) => $"{{{Quote(level)}:{inner}}}");

    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            var escape = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (escape >= 0) quoted.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (letter is < ' ' or > '~') quoted.Append($"\\u{(int)letter:x4}");
            else quoted.Append(letter);
        }

        return quoted.Append('"').ToString();
    }
}
