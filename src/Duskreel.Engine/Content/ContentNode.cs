namespace Duskreel.Engine.Content;

/// <summary>A fault in authored content. Its message reads "file:line: what is wrong".</summary>
public sealed class ContentException(string message) : Exception(message);

/// <summary>A place in a content file.</summary>
public readonly record struct Source(string File, int Line)
{
    public ContentException Fault(string problem) => new($"{this}: {problem}");

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A piece of a content file that knows where it was written. Nodes never change, so runs share them.</summary>
public abstract class ContentNode(Source source)
{
    public Source Source { get; } = source;

    public bool IsNull => this is ScalarNode { Text: null };

    public ContentException Fault(string problem) => Source.Fault(problem);

    public string AsText() => (this as ScalarNode)?.Text ?? throw Fault("expected a single value");

    public ListNode AsList() => this as ListNode ?? (IsNull ? new ListNode(Source, []) : throw Fault("expected a list"));

    public MapNode AsMap() => this as MapNode ?? (IsNull ? new MapNode(Source, []) : throw Fault("expected 'name: value' pairs"));
}

/// <summary>One value; its text is null where it was left empty or written as <c>~</c>.</summary>
public sealed class ScalarNode(Source source, string? text) : ContentNode(source)
{
    public string? Text { get; } = text;
}

public sealed class ListNode(Source source, IReadOnlyList<ContentNode> items) : ContentNode(source)
{
    public IReadOnlyList<ContentNode> Items { get; } = items;
}

public sealed class MapNode(Source source, IEnumerable<KeyValuePair<string, ContentNode>> entries) : ContentNode(source)
{
    private readonly OrderedDictionary<string, ContentNode> _entries = new(entries);

    /// <summary>The pairs, in the order they were written.</summary>
    public IReadOnlyDictionary<string, ContentNode> Entries => _entries;

    public ContentNode? this[string key] => _entries.GetValueOrDefault(key);

    public MapNode Without(params string[] keys) => new(Source, _entries.Where(entry => !keys.Contains(entry.Key)));

    /// <summary>This map with another laid over it: maps merge, anything else is replaced.</summary>
    public MapNode Overlay(MapNode overrides) => Merge(overrides, (_, under, over) => over);

    /// <summary>This map and another; <paramref name="clash"/> settles a key that both have, unless both hold maps.</summary>
    public MapNode Merge(MapNode other, Func<string, ContentNode, ContentNode, ContentNode> clash)
    {
        var merged = new OrderedDictionary<string, ContentNode>(_entries);
        foreach (var (key, value) in other._entries)
        {
            merged[key] = (this[key], value) switch
            {
                (null, _) => value,
                (MapNode mine, MapNode theirs) => mine.Merge(theirs, clash),
                ({ } mine, _) => clash(key, mine, value),
            };
        }

        return new MapNode(other.Source, merged);
    }
}
