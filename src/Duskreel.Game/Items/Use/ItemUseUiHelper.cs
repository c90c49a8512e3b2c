/*
 * Works out the state and label of an item's use button from the use handlers and from where the
 * item lies. GetUiData joins the two: CanUse gives the state, and GetEquipType the wording for
 * things that are worn or held.
 */
namespace Duskreel.Items;

/// <summary>
/// None means that no handler accepts the item, Locked that its handler refuses the use for now.
/// </summary>
public enum ECanUseType { None, Locked, Usable }

/// <summary>
/// The names end up in localization keys, as in "Ui.Shared.Equip", so renaming one changes the key.
/// </summary>
public enum EItemUseType { None, Equip, Unequip, Apply }

/// <summary>Tells a window whether to offer an item's use button, and what to write on it.</summary>
[Install("Game")]
public sealed class ItemUseUiHelper(
    List<ICanItemUseHandler> handlers, GameContext game, StorekeeperContext storekeeper, ItemsContext items)
{
    public static LocalizationKey Label(EItemUseType use) => new($"Ui.Shared.{use}");

    /// <summary>
    /// The first handler that accepts the item decides alone.
    /// </summary>
    public ECanUseType CanUse(ItemsEntity item)
    {
        var player = game.PlayerEntity!;
        foreach (var handler in handlers)
            if (handler.Accept(player, item)) return handler.CanUse(player, item) ? ECanUseType.Usable : ECanUseType.Locked;
        return ECanUseType.None;
    }

    public EItemUseType GetEquipType(ItemsEntity item)
    {
        var container = storekeeper.ContainerOf(item);
        var isInSlot = container.ContainerType.Value is EContainerType.Belt or EContainerType.Spine or EContainerType.Flashlight;
        return isInSlot || items.IsQuickAccess(container) ? EItemUseType.Unequip : EItemUseType.Equip;
    }

    public (ECanUseType State, EItemUseType Use) GetUiData(ItemsEntity item)
    {
        var state = CanUse(item);
        if (state == ECanUseType.None) return (state, EItemUseType.None);

        var type = item.ItemType.Value;
        return (state, type.IsClothing() || type.IsInteractable() ? GetEquipType(item) : EItemUseType.Apply);
    }
}
