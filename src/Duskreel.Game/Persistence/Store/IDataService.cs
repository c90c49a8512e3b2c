namespace Duskreel.Persistence;

/// <summary>The save file, held in memory as records by key.</summary>
public interface IDataService
{
    /// <summary>Stores a record; null deletes it.</summary>
    void SetObject(string key, object? value);

    T GetObject<T>(string key, T defaultValue);

    /// <summary>Whether the file as read holds a record under the key, whether or not it could be read.</summary>
    bool HasRecord(string key);

    /// <summary>
    /// Keeps the file as it was read where nothing will overwrite it, and tells the player, because part of it is being
    /// left out. Once a run, however often asked.
    /// </summary>
    void KeepAside(string why);

    /// <summary>
    /// Tells the player that a value read from the file was one the game cannot use and was changed or left out, logs
    /// what it was, and keeps the file as it was read. Once a run, however often asked.
    /// </summary>
    /// <param name="part">Where the value lay, as a record and a field or an entry of it, or the item it belongs to, which the notice names.</param>
    void Mended(string part, string what);

    /// <summary>
    /// Keeps the file as a newer version of the game wrote it, before this one writes over it and drops what it does not
    /// know, and tells the player.
    /// </summary>
    void KeepNewer(Version written);

    /// <summary>Whether the file is on the disk: not before the first save, nor once it or its folder was deleted.</summary>
    bool IsOnDisk { get; }

    /// <summary>Writes the file.</summary>
    void Save();
}
