namespace Duskreel.Engine.Services;

/// <summary>A machine without a desktop: it answers as it is told, and remembers what it was asked to do.</summary>
public sealed class HeadlessSystem : SystemServices
{
    public long DiskMegabytes { get; set; } = 100_000;

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public override long FreeDiskMegabytes => DiskMegabytes;

    public override bool IsNetworkReachable => IsOnline;

    public List<(string Title, string Body)> Notifications { get; } = [];

    public override void Notify(string sender, string title, string body) => Notifications.Add((title, body));

    public override void CopyToClipboard(string text) => Clipboard = text;

    protected override void OpenBrowser(Uri address) => OpenedAddresses.Add(address.OriginalString);
}
