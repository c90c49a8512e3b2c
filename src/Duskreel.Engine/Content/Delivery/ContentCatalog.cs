using System.Security.Cryptography;
using System.Text.Json;

namespace Duskreel.Engine.Content;

/// <summary>One file of the content. On a server and in the cache it is named after its hash, never after its key.</summary>
public sealed record CatalogEntry(string Key, IReadOnlyList<string> Labels, long Size, string Sha256)
{
    public bool Describes(byte[] bytes) => bytes.Length == Size && ContentCatalog.Hash(bytes) == Sha256;
}

/// <summary>The list of every file of one version of the content.</summary>
public sealed record ContentCatalog(IReadOnlyList<CatalogEntry> Entries)
{
    public const string PreloadLabel = "Preload";
    public const string FileName = "catalog.json";
    public const string HashFileName = "catalog.hash";
    public const string FilesFolder = "files";
    public const int MaxFileSize = 256 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true, WriteIndented = true,
    };

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static ContentCatalog Of(IContentFiles files) =>
        new([.. from path in files.Paths
                let bytes = files.Read(path)
                select new CatalogEntry(path, [PreloadLabel], bytes.Length, Hash(bytes))]);

    /// <summary>Reads a catalog that came from outside, trusting none of it.</summary>
    public static ContentCatalog Parse(byte[] json) => Parse(new MemoryStream(json, writable: false));

    /// <inheritdoc cref="Parse(byte[])"/>
    public static ContentCatalog Parse(Stream json)
    {
        ContentCatalog? catalog;
        try
        {
            catalog = JsonSerializer.Deserialize<ContentCatalog>(json, Format);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"the catalog cannot be read: {error.Message}");
        }

        if (catalog is not { Entries.Count: > 0 }) throw new InvalidDataException("the catalog is empty");
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in catalog.Entries)
        {
            if (entry is null) throw new InvalidDataException("the catalog has an empty entry");
            if (!IsPlainPath(entry.Key))
                throw new InvalidDataException($"the key '{entry.Key}' is not a plain path inside the content folder");
            if (!keys.Add(entry.Key)) throw new InvalidDataException($"the key '{entry.Key}' is listed twice");
            if (entry.Size is < 0 or > MaxFileSize)
                throw new InvalidDataException($"'{entry.Key}' is said to have {entry.Size} bytes");
            if (entry.Sha256 is not { Length: 64 } || !entry.Sha256.All(char.IsAsciiHexDigitLower))
                throw new InvalidDataException($"'{entry.Key}' has no SHA-256 of the form the game names files by");
        }

        return catalog;
    }

    /// <summary>Lays the content out in a folder that any static file host can serve.</summary>
    public static void Publish(IContentFiles files, string folder)
    {
        var catalog = Of(files);
        Directory.CreateDirectory(Path.Combine(folder, FilesFolder));
        foreach (var entry in catalog.Entries)
            File.WriteAllBytes(Path.Combine(folder, FilesFolder, entry.Sha256), files.Read(entry.Key));

        var json = catalog.ToJson();
        File.WriteAllBytes(Path.Combine(folder, FileName), json);
        File.WriteAllText(Path.Combine(folder, HashFileName), Hash(json));
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    // The key names a file of the content and nothing else: no way up, no root, no drive, no device, no hidden byte.
    private static bool IsPlainPath(string key) =>
        key.Length > 0
        && !key.Any(letter => char.IsControl(letter) || letter is '\\' or ':')
        && key.Split('/').All(name => name is not ("" or "." or ".."));
}
