using System.Text.RegularExpressions;

namespace Duskreel.Scenarios.Content;

/// <summary>The words a player reads are those of a desktop game, in the language chosen.</summary>
public sealed partial class WordChecks
{
    [Theory]
    [InlineData("en", @"\btap")]
    [InlineData("ru", @"\bкосн|\bтапн|нажмите на")]
    public void Texts_speak_of_a_mouse_and_keys_not_of_touches(string language, string touch)
    {
        var files = GameContent.Store.Files;
        var touching =
            from path in files.Paths
            where path.StartsWith($"strings/{language}/", StringComparison.Ordinal) && !path.EndsWith("cheats.yaml", StringComparison.Ordinal)
            from line in System.Text.Encoding.UTF8.GetString(files.Read(path)).Split('\n')
            where Regex.IsMatch(line, touch, RegexOptions.IgnoreCase)
            select $"{path}: {line}";

        Assert.Empty(touching);
    }

    [Fact]
    public void No_picture_has_words_drawn_into_it_since_they_would_not_follow_the_language()
    {
        var files = GameContent.Store.Files;
        var worded =
            from path in files.Paths
            where path.StartsWith("art/", StringComparison.Ordinal) && path.EndsWith(".svg", StringComparison.Ordinal)
            from text in DrawnText().Matches(System.Text.Encoding.UTF8.GetString(files.Read(path)))
            where text.Groups[1].Value.Any(char.IsLetter)
            select $"{path}: {text.Groups[1].Value}";

        Assert.Empty(worded);
    }

    [GeneratedRegex("<text[^>]*>(.*?)</text>", RegexOptions.Singleline)]
    private static partial Regex DrawnText();
}
