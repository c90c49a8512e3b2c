using System.Text.Json;

namespace Duskreel.Driver;

public sealed partial class GameDriver
{
    /// <summary>The analytics events in the data folder, each as its name and its parameters without quotation marks.</summary>
    public List<string> AnalyticsEvents() =>
    [
        .. from line in JsonLines("analytics.jsonl")
           where line.TryGetProperty("event", out _)
           let parameters = line.TryGetProperty("parameters", out var json) ? json.GetRawText().Replace("\"", "") : ""
           select $"{line.GetProperty("event")} {parameters}".TrimEnd(),
    ];

    public List<string> AttributionTokens() => [.. JsonLines("attribution.jsonl").Select(line => line.GetProperty("token").ToString())];

    /// <summary>
    /// Every file under a data folder but the lock, which its holder keeps from being read, by its name there, with what it
    /// holds.
    /// </summary>
    public static Dictionary<string, string> FilesIn(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => Path.GetFileName(path) != FolderLock.FileName)
            .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllText);

    private IEnumerable<JsonElement> JsonLines(string file) =>
        File.ReadLines(Path.Combine(DataFolder, file)).Select(line => JsonElement.Parse(line));
}
