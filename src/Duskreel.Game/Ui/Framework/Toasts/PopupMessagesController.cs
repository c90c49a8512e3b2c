namespace Ui.PopupMessage;

/// <summary>Shows toasts over every window, and keeps the others waiting meanwhile.</summary>
[Install("Game")]
public sealed class PopupMessagesController(PopupMessagePresenter presenter, PopupMessagePanelInitializer panel)
    : IPopupMessagesController, IInitializable, ITickable
{
    public const float ShowDuration = 2;

    private static readonly Color DefaultColor = new(0.9f, 0.1f, 0.1f);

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

    // The message goes before all that wait, and cuts short the toast on show; the same words on show are only shown
    // for longer, since cutting them short would say nothing new.
    public void ShowImmediate(LocalizationKey message, Color color)
    {
        var toast = (message, color);
        if (IsShowing && presenter.Message.Value == message && presenter.Color.Value == color)
        {
            presenter.Duration.Value = ShowDuration;
            return;
        }

        var waiting = _queue.Where(each => each != toast).ToList();
        _queue.Clear();
        _queue.Enqueue(toast);
        waiting.ForEach(_queue.Enqueue);
        if (IsShowing) presenter.Duration.Value = 0;
        else Tick();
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
