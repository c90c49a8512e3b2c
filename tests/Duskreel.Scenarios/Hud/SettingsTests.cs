/*
 * Plays the settings window by key and click, then restarts the game to check what was kept. xUnit
 * builds a new instance for each test, so `_game` is never shared between them and `Dispose` ends
 * it. The tests differ in how they reach `Restart`: two close the window and save first, one
 * restarts with the window still open.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame(seed: 5).At("Mansion", "Quest1");

    /// <summary>
    /// Looked up at each use, so no entity is held across a `Restart`.
    /// </summary>
    private SharedEntity Info => _game.Shared.GameInfoEntity!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Esc_opens_the_settings_where_the_switches_mute_at_once_the_mouse_feel_applies_and_all_of_it_survives_a_restart()
    {
        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings");
        Assert.Equal((true, true), Switches());
        Assert.Equal(8, _game.Element("Settings.Sensitivity").Float.Value);
        Assert.Contains(_game.Screen.Texts, text => text.Contains(_game.System.Version));

        _game.Click("Settings.SoundButton").Click("Settings.MusicButton");
        Assert.Equal((false, false), Switches());
        Assert.True(Info.IsCommonMuted && Info.IsMusicMuted);
        _game.Click("Settings.SoundButton");
        Assert.Equal((true, false), Switches());
        Assert.False(Info.IsCommonMuted);
        // Three switch clicks have been made by now, so this count is not one line per click.
        Assert.Equal(2, _game.AnalyticsEvents().Count(line => line.StartsWith("UI {settings_window:", StringComparison.Ordinal)));

        // The middle of the slider is halfway between 2 and 20.
        _game.Click("Settings.Sensitivity");
        Assert.Equal(11, _game.Element("Settings.Sensitivity").Float.Value);
        // (2 + 20) / 2 = 11, away from the starting 8, and read from the presenter as well to show
        // that the value got past the slider.
        Assert.Equal(11, _game.Get<RotationTouchpadPresenter>().Sensitivity.Value);

        var id = _game.Element("Settings.UserIdLabel").String.Value;
        // Without this, a blank label and a blank clipboard would match below.
        Assert.NotEmpty(id);
        _game.Click("Settings.UserIdButton");
        Assert.Equal(id, _game.System.Clipboard);
        var copied = _game.Runtime.Localizer.Find("Ui.Options.UserIdCopied");
        Assert.True(copied.Length > 0 && _game.Screen.Shows(copied), "the copy went unsaid");
        Assert.NotEqual(_game.Get<IUiColorsDatabase>().Get(EColorType.Red).Color, _game.Screen.ColourOf(copied));

        _game.Click("Settings.CloseButton").Until(() => _game.IsOpen(EWindowName.Hud), what: "the HUD").Save();
        _game.Restart();
        Assert.True(Info.IsMusicMuted);
        Assert.False(Info.IsCommonMuted);
        Assert.Equal(11, _game.Get<RotationTouchpadPresenter>().Sensitivity.Value);
    }

    [Fact]
    public void What_was_switched_in_the_settings_is_kept_when_the_window_is_closed_with_them_still_open()
    {
        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings");
        // Ten frames pass with the window open, and neither its close button nor `Save` is used
        // before the restart.
        _game.Click("Settings.MusicButton").Click("Settings.Sensitivity").Frames(10);
        Assert.True(_game.IsOpen(EWindowName.Settings));

        _game.Restart();
        Assert.True(Info.IsMusicMuted);
        Assert.Equal(11, _game.Get<RotationTouchpadPresenter>().Sensitivity.Value);
    }

    [Fact]
    public void The_language_chosen_in_the_settings_changes_every_text_at_once_and_is_kept_over_the_system_s()
    {
        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings");
        Assert.Equal("English", _game.Element("Settings.LanguageButton").String.Value);

        // One click moves English to Russian; the click after the restart moves it back, so the
        // button goes both ways.
        _game.Click("Settings.LanguageButton").Frames(2);
        Assert.Equal("Русский", _game.Element("Settings.LanguageButton").String.Value);
        Assert.True(_game.Screen.Shows("Музыка"));
        Assert.True(_game.Screen.Shows("Самообладание"));
        Assert.Empty(_game.Screen.CutOffTexts());

        _game.Click("Settings.CloseButton").Until(() => _game.IsOpen(EWindowName.Hud), what: "the HUD").Save();
        _game.Restart();
        Assert.Equal("ru", _game.Runtime.Localizer.Selected.Code);

        _game.Press(Key.Escape).Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings");
        _game.Click("Settings.LanguageButton").Frames(2);
        Assert.Equal("en", _game.Runtime.Localizer.Selected.Code);
        Assert.True(_game.Screen.Shows("Music"));
    }

    /// <summary>
    /// Sound first, then music. True means on, the reverse of the `Is…Muted` flags on `Info`.
    /// </summary>
    private (bool, bool) Switches() => (_game.Element("Settings.SoundButton").Bool.Value, _game.Element("Settings.MusicButton").Bool.Value);
}
