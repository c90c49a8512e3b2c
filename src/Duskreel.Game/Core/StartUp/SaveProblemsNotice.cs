namespace Duskreel.Core;

/// <summary>Tells the player what went wrong with the save, one dialog at a time, once the game view has settled on top.</summary>
[Install("Game")]
public sealed class SaveProblemsNotice(
    SaveProblems problems, IPopupController popup, IWindowOpener windows, UiContext ui, SavePartWords parts) : ITickable
{
    public const string Understood = "Ui.Save.Understood";

    // A window that opens as play begins, such as the opening pages, would otherwise take the notice's place unread.
    private const int SettlingFrames = 30;
    private int _settling = SettlingFrames;

    public void Tick()
    {
        if (!ui.IsCurrent(EWindowName.Hud))
        {
            _settling = SettlingFrames;
            return;
        }

        if (--_settling > 0 || !problems.TryTake(out var problem)) return;

        // Some names hold a comma of their own, so that a list of them is told apart by semicolons.
        var named = string.Join("; ", problem.Parts.Select(parts.Name).Distinct());
        popup.Create(problem.Notice, $"{problem.Notice}.Description", problem.Detail, named)
            .AddButton(new PopupButtonEntry(EPopupButtonType.Default, Understood, windows.RootWindow))
            .Show();
    }
}
