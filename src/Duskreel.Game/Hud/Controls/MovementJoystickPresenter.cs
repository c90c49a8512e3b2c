namespace Duskreel.Hud;

/// <summary>The player's wish to move.</summary>
[Install("Game")]
public sealed class MovementJoystickPresenter
{
    public EventProperty<bool> IsActive { get; } = new(false);
    public EventProperty<bool> IsBlocked { get; } = new(false);

    /// <summary>X to the right, Y forward.</summary>
    public EventProperty<Vector2> Axis { get; } = new(Vector2.Zero);

    public Signal Stop { get; } = new();
}
