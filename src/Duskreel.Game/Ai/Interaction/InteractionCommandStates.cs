namespace Duskreel.Ai;

/// <summary>A step that acts on a structure.</summary>
public abstract class AStructureCommandState(EState name) : ACommandState(name)
{
    [Inject] private StructureContext _structures = null!;

    protected StructureEntity TargetOf(CommandEntity state) => _structures.GetEntityWithId(state.Target.Value)!;
}

/// <summary>Makes the structure's noise.</summary>
[Install("Game")]
public sealed class CreatePointOfInterestCommandState(IPointsOfInterestFactory noises) : AStructureCommandState(EState.CreatePointOfInterest)
{
    public override void Enter(GameEntity agent, CommandEntity state)
    {
        var structure = TargetOf(state);
        noises.Create(structure.PointOfInterest.Value, structure.Position.Value);
    }
}

/// <summary>Starts the structure's local event.</summary>
[Install("Game")]
public sealed class ActivateLocalEventCommandState(LocalEventFactory events) : AStructureCommandState(EState.ActivateLocalEvent)
{
    public override void Enter(GameEntity agent, CommandEntity state) => Start(TargetOf(state));

    // A structure that has been used is never planned with this step again, so it is now or never.
    public override void Skip(CommandEntity state)
    {
        if (TargetOf(state) is { Signal.IsActive: true } structure) Start(structure);
    }

    private void Start(StructureEntity structure) =>
        events.Create(structure.LocalEvent.Value).ReplaceLocalEventState(ELocalEventState.InProgress);
}

/// <summary>The use itself: opens the window, swings the door, picks the thing up.</summary>
[Install("Game")]
public sealed class InteractWithObjectCommandState(IStructureStatistics statistics, IInteractWithObjectProvider interactions)
    : AStructureCommandState(EState.InteractWithObject)
{
    public override void Enter(GameEntity agent, CommandEntity state)
    {
        var structure = TargetOf(state);
        statistics.Interact(structure);
        interactions.Execute(agent, structure);
        if (!structure.HasInteractedTime) structure.ReplaceSignal(1);
    }
}
