namespace Duskreel.Tutorial;

/// <summary>One line of tutorial text, held back while another message is on screen.</summary>
[Install("Game")]
public sealed class TutorialMessagePresenter
{
    public EventProperty<bool> IsVisible { get; } = new(false);
    public EventProperty<bool> TemporarilyHidden { get; } = new(false);
    public EventProperty<LocalizationKey> Message { get; } = new(LocalizationKey.None);
    public EventProperty<bool> HasDuration { get; } = new(false);

    /// <summary>Seconds left, when <see cref="HasDuration"/>.</summary>
    public EventProperty<float> Duration { get; } = new(0);

    /// <summary>What the lesson outlines for the player to go to or aim at, which the line keeps clear of on the screen.</summary>
    public List<StructureEntity> Outlined { get; } = [];
}

[Install("Game")]
public sealed class TutorialMessageModel;

[InstallUiPrefab("Game")]
public sealed class TutorialMessageBuilder(TutorialMessagePresenter presenter) : APanelBuilder
{
    private UiEntity _container = null!;
    private Vector2 _underTopBar;

    /// <summary>The line's rectangle, once the panel is built.</summary>
    public UiRect? Rect => _container is { HasRectTransform: true } ? _container.RectTransform.Value : null;

    /// <summary>The line's words, once the panel is built.</summary>
    public UiText? Caption { get; private set; }

    /// <summary>The authored distance from the top edge: under the HUD's top bar.</summary>
    public float UnderTopBar => -_underTopBar.Y;

    /// <summary>Moves the line to <paramref name="top"/> units below the top edge.</summary>
    public void Place(float top)
    {
        if (Rect is not { } rect) return;
        var wanted = new Vector2(_underTopBar.X, -top);
        if (rect.AnchoredPosition != wanted) rect.AnchoredPosition = wanted;
    }

    protected override void BindViews(UiEntity panel)
    {
        _container = Find("Container");
        _underTopBar = _container.RectTransform.Value.AnchoredPosition;
        var caption = Find("Caption");
        Caption = caption.RectTransform.Value.Object.Get<UiText>();
        presenter.IsVisible.AddListener(OnVisible);
        presenter.Message.AddListener(message =>
        {
            if (message != LocalizationKey.None) caption.ReplaceLocalization(message);
        });
    }

    protected override void Activate()
    {
        presenter.Message.Fire();
        presenter.IsVisible.Fire();
    }

    private void OnVisible(bool isVisible)
    {
        if (!isVisible && !presenter.TemporarilyHidden.Value)
            presenter.Message.Value = LocalizationKey.None;
        // A listener may set the value back while this one runs: the container follows the value as it ends.
        _container.IsVisible = presenter.IsVisible.Value;
    }
}

[Install("Game")]
public sealed class TutorialMessageInitializer(TutorialMessageBuilder builder, UiContext ui)
    : AMessagePanelInitializer<TutorialMessageBuilder>(builder, ui), IInitializable
{
    public void Initialize() => Build();
}

/// <summary>Counts a timed message down; a message held back keeps its time.</summary>
[Install("Game")]
public sealed class UpdateTutorialMessageDurationSystem(TutorialMessagePresenter presenter, GameTime time) : IUpdateSystem
{
    public void Update()
    {
        if (!presenter.IsVisible.Value || !presenter.HasDuration.Value)
            return;

        presenter.Duration.Value -= time.DeltaTime;
        if (presenter.Duration.Value <= 0)
            presenter.IsVisible.Value = false;
    }
}

/// <summary>Holds the tutorial message back while a HUD notice or the fade screen is up, and brings it back after.</summary>
[Install("Game")]
public sealed class HideTutorialMessageTemporarilySystem(
    TutorialMessagePresenter presenter, MessagePresenter hudMessages, FadeMessageScreenPresenter fade) : IInitializable
{
    public void Initialize()
    {
        hudMessages.Visible.AddListener(OnPanelVisibleChanged);
        fade.SetEnable.AddListener(OnPanelVisibleChanged);
        presenter.IsVisible.AddListener(OnTutorialMessageVisible);
    }

    private void OnPanelVisibleChanged(bool isPanelVisible)
    {
        if (isPanelVisible)
        {
            presenter.TemporarilyHidden.Value = true;
            presenter.IsVisible.Value = false;
        }
        else if (presenter.TemporarilyHidden.Value)
        {
            presenter.TemporarilyHidden.Value = false;
            if (presenter.Message.Value != LocalizationKey.None)
                presenter.IsVisible.Value = true;
        }
    }

    private void OnTutorialMessageVisible(bool isVisible)
    {
        if (isVisible && presenter.TemporarilyHidden.Value)
            presenter.IsVisible.Value = false;
    }
}
