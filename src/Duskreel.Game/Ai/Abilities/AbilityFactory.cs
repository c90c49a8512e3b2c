/*
 * Turns a row of the abilities table into an entity owned by an agent. Create copies the row into
 * components, then offers the entity to the builders, and those that accept it add their own.
 */
namespace Duskreel.Ai;

/// <summary>Adds what a particular ability needs to its new entity.</summary>
public interface IAbilityBuilder
{
    bool Accept(AbilityEntity ability);

    void Build(AbilityEntity ability);
}

/// <summary>Gives an agent an ability. An id without a row gives none.</summary>
public interface IAbilityFactory
{
    void Create(AbilityId id, Id owner);
}

[Install("Game")]
public sealed class AbilityFactory(IAbilitiesDatabase table, AbilityContext abilities, List<IAbilityBuilder> builders, IdGenerator ids)
    : IAbilityFactory
{
    public void Create(AbilityId id, Id owner)
    {
        // Looked up before the entity is made, so an unknown id leaves nothing behind.
        if (table.Get(id) is not { } row) return;

        var ability = abilities.CreateEntity();
        ability.AddId(ids.Next());
        ability.AddAbilityId(row.Id);
        ability.AddAbilityType(row.Type);
        ability.AddFloat(0);
        ability.AddOwner(owner);
        ability.AddCooldownTime(row.Cooldown);
        ability.AddAnimationId(row.Animation);
        // ToDictionary throws on a repeated key, so a row may name each parameter only once.
        ability.AddParameters(row.Parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
        // Runs last, so that builders can judge by the type and parameters already set; several
        // may accept one ability.
        foreach (var builder in builders)
        {
            if (builder.Accept(ability)) builder.Build(ability);
        }
    }
}
