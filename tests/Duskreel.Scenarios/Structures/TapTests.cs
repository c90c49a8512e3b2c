using Duskreel.Scenarios.Items;
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

/// <summary>A player who holds Alt and works the world with the mouse, as a finger on the look pad.</summary>
public sealed class TapTests : IDisposable
{
    private readonly GameDriver _game = Enter();

    public void Dispose() => _game.Dispose();

    // The crosshair is on the dresser; the top of the screen is on the bare wall above it.
    private Vector2 OnDresser => _game.Runtime.Canvases.ScreenSize / 2;

    private Vector2 OnWall => OnDresser with { Y = _game.Runtime.Canvases.ScreenSize.Y - 10 };

    [Fact]
    public void A_release_uses_a_thing_only_after_a_press_on_that_same_thing()
    {
        _game.WalkTo(Dresser).Wait(0.5f);
        _game.Runtime.Input.Press(Key.Alt);
        _game.Frames(2);

        // Pressed on the dresser and dragged away, or pressed on the wall and dragged onto it: neither opens it.
        Drag(OnDresser, OnWall);
        Drag(OnWall, OnDresser);
        Drag(OnDresser, OnWall);
        Drag(OnWall, OnDresser);
        Assert.False(_game.IsOpen(EWindowName.Crate));

        Drag(OnDresser, OnDresser);
        _game.Until(() => _game.IsOpen(EWindowName.Crate), what: "the dresser to open on a click");
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        var input = _game.Runtime.Input;
        input.MousePosition = from;
        _game.Frames();
        input.Press(Key.MouseLeft);
        for (var step = 1; step <= 5; step++)
        {
            _game.Frames();
            input.MousePosition = Vector2.Lerp(from, to, step / 5f);
        }

        _game.Frames();
        input.Release(Key.MouseLeft);
        _game.Frames(3);
    }
}
