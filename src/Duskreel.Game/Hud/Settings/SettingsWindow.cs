namespace Duskreel.Hud;

/// <summary>Sound, music, the feel of the mouse, the version, the player's id and the two documents.</summary>
[Install("Game")]
public sealed class SettingsWindow() : APrebuildWindow(EWindowName.Settings)
{
    protected override void AddPanelBuilders()
    {
        AddBuilder<TopCurrencyBuilder>();
        AddBuilder<TopOrganizerBuilder>();
        AddBuilder<EmptyBackgroundBuilder>();
        AddBuilder<SettingsBuilder>();
    }
}

[Install("Game")]
public sealed class SettingsPresenter : IDisposable
{
    public Signal Initialize { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnSound { get; } = new();
    public Signal OnMusic { get; } = new();
    public Signal CopyUserId { get; } = new();
    public Signal OnTerms { get; } = new();
    public Signal OnPolicy { get; } = new();
    public Signal<float> OnSensitivity { get; } = new();
    public Signal OnLanguage { get; } = new();
    public EventProperty<string> Language { get; } = new("");
    public EventProperty<bool> SoundEnabled { get; } = new(false);
    public EventProperty<bool> MusicEnabled { get; } = new(false);
    public EventProperty<string> Version { get; } = new("");
    public EventProperty<string?> UserId { get; } = new();
    public EventProperty<float> Sensitivity { get; } = new(0);

    /// <summary>Nothing fires it: the slider already starts from the saved value.</summary>
    public Signal OnOpen { get; } = new();

    public void Dispose()
    {
        foreach (var member in new IDisposable[]
                 {
                     Initialize, OnClose, OnSound, OnMusic, CopyUserId, OnTerms, OnPolicy, OnSensitivity, SoundEnabled, MusicEnabled,
                     Version, UserId, Sensitivity, OnOpen, OnLanguage, Language,
                 })
            member.Dispose();
    }
}

[InstallUiPrefab("Game")]
public sealed class SettingsBuilder(SettingsPresenter presenter, SettingsModel model, SettingsLinks links, SystemServices system) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        Find("CloseButton").SubscribeOnClicked(presenter.OnClose.Fire);
        var (sound, music, slider) = (Find("SoundButton"), Find("MusicButton"), Find("Sensitivity"));
        sound.SubscribeOnClicked(presenter.OnSound.Fire);
        music.SubscribeOnClicked(presenter.OnMusic.Fire);
        Find("UserIdButton").SubscribeOnClicked(presenter.CopyUserId.Fire);
        var language = Find("LanguageButton");
        language.SubscribeOnClicked(presenter.OnLanguage.Fire);
        presenter.Language.AddListener(language.ReplaceString);
        var hasTerms = Link("TermsButton", links.Terms, presenter.OnTerms);
        var hasPolicy = Link("PolicyButton", links.Policy, presenter.OnPolicy);
        // Without either document the card closes up over their row. The note of a missing sound device has no room of
        // its own in the card, which opens up for it where it shows.
        if (!hasTerms && !hasPolicy) CloseUp(Find("Documents"));
        var note = Find("NoSoundDevice");
        if (system.HasSoundDevice) Hide(note);
        else GrowCard(RoomOf(note));
        // The slider also reports the value that was just written to it; only the player's own moves are news.
        slider.SubscribeOnFloat(element =>
        {
            if (element.Float.Value != presenter.Sensitivity.Value) presenter.OnSensitivity.Fire(element.Float.Value);
        });

        presenter.Sensitivity.AddListener(slider.ReplaceFloat);
        presenter.SoundEnabled.AddListener(sound.ReplaceBool);
        presenter.MusicEnabled.AddListener(music.ReplaceBool);
        var userId = Find("UserIdLabel");
        presenter.UserId.AddListener(id => userId.ReplaceString(id ?? ""));
        var version = Find("VersionValue");
        presenter.Version.AddListener(text => version.ReplaceLocalization(new LocalizationKey("Ui.Options.Version", text)));
    }

    protected override void BindModels()
    {
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnSound.AddListener(model.OnSound);
        presenter.OnMusic.AddListener(model.OnMusic);
        presenter.Initialize.AddListener(model.Initialize);
        presenter.CopyUserId.AddListener(model.CopyUserId);
        presenter.OnTerms.AddListener(model.OnTerms);
        presenter.OnPolicy.AddListener(model.OnPolicy);
        presenter.OnSensitivity.AddListener(model.SetSensitivity);
        presenter.OnOpen.AddListener(model.OnOpen);
        presenter.OnLanguage.AddListener(model.OnLanguage);
    }

    protected override void Activate()
    {
        presenter.Version.Value = system.Version;
        presenter.Initialize.Fire();
        model.OnActivate();
    }

    // The language may have been chosen again since the panel was built, in another location.
    protected override void OnShow() => model.ShowLanguage();

    private void CloseUp(UiEntity row)
    {
        Hide(row);
        GrowCard(-RoomOf(row));
    }

    private static void Hide(UiEntity row)
    {
        row.IsVisible = false;
        row.RectTransform.Value.Object.IsActive = false;
    }

    private static float RoomOf(UiEntity row) =>
        row.RectTransform.Value.Height + (row.RectTransform.Value.Object.Parent?.Get<ColumnLayout>()?.Gap ?? 0);

    private void GrowCard(float by)
    {
        var card = Find("Card").RectTransform.Value;
        card.SetSize(1, card.Height + by);
    }

    // A build without the documents' addresses shows no button that would open nothing.
    private bool Link(string name, string address, Signal clicked)
    {
        var button = Find(name);
        button.SubscribeOnClicked(clicked.Fire);
        return button.IsVisible = Uri.TryCreate(address, UriKind.Absolute, out _);
    }
}
