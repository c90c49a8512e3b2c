namespace Duskreel.Persistence;

/// <summary>
/// This copy's hold on the data folder, taken before anything is written there. A copy that finds the folder held by
/// another writes nothing to it, neither the save nor the records nor the device id, so that what the other keeps there
/// is its own alone, and the player is told at once. The hold is asked again before each write: a folder deleted during
/// play is made again, lock first, and one that a copy started since then took is left to that copy until it lets go,
/// and the player is told of either.
/// </summary>
[Install("Project")]
public sealed class DataFolderHold : IDisposable
{
    private readonly FolderLock _lock;
    private readonly FolderLock? _ownLock;
    private readonly string _folder;
    private readonly Log _log;
    private readonly SaveProblems _problems;
    private int _renewals;
    private bool _isTaken;

    public DataFolderHold(Host host, Log log, SaveProblems problems)
    {
        (_folder, _log, _problems) = (host.DataFolder, log, problems);
        _lock = host.FolderLock ?? (_ownLock = FolderLock.Take(host.DataFolder));
        IsShared = _lock.State == FolderLockState.HeldByAnother;
        if (IsShared)
        {
            log.Info($"The data folder is locked: {_lock.Reason}");
            log.Error($"Another copy of the game is using {host.DataFolder}; this one will not write there.");
            problems.Report(SaveProblems.Shared, host.DataFolder);
        }
        else if (_lock.WasLeftUnsaved)
        {
            log.Warning("The game was last closed with a change that the disk refused, which is lost.");
            problems.Report(SaveProblems.Unsaved, host.DataFolder);
        }
        else if (_lock.State != FolderLockState.Held)
        {
            // A folder that cannot be written cannot be saved to either, which the first save will say.
            log.Warning($"The data folder cannot be locked: {_lock.Reason}");
        }
    }

    /// <summary>
    /// Raised once the lock is this copy's again in a folder that was made anew or let go by another copy, before the write
    /// that asked: what the game holds of the folder's own files is written back then, with the rest.
    /// </summary>
    public event Action? Regained;

    /// <summary>Another running copy held the folder when this one started, and this one must leave it as it is.</summary>
    public bool IsShared { get; }

    /// <summary>Whether this copy may write in the folder now; asked before each write.</summary>
    public bool MayWrite()
    {
        if (IsShared) return false;
        if (!_lock.Renew())
        {
            if (!_isTaken)
            {
                _log.Error($"A copy of the game started after {_folder} was deleted holds it now; this one writes nothing there until it lets go.");
                _problems.Report(SaveProblems.Taken, _folder);
            }

            return !(_isTaken = true);
        }

        var isRegained = _lock.Renewals != _renewals;
        if (isRegained && _isTaken)
        {
            _log.Info($"The other copy has let {_folder} go; this one writes there again.");
            _problems.Forget(SaveProblems.Taken);
        }
        else if (isRegained)
        {
            _log.Warning($"{_folder} was deleted while the game played, so it is made again, and all of this game saved there.");
            _problems.Report(SaveProblems.MadeAgain, _folder);
        }

        (_renewals, _isTaken) = (_lock.Renewals, false);
        if (isRegained) Regained?.Invoke();
        return true;
    }

    /// <summary>Leaves word for the next start that this copy is closed with a change the disk would not take.</summary>
    public void LeaveUnsaved() => _lock.NoteUnsaved();

    public void Dispose() => _ownLock?.Dispose();
}

/// <summary>The data folder was taken by a copy of the game started during play: the save waits for it.</summary>
public sealed class DataFolderTakenException()
    : IOException("A copy of the game started after the data folder was deleted holds it now.");
