namespace Duskreel.Ai;

[Install("Game")]
public sealed class PlaySoundAnimationCommand(ISoundController sounds) : AAnimationEventCommand(EAnimationEvent.PlaySound, needsTarget: false)
{
    public override void Apply(AnimationEventEntity fired) => sounds.Play(new SoundId(fired.String.Value));
}

/// <summary>Shows sparks on the owner for a while.</summary>
[Install("Game")]
public sealed class ShowParticlesCommand(SparksEffectPool sparks) : AAnimationEventCommand(EAnimationEvent.ShowParticles, needsTarget: false)
{
    public override void Apply(AnimationEventEntity fired) => sparks.Get(Agent(fired.Owner.Value)!, fired.Float.Value);
}

/// <summary>Breaks off whatever the target is doing.</summary>
[Install("Game")]
public sealed class InterruptTargetCommandAnimationCommand(CommandContext commands)
    : AAnimationEventCommand(EAnimationEvent.InterruptTargetCommand, needsTarget: true)
{
    public override void Apply(AnimationEventEntity fired) => Agent(fired.Target.Value)?.ResetCurrentCommand(commands);
}

/// <summary>Puts a buff on the target. An unknown buff is ignored.</summary>
[Install("Game")]
public sealed class TargetBuffAnimationCommand(CharacterContext characters, IBuffsDatabase buffs, GameTime time)
    : AAnimationEventCommand(EAnimationEvent.CharacterEffect, needsTarget: true)
{
    public override void Apply(AnimationEventEntity fired)
    {
        if (buffs.Get(new BuffId(fired.String.Value)) is { } buff) characters.GetEntityWithId(fired.Target.Value)?.AddBuff(buff, time);
    }
}

/// <summary>
/// Carries the owner to a metre short of where the target stands now, or to the nearest floor there: a target backed against
/// a wall would otherwise draw him into it.
/// </summary>
[Install("Game")]
public sealed class JumpAnimationCommand(Tweener tweener, NavWorld navigation)
    : AAnimationEventCommand(EAnimationEvent.Jump, needsTarget: true)
{
    public override void Apply(AnimationEventEntity fired)
    {
        var (owner, target) = (Agent(fired.Owner.Value)!, Agent(fired.Target.Value)!.Position.Value);
        var way = target - owner.Position.Value;
        owner.ReplaceNewRotation(Rotations.Looking(way));
        if (navigation.TrySnap(target - way.Normalized(), out var landing))
            tweener.Move(owner.Transform.Value, landing, fired.Float.Value);
    }
}
