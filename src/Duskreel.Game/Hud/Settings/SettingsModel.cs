/*
 * Carries out what the player does in the settings window. SettingsBuilder routes the presenter's
 * signals here; each handler changes the saved choice in the shared game info or calls a service,
 * and writes the result to the presenter, whose listeners update the views. Initialize and
 * OnActivate fill the presenter when the panel is activated.
 */
namespace Duskreel.Hud;

/// <summary>Where a player reads the terms of use and the privacy policy.</summary>
[Table("SettingsLinks")]
public sealed record SettingsLinks(string Terms, string Policy);

[Install("Game")]
public sealed class SettingsModel(
    IWindowOpener windows,
    SettingsPresenter presenter,
    IUserIdProvider userIds,
    SettingsLinks links,
    RotationTouchpadPresenter touchpad,
    SharedContextProvider shared,
    SystemServices system,
    Localizer localizer,
    IPopupMessagesController toasts,
    IUiColorsDatabase colors)
{
    /// <summary>
    /// The handlers that read or save a choice need this entity to exist; nothing here checks for
    /// it.
    /// </summary>
    private SharedEntity Info => shared.Context.GameInfoEntity!;

    public void Initialize()
    {
        // With nothing to play them on, neither shows as on; the choices are kept for a machine that has one.
        presenter.SoundEnabled.Value = system.HasSoundDevice && !Info.IsCommonMuted;
        presenter.MusicEnabled.Value = system.HasSoundDevice && !Info.IsMusicMuted;
        // The id comes through a callback, so the presenter may still hold null after this
        // returns.
        userIds.GetId(SetUserId);
    }

    public void OnActivate() => presenter.Sensitivity.Value = Info.Sensitivity.Value;

    public void OnOpen() => presenter.Sensitivity.Value = touchpad.Sensitivity.Value;

    public void OnSound()
    {
        if (TellNoSoundDevice()) return;
        // The property still holds the state before the tap, so it is also the new muted flag:
        // with sound on, true is saved as muted and the property then turns false. Flipping it
        // first would save the opposite.
        Info.IsCommonMuted = presenter.SoundEnabled.Value;
        presenter.SoundEnabled.Value = !presenter.SoundEnabled.Value;
    }

    public void OnMusic()
    {
        if (TellNoSoundDevice()) return;
        Info.IsMusicMuted = presenter.MusicEnabled.Value;
        presenter.MusicEnabled.Value = !presenter.MusicEnabled.Value;
    }

    public void SetSensitivity(float value)
    {
        Info.ReplaceSensitivity(value);
        // The slider's listener fires only for a value that differs from the presenter's, so
        // storing it here keeps the same value from being reported again.
        presenter.Sensitivity.Value = value;
        touchpad.Sensitivity.Value = value;
    }

    // Nothing else shows the copy, so the player is told.
    public void CopyUserId()
    {
        // Until the id has arrived this copies an empty text.
        system.CopyToClipboard(presenter.UserId.Value ?? "");
        toasts.ShowNotice(new LocalizationKey("Ui.Options.UserIdCopied"), colors);
    }

    public void OnTerms() => system.OpenWebAddress(links.Terms);

    public void OnPolicy() => system.OpenWebAddress(links.Policy);

    /// <summary>Turns to the next of the game's languages, and keeps the choice.</summary>
    public void OnLanguage()
    {
        var locales = localizer.Locales;
        // The remainder wraps the last language to the first: of three, index 2 gives 3 % 3 = 0. A
        // selected language missing from the list has index -1, and so also leads to the first.
        var next = locales[(IndexOf(localizer.Selected) + 1) % locales.Count];
        // ApplyChosenLanguageSystem reads this code when a scene has loaded, and selects the
        // language again.
        Info.ReplaceLanguage(next.Code);
        localizer.Select(next.Code);
        ShowLanguage();
    }

    public void ShowLanguage() => presenter.Language.Value = localizer.Selected.Name;

    public void OnClose() => windows.RootWindow();

    public void SetUserId(string id) => presenter.UserId.Value = id;

    private bool TellNoSoundDevice()
    {
        // A true result means the player has been told and the caller must stop, which leaves the
        // saved choice as it was.
        if (system.HasSoundDevice) return false;
        toasts.ShowImmediate(new LocalizationKey("Ui.Options.NoSoundDevice.Refused"));
        return true;
    }

    private int IndexOf(Locale locale)
    {
        for (var i = 0; i < localizer.Locales.Count; i++)
            if (localizer.Locales[i].Code == locale.Code) return i;
        return -1;
    }
}
