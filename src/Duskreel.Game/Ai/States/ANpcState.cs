namespace Duskreel.Ai;

/// <summary>What an NPC does in one state. It keeps nothing itself, and the tables decide what comes next.</summary>
public interface INpcState
{
    EAiState State { get; }

    void Enter(GameEntity entity);

    void Exit(GameEntity entity);

    void Update(GameEntity entity);
}

/// <summary>A state that does nothing unless it says otherwise, with the steps that states share.</summary>
public abstract class ANpcState(EAiState state) : INpcState
{
    /// <summary>The stopping distance of an NPC that goes up to someone or something.</summary>
    protected const float ArmsLength = 1.2f;

    /// <summary>The stopping distance of an NPC that goes to a spot.</summary>
    protected const float OnTheSpot = 0.1f;

    [Inject] private CharacterContext _characters = null!;
    [Inject] private IClock _clock = null!;

    public EAiState State => state;

    protected float Now => _clock.Time;

    public virtual void Enter(GameEntity npc) { }

    public virtual void Exit(GameEntity npc) { }

    public virtual void Update(GameEntity npc) { }

    protected CharacterEntity CharacterOf(GameEntity npc) => _characters.GetEntityWithId(npc.Id.Value)!;

    protected void Hurry(GameEntity npc, float? stoppingDistance = null)
    {
        CharacterOf(npc).AddBuff(CharacterOf(npc).AlertBuffs.Movement);
        if (stoppingDistance is { } distance) npc.NavMeshAgent.Value.StoppingDistance = distance;
    }

    /// <summary>Takes back <see cref="Hurry"/>, and ends the walk.</summary>
    protected void Halt(GameEntity npc)
    {
        CharacterOf(npc).RemoveBuff(CharacterOf(npc).AlertBuffs.Movement.Id);
        npc.NavMeshAgent.Value.StoppingDistance = OnTheSpot;
        npc.MovementStop();
    }
}
