namespace Duskreel.World;

/// <summary>Puts what the player carried back into the new containers, which keep the sizes they were built with.</summary>
[Install("Game")]
public sealed class PlayerInventoryLoader(
    SharedContextProvider shared, StorekeeperContext storekeeper, ContainerLoadProcessor loader)
    : IGameCharacterBuilder
{
    public bool Accept(GameEntity agent) => agent.IsPlayer;

    public void Apply(GameEntity agent)
    {
        foreach (var save in shared.Context.PlayerInventory.Values)
            loader.Refill(save, storekeeper.GetContainerByType(agent.Id.Value, save.Type));
    }
}
