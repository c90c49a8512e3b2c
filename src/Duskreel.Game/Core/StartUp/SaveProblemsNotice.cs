namespace Duskreel.Core;

/// <summary>Tells the player what went wrong with the save, one dialog at a time, once the game view has settled on top.</summary>
[Install("Game")]
public sealed class SaveProblemsNotice(SaveProblems problems, IPopupController popup, IWindowOpener windows, UiContext ui) : ITickable
{
    public const string Understood = "Ui.Save.Understood";

    // A dialog opened while the game view is still coming up is lost behind it.
    private const int Settling = GameTime.FramesPerSecond / 2;

    private int _framesOnTop;

    public void Tick()
    {
        _framesOnTop = ui.IsCurrent(EWindowName.Hud) ? _framesOnTop + 1 : 0;
        if (_framesOnTop < Settling || !problems.TryTake(out var problem)) return;

        _framesOnTop = 0;
        popup.Create(problem.Notice, $"{problem.Notice}.Description", problem.Detail)
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, Understood, windows.RootWindow))
            .Show();
    }
}
