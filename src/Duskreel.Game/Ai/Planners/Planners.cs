/*
 * Maps command types to the steps that carry them out, one planner for each type handed to the
 * base constructor. The animation planners add a single step through AddAnimation and differ in
 * command type and state. The ability and agent attack planners add plain steps and fill or order
 * them themselves.
 */
namespace Duskreel.Ai;

[Install("Game")]
public sealed class AnimationPlanner() : APlanner(ECommandType.Animation)
{
    public override void Apply(CommandEntity command) => AddAnimation(command, EState.Animation);
}

[Install("Game")]
public sealed class EnemyDetectedPlanner() : APlanner(ECommandType.EnemyDetected)
{
    public override void Apply(CommandEntity command) => AddAnimation(command, EState.Animation);
}

[Install("Game")]
public sealed class LoopedAnimationPlanner() : APlanner(ECommandType.LoopedAnimation)
{
    public override void Apply(CommandEntity command) => AddAnimation(command, EState.LoopedAnimation);
}

[Install("Game")]
public sealed class StandingAttackPlanner() : APlanner(ECommandType.Attack)
{
    public override void Apply(CommandEntity command) => AddAnimation(command, EState.StandingAttackAnimation);
}

/// <summary>The events of a stun are aimed at the stunned agent itself.</summary>
[Install("Game")]
public sealed class EnemyGetShotPlanner() : APlanner(ECommandType.EnemyGetShock)
{
    public override void Apply(CommandEntity command) => AddAnimation(command, EState.Animation).ReplaceTarget(command.Owner.Value);
}

[Install("Game")]
public sealed class AbilityPlanner() : APlanner(ECommandType.Ability)
{
    public override void Apply(CommandEntity command)
    {
        // The step carries its own ability and caster, copied from the command's ability and
        // owner, so the command must have both before it is planned.
        var step = AddStep(command, EState.Ability);
        step.AddAbility(command.Ability.Value);
        step.AddCaster(command.Owner.Value);
    }
}

[Install("Game")]
public sealed class AttackAgentPlanner() : APlanner(ECommandType.InteractWithAgent)
{
    public override void Apply(CommandEntity command)
    {
        // The weapon check is added first, ahead of the sound and the attack that depend on it.
        AddStep(command, EState.CheckWeapon);
        AddStep(command, EState.PlayToolSound);
        AddStep(command, EState.AttackAgent);
    }
}
