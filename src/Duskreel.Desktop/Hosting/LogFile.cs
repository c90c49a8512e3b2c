namespace Duskreel.Desktop;

/// <summary>Writes the log to log.txt, and its errors to the console too. What repeats every frame is written once.</summary>
public sealed class LogFile(string folder) : IDisposable
{
    private const int RememberedEntries = 16;

    private readonly StreamWriter _file = Open(Path.Combine(Directory.CreateDirectory(folder).FullName, "log.txt"));
    private readonly Queue<LogEntry> _recentFaults = [];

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

    private static StreamWriter Open(string path) =>
        new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
}
