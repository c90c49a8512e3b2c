namespace Duskreel.World;

/// <summary>
/// Turns the joystick into the player's movement input. A firm push breaks off whatever the player stands doing.
/// </summary>
[Install("Game")]
public sealed class CharacterController(GameContext game, CommandContext commands, MovementJoystickPresenter joystick)
    : IUpdateSystem
{
    private const float ShareWhileBusy = 0.9f;
    private const float FirmPush = 0.5f;

    public void Update()
    {
        if (game.PlayerEntity is not { } player) return;

        var axis = player.HasTransform && !player.IsDead ? joystick.Axis.Value : Vector2.Zero;

        // The player is always upright, so the stick's directions are the body's own.
        var movement = axis.LengthSquared() > 1 ? Vector2.Normalize(axis) : axis;
        if (player.FindCurrentCommand(commands) is { IsStandingCommand: true } command)
        {
            movement *= ShareWhileBusy;
            if (MathF.Abs(axis.X) > FirmPush || MathF.Abs(axis.Y) > FirmPush) command.IsDestroyed = true;
        }

        player.ReplaceMovement(movement);
    }
}
