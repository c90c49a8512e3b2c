namespace Duskreel.Hud;

/// <summary>How strongly the damage overlay and its blood layer show, from 0 to 1.</summary>
[Install("Game")]
public sealed class TakeDamagePresenter
{
    public EventProperty<float> VisibleAmount { get; } = new(0);
    public EventProperty<float> BloodVisibleAmount { get; } = new(0);

    /// <summary>How strongly the mark towards a blow from outside the view shows, from 0 to 1.</summary>
    public EventProperty<float> HitMarkAmount { get; } = new(0);

    /// <summary>Where that blow came from, in degrees clockwise from straight ahead.</summary>
    public EventProperty<float> HitMarkBearing { get; } = new(0);
}
