namespace Duskreel.Engine.Storage;

public enum FolderLockState
{
    /// <summary>This copy of the game holds the folder.</summary>
    Held,

    /// <summary>Another copy that is running holds it.</summary>
    HeldByAnother,

    /// <summary>A folder stands where the lock's file belongs.</summary>
    InTheWay,

    /// <summary>The lock could not be taken for some other reason, which the first write will meet too.</summary>
    Unavailable,
}

/// <summary>
/// The hold of one running copy of the game on its data folder. It is taken before anything is written there, so that of
/// two copies started at the same instant one holds the folder and the other knows it from the start. The lock is the
/// operating system's: a copy that was killed leaves none behind.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "save.lock";

    // Both notes are as long as each other, so that the second is written in the room the first took, on a full disk too.
    private static readonly byte[] Whole = "whole\n"u8.ToArray();
    private static readonly byte[] Unsaved = "lost \n"u8.ToArray();

    private FileStream? _file;

    private FolderLock(string path, FolderLockState state, FileStream? file = null, string reason = "")
    {
        (Path, State, _file, Reason) = (path, state, file, reason);
        if (file is null) return;

        WasLeftUnsaved = Note(file) == "lost";
        Write(Whole);
    }

    /// <summary>The copy that held the folder before this one was closed with a change that the disk would not take.</summary>
    public bool WasLeftUnsaved { get; }

    /// <summary>
    /// Notes in the lock that this copy is closed with a change the disk would not take, for the next copy to say so. It
    /// is written in the room that the lock took when it was taken, which a full disk has.
    /// </summary>
    public void NoteUnsaved() => Write(Unsaved);

    /// <summary>The lock's file.</summary>
    public string Path { get; }

    public FolderLockState State { get; }

    /// <summary>What the system said when the lock could not be had.</summary>
    public string Reason { get; }

    /// <summary>Makes the folder if it is missing, and takes its lock if it can.</summary>
    public static FolderLock Take(string folder)
    {
        var path = System.IO.Path.Combine(System.IO.Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.SetLastWriteTimeUtc(file.SafeFileHandle, Mark());
            return new(path, FolderLockState.Held, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Directory.Exists(path))
        {
            return new(path, FolderLockState.InTheWay, reason: error.Message);
        }
        catch (IOException error) when (File.Exists(path))
        {
            return new(path, FolderLockState.HeldByAnother, reason: error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(path, FolderLockState.Unavailable, reason: error.Message);
        }
    }

    /// <summary>How often the lock was taken again, after its file was deleted or let go by a copy that took it.</summary>
    public int Renewals { get; private set; }

    /// <summary>
    /// Asked before a write: makes the folder and the lock's file again if they were deleted while this copy held them,
    /// so that no copy started on the folder made anew can take it too. Says false while such a copy, started before
    /// this one asked, holds the folder; once it lets go, the lock is this copy's again.
    /// </summary>
    public bool Renew()
    {
        if (State != FolderLockState.Held || IsOwn()) return true;

        var renewed = Take(System.IO.Path.GetDirectoryName(Path)!);
        if (renewed.State != FolderLockState.Held) return renewed.State != FolderLockState.HeldByAnother;
        _file?.Dispose();
        (_file, renewed._file) = (renewed._file, null);
        Renewals++;
        return true;
    }

    /// <summary>Whether the file at the lock's place is the one this copy holds, which the mark on its time tells.</summary>
    private bool IsOwn()
    {
        try
        {
            return _file is not null && File.Exists(Path)
                                     && File.GetLastWriteTimeUtc(Path) == File.GetLastWriteTimeUtc(_file.SafeFileHandle);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Note(FileStream file)
    {
        try
        {
            var bytes = new byte[Whole.Length];
            return System.Text.Encoding.UTF8.GetString(bytes, 0, RandomAccess.Read(file.SafeFileHandle, bytes, 0)).Trim();
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Writes a note over the last, and gives the lock back the time that marks it as this copy's.</summary>
    private void Write(byte[] note)
    {
        if (_file is null) return;
        try
        {
            // Past the stream's buffer, so that what a full disk refuses is not tried again when the lock is let go.
            var mark = File.GetLastWriteTimeUtc(_file.SafeFileHandle);
            RandomAccess.Write(_file.SafeFileHandle, note, 0);
            _file.Flush(flushToDisk: true);
            File.SetLastWriteTimeUtc(_file.SafeFileHandle, mark);
        }
        catch (IOException)
        {
            // A disk too full for the first note has no room for the second either: the next start says nothing then.
        }
    }

    // The lock's time is set back after each note, so it stays what it was set to: one that no other copy's lock will have.
    private static DateTime Mark() =>
        DateTime.UnixEpoch.AddTicks(BitConverter.ToInt64(Guid.NewGuid().ToByteArray()) & ((1L << 53) - 1));

    public void Dispose() => _file?.Dispose();
}
