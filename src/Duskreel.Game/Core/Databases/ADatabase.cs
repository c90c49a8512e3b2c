namespace Halvex.Extensions;

/// <summary>The rows of a table by key.</summary>
public interface IDatabase<T, V> where T : notnull
{
    /// <summary>In the order they were added.</summary>
    IReadOnlyCollection<V> Values { get; }

    void Add(T key, V value);
    void Remove(T key);

    /// <summary>The row, or silently the default (null for a class) when the key is missing.</summary>
    V Get(T key);

    bool Has(T key);
}

public abstract class ADatabase<T, V> : IDisposable, IDatabase<T, V> where T : notnull
{
    private readonly Dictionary<T, V> _rows = [];

    protected ADatabase() { }

    protected ADatabase(IEnumerable<V> rows, Func<V, T> keyOf)
    {
        foreach (var row in rows) Add(keyOf(row), row);
    }

    public IReadOnlyCollection<V> Values => _rows.Values;

    public void Add(T key, V value) => _rows.Add(key, value);

    public void Remove(T key) => _rows.Remove(key);

    public V Get(T key) => _rows.GetValueOrDefault(key)!;

    public bool Has(T key) => _rows.ContainsKey(key);

    public void Dispose() => _rows.Clear();
}
