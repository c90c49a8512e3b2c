using System.Text;
using System.Text.RegularExpressions;

namespace Duskreel.Scenarios.Content;

/// <summary>
/// Every text that the code or a window names by its key has words in every language: the keys kept as constants of the
/// interface's and the lessons' words, those given straight to a text on its way to the screen, and those a template sets
/// on its texts and buttons. A constant that an interpolated key starts with names no text itself: each key made from it
/// does, with what the code fills in standing for any part. A text whose words are blank draws nothing, and has none.
/// </summary>
public sealed partial class CodeTexts
{
    private static readonly string[] Projects = ["src/Duskreel.Game", "src/Duskreel.Desktop"];

    private static readonly string Repository = Path.GetDirectoryName(GameContent.Folder)!;

    [Fact]
    public void Every_text_the_code_names_has_words_in_every_language()
    {
        var faults = Faults(GameContent.Store);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The constant's key is one of the six lines once lost: the door's own refusal still had its words, the bare one none.
    // A key made from a constant counts on its own, and so does one that a window names; a text emptied of its words is
    // as lost as one taken out.
    [Theory]
    [InlineData("Tutorial.OutOfHiding", "en", false)]
    [InlineData("Tutorial.NotYet", "ru", false)]
    [InlineData("Ui.Message.NeedTool", "ru", false)]
    [InlineData("Ui.LoadingResources.DecimalMark", "en", false)]
    [InlineData("Ui.LoadingResources.Waiting", "ru", true)]
    [InlineData("Ui.DailyRewardResult.Claim", "en", true)]
    [InlineData("Ui.Mail.NoSpace", "ru", false)]
    public void A_text_the_code_names_without_words_is_reported_at_the_line_that_names_it(string key, string language, bool isEmptied)
    {
        var files = GameContent.Store.Files;
        var start = $"{key}:";
        var edited =
            from path in files.Paths
            where path.StartsWith($"strings/{language}/", StringComparison.Ordinal)
            let lines = Encoding.UTF8.GetString(files.Read(path)).Split('\n')
            select (path, string.Join('\n', lines.Select(line => !line.StartsWith(start, StringComparison.Ordinal) ? line : isEmptied ? $"{start} \"\"" : null).OfType<string>()));

        var faults = Faults(GameContent.With(edited));

        Assert.NotEmpty(faults);
        Assert.All(faults, fault => Assert.Matches($@"^(src/Duskreel\.Game/[\w/]+\.cs|content/ui/[\w/-]+\.yaml):\d+: the text {Regex.Escape(key)} has no words in {language}$", fault));
    }

    /// <summary>Each fault reads "file:line: the text … has no words in …", with the languages that lack it.</summary>
    private static List<string> Faults(ContentStore content)
    {
        var languages = content.Locales().Select(locale => (locale.Code, Keys: content.Strings(locale)
            .Where(text => GameContent.Blanks.Contains(text.Key) || !string.IsNullOrWhiteSpace(text.Value.AsText())).Select(text => text.Key).ToList())).ToList();
        return
        [
            .. from named in Named()
               let pattern = new Regex($"^{named.Pattern}$")
               let lacking = languages.Where(language => !language.Keys.Exists(pattern.IsMatch)).Select(language => language.Code).ToList()
               where lacking.Count > 0
               select $"{named.Where}: the text {named.Key} has no words in {string.Join(", ", lacking)}",
        ];
    }

    /// <summary>Each key named, where it is named, and the pattern of the keys it stands for.</summary>
    private static IEnumerable<(string Where, string Key, string Pattern)> Named() =>
        Projects.SelectMany(project => Directory.EnumerateFiles(Path.Combine(Repository, project), "*.cs", SearchOption.AllDirectories))
            .SelectMany(InCode)
            .Concat(Directory.EnumerateFiles(Path.Combine(GameContent.Folder, "ui"), "*.yaml", SearchOption.AllDirectories).SelectMany(InTemplates));

    private static IEnumerable<(string Where, string Key, string Pattern)> InCode(string path)
    {
        var lines = File.ReadAllLines(path);
        var constants = lines.SelectMany(line => KeyConstant().Matches(line)).ToDictionary(match => match.Groups["name"].Value, match => match.Groups["key"].Value);
        var made = lines.Index().SelectMany(line => Interpolated().Matches(line.Item).Select(match => (line.Index, Parts: Holes().Split(match.Groups["body"].Value))))
            .Where(each => each.Parts is [_, var first, ..] && constants.ContainsKey(first) && each.Parts[0].Length == 0).ToList();
        var starts = made.Select(each => each.Parts[1]).ToHashSet();
        foreach (var (index, line) in lines.Index())
        {
            var given = KeyGiven().Matches(line).Select(match => match.Groups["key"].Value)
                .Concat(KeyConstant().Matches(line).Select(match => match.Groups["name"].Value).Where(name => !starts.Contains(name)).Select(name => constants[name]));
            foreach (var key in given) yield return (Where(path, index), key, Regex.Escape(key));
        }
        // Split by its holes, an interpolated key reads text, hole, text, hole…: a constant's hole stands for its key, and
        // any other for a part the code fills in.
        foreach (var (index, parts) in made)
        {
            var key = string.Concat(parts.Select((part, i) => i % 2 == 0 ? part : constants.TryGetValue(part, out var value) ? value : $"{{{part}}}"));
            var pattern = string.Concat(parts.Select((part, i) => i % 2 == 0 ? Regex.Escape(part) : constants.TryGetValue(part, out var value) ? Regex.Escape(value) : @"[\w.]+"));
            yield return (Where(path, index), key, pattern);
        }
    }

    private static IEnumerable<(string Where, string Key, string Pattern)> InTemplates(string path) =>
        from line in File.ReadLines(path).Index()
        from match in KeyInTemplate().Matches(line.Item)
        let key = match.Groups["key"].Value
        select (Where(path, line.Index), key, Regex.Escape(key));

    private static string Where(string path, int index) => $"{Path.GetRelativePath(Repository, path).Replace('\\', '/')}:{index + 1}";

    [GeneratedRegex(@"const string (?<name>\w+) = ""(?<key>(Ui|Tutorial)\.[\w.]*)""")]
    private static partial Regex KeyConstant();

    [GeneratedRegex(@"(\bLocalizationKey|\.Find|\.SetKey)\(""(?<key>[A-Z]\w*(\.\w+)+)""")]
    private static partial Regex KeyGiven();

    [GeneratedRegex(@"(\bLocalizationKey|\.Find|\.SetKey)\(\$""(?<body>[^""]*)""")]
    private static partial Regex Interpolated();

    // A hole holds a constant's name or any expression the code fills in, such as a member of a local.
    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Holes();

    [GeneratedRegex(@"\b(key|localized|buttonLabelKey): (?<key>[A-Z]\w*(\.\w+)*)\b")]
    private static partial Regex KeyInTemplate();
}
