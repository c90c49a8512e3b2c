using System.Text;

namespace Duskreel.Engine.Content;

/// <summary>Where content comes from. Paths are relative, with forward slashes.</summary>
public interface IContentFiles
{
    /// <summary>Every file, in ordinal order.</summary>
    IReadOnlyList<string> Paths { get; }

    byte[] Read(string path);
}

public sealed class FolderContent(string folder) : IContentFiles
{
    public IReadOnlyList<string> Paths { get; } =
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(folder, path));
}

/// <summary>Files given as text, laid over other content if there is any.</summary>
public sealed class MemoryContent(IEnumerable<(string Path, string Text)> files, IContentFiles? beneath = null) : IContentFiles
{
    private readonly Dictionary<string, string> _texts = files.ToDictionary();

    public IReadOnlyList<string> Paths => field ??= [.. _texts.Keys.Union(beneath?.Paths ?? []).Order(StringComparer.Ordinal)];

    public byte[] Read(string path) => _texts.TryGetValue(path, out var text)
        ? Encoding.UTF8.GetBytes(text)
        : beneath?.Read(path) ?? throw new FileNotFoundException(null, path);
}
