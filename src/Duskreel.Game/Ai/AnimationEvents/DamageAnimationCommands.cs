namespace Duskreel.Ai;

/// <summary>An event that hurts by its owner's attack, without buffs.</summary>
public abstract class ADamageAnimationCommand(EAnimationEvent name, bool needsTarget) : AAnimationEventCommand(name, needsTarget)
{
    [Inject] private CharacterContext _characters = null!;

    protected void Hit(Id owner, Id target)
    {
        if (_characters.GetEntityWithId(owner) is not { } attacker || _characters.GetEntityWithId(target) is not { } victim) return;

        victim.AddModifier(ECharacterStat.Psyche, -attacker.BaseCharacter.Value.Attack);
        var hurt = Agent(target)!;
        if (Agent(owner) is { } striker) hurt.ReplaceHitFrom(striker.Position.Value);
        hurt.IsTakeDamage = true;
    }
}

/// <summary>Hits the target, however far it has run since the animation began.</summary>
[Install("Game")]
public sealed class DealDamageAnimationCommand() : ADamageAnimationCommand(EAnimationEvent.DealDamage, needsTarget: true)
{
    public override void Apply(AnimationEventEntity fired) => Hit(fired.Owner.Value, fired.Target.Value);
}

/// <summary>Hits every hostile that the owner perceives within a radius.</summary>
[Install("Game")]
public sealed class AreaDamageAnimationCommand() : ADamageAnimationCommand(EAnimationEvent.AreaDamage, needsTarget: false)
{
    public override void Apply(AnimationEventEntity fired)
    {
        if (Agent(fired.Owner.Value) is not { } owner) return;

        // Whoever is both seen and heard is listed twice.
        foreach (var id in owner.HostileTargets.Values.Select(entry => entry.Id).Distinct())
        {
            if (Agent(id)?.Position.Value.CheckDistance(owner.Position.Value, fired.Float.Value) == true) Hit(owner.Id.Value, id);
        }
    }
}
