using System.Diagnostics;

namespace Duskreel.Scenarios.Desktop;

/// <summary>A test that fills a disk of its own, which takes Linux and the right to mount one.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "Needs Xvfb, and the right to mount a disk.";
}

/// <summary>A small disk in memory, mounted on a folder and filled to the last byte after one file is written on it.</summary>
internal sealed class FullDisk : IDisposable
{
    private readonly string _mount;

    public FullDisk(string mount, string file, string text)
    {
        _mount = Directory.CreateDirectory(mount).FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", _mount);
        Folder = Directory.CreateDirectory(Path.Combine(_mount, "data")).FullName;
        File.WriteAllText(Path.Combine(Folder, file), text);
        using var filler = File.Create(Path.Combine(_mount, "filler"));
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>The data folder on the full disk.</summary>
    public string Folder { get; }

    public void Dispose() => Run("umount", _mount);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command}: {process.StandardError.ReadToEnd()}");
    }
}
