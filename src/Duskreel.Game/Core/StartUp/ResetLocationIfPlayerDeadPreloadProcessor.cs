namespace Duskreel.Core;

/// <summary>
/// Quitting is no escape from death: the player wakes at the base with empty pockets and an empty backpack. One who had
/// already paid to get up, and was cut off behind the card, stays where he fell: the location raises him by what he paid.
/// </summary>
[Install("Project")]
public sealed class ResetLocationIfPlayerDeadPreloadProcessor(IDataService data, IItemsDatabase items, GameSettings settings)
    : IPreloadProcessor
{
    private const float FullPsyche = 100;

    public void Execute()
    {
        if (!data.GetObject(SaveKeys.CompletedTutorials, new List<string>()).Contains("BaseTutorial")) return;
        if (data.GetObject<PlayerGameSave?>(SaveKeys.Player, null) is not { Psyche: <= 0 } player) return;
        if (data.GetObject<SceneGlobalSave?>(SaveKeys.SceneGlobal, null) is not { } scene) return;
        if (data.GetObject(SaveKeys.Inventory, new Dictionary<ItemId, int>()).GetValueOrDefault(ItemId.Resurrection) > 0) return;

        player.Psyche = settings.OnBaseRevivePower * FullPsyche;
        data.GetObject(SaveKeys.PlayerInventory, new List<ContainerSave>()).ForEach(Strip);
        if (scene.CurrentLocation != LocationId.Base) data.SetObject(scene.CurrentLocation, null);
        scene.CurrentLocation = LocationId.Base;
    }

    private void Strip(ContainerSave container)
    {
        if (container.Type == EContainerType.Pockets) Clear(container);
        else if (container.Type == EContainerType.Spine) container.Cells.ForEach(cell => Clear(cell.Item.ContainerSave));
    }

    private void Clear(ContainerSave? container) => container?.Cells.RemoveAll(cell =>
        cell.Item.Quantity != 0 && !(items.Has(cell.Item.ItemId) && items.Get(cell.Item.ItemId).IsUndestructable));
}
