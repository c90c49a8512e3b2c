using Duskreel.Persistence;

namespace Duskreel.Desktop;

/// <summary>
/// Writes the log to log.txt, and its errors to the console too. What repeats every frame is written once. While another
/// copy of the game holds the data folder, log.txt is that copy's, and this one writes log.second.txt instead.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string SecondName = "log.second.txt";

    private const int RememberedEntries = 16;

    private readonly StreamWriter _file;
    private readonly Queue<LogEntry> _recentFaults = [];

    /// <exception cref="IOException">The data folder cannot be made, or written in.</exception>
    public LogFile(string folder)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            TryWriting(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written. {error.Message}", error);
        }

        FilePath = Path.Combine(folder, IsHeldByAnother(folder) ? SecondName : Name);
        _file = new(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public string FilePath { get; }

    public void Write(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
        {
            if (_recentFaults.Contains(entry))
                return;

            _recentFaults.Enqueue(entry);
            if (_recentFaults.Count > RememberedEntries)
                _recentFaults.Dequeue();
            Console.Error.WriteLine(entry);
        }

        _file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
    }

    public void Dispose() => _file.Dispose();

    // A log that can be written says nothing of the folder: log.txt may be a file that was left writable by itself.
    private static void TryWriting(string folder)
    {
        var trial = Path.Combine(folder, $".written-{Guid.NewGuid():N}");
        using var _ = new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
    }

    // Opening log.txt for writing would cut it before any lock of its own could be tried, so the save's lock decides.
    private static bool IsHeldByAnother(string folder)
    {
        try
        {
            using var _ = new FileStream(
                Path.Combine(folder, DataService.LockName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
