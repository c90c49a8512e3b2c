namespace Duskreel.Persistence;

/// <summary>Stores the player's psyche, and refreshes the list of carried containers before a later step stores it.</summary>
[Install("Game")]
public sealed class PlayerGameSaveProcessor(
    GameContext game, CharacterContext characters, StorekeeperContext storekeeper, SharedContextProvider shared,
    IContainerSaveFacade containers, IClock clock, IDataService data) : ASaveProcessor
{
    public override int Order => 10;

    public override void Save()
    {
        if (game.PlayerEntity is not { } player) return;

        // In place: replacing the component would ask for another save.
        shared.Context.PlayerInventory.Values =
            [.. storekeeper.GetEntitiesWithOwner(player.Id.Value).Select(containers.CreateSave)];
        data.SetObject(
            SaveKeys.Player, new PlayerGameSave { SaveTime = clock.Timestamp, Psyche = characters.PlayerEntity!.Psyche.Value });
    }
}
