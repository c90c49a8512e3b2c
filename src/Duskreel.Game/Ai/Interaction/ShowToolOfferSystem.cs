/*
 * Reacts to a step's State being set, and lets through only UnlockBlocker steps that have failed.
 * From the step it climbs by Owner ids to the command and then to the agent, giving up if either
 * is gone. The offer's id ends in the structure's BlockerType.
 */
namespace Duskreel.Ai;

/// <summary>Offers a tool to a player who has finished the tutorials and just failed an unlock for want of one.</summary>
[Install("Game")]
public sealed class ShowToolOfferSystem(
    CommandContext commands,
    GameContext game,
    StructureContext structures,
    TutorialContext tutorials,
    ToolHelper tools,
    IEventOfferController offers) : ReactiveSystem<CommandEntity>(commands.On(CommandMatcher.State.Added()))
{
    protected override bool Filter(CommandEntity step) =>
        step is { HasStateName: true, StateName.Value: EState.UnlockBlocker, State.Value: ECommandState.Failed };

    protected override void Execute(CommandEntity step)
    {
        if (!tutorials.HasCompletedTutorials || !tutorials.CompletedTutorials.Value.Contains("BaseTutorial")) return;
        if (commands.GetEntityWithId(step.Owner.Value) is not { } command) return;
        if (game.GetEntityWithId(command.Owner.Value) is not { IsPlayer: true }) return;

        var structure = structures.GetEntityWithId(step.Target.Value)!;
        // The tool is sought again because a step also fails when its pause is taken away, with a
        // fitting tool still carried.
        if (tools.FindFor(structure) is null) offers.Show(new EventOfferId($"EventOffer.NeedToolType.{structure.BlockerType.Value}"));
    }
}
