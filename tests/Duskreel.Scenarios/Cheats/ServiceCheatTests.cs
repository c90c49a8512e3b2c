/*
 * Checks the cheats that act on the running game as a whole: hiding the interface, capping the
 * frame rate and running a local event. Each test presses a button and reads the result from the
 * panels, the frame rate object or the screen.
 */
using Duskreel.Cheats;

namespace Duskreel.Scenarios.Cheats;

public sealed class ServiceCheatTests
{
    [Fact]
    public void The_interface_switch_hides_every_panel_but_the_cheats_and_shows_them_again()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        game.PressCheat("GameSettings", "Ui");
        var ui = game.Get<UiContext>();
        // A panel without a UiGroup counts as fully visible, so 1 is the right reading for a shown
        // panel whether it has a group or not.
        float Alpha(EPanelName panel) => ui.GetEntityWithPanelName(panel)!.RectTransform.Value.Object.Get<UiGroup>()?.Alpha ?? 1;
        Assert.Equal((0f, 0f, 1f), (Alpha(EPanelName.Hud), Alpha(EPanelName.TopCurrency), Alpha(EPanelName.Cheats)));

        game.PressCheat("GameSettings", "Ui");
        Assert.Equal((1f, 1f), (Alpha(EPanelName.Hud), Alpha(EPanelName.TopCurrency)));
    }

    [Fact]
    public void Five_frames_a_second_and_back_to_no_cap()
    {
        // WithCheats creates a frame rate object that the test cannot reach, so this test installs
        // the panel itself with one it can read.
        var frames = new HeadlessFrameRate();
        using var game = GameDriver.NewGame()
            .WithLocationInstalled(scene => CheatsGame.Install(scene, frames)).At("Base");
        game.PressCheat("GameSettings", "FiveFps");
        Assert.Equal(5, frames.Target);
        game.PressCheat("GameSettings", "UnlockFps");
        Assert.Equal(int.MaxValue, frames.Target);
    }

    [Fact]
    public void A_local_event_runs_its_commands()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Mansion", "Quest1");
        game.PressCheat("LocalEvent", "TopMessage");
        game.Get<IWindowOpener>().RootWindow();
        game.Until(() => game.Screen.Shows("The piano"), 3, "the event's message");
    }
}
