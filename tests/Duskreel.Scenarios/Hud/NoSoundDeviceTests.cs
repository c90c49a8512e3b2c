/*
 * Checks how the settings window presents sound with and without a device to play it. Both tests
 * enter the mansion, open the settings with Escape and read the two switches; the second is the
 * control that shows the notice and the unlit switches come from the missing device.
 */
namespace Duskreel.Scenarios.Hud;

public sealed class NoSoundDeviceTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame(seed: 5);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 2560, 1080)]
    [InlineData("ru", 1024, 768)]
    public void Without_a_sound_device_the_settings_say_so_show_no_switch_on_and_a_click_says_why_it_stays_off(
        string language, int width, int height)
    {
        // The missing device and the language are set before the mansion is entered.
        _game.WithoutSoundDevice().WithLanguage(language).At("Mansion", "Quest1");
        _game.Screen.Resize(width, height);
        OpenSettings();
        Assert.Empty(new LayoutJudge(_game).Faults());
        Assert.True(_game.Screen.Shows(_game.Words("Ui.Options.NoSoundDevice")));
        Assert.Equal((false, false), Switches());

        // Only the sound click is checked for its message; after the music click, both switches
        // must still read off.
        _game.Click("Settings.SoundButton");
        Assert.True(_game.Screen.Shows(_game.Words("Ui.Options.NoSoundDevice.Refused")));
        _game.Click("Settings.MusicButton");
        Assert.Equal((false, false), Switches());

        // The player's own choice waits for a machine that can play it.
        Assert.False(_game.Shared.GameInfoEntity!.IsCommonMuted || _game.Shared.GameInfoEntity.IsMusicMuted);
        // Checked last, with the window as the two refused clicks left it, whereas the layout was
        // judged before them.
        Assert.Empty(_game.Screen.CutOffTexts());
    }

    [Fact]
    public void With_a_sound_device_the_settings_say_nothing_of_one()
    {
        _game.At("Mansion", "Quest1");
        OpenSettings();
        Assert.False(_game.Screen.Shows(_game.Words("Ui.Options.NoSoundDevice")));
        Assert.Equal((true, true), Switches());
    }

    private void OpenSettings() => _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings");

    /// <summary>
    /// Sound comes first, music second.
    /// </summary>
    private (bool, bool) Switches() => (_game.Element("Settings.SoundButton").Bool.Value, _game.Element("Settings.MusicButton").Bool.Value);
}
