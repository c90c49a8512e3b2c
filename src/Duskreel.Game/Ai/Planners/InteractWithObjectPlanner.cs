/*
 * Turns a command to use a structure into steps: first an unlock or a timed pause where one
 * applies, then side effects, then the use itself. If no structure has the target id, the command
 * is left untouched.
 */
namespace Duskreel.Ai;

/// <summary>Plans the use of a structure. Only a use that takes time keeps the player standing.</summary>
[Install("Game")]
public sealed class InteractWithObjectPlanner(StructureContext structures) : APlanner(ECommandType.InteractWithObject)
{
    public override void Apply(CommandEntity command)
    {
        if (structures.GetEntityWithId(command.Target.Value) is not { } structure) return;

        var isUsed = structure.Signal.IsActive;
        // A blocker wins over the pause: a blocked structure with an interaction time gets only
        // the unlock step here.
        if (structure.HasBlocker) AddStep(command, EState.UnlockBlocker);
        else if (structure.HasInteractedTime && !isUsed) AddStep(command, EState.StructureInteractPause);
        else command.IsStandingCommand = false;

        if (structure.HasPointOfInterest) AddStep(command, EState.CreatePointOfInterest);
        if (structure.HasLocalEvent && !isUsed) AddStep(command, EState.ActivateLocalEvent);
        AddStep(command, EState.InteractWithObject);
    }
}
