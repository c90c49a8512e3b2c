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
    public static ContentCatalog Parse(byte[] json)
    {
        try
        {
            var catalog = JsonSerializer.Deserialize<ContentCatalog>(json, Format);
            if (catalog is not { Entries.Count: > 0 }) throw new InvalidDataException("The catalog is empty.");

            var keys = new HashSet<string>();
            foreach (var entry in catalog.Entries)
            {
                if (entry is null || !IsSound(entry) || !keys.Add(entry.Key))
                    throw new InvalidDataException($"The catalog's entry '{entry?.Key}' is not acceptable.");
            }

            return catalog;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The catalog cannot be read: {error.Message}");
        }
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

    private static bool IsSound(CatalogEntry entry) =>
        entry is { Size: >= 0 and <= MaxFileSize, Sha256.Length: 64 }
        && entry.Sha256.All(char.IsAsciiHexDigitLower)
        && entry.Key.IndexOfAny(['\\', ':']) < 0
        && entry.Key.Split('/').All(name => name is not ("" or "." or ".."));
}
