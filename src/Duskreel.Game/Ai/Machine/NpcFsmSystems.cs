/*
 * Builds and drives the NPCs' state machines. When a view is added, a builder puts the table and a
 * first request on the NPC. After that one system turns a condition that holds into NewState,
 * another makes NewState the current state and reloads CurrentTransitions, and a third runs the
 * current state's handler. These three share data only through the NPC's components, and skip NPCs
 * with FsmPaused.
 */
namespace Duskreel.Ai;

/// <summary>Gives an NPC its behaviour once its view is there.</summary>
[Install("Game")]
public sealed class OnCreateNpcFsmSystem(GameContext game, List<IFsmBuilder> builders)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Behaviour.Added()))
{
    protected override bool Filter(GameEntity agent) => agent is { HasBehaviour: true, HasCharacterId: true, IsPlayer: false };

    protected override void Execute(GameEntity npc)
    {
        var builder = builders.Find(builder => builder.Accepts(npc))
            ?? throw new InvalidOperationException("Не найдено поведение для игровой сущности!");
        builder.Build(npc);
    }
}

/// <summary>Runs a part of the machine of every NPC that is not paused.</summary>
public abstract class ANpcFsmSystem(GameContext game) : IUpdateSystem
{
    private readonly Group<GameEntity> _npcs = game.GetGroup(GameMatcher.AllOf(GameMatcher.CurrentState).NoneOf(GameMatcher.FsmPaused));

    public void Update()
    {
        foreach (var npc in _npcs) Update(npc);
    }

    protected abstract void Update(GameEntity npc);
}

/// <summary>Asks for the state of the first row that holds.</summary>
[Install("Game")]
public sealed class UpdateFsmTransitionsSystem(GameContext game) : ANpcFsmSystem(game)
{
    protected override void Update(GameEntity npc)
    {
        // The list is empty until the first change of state, so the builder's initial request
        // stands. If no row holds, NewState is left alone.
        foreach (var row in npc.CurrentTransitions.List)
        {
            if (!row.Condition()) continue;

            npc.RequestState(row.To);
            return;
        }
    }
}

/// <summary>Leaves the current state for the one asked for.</summary>
[Install("Game")]
public sealed class NpcFsmChangeStateSystem(GameContext game, List<INpcState> states) : ANpcFsmSystem(game)
{
    /// <summary>
    /// None needs a handler too, since machines start in it and the first change calls its Exit. A
    /// state without a handler throws.
    /// </summary>
    private readonly Dictionary<EAiState, INpcState> _states = states.ToDictionary(handler => handler.State);

    protected override void Update(GameEntity npc)
    {
        var (current, next) = (npc.CurrentState.Value, npc.NewState.Value);
        if (current == next) return;

        // The next state was read beforehand, so a request made inside Exit or Enter waits for a
        // later Update.
        _states[current].Exit(npc);
        npc.ReplacePreviousState(current);
        npc.ReplaceCurrentState(next);
        _states[next].Enter(npc);

        var rows = npc.CurrentTransitions.List;
        rows.Clear();
        // Copying in table order keeps the priority among the rows that leave the new state.
        foreach (var row in npc.Transitions.List)
        {
            if (row.From == next) rows.Add(row);
        }

        npc.ReplaceCurrentTransitions(rows);
    }
}

[Install("Game")]
public sealed class NpcFsmUpdateSystem(GameContext game, List<INpcState> states) : ANpcFsmSystem(game)
{
    private readonly Dictionary<EAiState, INpcState> _states = states.ToDictionary(handler => handler.State);

    protected override void Update(GameEntity npc) => _states[npc.CurrentState.Value].Update(npc);
}
