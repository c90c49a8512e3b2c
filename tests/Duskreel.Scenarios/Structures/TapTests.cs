using Duskreel.Scenarios.Items;
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

/// <summary>A player who holds Alt and works the world with the mouse, as a finger on the look pad.</summary>
public sealed class TapTests : IDisposable
{
    private readonly GameDriver _game = Enter();

    public void Dispose() => _game.Dispose();

    // Aimed at the dresser, the crosshair is on it; the top of the screen is on the bare wall above it.
    private Vector2 OnDresser => _game.Runtime.Canvases.ScreenSize / 2;

    private Vector2 OnWall => OnDresser with { Y = _game.Runtime.Canvases.ScreenSize.Y - 10 };

    // The view turns under a dragging finger, so a finger meant to end on the dresser follows it across the screen.
    private Vector2 WhereTheDresserIs
    {
        get
        {
            var bounds = _game.Structure(Dresser).Collider.Value.Bounds;
            var seen = _game.Get<CameraRig>().Main!.WorldToScreen((bounds.Min + bounds.Max) / 2);
            return new Vector2(seen.X, seen.Y);
        }
    }

    [Fact]
    public void A_release_uses_a_thing_only_after_a_press_on_that_same_thing()
    {
        // Pressed on the dresser and dragged away, or pressed on the wall and dragged onto it: neither opens it.
        foreach (var fromDresser in (ReadOnlySpan<bool>)[true, false, true, false])
        {
            Drag(fromDresser, toDresser: !fromDresser);
            Assert.False(_game.IsOpen(EWindowName.Crate), $"a drag {(fromDresser ? "off" : "onto")} the dresser opens it");
        }

        Drag(fromDresser: true, toDresser: true);
        _game.Until(() => _game.IsOpen(EWindowName.Crate), what: "the dresser to open on a click");
    }

    // The purse lies low in a box that catches the finger: a click high in that box, well off the purse, takes nothing,
    // as the crosshair there would not; a click on the purse takes it.
    [Fact]
    public void A_click_uses_a_thing_only_on_what_is_drawn_of_it_not_on_the_box_round_it()
    {
        var input = _game.Runtime.Input;
        _game.WalkTo(Purse).Wait(0.5f);
        input.Press(Key.Alt);
        var camera = _game.Get<CameraRig>().Main!;
        var purse = _game.Structure(Purse);
        var bounds = purse.Collider.Value.Bounds;
        var (high, on) = (camera.WorldToScreen(bounds.Center with { Y = bounds.Max.Y - 0.05f }).AsVector2(), camera.WorldToScreen(_game.DrawnMiddle(purse)).AsVector2());

        foreach (var (point, takes) in new[] { (high, false), (on, true) })
        {
            input.MousePosition = point;
            _game.Frames(2);
            Assert.True(_game.IsUnder(point, Purse), "the click is not on the purse's box");
            input.Press(Key.MouseLeft);
            _game.Frames(2);
            input.Release(Key.MouseLeft);
            _game.Until(() => !_game.Player.HasCurrentCommand).Frames(3);
            Assert.True(_game.Counted($"Structure.Loot.{Purse}") == (takes ? 1 : 0), $"a click {(takes ? "on" : "high over")} the purse");
        }
    }

    private void Drag(bool fromDresser, bool toDresser)
    {
        var input = _game.Runtime.Input;
        input.Release(Key.Alt);
        _game.Frames(2).WalkTo(Dresser).Wait(0.5f);
        input.Press(Key.Alt);
        _game.Frames(2);

        input.MousePosition = fromDresser ? OnDresser : OnWall;
        _game.Frames();
        Assert.True(_game.IsUnder(input.MousePosition, Dresser) == fromDresser, $"the press lands {(fromDresser ? "on" : "off")} the dresser");
        input.Press(Key.MouseLeft);
        for (var step = 0; step < 30; step++)
        {
            _game.Frames();
            input.MousePosition = Vector2.Lerp(input.MousePosition, toDresser ? WhereTheDresserIs : OnWall, 0.3f);
        }

        _game.Frames(2);
        Assert.True(_game.IsUnder(input.MousePosition, Dresser) == toDresser, $"the release lands {(toDresser ? "on" : "off")} the dresser");
        input.Release(Key.MouseLeft);
        _game.Frames(3);
    }
}
