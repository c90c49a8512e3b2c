/*
 * Runs the three kinds of command step that play an animation. Each Enter calls the base Start,
 * which looks up the row, copies its events to the step, stamps the start time and may stop the
 * walk. The single animation and the cast then last for the pause set on entry, while the loop
 * waits for its state to turn Successed.
 */
namespace Duskreel.Ai;

/// <summary>Plays an animation once.</summary>
[Install("Game")]
public sealed class AnimationCommandState() : AAnimationCommandState(EState.Animation)
{
    public override void Enter(GameEntity agent, CommandEntity state)
    {
        // The behaviour state that began the walk must not wait for an arrival that will never come.
        if (StopsWalk(agent, state)) agent.IsDestinationReached = true;

        // StopsWalk has to be asked before this line, because Start may stop the very walk it
        // looks for.
        state.ReplacePause(Now, Start(agent, state, state.Animation.Value).Time);
        agent.Animator.Value.Play(state.Animation.Value);
    }
}

/// <summary>Holds an animation until the command is completed or replaced.</summary>
[Install("Game")]
public sealed class LoopedAnimationCommandState() : AAnimationCommandState(EState.LoopedAnimation)
{
    private const string Looped = "Looped";

    public override void Enter(GameEntity agent, CommandEntity state)
    {
        Start(agent, state, state.Animation.Value);
        agent.Animator.Value.SetBool(Looped, true);
        agent.Animator.Value.Play(state.Animation.Value);
    }

    /// <summary>
    /// CommandExtensions.Complete sets this state; the row's Time plays no part here.
    /// </summary>
    public override bool Execute(GameEntity agent, CommandEntity state) => state.State.Value == ECommandState.Successed;

    public override void Release(GameEntity agent) => agent.Animator.Value.SetBool(Looped, false);
}

/// <summary>Casts an ability, which rests afterwards however the cast has ended.</summary>
[Install("Game")]
public sealed class AbilityCommandState(AbilityContext abilities) : AAnimationCommandState(EState.Ability)
{
    private const int CastLayer = 2;
    private const float FadeShare = 0.1f;

    public override void Enter(GameEntity agent, CommandEntity state)
    {
        var row = Start(agent, state, AbilityOf(state).AnimationId.Value);
        state.ReplacePause(Now, row.Time);
        agent.Animator.Value.Play(row.AnimationName);
        agent.Animator.Value.SetLayerWeight(CastLayer, 0);
    }

    public override bool Execute(GameEntity agent, CommandEntity state)
    {
        var animator = agent.Animator.Value;
        // Each call closes a tenth of the gap to 1: from 0 the weight goes to 0.1, then to 0.19.
        animator.SetLayerWeight(CastLayer, animator.GetLayerWeight(CastLayer).Lerp(1, FadeShare));
        return base.Execute(agent, state);
    }

    public override void Exit(GameEntity agent, CommandEntity state)
    {
        var ability = AbilityOf(state);
        // The cast to long drops the fraction: 12.7 plus a cooldown of 5 is stored as 17.
        // AbilityCooldownTickSystem clears both marks once the clock gets there.
        ability.ReplaceEndCooldownTime((long)(Now + ability.CooldownTime.Value));
        ability.IsCooldown = true;
    }

    public override void Release(GameEntity agent)
    {
        agent.Animator.Value.Play(Animator.Walking);
        agent.Animator.Value.SetLayerWeight(CastLayer, 0);
    }

    private AbilityEntity AbilityOf(CommandEntity state) => abilities.GetEntityWithId(state.Ability.Value)!;
}
