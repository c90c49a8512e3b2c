namespace Ui.Cheats;

public enum ECheatElementType { Header, Button, Text }

/// <summary>One element of a page: its kind, its key on the page and the text it shows.</summary>
public readonly record struct CheatElementEntry(ECheatElementType Type, string Name, string Text);

/// <summary>A page of the cheats panel: a column of headers, buttons and texts.</summary>
public interface ICheat
{
    string Name { get; }

    /// <summary>Pages are listed by ascending order.</summary>
    int Order { get; }

    IReadOnlyDictionary<string, Action> ButtonCallbacks { get; }

    /// <summary>In the order they were added.</summary>
    IReadOnlyDictionary<string, CheatElementEntry> Objects { get; }

    /// <summary>Adds the elements, once, when the panel first opens.</summary>
    void Create();

    void Refresh();
}

/// <summary>The common page. The first element of a name wins; a page changes a text by storing its entry again.</summary>
public abstract class ACheat : ICheat
{
    private readonly Dictionary<string, Action> _buttonCallbacks = [];
    private readonly OrderedDictionary<string, CheatElementEntry> _objects = [];

    public virtual string Name => GetType().Name;

    public abstract int Order { get; }

    public IReadOnlyDictionary<string, Action> ButtonCallbacks => _buttonCallbacks;

    public IReadOnlyDictionary<string, CheatElementEntry> Objects => _objects;

    public abstract void Create();

    public virtual void Refresh() { }

    protected void AddButton(string name, string text, Action callback)
    {
        if (_objects.ContainsKey(name)) return;
        _buttonCallbacks[name] = callback;
        _objects.Add(name, new CheatElementEntry(ECheatElementType.Button, name, text));
    }

    protected void AddButton(string name, Action callback) => AddButton(name, name, callback);

    protected void AddHeader(string name)
    {
        if (!_objects.ContainsKey(name)) _objects.Add(name, new CheatElementEntry(ECheatElementType.Header, name, name));
    }

    protected void AddText(string name, string text)
    {
        if (!_objects.ContainsKey(name)) _objects.Add(name, new CheatElementEntry(ECheatElementType.Text, name, text));
    }

    /// <summary>Gives an element a new text in its old place.</summary>
    protected void SetText(string name, string text)
    {
        if (_objects.TryGetValue(name, out var entry)) _objects[name] = entry with { Text = text };
    }
}
