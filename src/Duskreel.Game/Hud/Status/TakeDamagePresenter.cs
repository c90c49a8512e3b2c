namespace Duskreel.Hud;

/// <summary>How strongly the damage overlay and its blood layer show, from 0 to 1.</summary>
[Install("Game")]
public sealed class TakeDamagePresenter
{
    public EventProperty<float> VisibleAmount { get; } = new(0);
    public EventProperty<float> BloodVisibleAmount { get; } = new(0);
}
