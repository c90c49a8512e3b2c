/*
 * Follows scripted events from the interaction or factory call that starts them to their removal.
 * An event and its commands are entities of one LocalEventContext, so an empty context means that
 * nothing is left running. The tests watch the pending commands there, and the camera and captions
 * for what the player notices.
 */
using static Duskreel.Scenarios.Structures.TestHouse;

namespace Duskreel.Scenarios.Structures;

public sealed class LocalEventTests
{
    private const string Caption = "The shelf gives way";

    [Fact]
    public void A_scare_shakes_the_view_then_speaks_leaves_nothing_behind_and_happens_once()
    {
        using var game = Enter();
        // A shake displaces the camera's parent, so a zero local position there means that the
        // view is at rest again.
        var mount = game.Get<CameraRig>().Main!.Object.Parent!;
        game.WalkTo(Piano).Interact();
        Assert.NotEqual(Vector3.Zero, mount.LocalPosition);
        Assert.False(game.Screen.Shows(Caption));

        game.Until(() => game.Screen.Shows(Caption), 3).Wait(3);
        Assert.Equal(Vector3.Zero, mount.LocalPosition);
        Assert.Empty(game.Get<LocalEventContext>().Entities);

        // A second press on the piano must not create the event anew.
        game.Interact();
        Assert.Empty(game.Get<LocalEventContext>().Entities);
    }

    [Fact]
    public void A_restart_resumes_an_event_at_the_very_command_it_had_reached()
    {
        using var game = Enter();

        // By now it is past a sound, a shake and a sound, and in its second shake.
        game.WalkTo(Piano).Interact().Wait(1.1f).Save().Quit().Launch();
        // The context may not be resolvable right after the launch, so the wait tolerates its
        // absence and goes on until the event is back.
        game.Until(() => game.Container.TryResolve<LocalEventContext>()?.Entities.Count > 0);

        var events = game.Get<LocalEventContext>();
        var pending = events.GetEntityWithLocalEventId(ELocalEventId.OldHouseQuest1)!.Commands.Values;
        // Finished commands are gone from the list, and the shake that was under way stands first.
        Assert.Equal(
            [ELocalEventCommand.CameraShake, ELocalEventCommand.TopPopupMessage, ELocalEventCommand.BossPointOfInterestToStructure],
            pending.Select(id => events.GetEntityWithId(id)!.LocalEventCommand.Value));
        game.Until(() => game.Screen.Shows(Caption));
    }

    [Fact]
    public void A_parallel_event_runs_past_a_waiting_command_and_a_failure_ends_it()
    {
        using var game = NewGame().WithContent(("tables/LocalEvents.yaml", $$"""
            events:
              - id: Quest1
                commands:
                  - { name: Quest2AutoEquipFlashlight }
                  - { name: InteractionBlockedStructure, values: { string: {{Door}}, bool: true } }
            """)).At("Mansion");
        var events = game.Get<LocalEventContext>();
        var running = game.Get<LocalEventFactory>().Create(ELocalEventId.Quest1);
        running.ReplaceLocalEventState(ELocalEventState.InProgress);

        game.WalkTo(Door).Interact();
        // The door refuses to open although the first command is still waiting, so the second has
        // already run.
        Assert.Equal(EStructureState.Closed, game.Structure(Door).StructureState.Value);

        // Just one command is left by now. Failing it must clear away the event entity along with
        // it.
        events.GetEntityWithId(Assert.Single(running.Commands.Values))!.ReplaceLocalEventState(ELocalEventState.Failure);
        Assert.Empty(game.Frames(4).Get<LocalEventContext>().Entities);
    }
}
