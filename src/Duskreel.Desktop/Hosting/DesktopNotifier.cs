using System.ComponentModel;
using System.Diagnostics;

namespace Duskreel.Desktop;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
public static class DesktopNotifier
{
    private const string MacScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    // The texts are only ever arguments of their own: no shell or script reads them as code.
    public static void Show(string sender, string title, string body)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", [$"--app-name={sender}", "--", title, body]).Dispose();
            else if (OperatingSystem.IsMacOS())
                Process.Start("osascript", ["-e", MacScript, "--", title, body]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
