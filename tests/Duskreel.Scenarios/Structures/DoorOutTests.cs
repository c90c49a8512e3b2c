namespace Duskreel.Scenarios.Structures;

/// <summary>
/// A player who said Stay in the doorway and then wants to go after all: a press on the front door, where its mark is
/// drawn, asks again, with no need to step out of the doorway and back in.
/// </summary>
public sealed class DoorOutTests
{
    private const string Stay = "Popup.PopupButton_0";

    [Theory]
    [InlineData("Mansion", "Plan.Mansion.Exit")]
    [InlineData("Hotel", "Plan.Hotel.Exit")]
    public void Having_stayed_in_the_doorway_E_or_a_click_on_the_front_door_asks_again(string location, string exit)
    {
        using var game = GameDriver.NewGame().At(location);
        var leave = game.Runtime.Localizer.Find("Ui.Shared.ExitPopup.LeaveCaption");
        var door = game.Structure(exit);
        var leaf = door.Position.Value + Vector3.UnitY * 1.3f;

        game.WalkTo(exit).Until(() => game.Screen.Shows(leave), what: "the leave dialog");
        foreach (var press in new[] { Key.E, Key.MouseLeft })
        {
            game.Click(Stay).Until(() => game.IsOpen(EWindowName.Hud) && game.Runtime.Input.CaptureMouse, what: "the game view");
            game.LookAt(leaf).Frames(6);
            Assert.True(door.TargetsInTrigger.Value.Contains(game.Player.InstanceId.Value), $"{press}: the player has left the doorway");
            Assert.True(game.IsCrosshairRinged, $"{press}: the crosshair on the front door stays plain");
            game.Press(press).Until(() => game.Screen.Shows(leave), 2, $"{press} on the front door to ask again");
        }

        // Asked at the door, the player may stay again, and the door keeps its mark for when he means to go.
        game.Click(Stay).Frames(3);
        Assert.True(door.Transform.Value.Find("Icon")!.IsActive, "the front door's mark went with the press");
    }
}
