/*
 * Keeps the save steps sorted as they register, so a save only walks the list, each step handing
 * over its record before the data service writes.
 */
namespace Duskreel.Persistence;

/// <summary>Runs the save steps in ascending order, then writes the file once.</summary>
public interface ISaveFacade
{
    void AddListener(ISaveListener listener);
    void RemoveListener(ISaveListener listener);
    void Save();
}

[Install("Project")]
public sealed class SaveFacade(IDataService data) : ISaveFacade
{
    private readonly List<ISaveListener> _listeners = [];

    /// <summary>
    /// With orders 1, 5 and 9 held, a new 5 goes in at index 2, after its equal; when none is as
    /// low, -1 + 1 puts it first.
    /// </summary>
    public void AddListener(ISaveListener listener) =>
        _listeners.Insert(_listeners.FindLastIndex(other => other.Order <= listener.Order) + 1, listener);

    public void RemoveListener(ISaveListener listener) => _listeners.Remove(listener);

    public void Save()
    {
        foreach (var listener in _listeners) listener.Save();
        data.Save();
    }
}
