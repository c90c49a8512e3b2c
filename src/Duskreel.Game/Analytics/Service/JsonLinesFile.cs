using System.Globalization;
using System.Text;

namespace Duskreel.Analytics;

/// <summary>
/// A file of one JSON object a line in the data folder. It drops its older half when full, and its failures never
/// disturb play: a line is added whole or not at all, and one that a crash or an older build cut short is taken off as
/// the next is written, so that every line reads. A copy of the game that shares the folder with another adds nothing.
/// </summary>
public sealed class JsonLinesFile(string name, Host host, DataFolderHold folder, GameTime time, Log log)
{
    public const int MaxBytes = 1 << 20;

    private readonly string _path = Path.Combine(host.DataFolder, name);

    /// <summary>What the file holds, once it has been looked at.</summary>
    private long? _length;

    private bool _hasFailed;

    /// <param name="fields">The object's fields after its time, as JSON text.</param>
    public void Append(string fields)
    {
        if (!folder.MayWrite()) return;
        try
        {
            var line = Encoding.UTF8.GetBytes(
                $"{{\"time\":\"{time.LocalNow.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture)}\",{fields}}}\n");
            if (_length is null or > MaxBytes && Rewritten(line) is { } written) _length = written;
            else Add(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasFailed) log.Warning($"{name} cannot be written: {error.Message}");
            _hasFailed = true;
        }
    }

    private void Add(byte[] line)
    {
        host.Files.Append(_path, line);
        _length = (_length ?? 0) + line.Length;
    }

    /// <summary>
    /// Writes the file anew with the line at its end, where it must lose a piece of a line or its older half; otherwise
    /// learns its length and leaves the line to be added.
    /// </summary>
    /// <returns>The length written, if it was.</returns>
    private long? Rewritten(byte[] line)
    {
        if (!host.Files.Exists(_path)) return null;

        var bytes = host.Files.Read(_path);
        var whole = bytes.AsSpan().LastIndexOf((byte)'\n') + 1;
        var start = bytes.Length > MaxBytes ? NewerHalf(bytes.AsSpan(0, whole)) : 0;
        if (start == 0 && whole == bytes.Length)
        {
            _length = bytes.Length;
            return null;
        }

        byte[] kept = [.. bytes.AsSpan(start, whole - start), .. line];
        AtomicFile.Write(_path, kept, files: host.Files);
        return kept.Length;
    }

    /// <summary>Where the newer half of the lines begins.</summary>
    private static int NewerHalf(ReadOnlySpan<byte> lines)
    {
        var start = 0;
        for (var dropped = (lines.Count((byte)'\n') + 1) / 2; dropped > 0; dropped--)
            start += lines[start..].IndexOf((byte)'\n') + 1;
        return start;
    }
}
