/*
 * Each fixed step turns the input that CharacterController stored into a velocity along the body's
 * axes, so zero input stops the agent.
 */
namespace Duskreel.World;

/// <summary>Drives the player's agent by the movement input: slower sideways, and slower still backwards.</summary>
[Install("Game")]
public sealed class PlayerMovementSystem(GameContext game, CharacterContext characters) : IFixedSystem
{
    private const float BackwardsBelow = -0.05f;
    private const float BackwardsShare = 0.5f;
    private const float SidewaysShare = 0.75f;

    public void FixedUpdate()
    {
        if (game.CameraEntity is null || game.PlayerEntity is not { HasTransform: true } player) return;

        var (input, body) = (player.Movement.Value, player.Transform.Value);
        var speed = characters.GetEntityWithId(player.Id.Value)!.MovementSpeed.Value;
        // This slows the sideways part too: with X 0.6 and Y -0.8, the shares of speed are 0.225
        // sideways and 0.4 back.
        if (input.Y < BackwardsBelow) speed *= BackwardsShare;
        player.NavMeshAgent.Value.Velocity = speed * (input.Y * body.Forward + SidewaysShare * input.X * body.Right).Flat();
    }
}
