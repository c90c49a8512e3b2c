namespace Duskreel.Items;

/// <summary>Told as an item is taken in hand or put on (before it has an owner) and put away (while it still has one).</summary>
public interface IChangeActiveItemListener
{
    void Activate(ItemsEntity item);
    void Deactivate(ItemsEntity item);
}

/// <summary>Passes activations on to every listener.</summary>
public interface IChangeActiveItemFacade
{
    void Activate(ItemsEntity item);
    void Deactivate(ItemsEntity item);
}

[Install("Game")]
public sealed class ChangeActiveItemFacade(List<IChangeActiveItemListener> listeners) : IChangeActiveItemFacade
{
    public void Activate(ItemsEntity item) => listeners.ForEach(listener => listener.Activate(item));

    public void Deactivate(ItemsEntity item) => listeners.ForEach(listener => listener.Deactivate(item));
}

/// <summary>An item is active, in hand or worn, for as long as it has an owner.</summary>
[Install("Game")]
public sealed class ActivateItemController(IChangeActiveItemFacade facade, ItemsContext items)
{
    public void ActivateItem(ItemsEntity item, Id owner)
    {
        if (item.HasOwner) return;

        facade.Activate(item);
        item.AddOwner(owner);
    }

    public void DeactivateItem(ItemsEntity item)
    {
        if (!item.HasOwner) return;

        facade.Deactivate(item);
        item.RemoveOwner();
    }

    /// <summary>Empties the agent's hand.</summary>
    public void PutAway(GameEntity agent)
    {
        var held = agent.CurrentActiveItem.Value;
        if (held == ItemInstanceId.None) return;

        agent.ReplaceCurrentActiveItem(ItemInstanceId.None);
        if (items.GetEntityWithItemInstanceId(held) is { } item) DeactivateItem(item);
    }
}
