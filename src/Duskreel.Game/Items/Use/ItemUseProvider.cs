namespace Duskreel.Items;

/// <summary>One consequence of an agent using an item.</summary>
public interface IItemUseCommand : IGenericCommand<GameEntity, ItemsEntity>;

/// <summary>Runs every command that accepts the item. It does not ask whether the use is allowed: the windows do.</summary>
[Install("Game")]
public sealed class ItemUseProvider(List<IItemUseCommand> commands)
    : AGenericStrategy<GameEntity, ItemsEntity, IItemUseCommand>(commands), IItemUseProvider;

/// <summary>A command for certain types of item.</summary>
public abstract class AItemUseCommand(params EItemType[] types) : IItemUseCommand
{
    public bool Accept(GameEntity agent, ItemsEntity item) => Array.IndexOf(types, item.ItemType.Value) >= 0;

    public abstract void Apply(GameEntity agent, ItemsEntity item);
}
