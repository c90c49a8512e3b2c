namespace Duskreel.Hud;

/// <summary>How far the player's timed action has come, from 0 to 1.</summary>
[Install("Game")]
public sealed class ProgressBarPresenter
{
    public EventProperty<float> Progress { get; } = new(0);
}
