/*
 * Supplies the lines that ItemTextDescriptionBuilder puts under an item's own description. Each
 * class passes its item type to the base, and that builder keys its dictionary by it, so a second
 * class for the same type would make ToDictionary throw. Tools, weapons, consumables and boxes
 * override Build; the other types keep the empty result and add no lines.
 */
using System.Globalization;

namespace Duskreel.Items;

/// <summary>Adds nothing unless overridden.</summary>
public abstract class AItemTextDescriptionSubBuilder(EItemType type) : IItemTextDescriptionSubBuilder
{
    public EItemType Type => type;

    /// <summary>
    /// Injected as a property, so subclasses need not pass it on; it is still null while their
    /// constructors run.
    /// </summary>
    [Inject] protected ILocalizationProvider Texts { get; private set; } = null!;

    public virtual IEnumerable<string> Build(ItemsEntity item) => [];

    /// <summary>
    /// Durability is rounded to a whole number, so 41.7 reads "42". An unbreakable item shows
    /// "999+" and its durability is not read.
    /// </summary>
    protected string UsesLine(ItemsEntity item) =>
        Texts.Find(
            "Ui.Tool.Usages", item.BreakdownType.Value == EBreakdownType.Unbreakable ? "999+" : item.Durability.Value.ToString("F0", CultureInfo.InvariantCulture));
}

[Install("Game")]
public sealed class ToolItemTextDescriptionSubBuilder() : AItemTextDescriptionSubBuilder(EItemType.Tool)
{
    public override IEnumerable<string> Build(ItemsEntity item) => [UsesLine(item)];
}

[Install("Game")]
public sealed class WeaponItemTextDescriptionSubBuilder(IWeaponsDatabase weapons, IBuffsDatabase buffs)
    : AItemTextDescriptionSubBuilder(EItemType.Weapon)
{
    public override IEnumerable<string> Build(ItemsEntity item)
    {
        yield return UsesLine(item);
        // The pattern needs at least one buff; a weapon not found or without buffs gets only the
        // uses line. Only the first buff's duration is told, with one decimal: 3 reads "3.0".
        if (weapons.Get(item.ItemId.Value) is { Buffs: [var first, ..] } weapon)
            yield return Texts.Find($"Ui.Weapon.Effect.{weapon.DamageType}", buffs.Get(first.Buff).Duration.ToString("F1", CultureInfo.InvariantCulture));
    }
}

/// <summary>
/// Flattens the effects of the item's buffs into one line each: a buff with counts 20 and 0 and
/// another with 5 give two lines, for 20 and 5.
/// </summary>
[Install("Game")]
public sealed class ConsumableItemTextDescriptionSubBuilder(IBuffsDatabase buffs)
    : AItemTextDescriptionSubBuilder(EItemType.Consumable)
{
    // An effect that only multiplies would read "+0"; the item's own description tells of it.
    public override IEnumerable<string> Build(ItemsEntity item) => item.Buffs.Values
        .SelectMany(buff => buffs.Get(buff.Id).Effects)
        .Where(effect => effect.Count != 0)
        .Select(effect => Texts.Find("Ui.Consumable.Effect", effect.Count.ToString("F0", CultureInfo.InvariantCulture), Texts.Find($"ECharacterStat.{effect.Stat}")));
}

[Install("Game")]
public sealed class BoxItemTextDescriptionSubBuilder(IProductDatabase products) : AItemTextDescriptionSubBuilder(EItemType.Box)
{
    /// <summary>
    /// A product that is not found counts as an empty outcome and gives no lines; otherwise each
    /// record gives one, with its quantity and localized name.
    /// </summary>
    public override IEnumerable<string> Build(ItemsEntity item) => (products.Get(item.ProductId.Value)?.Outcome.List ?? [])
        .Select(record => Texts.Find("Ui.Box.Effect", $"{record.Quantity}", Texts.Find(record.Id)));
}

/// <summary>
/// Inherits the empty Build, so a belt shows just its own description.
/// </summary>
[Install("Game")]
public sealed class BeltItemTextDescriptionSubBuilder() : AItemTextDescriptionSubBuilder(EItemType.Belt);

[Install("Game")]
public sealed class BackpackItemTextDescriptionSubBuilder() : AItemTextDescriptionSubBuilder(EItemType.Backpack);

[Install("Game")]
public sealed class FlashlightItemTextDescriptionSubBuilder() : AItemTextDescriptionSubBuilder(EItemType.Flashlight);

[Install("Game")]
public sealed class NoiseSourceConsumableItemTextDescriptionSubBuilder()
    : AItemTextDescriptionSubBuilder(EItemType.NoiseSourceConsumable);

[Install("Game")]
public sealed class ResourceItemTextDescriptionSubBuilder() : AItemTextDescriptionSubBuilder(EItemType.Resource);
