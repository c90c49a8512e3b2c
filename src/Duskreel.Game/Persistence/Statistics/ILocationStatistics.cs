namespace Duskreel.Persistence;

/// <summary>Counts locations entered, left and finished.</summary>
public interface ILocationStatistics
{
    void OnEnter(LocationId id);
    void Exit(LocationId id);
    void Finish(LocationId id);
}
