/*
 * Wraps a sound's text key in a value type and picks the interface sounds for purchase methods and
 * container types. Value reads from _text, which the constructor fills, so record equality
 * compares _text.
 */
namespace Duskreel.Sound;

/// <summary>The key of a sound in the sound table.</summary>
[JsonConverter(typeof(TextIdConverter))]
public readonly record struct SoundId(string Value)
{
    public static readonly SoundId None = new("");
    public static readonly SoundId SelectItem = new("Ui.SelectItem");
    public static readonly SoundId CraftTake = new("Craft.Take");

    private readonly IdText _text = new(Value);

    public string Value => _text.Value;

    /// <summary>
    /// Currency has a sound of its own and the other listed methods share one; an unlisted method
    /// throws.
    /// </summary>
    public static SoundId GetByPurchaseMethod(EPurchaseMethod type) => type switch
    {
        EPurchaseMethod.Currency => new("Ui.InventoryUnlockCell.Coins"),
        EPurchaseMethod.Advertise or EPurchaseMethod.Paid or EPurchaseMethod.Free or EPurchaseMethod.Parameter =>
            new("Ui.InventoryUnlockCell.Ads"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"Нет обработки для типа {type}!"),
    };

    /// <summary>
    /// Unlike the purchase lookup, an unlisted container type is no error and gives None.
    /// </summary>
    public static SoundId GetByContainerType(EContainerType type) => type switch
    {
        EContainerType.Container or EContainerType.Pockets or EContainerType.QuickSlots or EContainerType.ItemContainer =>
            SelectItem,
        EContainerType.Belt => new("Ui.EquipBelt"),
        EContainerType.Spine => new("Ui.EquipBackpack"),
        _ => None,
    };

    public static implicit operator string(SoundId id) => id.Value;

    public override string ToString() => Value;
}
