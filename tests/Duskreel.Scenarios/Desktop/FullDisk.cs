using System.Diagnostics;

namespace Duskreel.Scenarios.Desktop;

/// <summary>A test that fills a disk of its own, which takes Linux and the right to mount one.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs Xvfb, and the right to mount a disk.";
}

/// <summary>
/// A small disk in memory, mounted on a folder, with one file written in its data folder; unless told otherwise, then
/// filled to the last byte by another.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private readonly string _mount;

    /// <param name="filler">Where the file that fills the disk goes, under the mount; none leaves the room as it is.</param>
    public FullDisk(string mount, string file, string text, string size = "256k", string? filler = "filler")
    {
        _mount = Directory.CreateDirectory(mount).FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", _mount);
        Folder = Directory.CreateDirectory(Path.Combine(_mount, "data")).FullName;
        File.WriteAllText(Path.Combine(Folder, file), text);
        if (filler is not null) Fill(filler);
    }

    /// <summary>Writes a file under the mount until the disk has no room left, but for as many bytes as are to be left.</summary>
    public void Fill(string filler = "filler", int left = 0)
    {
        var path = Path.Combine(_mount, filler);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        var block = new byte[4096];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }

        file.SetLength(file.Length - left);
    }

    /// <summary>The data folder on the full disk.</summary>
    public string Folder { get; }

    // Lazily, so that a game still running on the disk when a test fails lets it go as it ends, and the failure is what is told.
    public void Dispose() => Run("umount", "--lazy", _mount);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command}: {process.StandardError.ReadToEnd()}");
    }
}
