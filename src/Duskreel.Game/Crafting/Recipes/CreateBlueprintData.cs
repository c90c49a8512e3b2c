/*
 * Turns the recipe table into template entities, which the factory and the craft processor look up
 * by name. Initialize makes them with the current craft boost, and the reactive system below
 * rescales their durations whenever the boost is set again.
 */
namespace Duskreel.Crafting;

/// <summary>Makes one template entity for each recipe when the location starts.</summary>
[Install("Blueprints")]
public sealed class CreateBlueprintData(BlueprintContext blueprints, IBlueprintsDatabase table, SharedContextProvider shared)
    : IInitializable
{
    public void Initialize()
    {
        // With no player entity the table's times are used undivided.
        var boost = shared.Context.PlayerEntity?.CraftBoost.Value ?? 1;
        foreach (var row in table.Values)
        {
            var template = blueprints.CreateEntity();
            template.AddBlueprintName(row.Id);
            template.AddDuration(row.Duration / boost);
            template.AddPlayerLevel(row.PlayerLevel);
            template.AddConsumables(row.Consumables);
            template.AddReward(row.Result);
            template.AddBoostProducts(row.BoostProducts);
        }
    }
}

/// <summary>Rescales the recipes' times when the player's craft speed changes. Running crafts keep their end.</summary>
[Install("Blueprints")]
public sealed class ChangeDurationByCraftBoostSystem(SharedContextProvider shared, BlueprintContext blueprints, IBlueprintsDatabase table)
    : ReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.CraftBoost.Added()))
{
    private readonly EntitySet<BlueprintEntity> _templates = blueprints.GetGroup(BlueprintMatcher.BlueprintName);

    protected override void Execute(SharedEntity player)
    {
        // Divides the table's seconds, not the template's current ones, so boosts don't pile up:
        // 60 seconds at boost 2 is 30, and a later boost of 3 gives 20, not 10.
        foreach (var template in _templates)
            template.ReplaceDuration(table.Get(template.BlueprintName.Value).Duration / player.CraftBoost.Value);
    }
}
