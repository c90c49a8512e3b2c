namespace Duskreel.Persistence;

/// <summary>
/// This copy's hold on the data folder, taken before anything is written there. A copy that finds the folder held by
/// another writes nothing to it, neither the save nor the records nor the device id, so that what the other keeps there
/// is its own alone, and the player is told at once.
/// </summary>
[Install("Project")]
public sealed class DataFolderHold : IDisposable
{
    private readonly FolderLock _lock;
    private readonly FolderLock? _ownLock;

    public DataFolderHold(Host host, Log log, SaveProblems problems)
    {
        _lock = host.FolderLock ?? (_ownLock = FolderLock.Take(host.DataFolder));
        IsShared = _lock.State == FolderLockState.HeldByAnother;
        if (IsShared)
        {
            log.Info($"The data folder is locked: {_lock.Reason}");
            log.Error($"Another copy of the game is using {host.DataFolder}; this one will not write there.");
            problems.Report(SaveProblems.Shared, host.DataFolder);
        }
        else if (_lock.State != FolderLockState.Held)
        {
            // A folder that cannot be written cannot be saved to either, which the first save will say.
            log.Warning($"The data folder cannot be locked: {_lock.Reason}");
        }
    }

    /// <summary>Another running copy holds the folder, and this one must leave it as it is.</summary>
    public bool IsShared { get; }

    /// <summary>Makes the folder and its lock again, where they were deleted during play.</summary>
    public void Renew() => _lock.Renew();

    public void Dispose() => _ownLock?.Dispose();
}
