namespace Duskreel.Crafting;

public sealed record CubeBoxItemEntry(ItemId ItemId, float Chance, int Count = 1);

/// <summary>One box of the cube: the items it may give, each by its weight.</summary>
public sealed record CubeBoxEntry(string Id, List<CubeBoxItemEntry> Items, int Price = 0)
{
    /// <summary>
    /// The item at r along the summed weights. Rounding can carry r past the end, and the price is paid by then, so the
    /// last item that can be drawn at all is given.
    /// </summary>
    public CubeBoxItemEntry GetRandom(IRandom random) => Pick(random.Range(0f, Items.Sum(item => item.Chance)));

    public CubeBoxItemEntry Pick(float r)
    {
        foreach (var item in Items)
        {
            if (r <= item.Chance) return item;
            r -= item.Chance;
        }

        return Items.LastOrDefault(item => item.Chance > 0)
            ?? throw new InvalidOperationException($"Cant get item! chance: {r}/{Items.Sum(item => item.Chance)}");
    }
}

[Table("Cube")]
public sealed class CubeDatabaseAsset
{
    public List<CubeBoxEntry> CubeItemEntries { get; init; } = [];
}

public interface ICubeDatabase : IDatabase<string, CubeBoxEntry>;

[Install("Stations")]
public sealed class CubeDatabase(CubeDatabaseAsset asset) : ADatabase<string, CubeBoxEntry>(asset.CubeItemEntries, entry => entry.Id), ICubeDatabase;
