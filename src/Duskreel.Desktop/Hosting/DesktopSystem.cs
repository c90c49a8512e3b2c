/*
 * Answers the engine's questions about the machine through .NET, raylib and the Windows API.
 * Language and memory are read once, in the constructor, while disk space and network are asked
 * anew at each read.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>The player's own computer.</summary>
public sealed class DesktopSystem : SystemServices
{
    private const int Megabyte = 1024 * 1024;
    /// <summary>
    /// A Windows language identifier keeps its primary language in the low ten bits and the region
    /// above them: 0x0419 &amp; 0x3FF is 0x19.
    /// </summary>
    private const int PrimaryLanguageMask = 0x3FF;
    private const int WindowsRussian = 0x19;

    private readonly string _dataFolder;

    public DesktopSystem(string dataFolder, string? language)
    {
        _dataFolder = dataFolder;
        Language = (language ?? UserLanguage()).ToLowerInvariant();
        // Divided as a long before the cast, so 16 GB becomes 16384 and does not overflow an int.
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);
    }

    /// <summary>
    /// Needs a rooted path on Windows to find the drive, which LaunchOptions.Parse ensures.
    /// </summary>
    public override long FreeDiskMegabytes => new DriveInfo(_dataFolder).AvailableFreeSpace / Megabyte;

    public override bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public override void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    public override void Notify(string sender, string title, string body) => DesktopNotifier.Show(sender, title, body);

    protected override void OpenBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            // There is no browser; the player can at least paste the address somewhere.
            CopyToClipboard(address.AbsoluteUri);
        }
    }

    // The runtime's cultures are switched off, so the system is asked directly.
    private static string UserLanguage()
    {
        if (OperatingSystem.IsWindows())
            return (GetUserDefaultUILanguage() & PrimaryLanguageMask) == WindowsRussian ? "ru" : "en";

        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        // The first variable that is set and not empty wins, in the order POSIX gives them.
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // "ru_RU.UTF-8" gives "ru"; "C.UTF-8" leaves "C", which is not two letters long, so it
        // gives "en", as does no locale.
        return locale?.Split('_', '.')[0] is { Length: 2 } code ? code : "en";
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();
}
