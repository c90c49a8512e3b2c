namespace Duskreel.Persistence;

/// <summary>The save file, held in memory as records by key.</summary>
public interface IDataService
{
    /// <summary>Stores a record; null deletes it.</summary>
    void SetObject(string key, object? value);

    T GetObject<T>(string key, T defaultValue);

    /// <summary>Writes the file.</summary>
    void Save();
}
