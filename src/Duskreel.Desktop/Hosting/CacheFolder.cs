namespace Duskreel.Desktop;

/// <summary>The data folder's cache/: drawn textures and downloaded content, which the game makes again when they are gone.</summary>
public static class CacheFolder
{
    public const string Name = "cache";

    /// <summary>Deletes the cache to make room on a full disk; says whether there was one.</summary>
    public static bool Clear(string dataFolder)
    {
        var cache = Path.Combine(dataFolder, Name);
        if (!Directory.Exists(cache)) return false;

        try
        {
            Directory.Delete(cache, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could be deleted is room made all the same; whether it is enough the next write will tell.
        }

        return true;
    }
}
