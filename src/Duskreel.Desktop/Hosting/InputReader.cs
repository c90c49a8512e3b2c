using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>
/// Copies the keys and the mouse into the engine's input state. Call it after every poll of the window's events.
/// </summary>
public sealed class InputReader(GameWindow window, InputState input)
{
    private const float LongestBelievableMotion = 120;

    private static readonly (Key Key, KeyboardKey[] Codes)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).Select(key => (key, CodesOf(key)))];

    private Vector2 _windowSize;
    private bool _isCaptured;
    private bool _distrustsMotion;

    public void Read()
    {
        Capture(input.CaptureMouse && window.HasFocus);
        if (!window.HasFocus)
        {
            input.ReleaseAll();
            return;
        }

        ReadKeys();
        ReadMouse();
    }

    private static KeyboardKey[] CodesOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0), KeyboardKey.Kp0 + (key - Key.Digit0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Backquote => [KeyboardKey.Grave],
        Key.Shift or Key.Control or Key.Alt => [Enum.Parse<KeyboardKey>($"Left{key}"), Enum.Parse<KeyboardKey>($"Right{key}")],
        _ => [Enum.Parse<KeyboardKey>($"{key}")],
    };

    private void ReadKeys()
    {
        // A key that went down and up between two polls is only in this queue.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (key, codes) in Keys)
            {
                if (Array.IndexOf(codes, pressed) >= 0)
                    input.Press(key);
            }
        }

        foreach (var (key, codes) in Keys)
            Set(key, Array.Exists(codes, static code => Raylib.IsKeyDown(code)));
    }

    private void ReadMouse()
    {
        var position = Raylib.GetMousePosition() * window.Density;
        input.MousePosition = _isCaptured ? window.Size / 2 : position with { Y = window.Height - position.Y };
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
        Set(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Set(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));

        // When the mouse is caught or let go, or the window changes, the pointer jumps: wait for a believable movement.
        var motion = Raylib.GetMouseDelta();
        _distrustsMotion |= window.Size != _windowSize;
        _windowSize = window.Size;
        if (_distrustsMotion)
            _distrustsMotion = motion.Length() is 0 or > LongestBelievableMotion;
        else
            input.MouseDelta += motion with { Y = -motion.Y };
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown)
            input.Press(key);
        else
            input.Release(key);
    }

    private void Capture(bool isWanted)
    {
        if (isWanted == _isCaptured)
            return;

        (_isCaptured, _distrustsMotion) = (isWanted, true);
        if (isWanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
