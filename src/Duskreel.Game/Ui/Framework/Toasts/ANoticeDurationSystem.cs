namespace Ui.PopupMessage;

/// <summary>Counts a shown notice's seconds down, and hides it when they are spent.</summary>
public abstract class ANoticeDurationSystem(EventProperty<bool> isVisible, EventProperty<float> duration, GameTime time)
    : IUpdateSystem
{
    // Frame times that add up to the duration exactly leave a crumb of rounding.
    private const float Crumb = 1e-4f;

    public void Update()
    {
        if (!isVisible.Value)
            return;

        duration.Value -= time.DeltaTime;
        if (duration.Value <= Crumb)
            isVisible.Value = false;
    }
}

[Install("Game")]
public sealed class UpdatePopupMessageDurationSystem(PopupMessagePresenter presenter, GameTime time)
    : ANoticeDurationSystem(presenter.IsVisible, presenter.Duration, time);
