namespace Ui.Popup;

/// <summary>Describes the common dialog and opens it. A dialog shown over another takes its place.</summary>
[Install("Game")]
public sealed class PopupController(PopupPresenter presenter, IWindowOpener windows) : IPopupController
{
    public IPopupController Create(string header)
    {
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
        presenter.Description.Fire(key, arguments);
        return this;
    }

    public IPopupController SetTimer(string caption, long endTimestamp)
    {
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

    public void Show()
    {
        presenter.Buttons.Fire();
        windows.OpenWindow(EWindowName.Popup);
    }
}
