namespace Duskreel.Ai;

/// <summary>Finds the first unbroken tool that the player carries for a job.</summary>
[Install("Game")]
public sealed class ToolHelper(ContainersHelper containers, ItemsContext items)
{
    /// <summary>The very tool that the structure names or, if it names none, any for its kind of blocker.</summary>
    public ItemsEntity? FindFor(StructureEntity structure) =>
        structure.UnlockTool.Value.Value.Length > 0 ? FindItem(structure.UnlockTool.Value) : FindItem(structure.BlockerType.Value);

    public ItemsEntity? FindItem(ItemId id) => FindUnbrokenItem(found => containers.FindInPlayerInventoryAndQuickSlot(id, found));

    public ItemsEntity? FindItem(EBlockerType type) => FindUnbrokenItem(found => containers.FindPlayerItemByBlockerType(type, found));

    private ItemsEntity? FindUnbrokenItem(Action<List<ItemInstanceId>> collect)
    {
        var candidates = new List<ItemInstanceId>();
        collect(candidates);
        return candidates.Select(items.GetEntityWithItemInstanceId).FirstOrDefault(item => item is { IsBroken: false });
    }
}
