/*
 * Settles a death in a fixed order: NPCs are teleported relative to where the player fell, the
 * quest's mark is cleared, destructible items are lost, and psyche is refilled last.
 */
namespace Duskreel.World;

[Install("Game")]
public sealed class DeathProcessor(
    IPlayerInventory inventory,
    QuestContextProvider quests,
    ItemsContext items,
    CharacterContext characters,
    StorekeeperContext storekeeper,
    ICellManipulator cells,
    GameSettings settings,
    GameContext game,
    TeleportNpcProcessor teleport) : IDeathProcessor
{
    public void Death()
    {
        var player = game.PlayerEntity!;
        teleport.Execute(player.Position.Value, settings.BossTeleportDistanceUponPlayerDeath);
        quests.Context.MarkedEntity?.IsMarked = false;
        EmptyPockets();

        var character = characters.GetEntityWithId(player.Id.Value)!;
        // Replacing psyche, rather than writing into it, triggers CharacterDeadSystem, which
        // clears IsDead on both entities when the new value is above zero.
        character.ReplacePsyche(character.BaseCharacter.Value.Psyche * settings.OnBaseRevivePower);
    }

    // Cell by cell: removing by kind could take an indestructible one in place of its twin.
    private void EmptyPockets()
    {
        // The ids go into a separate list first, so destroying cells does not disturb the loop.
        var carried = new List<ItemInstanceId>();
        inventory.AllItems(carried);
        foreach (var item in carried.Select(id => items.GetEntityWithItemInstanceId(id)!).Where(item => !item.IsUndestructable))
        {
            var cell = storekeeper.Cell(item.CellId.Value);
            cells.Destroy(cell);
            storekeeper.SetCellContainerChanged(cell);
        }
    }
}
