namespace Duskreel.Trade;

public enum EOutcomeType { All, Random }

/// <summary>What a product grants: every record, or <paramref name="Count"/> of them drawn by weight.</summary>
public sealed record Outcome(EOutcomeType Type, int Count, TradeItemRecord[] List)
{
    public Outcome(EOutcomeType type, int count, TradeItemRecord record) : this(type, count, [record]) { }
}

/// <summary>One line of an outcome.</summary>
public sealed record TradeItemRecord(EItemType Type, IItemRecord Record, float Probability) : IItemRecord, IRandomElement
{
    public ItemId Id => Record.Id;
    public int Quantity => Record.Quantity;
}
