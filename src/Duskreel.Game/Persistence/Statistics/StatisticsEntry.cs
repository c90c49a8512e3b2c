/*
 * Holds a counter as an immutable value that grows by adding a one-value entry to it. Starting
 * from None, counting 5 and then 3 gives Total 8, Count 2, Last 3 and Average 4.
 */
using System.Text.Json.Serialization;

namespace Duskreel.Persistence;

public enum EValueKey { Total, Average, Count, Last }

/// <summary>One counter: the sum of the counted values, how many there were, and the latest.</summary>
[method: JsonConstructor]
public readonly record struct StatisticsEntry(double Total, int Count, double Last)
{
    public static readonly StatisticsEntry None = default;

    public StatisticsEntry(double value) : this(value, 1, value) { }

    /// <summary>
    /// Derived from the other values, so it is not stored. For None it is NaN, since 0 / 0 in
    /// floating point does not throw.
    /// </summary>
    [JsonIgnore] public double Average => Total / Count;

    public double this[EValueKey key] => key switch
    {
        EValueKey.Total => Total,
        EValueKey.Average => Average,
        EValueKey.Count => Count,
        EValueKey.Last => Last,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// Order matters: Last comes from the right operand, so the newer entry must stand there.
    /// </summary>
    public static StatisticsEntry operator +(StatisticsEntry a, StatisticsEntry b) =>
        new(a.Total + b.Total, a.Count + b.Count, b.Last);

    public override string ToString() => $"Total:{Total} Average:{Average} Count:{Count} Last:{Last} ";
}
