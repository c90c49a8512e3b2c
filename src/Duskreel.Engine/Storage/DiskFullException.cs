namespace Duskreel.Engine.Storage;

/// <summary>A write that failed because the disk has no room left.</summary>
public sealed class DiskFullException(string message, Exception inner) : IOException(message, inner)
{
    // ENOSPC where the error is the system's own number; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static readonly int[] FullDisk = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static bool IsFull(IOException error) => error is DiskFullException || FullDisk.Contains(error.HResult);
}
