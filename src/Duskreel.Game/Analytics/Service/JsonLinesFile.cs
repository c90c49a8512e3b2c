using System.Globalization;

namespace Duskreel.Analytics;

/// <summary>A file of one JSON object a line. It drops its older half when full, and its failures never disturb play.</summary>
public sealed class JsonLinesFile(string path, GameTime time, Log log)
{
    public const int MaxBytes = 1 << 20;

    private bool _hasFailed;

    /// <param name="fields">The object's fields after its time, as JSON text.</param>
    public void Append(string fields)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
            {
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
            }

            File.AppendAllText(path, $"{{\"time\":\"{time.LocalNow.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture)}\",{fields}}}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasFailed) log.Warning($"{Path.GetFileName(path)} cannot be written: {error.Message}");
            _hasFailed = true;
        }
    }
}
