/*
 * Tests the player's walking, looking and teleporting in a real room. Push sets the stick, frames
 * let the game act on it, and velocity or position is then read from the player.
 */
namespace Duskreel.Game.Tests.World;

public sealed class MovementTests : IDisposable
{
    private readonly GameDriver _game = BareRoom.Enter();
    private readonly GameEntity _player;

    public MovementTests() => _player = _game.Get<GameContext>().PlayerEntity!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Full speed is 3 ahead and 2.25 sideways. Going backwards halves both parts: 0.6 * 2.25 / 2 =
    /// 0.675. A slight pull of 0.05 is not halved, and (1, 1) is first shortened to length 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 3)]
    [InlineData(1, 0, 2.25f, 0)]
    [InlineData(0, -1, 0, -1.5f)]
    [InlineData(1, 1, 1.591f, 2.121f)]
    [InlineData(-0.6f, -0.8f, -0.675f, -1.2f)]
    [InlineData(0, -0.05f, 0, -0.15f)]
    public void Sideways_and_backwards_are_slower_and_releasing_the_stick_stops_at_once(
        float x, float y, float right, float ahead)
    {
        // Turned by 90 degrees, the player faces along X and has its right side towards negative
        // Z.
        _player.ReplaceNewRotation(Rotations.FromEuler(0, 90, 0));
        Push(x, y).Frames(3);
        var velocity = _player.NavMeshAgent.Value.Velocity;
        Assert.Equal(ahead, velocity.X, 0.002f);
        Assert.Equal(right, -velocity.Z, 0.002f);

        Push(0, 0).Frames(2);
        Assert.Equal(Vector3.Zero, _player.NavMeshAgent.Value.Velocity);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.6f, true)]
    public void Only_a_firm_push_breaks_off_a_standing_command(float push, bool breaksOff)
    {
        var commands = _game.Get<CommandContext>();
        var command = commands.Create(_game.Get<IdGenerator>(), _player.Id.Value);
        command.IsStandingCommand = true;
        _player.AddCurrentCommand(command.Id.Value);
        // A single update, with no frame, carries the movement 0.9 of the way to the stick.
        Push(0, push).Get<CharacterController>().Update();

        Assert.Equal(0.9f * push, _player.Movement.Value.Y, 4);
        Assert.Equal(breaksOff, command.IsDestroyed);
    }

    [Fact]
    public void Look_stops_short_of_straight_up_and_the_camera_entity_follows_it()
    {
        // Eight mouse units make one degree. The 2000 upwards would be 250 degrees, but the look
        // stops at 89, which reads as 360 - 89.
        _game.Frames(3).MoveMouse(90 * 8, 2000).Frames(3);

        var angles = _game.Get<GameContext>().CameraEntity!.Rotation.Value.ToEuler();
        Assert.Equal(360 - 89, angles.X, 0.05f);
        Assert.Equal(90, angles.Y, 0.05f);
    }

    [Fact]
    public void Teleport_lands_on_the_walkable_surface_and_works_again_with_the_same_place()
    {
        for (var trip = 0; trip < 2; trip++)
        {
            _player.ReplaceNewPosition(new Vector3(11, 0, 0));
            _game.Frames(2);
            Assert.True(_player.Position.Value.CheckDistance(new Vector3(9.7f, 0, 0), 0.01f));
            // Walking off between the trips shows whether the second request, equal to the first,
            // is still carried out.
            Push(0, 1).Wait(0.5f);
            Push(0, 0).Frames(2);
        }
    }

    private GameDriver Push(float x, float y)
    {
        // The stick keeps this value until the next Push, so a test has to push (0, 0) to stop.
        _game.Get<MovementJoystickPresenter>().Axis.Value = new Vector2(x, y);
        return _game;
    }
}
