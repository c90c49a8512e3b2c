namespace Duskreel.Engine.Storage;

/// <summary>The few file operations a save is made of, so that each can be made to fail on purpose.</summary>
public interface IFiles
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and returns once its bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Puts <paramref name="source"/> in the place of <paramref name="destination"/>, which goes to <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string? backup);

    /// <summary>
    /// Adds the bytes to the end of a file, all of them or none: one that cannot be added whole leaves the file as it was,
    /// and makes no file where there was none.
    /// </summary>
    void Append(string path, byte[] bytes);

    void Move(string source, string destination);

    void Copy(string source, string destination);
}

/// <summary>The real disk.</summary>
public sealed class DiskFiles : IFiles
{
    public static readonly DiskFiles Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using var stream = File.Create(path);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A piece of a file is worth nothing, and on a full disk it holds the room that a later try needs.
            File.Delete(path);
            throw;
        }
    }

    public void Replace(string source, string destination, string? backup) => File.Replace(source, destination, backup);

    public void Append(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var isNew = !File.Exists(path);
        try
        {
            // Unbuffered, so that what the disk refused is known here and not when the file closes.
            using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
            var end = stream.Seek(0, SeekOrigin.End);
            try
            {
                stream.Write(bytes);
            }
            catch (IOException)
            {
                stream.SetLength(end);
                throw;
            }
        }
        catch (IOException) when (isNew)
        {
            File.Delete(path);
            throw;
        }
    }

    public void Move(string source, string destination) => File.Move(source, destination);

    // Written as any file is, so that a disk that refuses the copy is left no piece of it.
    public void Copy(string source, string destination) => Write(destination, Read(source));
}
