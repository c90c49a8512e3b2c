namespace Duskreel.Ai;

/// <summary>A step that plays a row of the animations table, and sets its events ticking.</summary>
public abstract class AAnimationCommandState(EState name) : ACommandState(name)
{
    [Inject] private IAnimationsDatabase _animations = null!;
    [Inject] private IAnimationEventsPool _eventLists = null!;
    [Inject] private IClock _clock = null!;

    protected float Now => _clock.Time;

    public override bool Execute(GameEntity agent, CommandEntity state) => !state.HasPause || state.Pause.Complete(Now);

    // A standing animation ends the walk under it, but not one a lesson has sent the agent on: the Guard sounds his alarm
    // as he sets off, whichever of the two came first in the frame.
    protected static bool StopsWalk(GameEntity agent, CommandEntity state) =>
        state.IsStandingCommand && agent.HasDestination && agent is not { HasCurrentState: true, CurrentState.Value: EAiState.MoveToPosition };

    protected AnimationEntry Start(GameEntity agent, CommandEntity state, string key)
    {
        var row = _animations.Get(key) ?? throw new ContentException($"there is no animation '{key}'");
        var events = _eventLists.Get();
        events.AddRange(row.Events);
        state.ReplaceStartTime(Now);
        state.ReplaceAnimationEvents(events);
        if (StopsWalk(agent, state)) agent.StopMovement();
        return row;
    }
}
