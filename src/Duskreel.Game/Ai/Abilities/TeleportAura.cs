/*
 * Charges a teleport aura in its Float and fires it once that reaches the Time parameter.
 * StartTeleportAbilityCommand accepts the aura below that mark and TeleportAbilityCommand from it
 * on, so the two never both accept the same charge. Firing sets Float back to zero, which starts
 * the charge over. The builder has no part in this and only adds the visible sphere.
 */
namespace Duskreel.Ai;

/// <summary>The aura that charges while the player keeps out of its sphere, and then moves the NPCs.</summary>
public static class TeleportAura
{
    public static readonly AbilityId Id = new("Teleport");

    public static bool IsTeleportAura(this AbilityEntity ability) =>
        ability.AbilityType.Value == EAbilityType.Aura && ability.AbilityId.Value == Id;

    public static bool IsCharged(this AbilityEntity aura) => aura.Float.Value >= aura.Parameter(EAbilityParameter.Time);
}

/// <summary>Shows the aura's radius as a sphere round its owner.</summary>
[Install("Game")]
public sealed class CreateTeleportSphereAbilityBuilder(GameContext game, Spawner spawner, Waits waits) : IAbilityBuilder
{
    public bool Accept(AbilityEntity ability) => ability.AbilityId.Value == TeleportAura.Id;

    /// <summary>
    /// The job is discarded, so Build does not wait for the sphere.
    /// </summary>
    public void Build(AbilityEntity ability) =>
        _ = CreateSphere(game.GetEntityWithId(ability.Owner.Value)!, ability.Parameter(EAbilityParameter.Radius));

    private async Job CreateSphere(GameEntity owner, float radius)
    {
        var template = await spawner.Load("TeleportAura");
        // The owner may not have its Transform yet when the template arrives, and the lines below
        // read it.
        await waits.Until(() => owner.HasTransform);
        var view = owner.Transform.Value;
        // A radius of 5 gives a scale of 10 on each axis.
        spawner.Instantiate(template, view, view.Position, Quaternion.Identity).LocalScale = new Vector3(2 * radius);
    }
}

/// <summary>Charges the aura.</summary>
[Install("Game")]
public sealed class StartTeleportAbilityCommand(GameContext game, GameTime time) : IAbilityCommand
{
    public bool Accept(AbilityEntity ability) => ability.IsTeleportAura() && !ability.IsCharged();

    public void Apply(AbilityEntity aura)
    {
        var owner = game.GetEntityWithId(aura.Owner.Value)!;
        // Without a player the comparison with null is false, so nothing is added. A player inside
        // the radius only halts the charge; what was gathered stays.
        if (game.PlayerEntity?.Position.Value.Distance(owner.Position.Value) >= aura.Parameter(EAbilityParameter.Radius))
            aura.ReplaceFloat(aura.Float.Value + time.DeltaTime);
    }
}

/// <summary>Fires the charged aura.</summary>
[Install("Game")]
public sealed class TeleportAbilityCommand(GameContext game, CommandContext commands, IdGenerator ids, TeleportNpcProcessor teleport)
    : IAbilityCommand
{
    public bool Accept(AbilityEntity ability) => ability.IsTeleportAura() && ability.IsCharged();

    public void Apply(AbilityEntity aura)
    {
        aura.ReplaceFloat(0);
        teleport.Execute(game.PlayerEntity!.Position.Value, aura.Parameter(EAbilityParameter.Distance));
        commands.CreateStanding(ids, aura.Owner.Value, ECommandType.Animation).AddAnimation(aura.AnimationId.Value);
    }
}
