using System.Text.RegularExpressions;

namespace Duskreel.Scenarios.Content;

/// <summary>The words a player reads are those of a desktop game, in the language chosen.</summary>
public sealed partial class WordChecks
{
    [Theory]
    [InlineData("en", @"\btap")]
    [InlineData("ru", @"\bкосн|\bтапн|нажмите на")]
    public void Texts_speak_of_a_mouse_and_keys_not_of_touches(string language, string touch) =>
        Assert.Empty(PlayerLines(language, touch, RegexOptions.IgnoreCase));

    // "17 m", as a sign on a door would read, not "17 m." as if a sentence ended there.
    [Theory]
    [InlineData("en", @"\{\d+\}\s*(m|km|s|min|h)\.")]
    [InlineData("ru", @"\{\d+\}\s*(м|км|с|мин|ч)\.")]
    public void A_number_with_its_unit_takes_no_full_stop(string language, string unit) =>
        Assert.Empty(PlayerLines(language, unit, RegexOptions.None));

    // "60 min" stays on one line: a plain space would let the unit wrap away from its number, and the coin from its count.
    [Theory]
    [InlineData("en", @"\{\d+\} (m|km|s|min|h|MB|KB|bytes|Mbit/s|kbit/s)\b|\{\d+\} <sprite")]
    [InlineData("ru", @"\{\d+\} (м|км|с|мин|ч|МБ|КБ|байт|Мбит/с|кбит/с)(?!\w)|\{\d+\} <sprite")]
    public void A_number_keeps_its_unit_on_its_line(string language, string apart) =>
        Assert.Empty(PlayerLines(language, apart, RegexOptions.None));

    // Each thing goes by one word in Russian, as it does in English, and the word names nothing else: the texts that name
    // it are the same in both languages.
    [Theory]
    [InlineData(@"\busher", "билетёр")]
    [InlineData("quick slot", @"быстр\w* слот")]
    [InlineData(@"\breel", "бобин")]
    [InlineData(@"\bcoil", "катушк")]
    [InlineData(@"\btorch", "фонарик")]
    [InlineData(@"\blantern", @"фонар(ь|я|ём|ю)\b")]
    [InlineData(@"\bcells?\b", "яче(йк|ек)")]
    [InlineData(@"bench|\btable", @"верстак|\bстол")]
    [InlineData(@"\bloft", "будк")]
    [InlineData(@"\battic", "чердак")]
    [InlineData(@"interval|\bslide|intermission", "антракт")]
    [InlineData("lucky token", @"счастлив\w* жетон")]
    [InlineData(@"\bnerve(?! tonic)", "самооблад")]
    [InlineData(@"\bhint", "подсказ")]
    [InlineData("picklock", "отмыч")]
    public void A_thing_has_one_name_in_Russian_and_it_names_nothing_else(string english, string russian)
    {
        var (en, ru) = (Texts("en"), Texts("ru"));
        string[] Naming(Dictionary<string, string> texts, string word) =>
            [.. texts.Where(text => Regex.IsMatch(text.Value, word, RegexOptions.IgnoreCase)).Select(text => text.Key).Order()];
        var (inEnglish, inRussian) = (Naming(en, english), Naming(ru, russian));

        Assert.NotEmpty(inEnglish);
        Assert.Empty(inEnglish.Except(inRussian).Select(key => $"{key}: {ru[key]}"));
        Assert.Empty(inRussian.Except(inEnglish).Select(key => $"{key}: {en[key]}"));
    }

    // He goes by one name, as in English: the word of his own name on the map.
    [Fact]
    public void Every_text_that_names_the_Guard_calls_him_by_the_one_name()
    {
        var (english, russian) = (Texts("en"), Texts("ru"));
        var name = russian["Guard.Name"].Split(' ')[^1];
        var naming = english.Where(text => Regex.IsMatch(text.Value, @"\bGuard\b")).Select(text => text.Key).ToList();
        Assert.InRange(naming.Count, 10, int.MaxValue);
        Assert.Empty(naming.Where(key => !russian[key].Contains(name, StringComparison.OrdinalIgnoreCase)).Select(key => $"{key}: {russian[key]}"));
    }

    /// <summary>The player's texts in <paramref name="language"/>, by key.</summary>
    private static Dictionary<string, string> Texts(string language) =>
        PlayerLines(language, "^[A-Za-z][^:]*: ", RegexOptions.None)
            .Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..])
            .ToDictionary(line => line[..line.IndexOf(": ", StringComparison.Ordinal)], line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..]);

    /// <summary>The lines of the player's texts in <paramref name="language"/> that match <paramref name="pattern"/>.</summary>
    private static IEnumerable<string> PlayerLines(string language, string pattern, RegexOptions options)
    {
        var files = GameContent.Store.Files;
        return
            from path in files.Paths
            where path.StartsWith($"strings/{language}/", StringComparison.Ordinal) && !path.EndsWith("cheats.yaml", StringComparison.Ordinal)
            from line in System.Text.Encoding.UTF8.GetString(files.Read(path)).Split('\n')
            where Regex.IsMatch(line, pattern, options)
            select $"{path}: {line}";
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
