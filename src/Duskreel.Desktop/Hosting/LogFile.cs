namespace Duskreel.Desktop;

/// <summary>
/// Writes the log to log.txt, and its errors to the console too. What repeats every frame is written once. While another
/// copy of the game holds the data folder, log.txt is that copy's, and this one writes log.second.txt instead. A disk that
/// fills up stops the log, never the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string SecondName = "log.second.txt";

    private const int RememberedEntries = 16;

    private readonly FolderLock? _folderLock;
    private StreamWriter? _file;
    private readonly Queue<LogEntry> _recentFaults = [];
    private bool _isBroken;

    /// <param name="folderLock">Taken before anything was written, so that of two copies started at once only one writes log.txt.</param>
    /// <exception cref="DiskFullException">The disk has no room for the log.</exception>
    /// <exception cref="IOException">The data folder cannot be made, or written in.</exception>
    public LogFile(string folder, FolderLock folderLock)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            TryWriting(folder);
        }
        catch (IOException error) when (DiskFullException.IsFull(error))
        {
            throw new DiskFullException($"The disk that holds the data folder {folder} is full. {error.Message}", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written. {error.Message}", error);
        }

        _folderLock = folderLock;
        FilePath = Path.Combine(folder, folderLock.State == FolderLockState.HeldByAnother ? SecondName : Name);
        _file = Open(FilePath, FileMode.Create);
    }

    private LogFile(string reason)
    {
        (FilePath, _isBroken) = ("", true);
        Console.Error.WriteLine($"Warning: the log cannot be written in the data folder, so only its errors are told, here. {reason}");
    }

    public string FilePath { get; }

    /// <summary>A log of which only the errors are told, on the console, for a copy that cannot write its own file.</summary>
    public static LogFile OnConsole(string reason) => new(reason);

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

        if (_isBroken) return;
        try
        {
            // A data folder deleted during play gets the rest of the log, lock first; one that a copy started since has
            // taken gets none of it.
            if (!File.Exists(FilePath) && _folderLock?.Renew() != false)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                _file?.Dispose();
                _file = Open(FilePath, FileMode.Append);
            }

            _file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A disk that fills up during play must not end it: the game goes on, and says so where it still can.
            _isBroken = true;
            Console.Error.WriteLine($"Warning: {FilePath} cannot be written any more. {error.Message}");
        }
    }

    public void Dispose()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // What a full disk refused stays unwritten; the file is closed all the same.
        }
    }

    private static StreamWriter Open(string path, FileMode mode) =>
        new(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    // A log that can be written says nothing of the folder: log.txt may be a file that was left writable by itself. A byte
    // that reaches the disk shows that there is room, before log.txt is cut.
    private static void TryWriting(string folder)
    {
        var trial = Path.Combine(folder, $".written-{Guid.NewGuid():N}");
        using var file = new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        file.WriteByte(0);
        file.Flush(flushToDisk: true);
    }
}
