/*
 * Runs the game against a local server and checks how a content set is fetched, verified, cached,
 * and passed over for the content at hand when something goes wrong. The constructor publishes a
 * sound set of a tiny note and a two-megabyte reel. A test then spoils the files or the server's
 * answers, launches, and waits for the screen, the log or play to begin. The server folder, its
 * hooks and the cache are shared by all steps of a test, so faults must be in place before the
 * launch they are meant for, and a second launch meets what the first one cached.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Duskreel.Scenarios.StartUp;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Also the line that tells the reel from everything else: tests look for files of at least
    /// this size to find a reel, or a piece of one, left on disk.
    /// </summary>
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The bracket and brace are never closed, so parsing fails. Its hash is still right in the
    /// catalog, so the fault shows on loading and not on download.
    /// </summary>
    private const string BrokenYaml = "Tutorial:\n  - [unclosed: {\n";

    /// <summary>
    /// Parses as a proper recipe but asks for an item that does not exist, so only a check of ids
    /// against each other finds it.
    /// </summary>
    private const string StrayRecipe =
        "all: [{ id: Recipe.Stray, duration: 1, consumables: [{ id: Resource.Lint }], result: Product.Recipe.Tea }]";

    private const string StatusPanel = "ui/hud/status.yaml";

    /// <summary>
    /// Plain ASCII, so its length in characters equals its length in bytes and can be compared with
    /// what was read.
    /// </summary>
    private static readonly string Reel = new('r', 2 * Megabyte);

    // Short enough for a stalled answer to give up soon, long enough for a busy machine to answer a sound one in time.
    private static readonly ContentServerLimits Quick = new() { Deadline = TimeSpan.FromSeconds(3), CatalogCap = Megabyte };

    private readonly LoopbackServer _server = new();
    private readonly GameDriver _game;

    public DownloadTests()
    {
        // The game comes before Publish, which needs the game's version to lay out the server's
        // folder.
        _game = GameDriver.NewGame().WithHost(host => host with { ContentServer = _server.Address });
        Publish();
    }

    /// <summary>
    /// Must match where Launcher.PublishContent puts a set below the server's root, because broken
    /// sets are written straight to this path.
    /// </summary>
    private string Published => Path.Combine(_server.Folder, "Duskreel/AssetBundles/Android/Release", _game.System.Version);

    private string Cache => Path.Combine(_game.DataFolder, "cache", "content", _game.System.Version);

    /// <summary>
    /// Judges by the reel alone. It turns true once the set is taken up, which can be before play
    /// begins, and stays false for a set published without the reel.
    /// </summary>
    private bool HasNewContent => _game.Runtime.Content.Files.Paths.Contains("extras/reel.txt");

    public void Dispose()
    {
        // The game goes first, so the server outlasts anything it may still be asking for.
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void New_content_comes_with_progress_on_screen_and_stays_when_the_server_has_gone()
    {
        using var halfway = new ManualResetEventSlim();
        // Sending stops at one megabyte until the test has seen the half-way figure. The thirty
        // seconds keep the server from hanging if the test fails before it sets the event.
        _server.GoesOn = size => size < Megabyte || halfway.Wait(TimeSpan.FromSeconds(30));
        _game.Launch();
        Until(() => _game.Screen.Shows("1.00 of 2.00\u00A0MB"));
        halfway.Set();
        Until(() => _game.IsPlaying);
        Assert.Equal(Reel.Length, _game.Runtime.Content.Files.Read("extras/reel.txt").Length);
        // One request for the note and one for the reel, so neither was fetched twice.
        Assert.Equal(2, _server.Requests.Count(path => path.Contains("/files/")));

        // With the server gone, the second launch can have the reel only from the cache.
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
        // The half of the reel that did arrive must not stay on disk while the game is held up.
        Assert.DoesNotContain(
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories),
            file => new FileInfo(file).Length >= Megabyte);

        // The game is still running and trying, so mending the server is enough and no relaunch
        // follows.
        _server.GoesOn = _ => true;
        Publish();
        Until(() => _game.IsPlaying);
        Assert.True(HasNewContent);
        // The note arrived whole before the cut, so later tries must keep it and ask again only
        // for what is missing.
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
    [InlineData("missing picture", "ui/hud/status.yaml:12: there is no picture 'HudHitMarx'")]
    [InlineData("missing text", "ui/stray.yaml:1: there is no text 'Stray.Lint'")]
    [InlineData("huge picture", "'art/stray.svg' from")]
    [InlineData("huge table", "'tables/Recipes/stray.yaml' from")]
    public void A_server_that_breaks_its_word_is_played_past_and_taken_up_once_mended(string fault, string named)
    {
        // The short limits let the slow answers be given up in seconds and put the oversized
        // catalog above its cap.
        _game.WithHost(host => host with { ContentServerLimits = Quick });
        Spoil(fault);
        _game.Launch();
        Until(() => _game.IsPlaying);
        Assert.False(HasNewContent);
        // One warning must name both the server and the faulty file, so that whoever runs the
        // server can find it.
        Assert.Contains(_game.Log, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(_server.Address)
                                                                           && entry.Text.Contains(named));
        // A path or hash that points outside must be refused from the catalog itself, before
        // anything is asked for under it.
        Assert.DoesNotContain(_server.Requests, path => path.Contains("outside") || path.Contains("escaped"));
        var reel = ContentCatalog.Hash(Encoding.UTF8.GetBytes(Reel));
        // A sound reel may stay under its own hash even when the set is refused. Any other large
        // file fails, and so does a .part of whatever size, since && binds before ||.
        Assert.DoesNotContain(
            Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories),
            file => new FileInfo(file).Length >= Megabyte && Path.GetFileName(file) != reel || file.EndsWith(".part"));

        // Dripping is the one fault here that lives in the server's hooks; the others are in the
        // published files, which Publish writes over.
        _server.Drips = _ => false;
        Publish();
        _game.Quit().Launch();
        Until(() => _game.IsPlaying);
        Assert.True(HasNewContent);
    }

    [Fact]
    public void Content_that_an_earlier_build_kept_but_that_does_not_load_is_set_aside_at_the_start()
    {
        // Lays one broken text over the shipped content, so the catalog is true to its files and
        // only loading can fail.
        var broken = new MemoryContent([("strings/en/tutorial.yaml", BrokenYaml)], GameContent.Store.Files);
        var catalog = ContentCatalog.Of(broken);
        var cache = Cache;
        Directory.CreateDirectory(Path.Combine(cache, "files"));
        File.WriteAllBytes(Path.Combine(cache, "catalog.json"), catalog.ToJson());
        // Stored under the hash of its content, as the cache expects. Under another name it would
        // be turned down as missing or damaged, and the loading fault would never be reached.
        File.WriteAllText(Path.Combine(cache, "files", ContentCatalog.Hash(Encoding.UTF8.GetBytes(BrokenYaml))), BrokenYaml);

        _game.Launch();
        Until(() => _game.IsPlaying);
        Assert.Contains(_game.Log, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("strings/en/tutorial.yaml:"));
        // The server's sound set is taken up in the same start, so setting the old one aside must
        // not end the search for content.
        Assert.True(HasNewContent);
        Assert.Equal(catalog.ToJson(), File.ReadAllBytes(Path.Combine(cache, "catalog.set-aside.json")));
    }

    /// <summary>The connection is lost on every try; the game plays on after some seconds of it, and says so once.</summary>
    [Theory]
    [InlineData("cut connection")]
    [InlineData("gone after the catalog")]
    public void A_server_that_goes_away_is_tried_for_some_seconds_and_then_played_past(string fault)
    {
        Spoil(fault);
        _game.Launch();
        Until(() => _game.Screen.Shows("The reels are held up"));
        // Counts from the first frame that shows the trouble, which leaves loading time out of the
        // measured wait.
        var heldUpAt = _game.FramesRun;
        Until(() => _game.IsPlaying);
        Assert.InRange(Seconds(_game.FramesRun - heldUpAt), 0, DownloadPatience.RetrySeconds + 5);
        Assert.False(HasNewContent);
        Assert.Single(_game.Log, entry => entry.Text.StartsWith("The content could not be fetched."));
        // The 10 in this text is DownloadPatience.RetrySeconds written out, so a change there must
        // be followed here.
        Assert.Single(_game.Log, entry => entry.Text.Contains("arrived in 10 s of tries; playing on"));

        // Both hooks are opened, whichever of the two faults was set, so the next start can fetch
        // the set.
        _server.GoesOn = _ => true;
        _server.Answers = _ => true;
        StartAgain();
        Assert.True(HasNewContent);
    }

    [Fact]
    public void A_server_that_trickles_holds_the_screen_for_a_minute_at_most_and_says_so_in_its_countdown()
    {
        // Bytes keep trickling in, so the limit on silence does not end the wait, and the limit on
        // the whole screen has to.
        _server.Drips = path => path.Contains("/files/");
        _game.Launch();
        var countdowns = new HashSet<string>();
        Until(() =>
        {
            // Gathers each countdown as it is shown, since the ones checked below are long gone
            // once play begins.
            countdowns.UnionWith(_game.Screen.Texts.Where(text => text.EndsWith(" left")));
            return _game.IsPlaying;
        });

        Assert.InRange(Seconds(_game.FramesRun), DownloadPatience.ScreenSeconds, DownloadPatience.ScreenSeconds + 5);
        Assert.False(HasNewContent);
        Assert.Contains(_game.Log, entry => entry.Text.Contains("has not all come within 60 s; playing on"));
        Assert.Contains("00:59 left", countdowns);
        // The texts have a fixed width, so ordinal order is order of time: 00:59 comes before
        // 01:00, and 01:10 would fail.
        Assert.All(countdowns, text => Assert.True(string.CompareOrdinal(text, "01:00 left") <= 0, text));
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.part", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The reel comes in bursts, an eighth of a second apart, so that on most of the screen's samples nothing arrives. The
    /// countdown must not take the bursts' speed for the download's and run out while the reel is still coming.
    /// </summary>
    [Fact]
    public void A_download_in_bursts_never_counts_down_to_nothing_while_bytes_are_still_to_come()
    {
        var reel = ContentCatalog.Hash(Encoding.UTF8.GetBytes(Reel));
        _server.Paces = path => path.EndsWith(reel);
        _game.Launch();
        var countdowns = new List<string>();
        // The bursts are timed by the wall clock. Frames run at full speed would crowd between
        // them and show a countdown that no player sees.
        InRealTime(() =>
        {
            // Once the set is in, the countdown no longer matters, so only those shown while bytes
            // were due are kept.
            if (HasNewContent) return _game.IsPlaying;
            countdowns.AddRange(_game.Screen.Texts.Where(text => text.EndsWith(" left")));
            return false;
        });

        // Demands more than eight seconds' worth of frames with a countdown, without which the
        // next check could pass on an empty list.
        Assert.True(countdowns.Count > 8 * GameTime.FramesPerSecond, $"{countdowns.Count} frames of countdown");
        Assert.DoesNotContain("00:00 left", countdowns);
    }

    /// <summary>
    /// The server takes each file request and says nothing, or sends half of each file and then nothing. The screen never
    /// shows a size or speed that it does not know, nor a countdown longer than it waits, says that the server does not
    /// answer, and gives way ten seconds after the last byte came, cutting short the try under way.
    /// </summary>
    [Theory]
    [InlineData("en", "holds", "0.00 of 2.00\u00A0MB")]
    [InlineData("ru", "holds", "0,00 из 2,00\u00A0МБ")]
    [InlineData("en", "stalls", "0.00 of 2.00\u00A0MB")]
    [InlineData("ru", "stalls small", "2 из 5\u00A0байт")]
    [InlineData("en", "stalls small", "2 of 5\u00A0bytes")]
    public void A_server_that_stops_sending_is_said_and_played_past_ten_seconds_after_its_last_byte(
        string language, string fault, string size)
    {
        var (arriving, waiting, notAnswering) = language == "en"
            ? ("New reels are arriving", "Waiting for the server", "The server is not answering")
            : ("Везут новые бобины", "Ждём ответа сервера", "Сервер не отвечает");
        // Without the reel the set is five bytes, and half of it shows as 2 of 5. Beside a
        // two-megabyte reel those two bytes round away to 0.00.
        if (fault.EndsWith("small")) Publish(withReel: false);
        if (fault == "holds") _server.Holds = path => path.Contains("/files/");
        else _server.Stalls = path => path.Contains("/files/");
        _game.WithLanguage(language).Launch();
        var seen = new HashSet<string>();
        var countdowns = new List<(long Frame, int Seconds)>();
        // Two frame marks bound the wait: the first file request seen, and the first frame after
        // it without the download card. Both use ??= so that later frames do not move them.
        long? askedAt = null, leftAt = null;
        InRealTime(() =>
        {
            seen.UnionWith(_game.Screen.Texts);
            askedAt ??= _server.Requests.Any(path => path.Contains("/files/")) ? _game.FramesRun : null;
            var isOnCard = _game.Screen.Shows(arriving) || _game.Screen.Shows(notAnswering);
            leftAt ??= askedAt is not null && !isOnCard ? _game.FramesRun : null;
            // Keeps the frame and the seconds shown, 00:07 giving 7, but only after the silence
            // has been announced and while the card is still up. How much time was truly left is
            // known only at the end.
            if (seen.Contains(notAnswering) && isOnCard
                && _game.Screen.Texts.Select(text => Regex.Match(text, @"(\d\d):(\d\d)")).FirstOrDefault(match => match.Success) is { } left)
                countdowns.Add((_game.FramesRun, int.Parse(left.Groups[1].Value) * 60 + int.Parse(left.Groups[2].Value)));
            return _game.IsPlaying;
        });

        // The last byte, if one comes, follows the request at once, so ten seconds from the
        // request stand for ten from that byte.
        Assert.InRange(Seconds(leftAt!.Value - askedAt!.Value), DownloadPatience.RetrySeconds - 0.5, DownloadPatience.RetrySeconds + 0.5);
        Assert.Contains(waiting, seen);
        Assert.Contains(size, seen);
        Assert.Contains(notAnswering, seen);
        // Matches a bare zero such as 0.00 MB, and 0.00 of 0.00 MB, which would pass off an
        // unknown figure as known. A line like 0.00 of 2.00 MB does not match, as its total is
        // real.
        Assert.DoesNotContain(seen, text => Regex.IsMatch(text, @"^0[.,]00\s(\S+\s0[.,]00\s)?\S+$"));
        // A server that only holds the request sends no byte, so no speed of either language may
        // be shown.
        if (fault == "holds") Assert.DoesNotContain(seen, text => Regex.IsMatch(text, "bit/s|бит/с"));
        // Keeps the check below from passing on an empty list where the server stalls; where it
        // holds, a countdown is not required.
        Assert.True(fault == "holds" || countdowns.Count > 0);
        // Compares each countdown with the time that really passed until the card left: 4 shown
        // with 3.2 seconds to go gives 0.8, within bounds.
        Assert.All(countdowns, countdown => Assert.InRange(countdown.Seconds - Seconds(leftAt.Value - countdown.Frame), -0.5, 1.5));
        Assert.False(HasNewContent);
        Assert.Contains(_game.Log, entry => entry.Text.Contains("'extras/note.txt' from") && entry.Text.Contains("has sent nothing for 3 s"));
        Assert.Contains(_game.Log, entry => entry.Text.Contains("arrived in 10 s of tries; playing on"));
    }

    /// <summary>Where the cache cannot be kept, or its files cannot, nothing is worth another try.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("files")]
    public void A_cache_that_cannot_be_written_is_said_once_and_the_content_at_hand_is_played(string blocked)
    {
        // With an empty name the path is the cache itself, so its parent is made and a file takes
        // the cache's place. With "files" the cache exists and only the folder inside it is
        // blocked.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Cache, blocked))!);
        File.WriteAllText(Path.Combine(Cache, blocked), "in the way");
        _game.Launch();
        Until(() =>
        {
            // Asserted at each poll, because a connection notice that came and went would not show
            // in the end state.
            Assert.False(_game.Screen.Shows("Check your connection"));
            return _game.IsPlaying;
        });

        // Five seconds leave no room for the ten seconds of retrying, so the failure must be taken
        // as final at once.
        Assert.InRange(Seconds(_game.FramesRun), 0, 5);
        Assert.False(HasNewContent);
        var warning = Assert.Single(_game.Log, entry => entry.Kind == LogKind.Warning);
        Assert.StartsWith("The content cannot be kept in the cache: ", warning.Text);
    }

    /// <summary>The set lacks a window that the game asks for by name, which no check of the set can know of.</summary>
    [Fact]
    public void A_set_that_fails_in_use_is_set_aside_and_the_next_start_plays_the_content_the_game_came_with()
    {
        const string settings = "ui/hud/settings.yaml";
        // The file still parses and its references hold, but the window goes by another name, so
        // nothing fails until the game opens it.
        Publish(settings, Shipped(settings).Replace("Panel.Settings:", "Panel.Preferences:"));
        // Allowed for this run only. It is switched back before the next start, which must run
        // without exceptions.
        _game.ExpectsExceptions = true;
        _game.Launch();
        Until(() => _game.Log.Any(entry => entry.Kind == LogKind.Exception && entry.Text.Contains("'Panel.Settings'")));
        // The set stays in use for the rest of the run in which it failed; setting it aside takes
        // effect at the next start.
        Assert.True(HasNewContent);
        Assert.Equal(File.ReadAllBytes($"{Published}/catalog.json"), File.ReadAllBytes(Path.Combine(Cache, "catalog.set-aside.json")));

        _game.ExpectsExceptions = false;
        StartAgain();
        // The server still offers the same set, so it must be refused because of the catalog that
        // was set aside.
        Assert.False(HasNewContent);
        Assert.Contains(_game.Log, entry => entry.Text.Contains("set aside at an earlier start; playing on"));

        // Without the server the cached copy of the failed set must not come back either.
        _server.Stop();
        StartAgain();
        Assert.False(HasNewContent);
    }

    [Fact]
    public void Downloads_cut_short_are_cleared_at_the_next_start_but_not_one_that_another_copy_is_writing()
    {
        var files = Path.Combine(Cache, "files");
        Directory.CreateDirectory(files);
        // One leftover lies among the files and one beside the catalog, since a download can be
        // cut short at either.
        string[] cut = [Path.Combine(files, "cut.part"), Path.Combine(files, "..", "catalog.json.part")];
        foreach (var part in cut) File.WriteAllText(part, "half");
        // Held open and unshared until the test ends, as a download under way in another copy
        // would be, so the clearing must leave it.
        using var writing = new FileStream(Path.Combine(files, "writing.part"), FileMode.Create, FileAccess.Write, FileShare.None);

        _game.Launch();
        Until(() => _game.IsPlaying);
        Assert.All(cut, part => Assert.False(File.Exists(part), part));
        Assert.True(File.Exists(writing.Name));
    }

    /// <summary>
    /// Newer content waits on the server, and the first copy left a download cut short: the second copy must fetch
    /// neither nor clear the other, and say at once that the game is open elsewhere.
    /// </summary>
    [Fact]
    public void A_second_copy_fetches_nothing_into_the_held_cache_and_clears_nothing_there()
    {
        _game.Launch();
        Until(() => _game.IsPlaying);
        // Nothing is broken here: naming an extra file only makes a set newer than the one the
        // first copy has.
        Publish("extras/more.txt", "more");
        File.WriteAllText(Path.Combine(Cache, "files", "cut.part"), "half");
        // Taken after the leftover is planted and while the first copy still holds the folder, so
        // any clearing, writing or asking by the second shows up.
        var (written, asked) = (GameDriver.FilesIn(_game.DataFolder), _server.Requests.Count);

        using var second = GameDriver.NewGame(seed: 2)
            .WithHost(host => host with { DataFolder = _game.DataFolder, ContentServer = _server.Address }).Launch();
        var seen = new HashSet<string>();
        second.Until(() =>
        {
            seen.UnionWith(second.Screen.Texts);
            // The spin never succeeds; it only spends a millisecond per frame, so that a request,
            // if one were made, had real time to reach the server.
            return SpinWait.SpinUntil(() => false, 1) || second.Screen.Shows("The game is already open");
        }, 10, "word of the other copy");
        // Looks through the texts of all polled frames, since a download card could have gone by
        // the time the notice came.
        Assert.DoesNotContain("New reels are arriving", seen);
        Assert.Contains(second.Log, entry => entry.Text.StartsWith("Another copy of the game keeps the content cache"));
        second.Quit();
        Assert.Equal(asked, _server.Requests.Count);
        Assert.Equal(written, GameDriver.FilesIn(_game.DataFolder));
    }

    [Fact]
    public void A_full_disk_ends_the_download_with_a_way_out()
    {
        Spoil("cut connection");
        // The reel alone takes two megabytes, so it cannot fit however often it is tried.
        _game.System.DiskMegabytes = 1;
        _game.Launch();
        Until(() => _game.Screen.Shows("No room on the shelf"));
        Assert.True(_game.Click("QuitButton").System.HasQuit);
    }

    /// <summary>A sound set goes through the game's own publishing; a broken one is laid out as a careless server's would be.</summary>
    private void Publish(string brokenFile = "", string text = BrokenYaml, bool withReel = true)
    {
        var files = new MemoryContent(
            [("extras/note.txt", "small"), .. withReel ? new[] { ("extras/reel.txt", Reel) } : [],
             .. brokenFile is "" ? [] : new[] { (brokenFile, text) }],
            GameContent.Store.Files);
        // The launcher loads a set before publishing it and would throw on a broken one, so those
        // are written directly. It takes the server's root, while ContentCatalog.Publish takes the
        // final folder.
        if (brokenFile is "") Launcher.PublishContent(files, _game.System.Version, _server.Folder, GameContent.Store);
        else ContentCatalog.Publish(files, Published);
    }

    /// <summary>Each set would be set aside by every game that downloaded it.</summary>
    [Theory]
    [InlineData("sounds/house.yaml", "", "there is no sound '")]
    [InlineData("strings/en/tutorial.yaml", BrokenYaml, "strings/en/tutorial.yaml:")]
    [InlineData("tables/Recipes/stray.yaml", StrayRecipe, "tables/Recipes/stray.yaml:1: there is no item Resource.Lint")]
    public void A_set_that_does_not_load_is_not_published_and_the_fault_names_its_file_and_line(
        string path, string text, string named)
    {
        var folder = Path.Combine(_server.Folder, "refused");
        // An empty text means that the file is taken away, not emptied; otherwise the given text
        // lies over the shipped file or adds a new one.
        IContentFiles files = text is ""
            ? new Without(path, GameContent.Store.Files)
            : new MemoryContent([(path, text)], GameContent.Store.Files);
        var refusal = Assert.Throws<ContentException>(
            () => Launcher.PublishContent(files, _game.System.Version, folder, GameContent.Store));
        Assert.True(refusal.Message.Contains(named), refusal.Message);
        // Whatever the fault, the message must carry a file and line, in the form stray.yaml:1.
        Assert.Matches(@"\.yaml:\d+: ", refusal.Message);
        // The folder did not exist before, so its absence shows that the check ran before anything
        // was written.
        Assert.False(Directory.Exists(folder));
    }

    /// <summary>
    /// Shows the content beneath with one path missing: left out of the list and refused on
    /// reading, so both ways of looking agree. Other paths pass through untouched.
    /// </summary>
    private sealed class Without(string path, IContentFiles beneath) : IContentFiles
    {
        public IReadOnlyList<string> Paths { get; } = [.. beneath.Paths.Where(other => other != path)];

        public byte[] Read(string other) => other == path ? throw new FileNotFoundException(null, other) : beneath.Read(other);
    }

    /// <summary>
    /// Needs a sound set already published, since it starts from that catalog and the reel's hash.
    /// Some faults set a server hook and others change files; a name that matches no case leaves
    /// everything sound.
    /// </summary>
    private void Spoil(string fault)
    {
        var catalog = File.ReadAllText($"{Published}/catalog.json");
        var reel = ContentCatalog.Hash(Encoding.UTF8.GetBytes(Reel));
        switch (fault)
        {
            case "cut connection": _server.GoesOn = size => size < Megabyte; break;
            case "gone after the catalog": _server.Answers = path => !path.Contains("/files/"); break;
            // The same length as the reel, so size gives nothing away and only the hash can tell.
            case "wrong file": File.WriteAllText($"{Published}/files/{reel}", new string('x', Reel.Length)); break;
            // A trailing space leaves the JSON's meaning alone, but the bytes no longer match the
            // published hash.
            case "wrong catalog hash": File.AppendAllText($"{Published}/catalog.json", " "); break;
            // Forge renews the catalog's hash, so the catalog is accepted as genuine and the path
            // inside it is the only fault.
            case "key outside": Forge(catalog.Replace("extras/reel.txt", "../../../escaped.yaml")); break;
            // Padded with zeros to the length of a real hash, so a check of length alone would let
            // it through.
            case "file outside": Forge(catalog.Replace(reel, "../../outside".PadRight(reel.Length, '0'))); break;
            case "longer file": File.AppendAllText($"{Published}/files/{reel}", "rrr"); break;
            case "slow catalog": _server.Drips = path => path.EndsWith(ContentCatalog.HashFileName); break;
            case "slow file": _server.Drips = path => path.Contains("/files/"); break;
            // The blanks go before the closing brace, which keeps the JSON valid; at three
            // megabytes it is over the one-megabyte cap that the test sets.
            case "huge catalog": Forge(catalog.TrimEnd().TrimEnd('}') + new string(' ', 3 * Megabyte) + "}"); break;
            case "broken file": Publish("strings/en/tutorial.yaml"); break;
            case "dangling id": Publish("tables/Recipes/stray.yaml", StrayRecipe); break;
            case "missing picture": Publish(StatusPanel, Shipped(StatusPanel).Replace("sprite: HudHitMark", "sprite: HudHitMarx")); break;
            case "missing text": Publish("ui/stray.yaml", "Stray.Card: { use: Ui.Heading, localized: Stray.Lint }"); break;
            case "huge picture": Publish("art/stray.svg", "<svg viewBox='0 0 1 1'><!--" + new string('-', Megabyte / 2) + "--></svg>"); break;
            // One long comment and an empty table: it would load without a fault, so its size is
            // all there is to refuse.
            case "huge table": Publish("tables/Recipes/stray.yaml", "# " + new string('-', Megabyte) + "\nall: []"); break;
        }
    }

    private static string Shipped(string path) => File.ReadAllText(Path.Combine(GameContent.Folder, path));

    private void Forge(string catalog)
    {
        // Written before the hash is taken, and read back as bytes, so the hash covers exactly
        // what the server will send.
        File.WriteAllText($"{Published}/catalog.json", catalog);
        File.WriteAllText($"{Published}/catalog.hash", ContentCatalog.Hash(File.ReadAllBytes($"{Published}/catalog.json")));
    }

    private void StartAgain()
    {
        _game.Quit().Launch();
        Until(() => _game.IsPlaying);
    }

    private static float Seconds(long frames) => frames / (float)GameTime.FramesPerSecond;

    /// <summary>Runs frames no faster than a window would, for a wait that the network times by the wall clock.</summary>
    private void InRealTime(Func<bool> condition)
    {
        // Frame n may pass only once n / FramesPerSecond seconds have gone by on the clock; until
        // then the spin holds it back. If a second of spinning is not enough, the frame goes by
        // without the condition being looked at.
        var wall = Stopwatch.StartNew();
        var first = _game.FramesRun;
        _game.Until(
            () => SpinWait.SpinUntil(() => wall.Elapsed.TotalSeconds * GameTime.FramesPerSecond >= _game.FramesRun - first, 1000)
                  && condition(),
            seconds: 60);
    }

    /// <summary>The network keeps real time, so frames must not race ahead of it.</summary>
    private void Until(Func<bool> condition) => _game.Until(() => SpinWait.SpinUntil(condition, 1), seconds: 600);
}
