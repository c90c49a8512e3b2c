/*
 * Collects states and transitions into one FsmData through chained calls. Create opens the table,
 * the adding methods write to it, and Flush hands it over and closes it. Calling an adding method
 * with no table open fails on the null _data. Rows keep the order in which they were added, which
 * is their priority.
 */
namespace Duskreel.Ai;

/// <summary>An NPC's behaviour table.</summary>
public sealed class FsmData
{
    public List<EAiState> States { get; } = [];

    /// <summary>In priority order.</summary>
    public List<Transition> Transitions { get; } = [];

    public EAiState InitialState { get; set; }
}

/// <summary>Writes one behaviour table at a time.</summary>
public interface IFsmStatesBuilder
{
    IFsmStatesBuilder Create();

    IFsmStatesBuilder SetInitialState(EAiState state);

    IFsmStatesBuilder AddStates(params EAiState[] states);

    IFsmStatesBuilder AddTransition(EAiState from, EAiState to, Func<bool> condition);

    /// <summary>Adds a row from every state listed so far, other than the target.</summary>
    IFsmStatesBuilder AddTransitionFromAny(EAiState to, Func<bool> condition);

    IFsmStatesBuilder AddTransitionFromAnyExcept(EAiState to, EAiState[] exceptStates, Func<bool> condition);

    FsmData Flush();
}

[Install("Game")]
public sealed class FsmStatesBuilder : IFsmStatesBuilder
{
    private FsmData? _data;

    public IFsmStatesBuilder Create()
    {
        // A table left open, for instance by a chain without Flush, throws here instead of mixing
        // its rows with the next one's.
        _data = _data is null ? new FsmData() : throw new InvalidOperationException("Previous data not flushed!");
        return this;
    }

    public IFsmStatesBuilder SetInitialState(EAiState state)
    {
        _data!.InitialState = state;
        return this;
    }

    public IFsmStatesBuilder AddStates(params EAiState[] states)
    {
        _data!.States.AddRange(states);
        return this;
    }

    public IFsmStatesBuilder AddTransition(EAiState from, EAiState to, Func<bool> condition)
    {
        _data!.Transitions.Add(new Transition(from, to, condition));
        return this;
    }

    public IFsmStatesBuilder AddTransitionFromAny(EAiState to, Func<bool> condition) => AddTransitionFromAnyExcept(to, [], condition);

    public IFsmStatesBuilder AddTransitionFromAnyExcept(EAiState to, EAiState[] exceptStates, Func<bool> condition)
    {
        // States added afterwards get no row from this call, so AddStates has to come first. With
        // Idle, Patrol and Death listed, a target of Death and Patrol excepted, only Idle to Death
        // is added.
        foreach (var from in _data!.States.Except([to, .. exceptStates])) AddTransition(from, to, condition);
        return this;
    }

    public FsmData Flush()
    {
        var data = _data!;
        // Lets the next Create succeed, and keeps later calls from changing the table just handed
        // out.
        _data = null;
        return data;
    }
}
