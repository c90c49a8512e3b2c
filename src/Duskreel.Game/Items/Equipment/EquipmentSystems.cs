namespace Duskreel.Items;

/// <summary>Activates what enters the belt or backpack slot, and deactivates whatever moves anywhere else.</summary>
[Install("Game")]
public sealed class ItemBuffsChangeSystem(ItemsContext items, StorekeeperContext storekeeper, ActivateItemController activation)
    : BatchReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.ContainerOwner.Added()))
{
    protected override void Execute(List<ItemsEntity> moved)
    {
        // Off before on: a stat that is clamped in between would not come back to where it was.
        foreach (var item in moved)
            if (!storekeeper.ContainerOf(item).IsActiveContainer) activation.DeactivateItem(item);
        foreach (var item in moved)
            if (storekeeper.ContainerOf(item) is { IsActiveContainer: true } slot)
                activation.ActivateItem(item, slot.Owner.Value);
    }
}

/// <summary>Sounds an item's arrival in a cell.</summary>
[Install("Game")]
public sealed class EquipItemSoundSystem(ItemsContext items, StorekeeperContext storekeeper, ISoundController sounds)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.ContainerOwner.Added()))
{
    protected override void Execute(ItemsEntity item)
    {
        var sound = SoundId.GetByContainerType(storekeeper.ContainerOf(item).ContainerType.Value);
        if (sound != SoundId.None) sounds.Play(sound);
    }
}

/// <summary>Empties the hand when what it holds breaks or is used up.</summary>
[Install("Game")]
public sealed class DeactivateCurrentActiveItemSystem(ItemsContext items, GameContext game, ActivateItemController activation)
    : ReactiveSystem<ItemsEntity>(items.On(ItemsMatcher.Broken.Added(), ItemsMatcher.Destroyed.Added()))
{
    protected override bool Filter(ItemsEntity item) => item.HasOwner;

    protected override void Execute(ItemsEntity item)
    {
        if (game.GetEntityWithId(item.Owner.Value) is { } agent && agent.CurrentActiveItem.Value == item.ItemInstanceId.Value)
            activation.PutAway(agent);
    }
}

/// <summary>Empties the player's hand when a window opens in which items can be moved.</summary>
[Install("Game")]
public sealed class DeactivateCurrentToolAfterChangeWindowSystem(
    UiContext ui, GameContext game, ActivateItemController activation)
    : ReactiveSystem<UiEntity>(ui.On(UiMatcher.Active.Added()))
{
    protected override bool Filter(UiEntity window) =>
        window.HasWindowName && window.WindowName.Value is EWindowName.PlayerInventory or EWindowName.Chest or EWindowName.Crate;

    protected override void Execute(UiEntity window)
    {
        if (game.PlayerEntity is { } player) activation.PutAway(player);
    }
}
