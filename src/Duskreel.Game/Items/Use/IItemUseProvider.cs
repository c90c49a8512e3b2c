namespace Duskreel.Items;

/// <summary>Has an agent use an item.</summary>
public interface IItemUseProvider
{
    void Execute(GameEntity agent, ItemsEntity item);
}
