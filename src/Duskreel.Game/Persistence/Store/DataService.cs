using System.Text.Json;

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
        else if (_file.IsCut) ReportCut();
        else if (_file.KeptAside is { } aside) problems.Report(_file.IsFromPrevious ? SaveProblems.Previous : SaveProblems.Lost, aside);
    }

    // What a cut file held after its last whole record is taken from the save before as each part is asked for; only what
    // that cannot give is lost.
    private void ReportCut()
    {
        var lost = new List<string>();
        if (_file.CutAt is { } at && !_file.TryGetPrevious<JsonElement>(at, out _)) lost.Add(at);
        if (!_file.HasPrevious) lost.Add(SaveProblems.AfterTheCut);
        if (lost.Count > 0) _problems.Report(SaveProblems.Cut, _file.KeptAside!, lost);
    }

    public void SetObject(string key, object? value) => _records[key] = value;

    public T GetObject<T>(string key, T defaultValue)
    {
        // A deleted record reads as absent, as it will once the file is written.
        if (_records.TryGetValue(key, out var record)) return record is null ? defaultValue : (T)record;
        if (!_file.Has(key)) return _file.IsCut ? FromPrevious(key, defaultValue) : defaultValue;

        try
        {
            return _file.Get<T>(key) is { } read ? (T)(_records[key] = read) : defaultValue;
        }
        catch (Exception error) when (KeyValueStore.IsUnreadable(error))
        {
            return Mend(key, defaultValue, error);
        }
    }

    /// <summary>A record that a cut file does not reach, as the save before holds it.</summary>
    private T FromPrevious<T>(string key, T defaultValue)
    {
        if (!_file.TryGetPrevious<T>(key, out var value)) return defaultValue;

        _log.Warning($"The record {key} lay past where {FileName} is cut short, and is taken from the save before.");
        _problems.Report(SaveProblems.Restored, _file.KeptAside!, [key]);
        _records[key] = value;
        return value;
    }

    /// <summary>
    /// As much of the record as can be read, with what cannot taken from the save before where it is there, the player told
    /// of each thing that was changed, taken or left out.
    /// </summary>
    private T Mend<T>(string key, T defaultValue, Exception error)
    {
        var mended = _file.GetMended<T>(key);
        var (value, brought, lost, places) = mended;
        if (brought.Count > 0)
        {
            _log.Warning($"The record {key} holds numbers the game cannot hold, each brought to the nearest it can: {string.Join("; ", brought)}.");
            _problems.Report(SaveProblems.Mended, _file.KeepAside(error.Message), mended.BroughtPlaces);
        }

        if (mended.Restored.Count > 0)
        {
            var aside = _file.KeepAside($"The record {key} is not what it should be, and {string.Join("; ", mended.Restored)} is taken from the save before. {error.Message}");
            _problems.Report(SaveProblems.Restored, aside, mended.Restored);
        }

        if (lost.Count > 0)
        {
            var aside = _file.KeepAside($"The record {key} is not what it should be, and the game goes on without {string.Join("; ", lost)}. {error.Message}");
            _problems.Report(SaveProblems.Unreadable, aside, places);
        }

        return value is null ? defaultValue : (T)(_records[key] = value);
    }

    public bool HasRecord(string key) => _file.Has(key);

    public void KeepAside(string why) => _problems.Report(SaveProblems.Unknown, _file.KeepAside(why));

    public void Mended(string part, string what)
    {
        _log.Warning(what);
        _problems.Report(SaveProblems.Mended, _file.KeepAside(what), [part]);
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
