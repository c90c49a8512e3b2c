namespace Duskreel.Persistence;

/// <summary>Fills its share of the current location's record.</summary>
public interface ILocationSaveProcessor
{
    void Process(LocationSave save);
}
