/*
 * Removes ended cooldowns on each update, replacing the component only when the count fell, so
 * idle frames signal no change.
 */
namespace Duskreel.Trade;

/// <summary>Drops the cooldowns that have ended.</summary>
[Install("Game")]
public sealed class ProductCooldownTickSystem(SharedContextProvider shared, IClock clock) : IUpdateSystem
{
    public void Update()
    {
        var ends = shared.Context.ProductsCooldown.Value;
        var (now, count) = (clock.Timestamp, ends.Count);
        // A cooldown ending exactly now stays listed, though IsCooldown already answers false.
        foreach (var (id, end) in ends)
            if (end < now) ends.Remove(id);
        if (ends.Count < count) shared.Context.ReplaceProductsCooldown(ends);
    }
}
