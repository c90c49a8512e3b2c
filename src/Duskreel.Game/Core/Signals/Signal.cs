/*
 * Calls the listeners one after another in the order they were added, before Fire returns, passing
 * no value, one or two. An exception thrown by a listener leaves Fire at once, so those after it
 * are not called.
 */
namespace Halvex;

/// <summary>A synchronous multicast callback. Changing its listeners while it fires is an error.</summary>
public interface ISignal : IListeners<Action>
{
    void Fire();
}

/// <inheritdoc cref="ISignal"/>
public interface ISignal<T> : IListeners<Action<T>>
{
    void Fire(T value);
}

/// <inheritdoc cref="ISignal"/>
public interface ISignal<T, V> : IListeners<Action<T, V>>
{
    void Fire(T tValue, V vValue);
}

public sealed class Signal : AListeners<Action>, ISignal
{
    public void Fire()
    {
        foreach (var listener in Listeners) listener();
    }
}

public class Signal<T> : AListeners<Action<T>>, ISignal<T>
{
    /// <summary>
    /// Virtual because EventProperty overrides it to store the value before notifying.
    /// </summary>
    public virtual void Fire(T value)
    {
        foreach (var listener in Listeners) listener(value);
    }
}

public sealed class Signal<T, V> : AListeners<Action<T, V>>, ISignal<T, V>
{
    public void Fire(T tValue, V vValue)
    {
        foreach (var listener in Listeners) listener(tValue, vValue);
    }
}
