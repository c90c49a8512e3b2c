/*
 * Gathers a dialog's content through chained calls, then opens its window. Create comes first,
 * because it clears the buttons, description, timer and close action left by the previous dialog;
 * Show ends the chain. Content goes straight to the shared presenter, and header, description and
 * timer are also kept here for a panel that is built later.
 */
namespace Ui.Popup;

/// <summary>Describes the common dialog and opens it. A dialog shown over another takes its place.</summary>
[Install("Game")]
public sealed class PopupController(PopupPresenter presenter, IWindowOpener windows, IWindowsController all) : IPopupController
{
    // What was said, to be said again to a dialog whose panel was not built yet when it was first said, and so heard nothing.
    private string _header = "";
    private (string Key, string[] Arguments)? _description;
    private (string Caption, long End)? _timer;

    public IPopupController Create(string header)
    {
        (_header, _description, _timer) = (header, null, null);
        presenter.Header.Fire(header);
        presenter.EndTime.Fire(0);
        presenter.Buttons.Value.Clear();
        presenter.CloseEvent.Value = null;
        presenter.IsVisibleCloseButton.Value = true;
        return this;
    }

    public IPopupController Create(string header, string description, params string[] arguments) =>
        Create(header).SetDescription(description, arguments);

    public IPopupController SetDescription(string key, params string[] arguments)
    {
        _description = (key, arguments);
        presenter.Description.Fire(key, arguments);
        return this;
    }

    public IPopupController SetTimer(string caption, long endTimestamp)
    {
        _timer = (caption, endTimestamp);
        presenter.TimerDescription.Fire(caption);
        presenter.EndTime.Fire(endTimestamp);
        return this;
    }

    public IPopupController AddButton(PopupButtonEntry button)
    {
        presenter.Buttons.Value.Add(button);
        return this;
    }

    public IPopupController AddCloseAction(Action action)
    {
        presenter.CloseEvent.Value = action;
        return this;
    }

    public IPopupController HideCloseButton()
    {
        presenter.IsVisibleCloseButton.Value = false;
        return this;
    }

    /// <summary>
    /// Returns without waiting: if the panels must be built first, the window opens only once
    /// Prebuild has completed.
    /// </summary>
    public void Show() => Open().Forget();

    private async Job Open()
    {
        // InProcessLoaded is true before a build has begun as well as during one, so a first
        // showing takes this branch.
        if (all.GetWindow(EWindowName.Popup) is IPrebuildWindow popup and IWindow { InProcessLoaded: true })
        {
            await popup.Prebuild();
            // The fields are read after the await, so content set while the panels were being
            // built is what gets fired.
            presenter.Header.Fire(_header);
            presenter.EndTime.Fire(_timer?.End ?? 0);
            if (_description is var (key, arguments)) presenter.Description.Fire(key, arguments);
            if (_timer is var (caption, end)) presenter.TimerDescription.Fire(caption);
        }

        // Clear and Add change the list in place without setting the property, so this Fire is
        // what announces the finished set of buttons.
        presenter.Buttons.Fire();
        windows.OpenWindow(EWindowName.Popup);
    }
}
