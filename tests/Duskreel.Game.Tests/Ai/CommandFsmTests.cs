/*
 * Checks how the player's state machine takes, cancels and drops commands, with a search of a
 * drawer as the slow step. SlowSearch builds the drawer and the command that targets it; the tests
 * then let game time pass and read the drawer's signal, which climbs from 0 to 1 as the search
 * goes on. A finished or failed command has to vanish from the command context and leave the
 * player free for another.
 */
namespace Duskreel.Tests;

public sealed class CommandFsmTests : IDisposable
{
    private readonly GameDriver _game = BareRoom.Enter();

    private GameEntity Player => _game.Get<GameContext>().PlayerEntity!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Of_two_commands_in_one_frame_the_newer_runs()
    {
        // Both commands exist before any frame runs, so the player has to choose between them. The
        // older drawer's signal stays at 0: its command is discarded, not queued.
        var (older, newer) = (SlowSearch(), SlowSearch());
        _game.Wait(1.2f);
        Assert.Equal((0, 1), (older.Signal.Value, newer.Signal.Value));
        Assert.Empty(_game.Get<CommandContext>().Entities);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_wait_stops_where_it_was_and_lets_go_of_the_agent(bool whilePaused)
    {
        var drawer = SlowSearch();
        _game.Wait(0.5f);
        var reached = drawer.Signal.Value;

        Player.IsFsmPaused = whilePaused;
        // In the paused case the cancel arrives while the state machine stands still, so it must
        // take effect once the pause is lifted, without the search gaining any ground first. The
        // signal is compared for exact equality with the value read before the cancel.
        Player.ResetCurrentCommand(_game.Get<CommandContext>());
        _game.Frames(5);
        Player.IsFsmPaused = false;
        _game.Frames();

        Assert.InRange(reached, 0.4f, 0.5f);
        Assert.Equal((reached, false, false, 0), (drawer.Signal.Value, Player.HasCurrentCommand, Player.HasPause, Player.PreparingProgress.Value));
    }

    [Fact]
    public void A_cancel_just_after_the_wait_still_starts_the_structures_event()
    {
        var drawer = SlowSearch();
        drawer.AddPointOfInterest(new PointOfInterestId("Noise.Creak"));
        drawer.AddLocalEvent(ELocalEventId.TopMessage);
        // Waits for the signal itself rather than a fixed time, so that the cancel falls right
        // after the search ends and before its event has appeared.
        _game.Until(() => drawer.Signal.IsActive);

        Player.ResetCurrentCommand(_game.Get<CommandContext>());
        _game.Until(() => _game.Get<LocalEventContext>().Entities.Count > 0, seconds: 0.1f);
    }

    [Fact]
    public void A_step_that_nothing_runs_fails_its_command_once_and_the_agent_takes_the_next()
    {
        var attack = _game.Get<CommandContext>().CreateStanding(_game.Get<IdGenerator>(), Player.Id.Value, ECommandType.Attack);
        attack.AddAnimation("Strike");
        _game.Frames(10);

        // Ten frames have passed, so a single entry shows that the failed step is not tried again
        // each frame.
        Assert.Single(_game.Log, entry => entry.Kind == LogKind.Error && entry.Text.Contains("StandingAttackAnimation"));
        Assert.False(Player.HasCurrentCommand);
        Assert.Empty(_game.Get<CommandContext>().Entities);

        // A complete search afterwards proves that the player was really released and not just
        // stripped of its command.
        var drawer = SlowSearch();
        _game.Wait(1.2f);
        Assert.Equal(1, drawer.Signal.Value);
    }

    /// <summary>
    /// The signal takes about one second to fill, from the interaction time of 1, so a wait of 1.2
    /// seconds sees it through and 0.5 stops it midway.
    /// </summary>
    private StructureEntity SlowSearch()
    {
        var ids = _game.Get<IdGenerator>();
        var drawer = _game.Get<StructureContext>().CreateEntity();
        drawer.AddId(ids.Next());
        // The name is made from the id, so the id has to be added first.
        drawer.AddName($"Drawer{drawer.Id.Value}");
        drawer.AddStructureType(EStructureType.Structure);
        drawer.AddInteractedObject(EInteractedObjectType.Empty);
        drawer.AddPosition(Vector3.UnitZ);
        drawer.AddInteractedTime(1);
        drawer.AddSignal(0);

        // Created last, when the drawer is complete, since the command knows its target only by
        // id.
        var command = _game.Get<CommandContext>().Create(ids, Player.Id.Value);
        command.AddCommandType(ECommandType.InteractWithObject);
        command.AddTarget(drawer.Id.Value);
        return drawer;
    }
}
