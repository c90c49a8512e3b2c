using System.Text;

namespace Duskreel.Scenarios.StartUp;

public sealed class DownloadTests : IDisposable
{
    private const int Megabyte = 1 << 20;

    private const string BrokenYaml = "Tutorial:\n  - [unclosed: {\n";

    private const string StrayRecipe =
        "all: [{ id: Recipe.Stray, duration: 1, consumables: [{ id: Resource.Lint }], result: Product.Recipe.Tea }]";

    private static readonly string Reel = new('r', 2 * Megabyte);

    // Short enough for a stalled answer to give up soon, long enough for a busy machine to answer a sound one in time.
    private static readonly ContentServerLimits Quick = new() { Deadline = TimeSpan.FromSeconds(3), CatalogCap = Megabyte };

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

    [Fact]
    public void A_lost_connection_is_shown_and_retried_until_it_is_mended()
    {
        Spoil("cut connection");
        _game.Launch();
        Until(() => _game.Screen.Shows("The reels are held up"));
        Assert.False(HasNewContent);
        Assert.DoesNotContain(
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories),
            file => new FileInfo(file).Length >= Megabyte);

        _server.GoesOn = _ => true;
        Publish();
        Until(() => _game.IsPlaying);
        Assert.True(HasNewContent);
        Assert.Single(_server.Requests, path => path.EndsWith(ContentCatalog.Hash("small"u8.ToArray())));
    }

    /// <summary>Each answer breaks what the catalog or its hash promised; the log line names the file it was for.</summary>
    [Theory]
    [InlineData("key outside", "'../../../escaped.yaml' is not a plain path")]
    [InlineData("file outside", "'extras/reel.txt' has no SHA-256")]
    [InlineData("wrong file", "'extras/reel.txt' from")]
    [InlineData("wrong catalog hash", "'catalog.json' from")]
    [InlineData("longer file", "'extras/reel.txt' from")]
    [InlineData("slow catalog", "'catalog.hash' from")]
    [InlineData("slow file", "'extras/note.txt' from")]
    [InlineData("huge catalog", "'catalog.json' from")]
    [InlineData("broken file", "strings/en/tutorial.yaml:")]
    [InlineData("dangling id", "tables/Recipes/stray.yaml:1: there is no item Resource.Lint")]
    public void A_server_that_breaks_its_word_is_played_past_and_taken_up_once_mended(string fault, string named)
    {
        _game.WithHost(host => host with { ContentServerLimits = Quick });
        Spoil(fault);
        _game.Launch();
        Until(() => _game.IsPlaying);
        Assert.False(HasNewContent);
        Assert.Contains(_game.Log, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(_server.Address)
                                                                           && entry.Text.Contains(named));
        Assert.DoesNotContain(_server.Requests, path => path.Contains("outside") || path.Contains("escaped"));
        var reel = ContentCatalog.Hash(Encoding.UTF8.GetBytes(Reel));
        Assert.DoesNotContain(
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories),
            file => new FileInfo(file).Length >= Megabyte && Path.GetFileName(file) != reel || file.EndsWith(".part"));

        _server.Drips = _ => false;
        Publish();
        _game.Quit().Launch();
        Until(() => _game.IsPlaying);
        Assert.True(HasNewContent);
    }

    [Fact]
    public void Content_that_an_earlier_build_kept_but_that_does_not_load_is_set_aside_at_the_start()
    {
        var broken = new MemoryContent([("strings/en/tutorial.yaml", BrokenYaml)], GameContent.Store.Files);
        var catalog = ContentCatalog.Of(broken);
        var cache = Path.Combine(_game.DataFolder, "cache", "content", _game.System.Version);
        Directory.CreateDirectory(Path.Combine(cache, "files"));
        File.WriteAllBytes(Path.Combine(cache, "catalog.json"), catalog.ToJson());
        File.WriteAllText(Path.Combine(cache, "files", ContentCatalog.Hash(Encoding.UTF8.GetBytes(BrokenYaml))), BrokenYaml);

        _game.Launch();
        Until(() => _game.IsPlaying);
        Assert.Contains(_game.Log, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("strings/en/tutorial.yaml:"));
        Assert.True(HasNewContent);
        Assert.Equal(catalog.ToJson(), File.ReadAllBytes(Path.Combine(cache, "catalog.set-aside.json")));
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

    private void Publish(string brokenFile = "", string text = BrokenYaml) => Launcher.PublishContent(
        new MemoryContent(
            [
                ("extras/note.txt", "small"), ("extras/reel.txt", Reel),
                .. brokenFile is "" ? [] : new[] { (brokenFile, text) },
            ],
            GameContent.Store.Files),
        _game.System.Version, _server.Folder);

    private void Spoil(string fault)
    {
        var catalog = File.ReadAllText($"{Published}/catalog.json");
        var reel = ContentCatalog.Hash(Encoding.UTF8.GetBytes(Reel));
        switch (fault)
        {
            case "cut connection": _server.GoesOn = size => size < Megabyte; break;
            case "wrong file": File.WriteAllText($"{Published}/files/{reel}", new string('x', Reel.Length)); break;
            case "wrong catalog hash": File.AppendAllText($"{Published}/catalog.json", " "); break;
            case "key outside": Forge(catalog.Replace("extras/reel.txt", "../../../escaped.yaml")); break;
            case "file outside": Forge(catalog.Replace(reel, "../../outside".PadRight(reel.Length, '0'))); break;
            case "longer file": File.AppendAllText($"{Published}/files/{reel}", "rrr"); break;
            case "slow catalog": _server.Drips = path => path.EndsWith(ContentCatalog.HashFileName); break;
            case "slow file": _server.Drips = path => path.Contains("/files/"); break;
            case "huge catalog": Forge(catalog.TrimEnd().TrimEnd('}') + new string(' ', 3 * Megabyte) + "}"); break;
            case "broken file": Publish("strings/en/tutorial.yaml"); break;
            case "dangling id": Publish("tables/Recipes/stray.yaml", StrayRecipe); break;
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
