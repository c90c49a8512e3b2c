namespace Duskreel.Items;

/// <summary>A quantity of one kind of item, as it is given, rewarded or listed.</summary>
public interface IItemRecord
{
    ItemId Id { get; }
    int Quantity { get; }
}

public readonly record struct ItemRecord(ItemId Id, int Quantity = 1) : IItemRecord;

/// <summary>A line of a product's item list, with its weight in a random outcome.</summary>
public readonly record struct ProductItemRecord(ItemId Id, int Quantity = 1, float Probability = 1) : IItemRecord, IRandomElement;
