using System.Globalization;

namespace Duskreel.Engine.Localization;

/// <summary>Finds texts in the selected language.</summary>
public sealed class Localizer(Runtime runtime)
{
    /// <summary>Raised when another language has been selected.</summary>
    public event Action? Changed;

    /// <summary>
    /// Raised with a key that is looked up for its words and has none in the selected language, before its fallback's words,
    /// or the key itself, stand in for them.
    /// </summary>
    public event Action<string>? Missing;

    public IReadOnlyList<Locale> Locales => runtime.Content.Locales();

    public Locale Selected
    {
        get => field ?? Locales[0];
        set
        {
            if (value == Selected)
                return;
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Ends once the texts have been read.</summary>
    public async Job Start()
    {
        await Job.Completed;
        runtime.Content.Strings(Selected);
    }

    /// <summary>Keeps the current language if there is none with exactly this code.</summary>
    public void Select(string code) => Selected = WithCode(code) ?? Selected;

    public bool Has(string key) => Lookup(key) is not null;

    /// <summary>The text with the arguments in place of {0}, {1} and so on. An unknown key stands for itself.</summary>
    public string Find(string key, params IReadOnlyList<object?>? arguments)
    {
        if (key.Length > 0 && !runtime.Content.Strings(Selected).ContainsKey(key)) Missing?.Invoke(key);
        var text = Lookup(key) ?? key;
        return arguments is { Count: > 0 } ? Format(text, arguments) : text;
    }

    private static string Format(string text, IReadOnlyList<object?> arguments) => StringTables.Placeholder().Replace(text, match =>
        int.Parse(match.Groups[1].ValueSpan) is var index && index < arguments.Count
            ? Convert.ToString(arguments[index], CultureInfo.InvariantCulture) ?? ""
            : match.Value);

    private Locale? WithCode(string? code) => Locales.LastOrDefault(locale => locale.Code == code);

    private string? Lookup(string key)
    {
        var locale = Selected;
        for (var tries = Locales.Count; tries > 0 && locale is not null; tries--, locale = WithCode(locale.Fallback))
        {
            if (runtime.Content.Strings(locale).TryGetValue(key, out var text))
                return text.AsText();
        }

        return null;
    }
}
