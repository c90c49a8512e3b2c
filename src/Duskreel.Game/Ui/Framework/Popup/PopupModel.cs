/*
 * Handles the dialog's close click and turns the presenter's button entries into pooled entities.
 * The list of buttons in use is kept between calls, so that each new set first gives back the one
 * before it.
 */
namespace Ui.Popup;

/// <summary>Closes the dialog and makes its buttons.</summary>
[Install("Game")]
public sealed class PopupModel(IWindowOpener windows, PopupPresenter presenter, IPopupButtonsPool pool)
{
    private readonly List<UiEntity> _buttons = [];

    public void OnCloseClicked()
    {
        presenter.CloseEvent.Value?.Invoke();
        windows.BackWindow();
    }

    public void OnCreateButtons(List<PopupButtonEntry> entries)
    {
        _buttons.ForEach(pool.Return);
        _buttons.Clear();
        // FindIndex gives -1 when no entry is marked, which Max turns into 0, the first button.
        // With several marked, the first of them wins.
        var confirming = Math.Max(0, entries.FindIndex(entry => entry.IsDefault));
        foreach (var entry in entries)
        {
            var button = pool.Get(presenter.PanelId.Value, presenter.ButtonsContainer.Value, entry.Type, $"PopupButton_{_buttons.Count}");
            _buttons.Add(button);
            button.ReplaceLocalization(entry.LocalizationKey);
            button.ReplaceString(entry.AdditionalText);
            button.ReplaceIconId(entry.Icon);
            button.ReplaceColor(entry.IconColor);
            button.SubscribeOnClicked(entry.Callback);
            button.IsInteractable = entry.IsInteractable;
            button.ReplaceProductId(entry.ProductId);
            // The button is already in the list, so its index is Count - 1: for the first, 1 - 1 =
            // 0.
            button.RectTransform.Value.Object.Get<ConfirmKey>()?.Enabled = _buttons.Count - 1 == confirming;
        }
    }
}
