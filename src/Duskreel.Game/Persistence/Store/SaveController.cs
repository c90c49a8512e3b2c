namespace Duskreel.Persistence;

/// <summary>Merges a burst of requests into one write, and holds it back while saving is switched off.</summary>
[Install("Project")]
public sealed class SaveController(
    ISaveFacade facade, IDataService data, SharedContextProvider shared, SaveProblems problems, DataFolderHold folder, Log log) : ISaveController, IUpdateSystem
{
    private const int Debounce = 5;
    private const int RetryPause = 5 * GameTime.FramesPerSecond;

    private int _updatesLeft;

    public void Save(bool force = false)
    {
        _updatesLeft = Debounce;
        if (force) Write();
    }

    public void Update()
    {
        if (_updatesLeft > 0 && shared.Context.IsSaveEnable && --_updatesLeft == 0) Write();
    }

    /// <summary>
    /// Writes a waiting save now, because there will be no more updates, and the whole game where its file is gone, as it
    /// is when the data folder was deleted during play. One that the disk refuses is lost, and the next start is left word
    /// of it.
    /// </summary>
    public void Flush()
    {
        if ((_updatesLeft > 0 || !data.IsOnDisk) && shared.Context.IsSaveEnable && !Write()) folder.LeaveUnsaved();
    }

    private bool Write()
    {
        try
        {
            facade.Save();
            _updatesLeft = 0;
            problems.Forget(SaveProblems.Failed);
            return true;
        }
        catch (DataFolderTakenException)
        {
            // The hold has told the player; the save is tried again until the other copy lets the folder go.
            _updatesLeft = RetryPause;
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"The game could not be saved and will try again. {error.Message}");
            problems.Report(SaveProblems.Failed, error.Message);
            _updatesLeft = RetryPause;
            return false;
        }
    }
}
