namespace Duskreel.Items;

/// <summary>Puts gifts into the player's inventory, in order, up to the first that finds no room at all.</summary>
[Install("Game")]
public sealed class GameGiveItemsProcessor(IGiveItemsFacade facade, IPlayerInventory inventory)
    : IGiveItemsListener, IInitializable, IDisposable
{
    public void Initialize() => facade.AddListener(this);

    public void Dispose() => facade.RemoveListener(this);

    public bool OnGive(List<IItemRecord> items)
    {
        var index = 0;
        while (index < items.Count && items[index] is var record && inventory.IsEnoughSpace(record.Id, record.Quantity))
        {
            if (inventory.Add(record.Id, record.Quantity, out var rest)) items.RemoveAt(index);
            else items[index++] = new ItemRecord(record.Id, rest);
        }

        return items.Count == 0;
    }
}
