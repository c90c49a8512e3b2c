namespace Duskreel.Hud;

/// <summary>The player's wish to look around.</summary>
[Install("Game")]
public sealed class RotationTouchpadPresenter
{
    public EventProperty<bool> Active { get; } = new(false);

    /// <summary>This frame's look input: X turns the body, Y tilts the camera.</summary>
    public EventProperty<Vector2> Rotation { get; } = new(Vector2.Zero);

    /// <summary>Divides the pointer's movement: larger is slower.</summary>
    public EventProperty<float> Sensitivity { get; } = new(10);
}
