namespace Duskreel.Scenarios.StartUp;

public sealed class DownloadTests : IDisposable
{
    private const int Megabyte = 1 << 20;

    private static readonly string Reel = new('r', 2 * Megabyte);

    private readonly LoopbackServer _server = new();
    private readonly GameDriver _game;

    public DownloadTests()
    {
        _game = GameDriver.NewGame().WithHost(host => host with { ContentServer = _server.Address });
        Publish();
    }

    private string Published => Path.Combine(_server.Folder, "Duskreel/AssetBundles/Android/Release", _game.System.Version);

    private bool HasNewContent => _game.Runtime.Content.Files.Paths.Contains("extras/reel.txt");

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void New_content_comes_with_progress_on_screen_and_stays_when_the_server_has_gone()
    {
        using var halfway = new ManualResetEventSlim();
        _server.GoesOn = size => size < Megabyte || halfway.Wait(TimeSpan.FromSeconds(30));
        _game.Launch();
        Until(() => _game.Screen.Shows("1.00 of 2.00 MB"));
        halfway.Set();
        Until(() => _game.IsPlaying);
        Assert.Equal(Reel.Length, _game.Runtime.Content.Files.Read("extras/reel.txt").Length);
        Assert.Equal(2, _server.Requests.Count(path => path.Contains("/files/")));

        _server.Stop();
        _game.Quit().Launch();
        Until(() => _game.IsPlaying);
        Assert.True(HasNewContent);
    }

    [Fact]
    public void Without_the_server_the_shipped_content_is_played()
    {
        _server.Stop();
        _game.Launch();
        Until(() => _game.IsPlaying);
        Assert.False(HasNewContent);
    }

    [Theory]
    [InlineData("cut connection")]
    [InlineData("wrong file")]
    [InlineData("wrong catalog hash")]
    [InlineData("key outside")]
    [InlineData("file outside")]
    public void A_fault_is_shown_and_retried_until_it_is_mended(string fault)
    {
        Spoil(fault);
        _game.Launch();
        Until(() => _game.Screen.Shows("The reels are held up"));
        Assert.False(HasNewContent);
        Assert.DoesNotContain(_server.Requests, path => path.Contains("outside"));
        Assert.DoesNotContain(
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories),
            file => new FileInfo(file).Length >= Megabyte);

        _server.GoesOn = _ => true;
        Publish();
        Until(() => _game.IsPlaying);
        Assert.True(HasNewContent);
        Assert.Single(_server.Requests, path => path.EndsWith(ContentCatalog.Hash("small"u8.ToArray())));
    }

    [Fact]
    public void A_full_disk_ends_the_download_with_a_way_out()
    {
        Spoil("cut connection");
        _game.System.DiskMegabytes = 1;
        _game.Launch();
        Until(() => _game.Screen.Shows("No room on the shelf"));
        Assert.True(_game.Click("QuitButton").System.HasQuit);
    }

    private void Publish() => Launcher.PublishContent(
        new MemoryContent([("extras/note.txt", "small"), ("extras/reel.txt", Reel)], GameContent.Store.Files),
        _game.System.Version, _server.Folder);

    private void Spoil(string fault)
    {
        var catalog = File.ReadAllText($"{Published}/catalog.json");
        var reel = ContentCatalog.Hash(System.Text.Encoding.UTF8.GetBytes(Reel));
        switch (fault)
        {
            case "cut connection": _server.GoesOn = size => size < Megabyte; break;
            case "wrong file": File.WriteAllText($"{Published}/files/{reel}", new string('x', Reel.Length)); break;
            case "wrong catalog hash": File.AppendAllText($"{Published}/catalog.json", " "); break;
            case "key outside": Forge(catalog.Replace("extras/reel.txt", "../outside.txt")); break;
            case "file outside": Forge(catalog.Replace(reel, "../../outside".PadRight(reel.Length, '0'))); break;
        }
    }

    private void Forge(string catalog)
    {
        File.WriteAllText($"{Published}/catalog.json", catalog);
        File.WriteAllText($"{Published}/catalog.hash", ContentCatalog.Hash(File.ReadAllBytes($"{Published}/catalog.json")));
    }

    /// <summary>The network keeps real time, so frames must not race ahead of it.</summary>
    private void Until(Func<bool> condition) => _game.Until(() => SpinWait.SpinUntil(condition, 1), seconds: 600);
}
