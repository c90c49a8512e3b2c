namespace Duskreel.Engine.Input;

/// <summary>The keys and the mouse as one update sees them. The host writes them; the game reads them.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];

    /// <summary>Pixels from the bottom left of the picture.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Movement since the last update, y up. It keeps coming while the mouse is captured.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Notches turned since the last update; away from the player is positive.</summary>
    public float Wheel { get; set; }

    /// <summary>Set by the game to hide the pointer and keep it in the window.</summary>
    public bool CaptureMouse { get; set; }

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>A quick tap is both pressed and released in the same update.</summary>
    public bool WasReleased(Key key) => _released.Contains(key);

    public void Press(Key key)
    {
        if (_held.Add(key)) _pressed.Add(key);
    }

    public void Release(Key key)
    {
        if (_held.Remove(key)) _released.Add(key);
    }

    /// <summary>Hides this update's press from whoever asks later.</summary>
    public void Consume(Key key) => _pressed.Remove(key);

    public void ReleaseAll()
    {
        _released.UnionWith(_held);
        _held.Clear();
    }

    /// <summary>Forgets what happened, and keeps what is held.</summary>
    public void EndUpdate()
    {
        _pressed.Clear();
        _released.Clear();
        MouseDelta = Vector2.Zero;
        Wheel = 0;
    }
}
