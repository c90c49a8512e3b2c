using System.Diagnostics;
using System.Reflection;

namespace Duskreel.Driver;

/// <summary>
/// The words of the language being played. A text the game looks up that has none there fails the scenario as a logged
/// exception does, with its key, what asked for it and where it shows; a scenario compares what is drawn with words, never
/// with a key that stands in for them.
/// </summary>
public sealed partial class GameDriver
{
    private readonly List<(string Key, string Language, string Asker)> _missingWords = [];

    /// <summary>The words of a text in the language being played, with its arguments in place.</summary>
    public string Words(string key, params IReadOnlyList<object?>? arguments)
    {
        var language = Runtime.Localizer.Selected;
        if (!Runtime.Content.Strings(language).ContainsKey(key))
            throw new ScenarioException($"The text {key} has no words in '{language.Code}'.");
        return Runtime.Localizer.Find(key, arguments);
    }

    /// <summary>
    /// Fails where a text drawn is a key of the texts rather than words: one the game set without looking it up, which the
    /// lookup's own watch cannot see.
    /// </summary>
    public void CheckWordsDrawn()
    {
        if (_runtime is not { } runtime) return;
        var keys = runtime.Content.Strings(runtime.Localizer.Locales[0]);
        if (Screen.TextBoxes.Find(text => keys.ContainsKey(text.Text.PlainText.Trim())) is ({ } bare, _))
            throw new ScenarioException($"The key {bare.PlainText.Trim()} is drawn in place of its words, at {bare.Object.Path}.");
    }

    private void WatchWords(Runtime runtime) =>
        runtime.Localizer.Missing += key => _missingWords.Add((key, runtime.Localizer.Selected.Code, Asker()));

    private List<string> TakeMissingWords()
    {
        List<string> faults = [.. _missingWords.Distinct().Select(each => $"The text {each.Key} has no words in '{each.Language}': asked for by {each.Asker}, {Shown(each.Key)}.")];
        _missingWords.Clear();
        return faults;
    }

    /// <summary>The objects that show the key, or the words of another language that stand in for it.</summary>
    private string Shown(string key)
    {
        if (_runtime is not { } runtime) return "after the game closed";
        var given = runtime.Content.Strings(runtime.Localizer.Locales[0]).TryGetValue(key, out var words) ? words.AsText() : key;
        List<string> shown =
        [
            .. runtime.Scenes.FindAll<LocalizationBehaviour>().Where(text => text.IsRunning && text.Key == key).Select(text => text.Object.Path),
            .. Screen.TextBoxes.Where(text => text.Text.PlainText.Contains(given, StringComparison.Ordinal)).Select(text => text.Text.Object.Path),
        ];
        return shown.Count == 0 ? "shown nowhere on the screen yet" : $"shown at {string.Join(", ", shown.Distinct())}";
    }

    // The first caller outside the lookup itself: the game's code that wanted the words.
    private static string Asker()
    {
        var methods = new StackTrace(2).GetFrames().Select(frame => frame.GetMethod()).OfType<MethodBase>();
        var asker = methods.FirstOrDefault(method => method.DeclaringType is { } type && type.Assembly != typeof(Localizer).Assembly
            && type != typeof(LocalizationProvider) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true);
        if (asker?.DeclaringType is not { } owner) return "the engine";
        while (owner.DeclaringType is { } outer && owner.Name.Contains('<', StringComparison.Ordinal)) owner = outer;
        return $"{owner.Name}.{asker.Name}";
    }
}
