/*
 * Runs a timed message: showing the panel fires OnShow, the model plays the sequence, and the fade
 * element follows SetEnable. The presenter's values must be set before the panel shows, since the
 * sequence reads its times from them.
 */
namespace Ui.FadeMessageScreen;

[Install("Game")]
public sealed class FadeMessageScreenPresenter
{
    public EventProperty<LocalizationKey> Description { get; } = new(LocalizationKey.None);
    public EventProperty<float> Pause { get; } = new(0);
    public EventProperty<float> FadeMultiplier { get; } = new(1);
    public Signal OnShow { get; } = new();

    /// <summary>True fades in, false fades out.</summary>
    public Signal<bool> SetEnable { get; } = new();
}

[Install("Game")]
public sealed class FadeMessageScreenModel(FadeMessageScreenPresenter presenter, IWindowOpener windows, Waits waits)
{
    private const float FadeOutSeconds = 1;

    public void OnShow() => Play().Forget();

    /// <summary>
    /// A multiplier of 2 and a pause of 3 start the fade out after 5 seconds and return to the root
    /// window after 6. The last wait is a fixed second, whatever the multiplier.
    /// </summary>
    private async Job Play()
    {
        presenter.SetEnable.Fire(true);
        await waits.Seconds(presenter.FadeMultiplier.Value);
        await waits.Seconds(presenter.Pause.Value);
        presenter.SetEnable.Fire(false);
        await waits.Seconds(FadeOutSeconds);
        windows.RootWindow();
    }
}

[InstallUiPrefab("Game")]
public sealed class FadeMessageScreenBuilder(FadeMessageScreenPresenter presenter, FadeMessageScreenModel model) : APanelBuilder
{
    protected override void BindViews(UiEntity panel)
    {
        var fade = Find("FadeContainer");
        presenter.SetEnable.AddListener(fade.ReplaceBool);
        presenter.FadeMultiplier.AddListener(fade.ReplaceFloat);
        presenter.Description.AddListener(Find("Description").ReplaceLocalization);
    }

    protected override void BindModels() => presenter.OnShow.AddListener(model.OnShow);

    // The window may have been opened before its panel was there to listen.
    protected override void Activate()
    {
        // Sends values set before the listeners were bound. Pause needs no such push, because the
        // model reads it directly when its wait begins.
        presenter.FadeMultiplier.Fire();
        presenter.Description.Fire();
    }

    protected override void OnShow() => presenter.OnShow.Fire();
}
