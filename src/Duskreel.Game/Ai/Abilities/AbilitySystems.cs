namespace Duskreel.Ai;

/// <summary>Makes the abilities that a new agent lists.</summary>
[Install("Game")]
public sealed class AutoStartAbilitiesSystem(GameContext game, IAbilityFactory factory)
    : ReactiveSystem<GameEntity>(game.On(GameMatcher.Abilities.Added()))
{
    protected override bool Filter(GameEntity agent) => agent.HasAbilities;

    protected override void Execute(GameEntity agent) => agent.Abilities.Values.ForEach(id => factory.Create(id, agent.Id.Value));
}

/// <summary>Makes rested abilities ready again.</summary>
[Install("Game")]
public sealed class AbilityCooldownTickSystem(AbilityContext abilities, IClock clock) : IUpdateSystem
{
    private readonly Group<AbilityEntity> _resting = abilities.GetGroup(AbilityMatcher.EndCooldownTime);

    public void Update()
    {
        foreach (var ability in _resting)
        {
            if (ability.EndCooldownTime.Value > clock.Time) continue;

            ability.RemoveEndCooldownTime();
            ability.IsCooldown = false;
        }
    }
}

/// <summary>One thing that an aura does in a frame.</summary>
public interface IAbilityCommand : IGenericCommand<AbilityEntity>;

[Install("Game")]
public sealed class AbilityStrategy(List<IAbilityCommand> commands) : AGenericStrategy<AbilityEntity, IAbilityCommand>(commands);

/// <summary>Runs every aura, whatever its owner is doing.</summary>
[Install("Game")]
public sealed class AbilityAuraTickSystem(AbilityContext abilities, AbilityStrategy strategy) : IUpdateSystem
{
    public void Update()
    {
        foreach (var aura in abilities.GetEntitiesWithAbilityType(EAbilityType.Aura)) strategy.Execute(aura);
    }
}
