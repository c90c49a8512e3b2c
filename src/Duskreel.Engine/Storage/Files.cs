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

    public void Move(string source, string destination) => File.Move(source, destination);

    // Written as any file is, so that a disk that refuses the copy is left no piece of it.
    public void Copy(string source, string destination) => Write(destination, Read(source));
}
