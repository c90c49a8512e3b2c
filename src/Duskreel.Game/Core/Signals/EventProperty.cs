namespace Halvex;

/// <summary>A value that fires on every assignment, equal or not. A late listener is not told the current value.</summary>
public interface IEventProperty<T> : ISignal<T>
{
    T Value { get; set; }
    void Fire();
}

public sealed class EventProperty<T>(T initial = default!) : Signal<T>, IEventProperty<T>
{
    private T _value = initial;

    public T Value
    {
        get => _value;
        set => Fire(value);
    }

    public override void Fire(T value)
    {
        _value = value;
        Fire();
    }

    public void Fire()
    {
        // Read anew for each listener: an earlier one may have assigned it.
        foreach (var listener in Listeners) listener(_value);
    }
}
