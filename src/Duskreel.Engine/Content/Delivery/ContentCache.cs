using System.Security.Cryptography;

namespace Duskreel.Engine.Content;

/// <summary>The content that is on this device: what shipped with the program, and verified downloads.</summary>
internal sealed class ContentCache(IContentFiles shipped, string folder)
{
    private const string PartExtension = ".part";
    private const string SetAsideFileName = "catalog.set-aside.json";

    private readonly Lazy<ContentCatalog> _shippedCatalog = new(() => ContentCatalog.Of(shipped));

    public ContentCatalog Shipped => _shippedCatalog.Value;

    public bool Has(CatalogEntry entry) => ShippedAs(entry) is not null || IsSound(entry);

    /// <summary>Lets a download write the file, and keeps it only if the download ends well.</summary>
    public async Task Keep(CatalogEntry entry, Func<Stream, Task> download)
    {
        var path = PathOf(entry);
        var part = path + PartExtension;
        try
        {
            await using (var file = Create(part, FileOptions.None))
            {
                await download(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(part, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(part)) File.Delete(part);
        }
    }

    /// <summary>A file for a download to pass through, gone once it is closed.</summary>
    public Stream Scratch() => Create(Path.Combine(folder, ContentCatalog.FileName + PartExtension), FileOptions.DeleteOnClose);

    public void Remember(ContentCatalog catalog) =>
        AtomicFile.Write(Path.Combine(folder, ContentCatalog.FileName), catalog.ToJson());

    /// <summary>
    /// Keeps a catalog whose content does not load where the next start will not take it up, and where a person can
    /// still look at it.
    /// </summary>
    public void SetAside(ContentCatalog catalog)
    {
        var json = catalog.ToJson();
        AtomicFile.Write(Path.Combine(folder, SetAsideFileName), json);
        var remembered = Path.Combine(folder, ContentCatalog.FileName);
        if (File.Exists(remembered) && File.ReadAllBytes(remembered).SequenceEqual(json)) File.Delete(remembered);
    }

    /// <summary>Whether this catalog's content was set aside, so that it is not taken up again.</summary>
    public bool IsSetAside(ContentCatalog catalog)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, SetAsideFileName)).SequenceEqual(catalog.ToJson());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Removes the files of downloads that a quit or a crash cut short. One that another copy of the game is still
    /// writing is locked, and stays.
    /// </summary>
    public void ClearLeftovers()
    {
        try
        {
            foreach (var part in Directory.EnumerateFiles(folder, "*" + PartExtension, SearchOption.AllDirectories))
            {
                try
                {
                    using (new FileStream(part, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) File.Delete(part);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // In use, or not ours to remove: the next start tries again.
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No cache yet, or one that cannot be read: there is nothing to clear.
        }
    }

    /// <summary>The last catalog remembered, if all of its files are still here and sound.</summary>
    public ContentCatalog? LastComplete()
    {
        try
        {
            var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(folder, ContentCatalog.FileName)));
            return catalog.Entries.All(Has) ? catalog : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The files of a catalog that are here.</summary>
    public IContentFiles Open(ContentCatalog catalog) =>
        new Files(this, catalog.Entries.Where(Has).ToDictionary(entry => entry.Key));

    private static FileStream Create(string path, FileOptions options)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None, 1 << 16, options);
    }

    private bool IsSound(CatalogEntry entry)
    {
        try
        {
            using var file = File.OpenRead(PathOf(entry));
            return file.Length == entry.Size && Convert.ToHexStringLower(SHA256.HashData(file)) == entry.Sha256;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private CatalogEntry? ShippedAs(CatalogEntry entry) => Shipped.Entries.FirstOrDefault(own => own.Sha256 == entry.Sha256);

    private string PathOf(CatalogEntry entry) => Path.Combine(folder, ContentCatalog.FilesFolder, entry.Sha256);

    private byte[] Read(CatalogEntry entry) =>
        ShippedAs(entry) is { } own ? shipped.Read(own.Key) : File.ReadAllBytes(PathOf(entry));

    private sealed class Files(ContentCache cache, Dictionary<string, CatalogEntry> entries) : IContentFiles
    {
        public IReadOnlyList<string> Paths { get; } = [.. entries.Keys.Order(StringComparer.Ordinal)];

        public byte[] Read(string path) =>
            entries.TryGetValue(path, out var entry) ? cache.Read(entry) : throw new FileNotFoundException(null, path);
    }
}
