namespace Duskreel.Core;

/// <summary>Tells the player what went wrong with the save, one dialog at a time, whenever the game view is on top.</summary>
[Install("Game")]
public sealed class SaveProblemsNotice(SaveProblems problems, IPopupController popup, IWindowOpener windows, UiContext ui) : ITickable
{
    public const string Understood = "Ui.Save.Understood";

    public void Tick()
    {
        if (!ui.IsCurrent(EWindowName.Hud) || !problems.TryTake(out var problem)) return;

        popup.Create(problem.Notice, $"{problem.Notice}.Description", problem.Detail)
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, Understood, windows.RootWindow))
            .Show();
    }
}
