using System.Text.Json;

namespace Duskreel.Persistence;

/// <summary>
/// Hands out the very objects it will write, so a record changed in place is saved with its change. It holds the data
/// folder's lock while it lives: a second copy of the game on the same folder reads the save but never writes it.
/// </summary>
[Install("Project")]
public sealed class DataService : IDataService, IDisposable
{
    public const string FileName = "save.json";
    private readonly KeyValueStore _file;
    private readonly Dictionary<string, object?> _records = [];
    private readonly SaveProblems _problems;
    private readonly Log _log;
    private readonly FolderLock _lock;
    private readonly FolderLock? _ownLock;
    private readonly bool _isShared;

    public DataService(Host host, Log log, SaveProblems problems)
    {
        (_problems, _log) = (problems, log);
        var folderLock = _lock = host.FolderLock ?? (_ownLock = FolderLock.Take(host.DataFolder));
        _isShared = folderLock.State == FolderLockState.HeldByAnother;
        if (_isShared)
        {
            log.Info($"The data folder is locked: {folderLock.Reason}");
            log.Error($"Another copy of the game is using {host.DataFolder}; this one will not save.");
            problems.Report(SaveProblems.Shared, host.DataFolder);
        }
        else if (folderLock.State != FolderLockState.Held)
        {
            // A folder that cannot be written cannot be saved to either, which the first save will say.
            log.Warning($"The data folder cannot be locked: {folderLock.Reason}");
        }

        _file = new(Path.Combine(host.DataFolder, FileName), log, host.Files);
        if (_file.IsHeld) problems.Report(SaveProblems.Held, Path.Combine(host.DataFolder, FileName));
        else if (_file.KeptAside is { } aside) problems.Report(SaveProblems.Unreadable, aside);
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
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException
                                          or FormatException or ArgumentException or OverflowException)
        {
            _problems.Report(SaveProblems.Unreadable, _file.KeepAside($"The record {key} is not what it should be: {error.Message}"));
            return defaultValue;
        }
    }

    public bool HasRecord(string key) => _file.Has(key);

    public void KeepAside(string why) => _problems.Report(SaveProblems.Unknown, _file.KeepAside(why));

    public void KeepNewer(Version written)
    {
        var copy = _file.KeepCopy($"newer-{written}");
        _log.Warning($"{FileName} was written by version {written} of the game, newer than this one; it is kept as {copy}.");
        _problems.Report(SaveProblems.Newer, copy);
    }

    public void Save()
    {
        if (_isShared) return;

        // A data folder deleted during play is made again, lock first.
        _lock.Renew();
        foreach (var (key, record) in _records)
        {
            if (record is null) _file.Delete(key);
            else _file.Set(key, record);
        }

        _file.Store();
    }

    public void Dispose() => _ownLock?.Dispose();
}
