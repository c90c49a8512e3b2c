namespace Ui.PopupMessage;

/// <summary>Shows toasts over every window, and keeps the others waiting meanwhile.</summary>
[Install("Game")]
public sealed class PopupMessagesController(PopupMessagePresenter presenter, PopupMessagePanelInitializer panel)
    : IPopupMessagesController, IInitializable, ITickable
{
    public const float ShowDuration = 2;

    // The palette's red that is read on ink, as a toast's plate is.
    private static readonly Color DefaultColor = new(0xE2 / 255f, 0x60 / 255f, 0x4F / 255f);

    private readonly Queue<(LocalizationKey Message, Color Color)> _queue = [];

    public bool IsShowing => presenter.IsVisible.Value;

    public void Initialize() => panel.Build();

    public void Show(LocalizationKey message) => Show(message, DefaultColor);

    // A toast already waiting is not queued again: a refusal clicked over and over, or a run of purchases, would
    // otherwise hold back what comes after it for seconds on end.
    public void Show(LocalizationKey message, Color color)
    {
        if (_queue.Contains((message, color))) return;
        _queue.Enqueue((message, color));
        if (_queue.Count == 1)
            Tick();
    }

    public void ShowImmediate(LocalizationKey message) => ShowImmediate(message, DefaultColor);

    // The toast on show is cut short, and the message waits behind those asked for before it. The same words on show
    // with nothing waiting are only shown for longer: cutting them short to show them again would say nothing new.
    public void ShowImmediate(LocalizationKey message, Color color)
    {
        if (IsShowing && _queue.Count == 0 && presenter.Message.Value == message && presenter.Color.Value == color)
        {
            presenter.Duration.Value = ShowDuration;
            return;
        }

        Show(message, color);
        if (IsShowing && _queue.Contains((message, color))) presenter.Duration.Value = 0;
    }

    public void Tick()
    {
        if (IsShowing || !panel.IsBuilt || !_queue.TryDequeue(out var toast))
            return;

        presenter.IsVisible.Value = true;
        presenter.Duration.Value = ShowDuration;
        presenter.Message.Value = toast.Message;
        presenter.Color.Value = toast.Color;
    }
}
