namespace Duskreel.Engine.Tests.Storage;

/// <summary>
/// The disk, until its operation number <see cref="FailAt"/>: that one fails, or, when the process is killed there, is
/// left half done, and nothing after it happens at all.
/// </summary>
internal sealed class FaultyFiles(int failAt, bool kill) : IFiles
{
    private int _count;
    private bool _isDead;

    /// <summary>How many operations were asked for.</summary>
    public int Count => _count;

    public bool Exists(string path) => Do(() => File.Exists(path), () => { });

    public byte[] Read(string path) => Do(() => File.ReadAllBytes(path), () => { });

    public void Write(string path, byte[] bytes) =>
        Do(() => DiskFiles.Instance.Write(path, bytes), () => File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]));

    // Where the system renames twice, the worst moment to die is between the two.
    public void Replace(string source, string destination, string? backup) =>
        Do(() => File.Replace(source, destination, backup), () =>
        {
            if (backup is not null) File.Move(destination, backup, overwrite: true);
        });

    public void Append(string path, byte[] bytes) =>
        Do(() => DiskFiles.Instance.Append(path, bytes), () => File.AppendAllBytes(path, bytes[..(bytes.Length / 2)]));

    public void Move(string source, string destination) => Do(() => File.Move(source, destination), () => { });

    public void Copy(string source, string destination) =>
        Do(() => File.Copy(source, destination, overwrite: true),
            () => File.WriteAllBytes(destination, File.ReadAllBytes(source)[..(int)(new FileInfo(source).Length / 2)]));

    private T Do<T>(Func<T> operation, Action half)
    {
        if (_isDead) throw new Killed();
        if (_count++ != failAt) return operation();
        if (!kill) throw new IOException("No space left on device");

        half();
        _isDead = true;
        throw new Killed();
    }

    private void Do(Action operation, Action half) => Do(() =>
    {
        operation();
        return 0;
    }, half);

    /// <summary>The process ended here.</summary>
    public sealed class Killed : Exception;
}

/// <summary>A folder that can be read and not written, as a read-only one is even for its owner.</summary>
internal sealed class ReadOnlyFiles : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes) => Refuse(path);

    public void Replace(string source, string destination, string? backup) => Refuse(destination);

    public void Append(string path, byte[] bytes) => Refuse(path);

    public void Move(string source, string destination) => Refuse(destination);

    public void Copy(string source, string destination) => Refuse(destination);

    private static void Refuse(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
}
