namespace Ui.Popup;

/// <summary>The content of the common dialog, which lasts from one dialog to the next.</summary>
[Install("Game")]
public sealed class PopupPresenter
{
    public Signal OnCloseClicked { get; } = new();
    public Signal<string> Header { get; } = new();
    public Signal<string, string[]> Description { get; } = new();
    public Signal<string> TimerDescription { get; } = new();

    /// <summary>The clock second that the countdown runs to; 0 for no countdown.</summary>
    public Signal<long> EndTime { get; } = new();

    public EventProperty<Action?> CloseEvent { get; } = new();
    public EventProperty<bool> IsVisibleCloseButton { get; } = new(true);
    public EventProperty<List<PopupButtonEntry>> Buttons { get; } = new([]);
    public EventProperty<Id> PanelId { get; } = new(Id.None);
    public EventProperty<UiRect> ButtonsContainer { get; } = new();
}
