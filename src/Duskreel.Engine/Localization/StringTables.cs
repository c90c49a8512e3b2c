using System.Text.RegularExpressions;

namespace Duskreel.Engine.Localization;

/// <summary>A language the game speaks. Texts that it lacks are taken from its fallback.</summary>
public sealed record Locale(string Code, string Name, string? Fallback = null);

/// <summary>The texts under <c>strings/</c>, one folder for each locale of the table <c>Locales</c>.</summary>
public static partial class StringTables
{
    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<Locale> Locales(this ContentStore content) => content.Cached(nameof(Locales), () =>
        content.TableNode(nameof(Locales)) is null ? [new Locale("en", "English")] : content.Table<Locale[]>(nameof(Locales)));

    public static IReadOnlyDictionary<string, ContentNode> Strings(this ContentStore content, Locale locale) =>
        content.Definitions($"strings/{locale.Code}/");

    /// <summary>Every text that one locale has and another lacks, or that takes other arguments there.</summary>
    public static IEnumerable<string> FindFaults(ContentStore content)
    {
        var locales = content.Locales();
        foreach (var locale in locales)
        foreach (var (key, text) in content.Strings(locale))
        foreach (var other in locales)
        {
            if (!content.Strings(other).TryGetValue(key, out var translation))
                yield return $"{text.Source}: '{key}' has no text in '{other.Code}'";
            else if (other == locales[0] && !Placeholders(text).SetEquals(Placeholders(translation)))
                yield return $"{text.Source}: '{key}' has other placeholders than at {translation.Source}";
        }
    }

    [GeneratedRegex(@"\{([0-9]{1,2})\}")]
    internal static partial Regex Placeholder();

    private static HashSet<string> Placeholders(ContentNode text) => [.. Placeholder().Matches(text.AsText()).Select(m => m.Value)];
}
