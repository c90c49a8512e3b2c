namespace Duskreel.World;

/// <summary>Gives the player pockets, quick slots, and a slot each for a flashlight, a backpack and a belt.</summary>
[Install("Game")]
public sealed class PlayerContainerBuilder(IContainerFactory containers, GameSettings settings) : IGameCharacterBuilder
{
    public bool Accept(GameEntity agent) => agent.IsPlayer;

    public void Apply(GameEntity agent)
    {
        var owner = agent.Id.Value;
        containers.Create(owner, EContainerType.Pockets, settings.PlayerCellCount);
        containers.Create(owner, EContainerType.QuickSlots, settings.QuickCellsCount);
        containers.Create(owner, EContainerType.Flashlight, 1);
        containers.Create(owner, EContainerType.Spine, 1).IsActiveContainer = true;
        containers.Create(owner, EContainerType.Belt, 1).IsActiveContainer = true;
    }
}

/// <summary>Gives an NPC pockets.</summary>
[Install("Game")]
public sealed class NpcContainerBuilder(IContainerFactory containers) : IGameCharacterBuilder
{
    private const int PocketCells = 10;

    public bool Accept(GameEntity agent) => !agent.IsPlayer;

    public void Apply(GameEntity agent) => containers.Create(agent.Id.Value, EContainerType.Pockets, PocketCells);
}
