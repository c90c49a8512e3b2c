/*
 * Shows the localized text of a key in the UiText on the same object. Setting a key or arguments,
 * being enabled, and the localizer's Changed event all end in Refresh, the one place that looks
 * the text up, writes it and raises TextChanged.
 */
namespace Ecs.Common;

/// <summary>Keeps the text on its object in the selected language. While it is off, the text waits.</summary>
[ContentName("localized"), Needs(typeof(UiText))]
public sealed class LocalizationBehaviour : Behaviour, IContentAware
{
    [Authored, Shorthand] private string? _key;
    private IReadOnlyList<object?>? _arguments;

    /// <summary>Raised with every text that has been looked up.</summary>
    public event Action<string>? TextChanged;

    public string Key => _key ?? "";

    public void SetKey(LocalizationKey key) => SetKey(key.Key ?? "", key.Arguments);

    public void SetKey(string key, params IReadOnlyList<object?>? arguments)
    {
        _key = key;
        SetArguments(arguments);
    }

    public void SetArguments(params IReadOnlyList<object?>? arguments)
    {
        _arguments = arguments;
        Refresh();
    }

    public void OnRead(ContentNode node, ContentReader reader)
    {
        // Only the first locale is checked, so a key missing from another one still loads. An
        // empty or absent key skips the check.
        if (Key.Length > 0 && !reader.Store.Strings(reader.Store.Locales()[0]).ContainsKey(Key))
            throw node.Fault($"there is no text '{_key}'");
    }

    protected override void OnEnabled()
    {
        Runtime.Localizer.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => Runtime.Localizer.Changed -= Refresh;

    private void Refresh()
    {
        // A key set while the behaviour is off is only stored; OnEnabled calls Refresh again and
        // shows it then.
        if (_key is null || !IsRunning)
            return;

        var text = Runtime.Localizer.Find(_key, _arguments);
        Object.Require<UiText>().Text = text;
        TextChanged?.Invoke(text);
    }
}
