/*
 * Changes structures in the world for the tutorial: their outline, icon animation, authored
 * sequence and signal. Each working command finds its structure by the step's String and does
 * nothing when there is none. Highlight and icon animation last as long as the step, set in Enter
 * and cleared in Exit; the sequence and the signal are set on entry and not put back here.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class HighlightStructureTutorialCommand(StructureContext structures, TutorialMessagePresenter line) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.HighlightStructure;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        if (structures.GetEntityWithName(step.String) is not { } structure) return;
        structure.IsHighlighted = true;
        // Outlined belongs to the message presenter, not to this command, so what Enter adds Exit
        // has to take out again.
        line.Outlined.Add(structure);
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        // No reference is kept from Enter; the structure is found again by the same name.
        if (structures.GetEntityWithName(step.String) is not { } structure) return;
        structure.IsHighlighted = false;
        line.Outlined.Remove(structure);
    }

    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

[Install("Tutorial")]
public sealed class AnimateIconStructureTutorialCommand(StructureContext structures) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.AnimateIcon;
    public void Enter(TutorialEntity entity, TutorialCommandData step) => structures.GetEntityWithName(step.String)?.IsAnimatedIcon = true;
    public void Exit(TutorialEntity entity, TutorialCommandData step) => structures.GetEntityWithName(step.String)?.IsAnimatedIcon = false;
    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

/// <summary>Starts or stops the authored sequence on a structure's view.</summary>
[Install("Tutorial")]
public sealed class TogglePlayableDirectorTutorialCommand(StructureContext structures) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.TogglePlayableDirector;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        // Needs both a view and a Timeline among its children; if either is missing, the step
        // passes without effect. Bool true enables the timeline and false disables it.
        if (structures.GetEntityWithName(step.String) is { HasBehaviour: true } structure
            && structure.Behaviour.Value.Object.GetInChildren<Timeline>() is { } timeline)
            timeline.Enabled = step.Bool;
    }
}

[Install("Tutorial")]
public sealed class ChangeSignalTutorialCommand(StructureContext structures) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ChangeSignal;
    /// <summary>
    /// Float replaces the signal outright; it is not added to the old value.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => structures.GetEntityWithName(step.String)?.ReplaceSignal(step.Float);
}

/// <summary>Left in the tables' vocabulary; the shelter needs no help from the tutorial.</summary>
[Install("Tutorial")]
public sealed class BlockPlayerInShelterReachTutorialCommand : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.BlockPlayerInShelterReach;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) { }
}
