/*
 * Builds a craft entity from a recipe's template, which must exist, and leaves it in state None
 * for the caller to start.
 */
namespace Duskreel.Crafting;

/// <summary>Starts a craft of a recipe at a station.</summary>
public interface IBlueprintFactory
{
    BlueprintEntity Create(BlueprintId blueprintId, Id owner);
}

[Install("Blueprints")]
public sealed class BlueprintFactory(BlueprintContext blueprints, IdGenerator ids, IClock clock) : IBlueprintFactory
{
    public BlueprintEntity Create(BlueprintId blueprintId, Id owner)
    {
        var template = blueprints.GetEntityWithBlueprintName(blueprintId)!;
        var craft = blueprints.CreateEntity();
        craft.AddId(ids.Next());
        craft.AddOwner(owner);
        // Drops the fraction of a second: at clock 1000, a duration of 7.5 ends at 1007, while
        // Duration below keeps 7.5.
        craft.AddTimestamp(clock.Timestamp + (int)template.Duration.Value);
        craft.AddReward(template.Reward.Value);
        craft.AddBlueprintId(blueprintId);
        craft.AddProgress(0);
        craft.AddTimeLeft(0);
        craft.AddDuration(template.Duration.Value);
        // Copied, so that changing this craft's list leaves the template's alone.
        craft.AddBoostProducts([.. template.BoostProducts.Values]);
        craft.AddState(EBlueprintState.None);
        craft.AddPreviousState(EBlueprintState.None);
        return craft;
    }
}
