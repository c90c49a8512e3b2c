/*
 * Decides whether the player can craft a recipe, and starts the craft. Both methods read the
 * recipe's template entity; Create takes the ingredients it lists, then has the factory build a
 * separate craft entity.
 */
namespace Duskreel.Crafting;

/// <summary>Checks a recipe against the player, and starts it by taking the ingredients.</summary>
public interface IBlueprintCraftProcessor
{
    /// <summary>Does not check the recipe: ask <see cref="CanCraft"/> first.</summary>
    BlueprintEntity Create(BlueprintId blueprintId, Id owner);

    ECanCraft CanCraft(BlueprintId id);
}

[Install("Blueprints")]
public sealed class BlueprintCraftProcessor(
    IBlueprintFactory factory, IPlayerContainers containers, CharacterContext characters, BlueprintContext blueprints)
    : IBlueprintCraftProcessor
{
    public BlueprintEntity Create(BlueprintId blueprintId, Id owner)
    {
        // An unknown recipe throws here, before anything is taken.
        foreach (var (item, quantity) in blueprints.GetEntityWithBlueprintName(blueprintId)!.Consumables.Values)
            containers.Remove(item, quantity);
        var craft = factory.Create(blueprintId, owner);
        // The factory leaves the state at None, and BlueprintTickSystem counts down only crafts
        // that are InProgress.
        craft.ReplaceState(EBlueprintState.InProgress);
        return craft;
    }

    public ECanCraft CanCraft(BlueprintId id)
    {
        if (id == BlueprintId.None || blueprints.GetEntityWithBlueprintName(id) is not { } template)
            return ECanCraft.Failed;
        // Without a player entity the level counts as 0.
        if ((characters.PlayerEntity?.Level.Value ?? 0) < template.PlayerLevel.Value)
            return ECanCraft.FailedPlayerLevel;
        // A recipe with no ingredients passes.
        return template.Consumables.Values.TrueForAll(need => containers.Count(need.Id) >= need.Quantity)
            ? ECanCraft.Success
            : ECanCraft.FailedResources;
    }
}
