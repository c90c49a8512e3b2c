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
}

[Install("Game")]
public sealed class TutorialMessageModel;

[InstallUiPrefab("Game")]
public sealed class TutorialMessageBuilder(TutorialMessagePresenter presenter) : APanelBuilder
{
    /// <summary>How far from the top edge the line sits while a window is open.</summary>
    public const float OverWindowTop = 6;

    private UiEntity _container = null!;
    private Vector2 _underTopBar;

    /// <summary>Over a window the line goes up to the edge, clear of the window's heading and close button.</summary>
    public void Place(bool isOverWindow)
    {
        if (_container is not { HasRectTransform: true }) return;
        var rect = _container.RectTransform.Value;
        var wanted = isOverWindow ? new Vector2(_underTopBar.X, -OverWindowTop) : _underTopBar;
        if (rect.AnchoredPosition != wanted) rect.AnchoredPosition = wanted;
    }

    protected override void BindViews(UiEntity panel)
    {
        _container = Find("Container");
        _underTopBar = _container.RectTransform.Value.AnchoredPosition;
        var caption = Find("Caption");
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

[Install("Game")]
public sealed class PlaceTutorialMessageSystem(TutorialMessageBuilder builder, TutorialMessagePresenter presenter, UiContext ui) : IUpdateSystem
{
    public void Update()
    {
        if (presenter.IsVisible.Value) builder.Place(!ui.IsCurrent(EWindowName.Hud));
    }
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
