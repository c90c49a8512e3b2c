namespace Duskreel.Hud;

/// <summary>The short notice shown over the game view.</summary>
[Install("Game")]
public sealed class MessagePresenter
{
    public EventProperty<bool> Visible { get; } = new(false);

    /// <summary>Seconds of display left.</summary>
    public EventProperty<float> Duration { get; } = new(0);

    public EventProperty<LocalizationKey> Caption { get; } = new(LocalizationKey.None);
    public EventProperty<LocalizationKey> Description { get; } = new(LocalizationKey.None);
}
