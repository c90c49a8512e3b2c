namespace Ui.FadeMessageScreen;

/// <summary>A message, the seconds it stays fully shown, and a factor on the fades.</summary>
public readonly record struct FadeMessageEntry(LocalizationKey Key, float Pause, float FadeMultiplier = 1);

/// <summary>Fades in over everything, shows one message, fades out and returns to the main window.</summary>
[Install("Game")]
public sealed class FadeMessageWindow(FadeMessageScreenPresenter presenter)
    : APrebuildWindow(EWindowName.FadeMessage), IOpenWindow<FadeMessageEntry>
{
    public void Open(FadeMessageEntry entry)
    {
        presenter.Description.Value = entry.Key;
        presenter.Pause.Value = entry.Pause;
        presenter.FadeMultiplier.Value = entry.FadeMultiplier;
    }

    protected override void AddPanelBuilders() => AddBuilder<FadeMessageScreenBuilder>();
}
