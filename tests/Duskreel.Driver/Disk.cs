namespace Duskreel.Driver;

/// <summary>The real disk, which a scenario can make refuse every write, as a full or read-only one would.</summary>
public sealed class Disk : IFiles
{
    /// <summary>What each write fails with from now on; null lets writes through again.</summary>
    public Exception? Refusal { get; set; }

    public bool Exists(string path) => DiskFiles.Instance.Exists(path);

    public byte[] Read(string path) => DiskFiles.Instance.Read(path);

    public void Write(string path, byte[] bytes) => Refused().Write(path, bytes);

    public void Replace(string source, string destination, string? backup) => Refused().Replace(source, destination, backup);

    public void Append(string path, byte[] bytes) => Refused().Append(path, bytes);

    public void Move(string source, string destination) => Refused().Move(source, destination);

    public void Copy(string source, string destination) => Refused().Copy(source, destination);

    private DiskFiles Refused() => Refusal is null ? DiskFiles.Instance : throw Refusal;
}
