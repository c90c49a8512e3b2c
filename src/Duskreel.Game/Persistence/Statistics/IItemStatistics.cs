namespace Duskreel.Persistence;

/// <summary>Counts items received and used.</summary>
public interface IItemStatistics
{
    void Get(IItemRecord record);
    void Use(ItemId id);
    void UseTool(ItemId id);
}
