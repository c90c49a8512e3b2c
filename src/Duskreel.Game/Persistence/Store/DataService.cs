namespace Duskreel.Persistence;

/// <summary>Hands out the very objects it will write, so a record changed in place is saved with its change.</summary>
[Install("Project")]
public sealed class DataService(Host host, Log log) : IDataService
{
    public const string FileName = "save.json";

    private readonly KeyValueStore _file = new(Path.Combine(host.DataFolder, FileName), log);
    private readonly Dictionary<string, object?> _records = [];

    public void SetObject(string key, object? value) => _records[key] = value;

    public T GetObject<T>(string key, T defaultValue)
    {
        // A deleted record reads as absent, as it will once the file is written.
        if (_records.TryGetValue(key, out var record)) return record is null ? defaultValue : (T)record;
        return _file.Has(key) ? (T)(_records[key] = _file.Get<T>(key))! : defaultValue;
    }

    public void Save()
    {
        foreach (var (key, record) in _records)
        {
            if (record is null) _file.Delete(key);
            else _file.Set(key, record);
        }

        _file.Store();
    }
}
