namespace Duskreel.Items;

public static class EquipmentExtensions
{
    /// <summary>The belt or backpack whose inner container this is; none for any other container.</summary>
    public static ItemsEntity? OwnerOf(this ItemsContext items, StorekeeperEntity container) =>
        container.ContainerType.Value == EContainerType.ItemContainer ? items.GetEntityWithId(container.Owner.Value) : null;

    /// <summary>Whether the container's cells are on the HUD's quick buttons: the quick slots and a belt's cells.</summary>
    public static bool IsQuickAccess(this ItemsContext items, StorekeeperEntity container) =>
        container.ContainerType.Value == EContainerType.QuickSlots || items.OwnerOf(container)?.ItemType.Value == EItemType.Belt;

    /// <summary>Does nothing for an owner that is no character, such as a chest.</summary>
    public static void QueueBuffs(this CharacterContext characters, Id owner, List<ABuff> buffs, EBuffModifier modifier)
    {
        if (characters.GetEntityWithId(owner) is not { } character) return;

        var queue = character.BuffModifier.Values;
        foreach (var buff in buffs) queue.Add(new BuffModifier(buff, modifier));
        character.ReplaceBuffModifier(queue);
    }
}
