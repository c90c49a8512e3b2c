namespace Duskreel.Ai;

public static class AbilityExtensions
{
    public static float Parameter(this AbilityEntity ability, EAbilityParameter name) => ability.Parameters.Values[name];

    /// <summary>Both ends of the band count, and an end that the ability does not name is open.</summary>
    public static bool CanCastByDistance(this AbilityEntity ability, float distance)
    {
        var parameters = ability.Parameters.Values;
        if (parameters.TryGetValue(EAbilityParameter.MinDistance, out var least) && distance < least) return false;

        return !parameters.TryGetValue(EAbilityParameter.Distance, out var most) || distance <= most;
    }

    /// <summary>The first of an agent's attacks that is rested and reaches a point.</summary>
    public static AbilityEntity? FindReadyAttack(this AbilityContext abilities, GameEntity agent, Vector3 point)
    {
        var distance = agent.Position.Value.Distance(point);
        foreach (var ability in abilities.GetEntitiesWithOwner(agent.Id.Value))
        {
            if (ability is { AbilityType.Value: EAbilityType.Attack, IsCooldown: false } && ability.CanCastByDistance(distance))
                return ability;
        }

        return null;
    }
}
