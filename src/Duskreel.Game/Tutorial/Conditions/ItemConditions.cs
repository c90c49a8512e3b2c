namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class HasItemInInventoryTutorialCondition(ContainersHelper containers) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasItemInInventory;

    public override void Enter(TutorialEntity entity, TutorialConditionEntry step) => entity.ReplaceItemId(new ItemId(step.String));

    public override void Exit(TutorialEntity entity, TutorialConditionEntry step)
    {
        if (entity.HasItemId) entity.RemoveItemId();
    }

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        entity.HasItemId && containers.FindInPlayerInventoryAndQuickSlot(entity.ItemId.Value) != ItemInstanceId.None;
}

/// <summary>
/// Holds while the pockets, the worn backpack or the quick slots hold the named item. It notes nothing as its step is
/// entered, so a fail list may ask it of a step restored after a restart.
/// </summary>
[Install("Tutorial")]
public sealed class CarriesItemTutorialCondition(ContainersHelper containers) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.CarriesItem;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        containers.FindInPlayerInventoryAndQuickSlot(new ItemId(step.String)) != ItemInstanceId.None;
}

[Install("Tutorial")]
public sealed class HasRequiredItemInContainerTutorialCondition(GameContext game, StorekeeperContext storekeeper) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasRequiredItemInContainer;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step)
    {
        var type = Enum.Parse<EContainerType>(step.String);
        if (storekeeper.GetContainerByType(game.PlayerEntity!.Id.Value, type) is not { } container)
            return false;
        foreach (var id in container.Cells.Value)
            if (storekeeper.GetEntityWithCellId(id)?.CellModel.Value.ItemId.Value == step.Label) return true;
        return false;
    }
}

[Install("Tutorial")]
public sealed class IsPlayerInventoryEmptyTutorialCondition(ContainersHelper containers) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.IsPlayerInventoryEmpty;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => containers.PlayerInventoryIsEmpty();
}

/// <summary>Holds while the pockets and the worn backpack have room for all that the named product gives.</summary>
[Install("Tutorial")]
public sealed class HasRoomForProductTutorialCondition(IProductDatabase products, IPlayerInventory inventory) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasRoomForProduct;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) =>
        products.Get(new ProductId(step.String)) is { } product
        && inventory.IsEnoughSpace([.. product.Outcome.List.Select(line => line.Record)]);
}

/// <summary>Holds while at least one of the named item fits in the pockets or the worn backpack.</summary>
[Install("Tutorial")]
public sealed class HasRoomForItemTutorialCondition(IPlayerInventory inventory) : ATutorialCondition
{
    public override ETutorialConditionType Type => ETutorialConditionType.HasRoomForItem;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step) => inventory.IsEnoughSpace(new ItemId(step.String), 1);
}

/// <summary>Holds while a craft of the named recipe, or of any recipe when none is named, is on a station.</summary>
[Install("Tutorial")]
public sealed class HasCraftingBlueprintTutorialCondition(BlueprintContext blueprints) : ATutorialCondition
{
    private readonly Group<BlueprintEntity> _crafts = blueprints.GetGroup(BlueprintMatcher.State);

    public override ETutorialConditionType Type => ETutorialConditionType.HasCraftingBlueprint;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step)
    {
        foreach (var craft in _crafts)
            if (craft.IsOf(step.String)) return true;
        return false;
    }
}

/// <summary>Holds while a craft of the named recipe, or of any recipe when none is named, waits on a station to be taken.</summary>
[Install("Tutorial")]
public sealed class BlueprintCompleteTutorialCondition(BlueprintContext blueprints) : ATutorialCondition
{
    private readonly Group<BlueprintEntity> _crafts = blueprints.GetGroup(BlueprintMatcher.State);

    public override ETutorialConditionType Type => ETutorialConditionType.BlueprintComplete;

    public override bool Check(TutorialEntity entity, TutorialConditionEntry step)
    {
        foreach (var craft in _crafts)
            if (craft.State.Value == EBlueprintState.Complete && craft.IsOf(step.String)) return true;
        return false;
    }
}

file static class Crafts
{
    public static bool IsOf(this BlueprintEntity craft, string recipe) =>
        recipe.Length == 0 || craft is { HasBlueprintId: true } && craft.BlueprintId.Value.Value == recipe;
}
