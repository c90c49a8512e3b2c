/*
 * Queues notices and passes them to the presenter in order of arrival. Tick takes the next one
 * only when Visible is false and the HUD window is active. Nothing in this class sets Visible back
 * to false, so the queue moves on only after that is done through the presenter.
 */
namespace Duskreel.Hud;

/// <summary>Shows notices over the game view, one at a time and only while the HUD is on top.</summary>
[Install("Game")]
public sealed class HudMessagesController(MessagePresenter presenter, UiContext ui) : ITickable
{
    private const float ShowDuration = 2;

    private readonly Queue<HudMessage> _waiting = [];

    public bool IsShowing => presenter.Visible.Value;

    private bool CanShow => !IsShowing && ui.GetEntityWithWindowName(EWindowName.Hud) is { IsActive: true };

    public void Show(LocalizationKey caption, LocalizationKey description)
    {
        _waiting.Enqueue(new HudMessage(caption, description));
        // A notice alone in the queue is tried at once; with others ahead, it waits for later
        // ticks.
        if (_waiting.Count == 1)
            Tick();
    }

    public void Tick()
    {
        if (_waiting.Count == 0 || !CanShow)
            return;

        var message = _waiting.Dequeue();
        presenter.Visible.Value = true;
        presenter.Duration.Value = ShowDuration;
        presenter.Caption.Value = message.Caption;
        presenter.Description.Value = message.Description;
    }

    private readonly record struct HudMessage(LocalizationKey Caption, LocalizationKey Description);
}
