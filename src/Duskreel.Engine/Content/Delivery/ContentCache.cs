namespace Duskreel.Engine.Content;

/// <summary>The content that is on this device: what shipped with the program, and verified downloads.</summary>
internal sealed class ContentCache(IContentFiles shipped, string folder)
{
    private readonly Lazy<ContentCatalog> _shippedCatalog = new(() => ContentCatalog.Of(shipped));

    public ContentCatalog Shipped => _shippedCatalog.Value;

    public bool Has(CatalogEntry entry) =>
        ShippedAs(entry) is not null || File.Exists(PathOf(entry)) && entry.Describes(File.ReadAllBytes(PathOf(entry)));

    public void Keep(CatalogEntry entry, byte[] bytes)
    {
        if (!entry.Describes(bytes)) throw new InvalidDataException($"The download of '{entry.Key}' does not match the catalog.");
        AtomicFile.Write(PathOf(entry), bytes);
    }

    public void Remember(ContentCatalog catalog) =>
        AtomicFile.Write(Path.Combine(folder, ContentCatalog.FileName), catalog.ToJson());

    /// <summary>The last catalog remembered, if all of its files are still here and sound.</summary>
    public ContentCatalog? LastComplete()
    {
        try
        {
            var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(folder, ContentCatalog.FileName)));
            return catalog.Entries.All(Has) ? catalog : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The files of a catalog that are here.</summary>
    public IContentFiles Open(ContentCatalog catalog) =>
        new Files(this, catalog.Entries.Where(Has).ToDictionary(entry => entry.Key));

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
