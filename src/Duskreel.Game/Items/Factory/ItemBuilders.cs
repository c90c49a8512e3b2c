/*
 * Fills in the parts of a new item that depend on its type or on a table row with its id. Each
 * builder tests the item first and leaves it untouched when the test fails, so the factory can run
 * the whole list over one item. They read the type, the id and the buff list, which must therefore
 * be on the item before Build is called.
 */
namespace Duskreel.Items;

[Install("Game")]
public sealed class ConsumableBuilder(IConsumablesDatabase consumables, IBuffsDatabase buffs, IClock clock) : IItemBuilder
{
    public void Build(ItemsEntity item)
    {
        // A consumable without a row of its own is left with no buffs.
        if (item.ItemType.Value != EItemType.Consumable || !consumables.Has(item.ItemId.Value)) return;

        foreach (var id in consumables.Get(item.ItemId.Value).Buffs)
            item.Buffs.Values.Add(buffs.Get(id).CreateNewBuff(clock.Time));
    }
}

[Install("Game")]
public sealed class ToolBuilder(IToolsDatabase tools) : IItemBuilder
{
    public void Build(ItemsEntity item)
    {
        if (item.ItemType.Value != EItemType.Tool) return;

        var row = tools.Get(item.ItemId.Value);
        item.AddToolType(row.Type);
        // Both values come from the same number, so a new tool starts unworn.
        item.AddDurability(row.Durability);
        item.AddMaxDurability(row.Durability);
        item.AddBlockerTypes([.. row.BlockerTypes]);
    }
}

[Install("Game")]
public sealed class WeaponBuilder(IWeaponsDatabase weapons, IBuffsDatabase buffs, IClock clock) : IItemBuilder
{
    public void Build(ItemsEntity item)
    {
        if (item.ItemType.Value != EItemType.Weapon) return;

        var row = weapons.Get(item.ItemId.Value);
        List<BuffEntry> onTarget = [];
        foreach (var (buff, applyTo) in row.Buffs)
        {
            // A buff for the target stays a table entry, while one for the holder becomes a buff
            // made at the current time. An entry marked None goes to neither list.
            if (applyTo == EApplyTo.Target) onTarget.Add(buffs.Get(buff));
            if (applyTo == EApplyTo.Self) item.Buffs.Values.Add(buffs.Get(buff).CreateNewBuff(clock.Time));
        }

        item.AddTargetBuffs(onTarget);
        item.AddDurability(row.Durability);
        item.AddMaxDurability(row.Durability);
        item.AddCooldown(row.Cooldown);
        item.AddDistance(row.AttackRange);
        item.AddDamageType(row.DamageType);
    }
}

[Install("Game")]
public sealed class BoxBuilder(IBoxDatabase boxes) : IItemBuilder
{
    public void Build(ItemsEntity item)
    {
        // A null row gives ProductId.None, so a box has a product id either way.
        if (item.ItemType.Value == EItemType.Box) item.AddProductId(boxes.Get(item.ItemId.Value)?.ProductId ?? ProductId.None);
    }
}

[Install("Game")]
public sealed class ItemContainerBuilder(IContainerSettingsDatabase settings, ItemContainerFactory containers) : IItemBuilder
{
    public void Build(ItemsEntity item)
    {
        // The id decides, not the type: an item of whatever type gets a container when a row bears
        // its id.
        if (!settings.Has(item.ItemId.Value)) return;

        item.AddCellSettings(settings.Get(item.ItemId.Value).CreateCellSettings());
        containers.Create(item);
    }
}

/// <summary>Gives a belt or a backpack the buffs that last while it is worn.</summary>
[Install("Game")]
public sealed class BuffItemBuilder(IClothesDatabase clothes) : IItemBuilder
{
    public void Build(ItemsEntity item)
    {
        if (!item.ItemType.Value.IsClothing()) return;

        var row = clothes.Get(item.ItemId.Value);
        // One buff per parameter, so a row with two parameters adds two buffs with the same id.
        foreach (var (stat, value) in row.Parameters)
            item.Buffs.Values.Add(new CharacterBuff(new BuffId(row.Id), [new Effect(stat, new Stat(value))], EBuffType.Trigger));
    }
}
