using System.Text;
using System.Text.RegularExpressions;

namespace Duskreel.Scenarios.Content;

/// <summary>
/// Every text that the code names by its key has words in every language: the keys kept as constants of the interface's
/// and the lessons' words, and those given straight to a text on its way to the screen. A key that ends in a dot starts a
/// family of texts that the code completes, and some text must be of it.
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
    [Theory]
    [InlineData("Tutorial.OutOfHiding", "en")]
    [InlineData("Tutorial.NotYet", "ru")]
    [InlineData("Ui.Message.NeedTool", "ru")]
    [InlineData("Ui.LoadingResources.", "en")]
    public void A_text_the_code_names_without_words_is_reported_at_the_line_that_names_it(string key, string language)
    {
        var files = GameContent.Store.Files;
        var start = key.EndsWith('.') ? key : $"{key}:";
        var edited =
            from path in files.Paths
            where path.StartsWith($"strings/{language}/", StringComparison.Ordinal)
            let lines = Encoding.UTF8.GetString(files.Read(path)).Split('\n')
            select (path, string.Join('\n', lines.Where(line => !line.StartsWith(start, StringComparison.Ordinal))));

        var fault = Assert.Single(Faults(GameContent.With(edited)));

        Assert.Matches($@"^src/Duskreel\.Game/[\w/]+\.cs:\d+: the text {Regex.Escape(key)} has no words in {language}$", fault);
    }

    /// <summary>Each fault reads "file:line: the text … has no words in …", with the languages that lack it.</summary>
    private static List<string> Faults(ContentStore content)
    {
        var languages = content.Locales().Select(locale => (locale.Code, Keys: content.Strings(locale).Keys.ToHashSet())).ToList();
        return
        [
            .. from named in Named()
               let lacking = languages.Where(language => named.Key.EndsWith('.')
                   ? !language.Keys.Any(key => key.StartsWith(named.Key, StringComparison.Ordinal))
                   : !language.Keys.Contains(named.Key)).Select(language => language.Code).ToList()
               where lacking.Count > 0
               select $"{named.Where}: the text {named.Key} has no words in {string.Join(", ", lacking)}",
        ];
    }

    private static IEnumerable<(string Where, string Key)> Named() =>
        from project in Projects
        from path in Directory.EnumerateFiles(Path.Combine(Repository, project), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(path).Index()
        from match in KeyConstant().Matches(line.Item).Concat(KeyGiven().Matches(line.Item))
        select ($"{Path.GetRelativePath(Repository, path).Replace('\\', '/')}:{line.Index + 1}", match.Groups["key"].Value);

    [GeneratedRegex(@"const string \w+ = ""(?<key>(Ui|Tutorial)\.[\w.]*)""")]
    private static partial Regex KeyConstant();

    [GeneratedRegex(@"(\bLocalizationKey|\.Find|\.SetKey)\(""(?<key>[A-Z]\w*(\.\w+)+)""")]
    private static partial Regex KeyGiven();
}
