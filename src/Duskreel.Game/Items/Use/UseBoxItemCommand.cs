namespace Duskreel.Items;

/// <summary>Hears of a box only once it has given its contents: a refused one was never used.</summary>
public interface IOnBoxOpenedListener
{
    void OnBoxOpened(GameEntity agent, ItemId box);
}

/// <summary>Opens a box by buying the product that it stands for.</summary>
[Install("Game")]
public sealed class UseBoxItemCommand(ItemsContext items, IStore store, List<IOnBoxOpenedListener> listeners)
    : AItemUseCommand(EItemType.Box)
{
    public override void Apply(GameEntity agent, ItemsEntity item)
    {
        // The store may answer later, when the entity has become another item.
        var (instance, id) = (item.ItemInstanceId.Value, item.ItemId.Value);
        store.Buy(item.ProductId.Value, purchase =>
        {
            if (purchase.Result != EPurchaseResult.Success) return;

            if (items.GetEntityWithItemInstanceId(instance) is { } box) box.ReplaceQuantity(box.Quantity.Value - 1);
            foreach (var listener in listeners) listener.OnBoxOpened(agent, id);
        });
    }
}
