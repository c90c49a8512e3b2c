/*
 * Takes the frame's time off each running cooldown, tells the listeners, and then removes the
 * cooldown once it has run out.
 */
namespace Duskreel.Items;

/// <summary>Counts down the pause between a weapon's strikes.</summary>
[Install("Game")]
public sealed class ItemCooldownSystem(ItemsContext items, GameTime time, List<IOnItemCooldownListener> listeners) : IUpdateSystem
{
    private readonly EntitySet<ItemsEntity> _cooling = items.GetGroup(ItemsMatcher.CooldownTimeout);

    public void Update()
    {
        foreach (var item in _cooling)
        {
            item.ReplaceCooldownTimeout(item.CooldownTimeout.Value - time.DeltaTime);
            // Listeners hear before the removal, so the last value they see is zero or below.
            foreach (var listener in listeners) listener.OnItemCooldownUpdate(item);
            if (item.CooldownTimeout.Value <= 0) item.RemoveCooldownTimeout();
        }
    }
}
