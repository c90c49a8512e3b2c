namespace Duskreel.Persistence;

/// <summary>
/// Hands out the very objects it will write, so a record changed in place is saved with its change. A second copy of
/// the game on the same folder reads the save but never writes it.
/// </summary>
[Install("Project")]
public sealed class DataService : IDataService
{
    public const string FileName = "save.json";
    private readonly KeyValueStore _file;
    private readonly Dictionary<string, object?> _records = [];
    private readonly SaveProblems _problems;
    private readonly Log _log;
    private readonly DataFolderHold _folder;

    public DataService(Host host, Log log, SaveProblems problems, DataFolderHold folder)
    {
        (_problems, _log, _folder) = (problems, log, folder);
        _file = new(Path.Combine(host.DataFolder, FileName), log, host.Files);
        if (_file.IsHeld) problems.Report(SaveProblems.Held, Path.Combine(host.DataFolder, FileName));
        else if (_file.KeptAside is { } aside) problems.Report(_file.IsFromPrevious ? SaveProblems.Previous : SaveProblems.Lost, aside);
    }

    public void SetObject(string key, object? value) => _records[key] = value;

    public T GetObject<T>(string key, T defaultValue)
    {
        // A deleted record reads as absent, as it will once the file is written.
        if (_records.TryGetValue(key, out var record)) return record is null ? defaultValue : (T)record;
        if (!_file.Has(key)) return defaultValue;

        try
        {
            return _file.Get<T>(key) is { } read ? (T)(_records[key] = read) : defaultValue;
        }
        catch (Exception error) when (KeyValueStore.IsUnreadable(error))
        {
            return Mend(key, defaultValue, error);
        }
    }

    /// <summary>As much of the record as can be read, the player told of each thing that was changed or left out.</summary>
    private T Mend<T>(string key, T defaultValue, Exception error)
    {
        var (value, brought, lost, places) = _file.GetMended<T>(key);
        if (brought.Count > 0)
            Mended($"The record {key} holds numbers the game cannot hold, each brought to the nearest it can: {string.Join("; ", brought)}.");
        if (lost.Count > 0)
        {
            var aside = _file.KeepAside($"The record {key} is not what it should be, and the game goes on without {string.Join("; ", lost)}. {error.Message}");
            _problems.Report(SaveProblems.Unreadable, aside, places);
        }

        return value is null ? defaultValue : (T)(_records[key] = value);
    }

    public bool HasRecord(string key) => _file.Has(key);

    public void KeepAside(string why) => _problems.Report(SaveProblems.Unknown, _file.KeepAside(why));

    public void Mended(string what)
    {
        _log.Warning(what);
        _problems.Report(SaveProblems.Mended, _file.KeepAside(what));
    }

    public void KeepNewer(Version written)
    {
        var copy = _file.KeepCopy($"newer-{written}");
        _log.Warning($"{FileName} was written by version {written} of the game, newer than this one; it is kept as {copy}.");
        _problems.Report(SaveProblems.Newer, copy);
    }

    public bool IsOnDisk => _file.IsStored;

    public void Save()
    {
        if (_folder.IsShared) return;

        // A folder that another copy took during play is not written: the save waits for it, as it does for a full disk.
        if (!_folder.MayWrite()) throw new DataFolderTakenException();
        foreach (var (key, record) in _records)
        {
            if (record is null) _file.Delete(key);
            else _file.Set(key, record);
        }

        _file.Store();
    }
}
