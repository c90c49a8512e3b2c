namespace Duskreel.Ai;

/// <summary>Gives the NPCs that it accepts their behaviour.</summary>
public interface IFsmBuilder
{
    bool Accepts(GameEntity entity);

    void Build(GameEntity entity);
}

/// <summary>Starts an NPC's machine on a table, and holds the conditions that the tables share.</summary>
public abstract class AFsmBuilder : IFsmBuilder
{
    [Inject] private IFsmStatesBuilder _builder = null!;
    [Inject] private IClock _clock = null!;

    public abstract bool Accepts(GameEntity entity);

    public void Build(GameEntity entity)
    {
        var data = GetFsmData(entity);
        entity.AddStates(data.States);
        entity.AddTransitions(data.Transitions.ConvertAll(row => row.From == EAiState.Death ? OnlyAlive(row) : row));
        entity.AddCurrentTransitions([]);
        entity.AddNewState(data.InitialState);
        entity.AddCurrentState(EAiState.None);
        entity.AddPreviousState(EAiState.None);

        // The dead keep what they last perceived, and would rise to attack it.
        Transition OnlyAlive(Transition row) => row with { Condition = () => !entity.IsDead && row.Condition() };
    }

    protected static bool HasSearchedLastPosition(GameEntity npc) =>
        npc.IsDestinationReached || (npc.LastHostileTarget.Value.Id == Id.None && !npc.HasStructureTarget);

    protected abstract FsmData GetFsmData(GameEntity npc);

    /// <summary>Begins a table with the states of every boss.</summary>
    protected IFsmStatesBuilder CreateTable() => _builder.Create().SetInitialState(EAiState.Idle).AddStates(
        EAiState.Patrol, EAiState.Alert, EAiState.AttackAbilityCast, EAiState.SawAlertTag, EAiState.Death, EAiState.CheckShelter,
        EAiState.Execution, EAiState.CheckLastPositionHostileTarget, EAiState.Shocked, EAiState.Idle);

    protected bool IsFree(GameEntity npc) => !npc.HasCurrentCommand && (!npc.HasPause || npc.Pause.Complete(_clock.Time));

    // An NPC that is walking to the shelter, or has only just arrived, is free too.
    protected bool HasSearchedShelter(GameEntity npc) => IsFree(npc) && !npc.HasDestination && !npc.IsDestinationReached;
}
