/*
 * Two cheat pages that build a button for each item of the item table, under a header for each
 * item type. ItemsCheats hands over the chosen quantity through the give facade, while
 * StorageCheats leaves currencies out and puts a single item into the storage at each press. The
 * buttons are made in Create, and the quantity is the only state that presses change.
 */
namespace Ui.Cheats;

/// <summary>Any item, into the player's cells; what does not fit goes to the storage.</summary>
[Install("Cheats")]
public sealed class ItemsCheats(IItemsDatabase items, IGiveItemsFacade give, Runtime runtime) : ACheat
{
    private int _quantity = 1;

    public override string Name => "Items";

    public override int Order => 100;

    public int Quantity => _quantity;

    public override void Create()
    {
        foreach (var quantity in new[] { 1, 5, 20 })
            AddButton($"QuantityButton{quantity}", $"{CheatsModel.KeyPrefix}Items.Quantity|{quantity}", () => _quantity = quantity);

        var localizer = runtime.Localizer;
        // GroupBy keeps the order in which keys first appear, so sorting by type beforehand is
        // what puts the headers in the order of the types.
        foreach (var group in items.Values.OrderBy(item => item.Type).GroupBy(item => item.Type))
        {
            AddHeader(group.Key.ToString());
            foreach (var item in group)
            {
                var key = $"{item.Id}.Name";
                // The translated name is added on a second line only where the localizer has the
                // key; otherwise the id stands alone.
                var label = localizer.Has(key) ? $"{item.Id}\n({localizer.Find(key)})" : $"{item.Id}";
                // The quantity is read at the press, not when the button is made, so choosing 20
                // affects the item buttons already there.
                AddButton(label, () => give.OnGive([new ItemRecord(item.Id, _quantity)]));
            }
        }
    }
}

/// <summary>Any item but currencies, straight into the storage.</summary>
[Install("Cheats")]
public sealed class StorageCheats(IItemsDatabase items, GiveItemsFacade give) : ACheat
{
    public override string Name => "Storage";

    public override int Order => 110;

    public override void Create()
    {
        var stored = items.Values.OrderBy(item => item.Type).Where(item => item.Type != EItemType.Currency);
        foreach (var group in stored.GroupBy(item => item.Type))
        {
            AddHeader(group.Key.ToString());
            foreach (var item in group)
                AddButton(item.Id.ToString(), () => give.AddToStorage([new ItemRecord(item.Id, 1)]));
        }
    }
}
