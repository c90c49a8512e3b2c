/*
 * Tutorial steps that act on the player once, as the step is entered: his psyche, his equipment,
 * his items and his place. The equipping steps share one base, which finds the carried item and
 * swaps it into a slot, while each subclass supplies only the slot and its step type. Nothing here
 * is undone when the step ends. The steps that use the player's entity need it to exist already.
 */
namespace Duskreel.Tutorial;

[Install("Tutorial")]
public sealed class SetPlayerPsycheTutorialCommand(CharacterContext characters) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.SetPlayerPsyche;
    /// <summary>
    /// The step's number becomes the new psyche outright; it is not added to the old one.
    /// </summary>
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => characters.PlayerEntity!.ReplacePsyche(step.Int);
}

/// <summary>Puts a carried item into one of the player's one-cell slots, by the swap's own rules.</summary>
public abstract class AEquipTutorialCommand(
    EContainerType slot, IPlayerInventory inventory, ItemsContext items, StorekeeperContext storekeeper, GameContext game, ICellSwapProcessor swaps)
    : AEnterTutorialCommand
{
    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        var instance = inventory.Find(new ItemId(step.String));
        // An item that is not carried, or that lies in no cell, ends the step quietly, so the
        // lesson goes on without equipping it.
        if (instance == ItemInstanceId.None || items.GetEntityWithItemInstanceId(instance) is not { HasCellId: true } item)
            return;
        // The pattern takes the container's first cell and fails on a missing container or one
        // with no cells, in which case nothing is moved.
        if (storekeeper.GetContainerByType(game.PlayerEntity!.Id.Value, slot) is not { Cells.Value: [var target, ..] })
            return;
        swaps.Swap(item.CellId.Value, target);
    }
}

[Install("Tutorial")]
public sealed class EquipBackpackTutorialCommand(
    IPlayerInventory inventory, ItemsContext items, StorekeeperContext storekeeper, GameContext game, ICellSwapProcessor swaps)
    : AEquipTutorialCommand(EContainerType.Spine, inventory, items, storekeeper, game, swaps)
{
    public override ETutorialStepType Type => ETutorialStepType.EquipBackpack;
}

[Install("Tutorial")]
public sealed class EquipFlashlightTutorialCommand(
    IPlayerInventory inventory, ItemsContext items, StorekeeperContext storekeeper, GameContext game, ICellSwapProcessor swaps)
    : AEquipTutorialCommand(EContainerType.Flashlight, inventory, items, storekeeper, game, swaps)
{
    public override ETutorialStepType Type => ETutorialStepType.EquipFlashlight;
}

/// <summary>Makes every carried instance of an item one that cannot be thrown away and is kept on death.</summary>
[Install("Tutorial")]
public sealed class SetItemIndestructibleTutorialCommand(IPlayerInventory inventory, ItemsContext items) : AEnterTutorialCommand
{
    /// <summary>
    /// A buffer kept between runs to spare an allocation. It must be cleared before each search, or
    /// instances found for an earlier item would be marked again.
    /// </summary>
    private readonly List<ItemInstanceId> _found = [];

    public override ETutorialStepType Type => ETutorialStepType.SetItemIndestructible;

    public override void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        _found.Clear();
        inventory.FindAll(new ItemId(step.String), _found);
        // Marks the instances carried at this moment; one picked up later is not covered. An
        // instance without an entity is skipped.
        foreach (var instance in _found)
            items.GetEntityWithItemInstanceId(instance)?.IsUndestructable = true;
    }
}

/// <summary>Puts the player where a fall would raise him, as far as the lesson has come.</summary>
[Install("Tutorial")]
public sealed class ReturnPlayerTutorialCommand(GameContext game, TutorialPlayerReviveController revive) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ReturnPlayer;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => revive.TeleportPlayerToSpawnPoint(game.PlayerEntity!);
}
