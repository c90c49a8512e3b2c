using System.Globalization;
using System.Text;

namespace Duskreel.Analytics;

/// <summary>
/// A file of one JSON object a line. It drops its older half when full, and its failures never disturb play: a line
/// that a full disk or a crash cut short is taken off before the next is written, so that every line reads.
/// </summary>
public sealed class JsonLinesFile(string path, GameTime time, Log log)
{
    public const int MaxBytes = 1 << 20;

    private bool _hasFailed;

    /// <param name="fields">The object's fields after its time, as JSON text.</param>
    public void Append(string fields)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes }) DropOlderHalf();
            AppendLine($"{{\"time\":\"{time.LocalNow.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture)}\",{fields}}}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasFailed) log.Warning($"{Path.GetFileName(path)} cannot be written: {error.Message}");
            _hasFailed = true;
        }
    }

    private void DropOlderHalf()
    {
        var lines = File.ReadAllLines(path);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(lines[((lines.Length + 1) / 2)..].Select(line => line + "\n"))));
    }

    private void AppendLine(string line)
    {
        // Unbuffered, so that what the disk refused is known here and not when the file closes.
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        var whole = WholeLines(file);
        if (whole < file.Length) file.SetLength(whole);
        file.Position = whole;
        try
        {
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            file.SetLength(whole);
            throw;
        }
    }

    /// <summary>The length of the file up to the end of its last whole line.</summary>
    private static long WholeLines(FileStream file)
    {
        var end = file.Length;
        var letter = new byte[1];
        for (; end > 0; end--)
        {
            file.Position = end - 1;
            file.ReadExactly(letter);
            if (letter[0] == '\n') break;
        }

        return end;
    }
}
