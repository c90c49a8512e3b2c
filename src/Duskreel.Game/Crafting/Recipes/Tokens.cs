namespace Duskreel.Crafting;

/// <summary>The token that makes the next boost of one recipe free.</summary>
[Install("Project")]
public sealed class FreeCraftProcessor(IInventory wallet)
{
    public static ItemId GetFreeCraftItem(BlueprintId id) => new($"{id}.Free");

    public void Add(BlueprintId id)
    {
        if (!Has(id)) wallet.Add(GetFreeCraftItem(id), 1);
    }

    public void Remove(BlueprintId id) => wallet.Remove(GetFreeCraftItem(id), wallet.Count(GetFreeCraftItem(id)));

    public bool Has(BlueprintId id) => wallet.Has(GetFreeCraftItem(id));
}

/// <summary>The token that makes the next quest hint free.</summary>
[Install("Project")]
public sealed class FreeQuestMarkProcessor(IInventory wallet)
{
    public static readonly ItemId Key = new("FreeQuestMark");

    public void Add()
    {
        if (!Has()) wallet.Add(Key, 1);
    }

    public void Remove() => wallet.Remove(Key, wallet.Count(Key));

    public bool Has() => wallet.Has(Key);
}
