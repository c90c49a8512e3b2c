/*
 * Keeps callbacks in a list that the derived signals walk when they fire. Duplicates are allowed:
 * a callback added twice runs twice, and one RemoveListener call takes out only one of the two.
 */
namespace Halvex;

/// <summary>An ordered list of callbacks. Disposing only clears it.</summary>
public interface IListeners<TListener> : IDisposable where TListener : Delegate
{
    void AddListener(TListener listener);
    void RemoveListener(TListener listener);
    void ClearListeners();
}

public abstract class AListeners<TListener> : IListeners<TListener> where TListener : Delegate
{
    protected List<TListener> Listeners { get; } = [];

    public void AddListener(TListener listener) => Listeners.Add(listener);

    public void RemoveListener(TListener listener) => Listeners.Remove(listener);

    public void ClearListeners() => Listeners.Clear();

    public void Dispose() => ClearListeners();
}
