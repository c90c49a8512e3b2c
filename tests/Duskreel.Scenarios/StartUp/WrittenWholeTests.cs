/*
 * Runs the game, or its save store alone, against storage that is full, refuses writes or holds
 * damaged files, then reads the files back from the folder. FullDisk gives a small disk of real
 * size, mounted under a temporary folder, while Disk stands in for the host's files and throws on
 * demand. Most tests let the game write while there is room, take the room away, and compare what
 * is left. NearlyAPage sizes a notification list so that one more entry needs a new page.
 */
using System.Text.Json;
using Duskreel.Scenarios.Desktop;

namespace Duskreel.Scenarios.StartUp;

/// <summary>
/// The files that a full disk or a crash could leave half written: the copies that the save keeps of itself, the waiting
/// notifications, and the records of events that only ever grow.
/// </summary>
public sealed class WrittenWholeTests : IDisposable
{
    /// <summary>
    /// A save past both lessons and at the Base, so the game starts there without the tutorial.
    /// </summary>
    private const string PlayerAtHome = """{"CompletedTutorials":["MansionTutorial","BaseTutorial"],"SceneGlobal":{"CurrentLocation":"Base"}}""";

    private const string Notifications = "notifications.json";

    /// <summary>
    /// These hold one JSON document to a line, so each line can be checked by itself.
    /// </summary>
    private static readonly string[] Records = ["analytics.jsonl", "attribution.jsonl"];

    private const int Page = 4096;

    private readonly string _mounts = Directory.CreateTempSubdirectory("duskreel-disks-").FullName;

    /// <summary>
    /// xUnit calls this after the test method has returned, when the disks declared with using in
    /// it are already disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(_mounts, recursive: true);

    [FullDiskFact]
    public void A_disk_that_fills_in_play_leaves_the_last_notifications_written_and_every_recorded_line_whole()
    {
        using var game = GameDriver.NewGame();
        using var disk = new FullDisk(Path.Combine(_mounts, "small"), "save.json", PlayerAtHome, size: "1m", filler: null);
        // The list is laid down before the start, so that the game reads it and writes it back
        // while there is still room.
        File.WriteAllText(Path.Combine(disk.Folder, Notifications), NearlyAPage(game));
        game.WithHost(host => host with { DataFolder = disk.Folder }).Start();
        game.Wait(2);
        var written = File.ReadAllText(Path.Combine(disk.Folder, Notifications));
        // Between 3696 and 4095 characters: the list as the game wrote it still fits on one page,
        // but only just.
        Assert.InRange(written.Length, Page - 400, Page - 1);

        disk.Fill();
        game.Get<IInventory>().Remove(ItemId.Energy, 10);
        // Twenty events of 900 characters make at least 18,000, more than four pages, so the
        // record cannot go on growing within the page it is on.
        for (var i = 0; i < 20; i++) game.Get<IAnalytics>().Event($"full{i}", new string('x', 900)).Send();
        game.Wait(2).Quit();
        Assert.Equal(written, File.ReadAllText(Path.Combine(disk.Folder, Notifications)));
        // Parse throws on a line that was cut off, which fails the test.
        Assert.All(Records, file => Assert.All(File.ReadLines(Path.Combine(disk.Folder, file)), line => JsonDocument.Parse(line).Dispose()));
        Assert.Contains(game.Log, entry => entry.Text.StartsWith($"{Notifications} cannot be used"));

        // Deleting the filler gives the disk its room back, and the next start must still find the
        // letter.
        File.Delete(Path.Combine(disk.Folder, "..", "filler"));
        game.Start();
        Assert.Contains(game.Get<LocalNotificationService>().Pending, pending => pending.Title == "A long letter");
        // Locals are disposed in reverse order, the disk before the game, so the game quits here
        // while its folder is still there.
        game.Quit();
    }

    [FullDiskFact]
    public void A_new_game_on_a_disk_with_little_room_leaves_no_file_empty_and_keeps_its_device_id_from_start_to_start()
    {
        using var game = GameDriver.NewGame();
        using var disk = new FullDisk(Path.Combine(_mounts, "small"), "notes.txt", "", size: "1m", filler: null);
        // FullDisk lays down a file of its own; without it the folder is empty, as for a new game.
        File.Delete(Path.Combine(disk.Folder, "notes.txt"));
        disk.Fill(left: 2 * Page);
        game.WithHost(host => host with { DataFolder = disk.Folder });

        var ids = new List<string>();
        for (var start = 0; start < 3; start++)
        {
            game.Launch().Until(() => game.IsPlaying, what: $"start {start}").Wait(2);
            game.Get<IProductAnalyticsService>().RequestDeviceId(ids.Add);
            game.Quit();
            Assert.All(GameDriver.FilesIn(disk.Folder), file => Assert.True(file.Value.Length > 0, $"{file.Key} is empty"));
            // A record that was never begun is passed over; one that exists must hold whole lines
            // only.
            Assert.All(Records.Select(file => Path.Combine(disk.Folder, file)).Where(File.Exists),
                path => Assert.All(File.ReadLines(path), line => JsonDocument.Parse(line).Dispose()));
        }

        Assert.Single(ids.Distinct());
        Assert.Equal(ids[0], File.ReadAllText(Path.Combine(disk.Folder, "device-id.txt")));
    }

    [Fact]
    public void A_start_on_a_disk_that_refuses_every_write_leaves_every_file_as_the_start_before_wrote_it()
    {
        var disk = new Disk();
        using var game = GameDriver.NewGame().WithHost(host => host with { Files = disk }).Start();
        game.Wait(2).Quit();
        var written = GameDriver.FilesIn(game.DataFolder);
        // Makes sure that the first start did write files, so that the comparison below is not
        // between two empty folders.
        Assert.Contains("device-id.txt", written.Keys);

        // Set only after the first start, whose files are the ones to be kept.
        disk.Refusal = new IOException("No space left on device");
        game.Start().Wait(2);
        game.Get<IAnalytics>().Event("refused").Send();
        game.Quit();
        Assert.Equal(written, GameDriver.FilesIn(game.DataFolder));
    }

    /// <summary>The disk has room for the save in use, and none for the copy that the save makes of itself.</summary>
    [Theory]
    [InlineData("the one before, where the save is lost")]
    [InlineData("one kept aside, where a record cannot be read")]
    [InlineData("one kept, where a newer game wrote the save")]
    public void A_copy_of_the_save_that_the_disk_refuses_leaves_no_piece_of_itself(string copy)
    {
        // Three pages, 12,288 characters, so that a copy needs far more than the filled disk has
        // left.
        var save = new string('x', 3 * Page);
        var isLost = copy.Contains("lost");
        using var disk = new FullDisk(
            Path.Combine(_mounts, "small"), isLost ? "save.previous.json" : "save.json", $$"""{"Letter":"{{save}}"}""",
            filler: isLost ? "filler" : null);
        var path = Path.Combine(disk.Folder, "save.json");
        var log = new Log();
        // Where the save is lost, opening the store is itself the step that copies, so it waits
        // for the full disk. In the other cases the store must be open before the disk fills.
        var store = isLost ? null : new KeyValueStore(path, log);
        disk.Fill();

        Assert.ThrowsAny<IOException>(() =>
        {
            if (store is null) new KeyValueStore(path, log);
            else if (copy.Contains("aside")) store.KeepAside("The letter is not what it should be.");
            else store.KeepCopy("newer-9.9");
        });
        // The pattern does not match save.previous.json, so a lost save must leave nothing here.
        // Otherwise only the save itself may remain, with no begun copy beside it.
        Assert.Equal(isLost ? [] : ["save.json"], Directory.GetFiles(disk.Folder, "save.json*").Select(Path.GetFileName));
    }

    /// <summary>Each file as a crash or an older build could have left it: cut off at some point, or empty.</summary>
    [Theory]
    [InlineData(Notifications, "")]
    [InlineData(Notifications, """[{"Title":"Your nerve is back","Bo""")]
    [InlineData("analytics.jsonl", """{"time":"2026-03-02T11:00:00+00:00","event":"whole"}""" + "\n" + """{"time":"2026-03""")]
    [InlineData("attribution.jsonl", """{"time":"2026-03-02T11:00:00+00:00","token":"whole"}""" + "\n" + """{"time":"2026-03""")]
    public void A_file_left_damaged_is_begun_afresh_at_the_next_start_and_said_once(string file, string text)
    {
        using var game = GameDriver.NewGame();
        File.WriteAllText(Path.Combine(game.DataFolder, file), text);
        // At starts the game on the damaged file and Restart starts it again, so the single log
        // entry checked below also shows that the second start had nothing to report.
        game.At("Base").Wait(2).Restart();

        if (file == Notifications)
        {
            JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, file))).Dispose();
            Assert.Single(game.Log, entry => entry.Text.StartsWith(file));
        }
        else
        {
            var lines = file == "analytics.jsonl" ? game.AnalyticsEvents() : game.AttributionTokens();
            // A record keeps its whole first line, loses the cut one and goes on with new events,
            // and no log entry opens with its name.
            Assert.Equal("whole", lines[0]);
            Assert.True(lines.Count > 1);
            Assert.DoesNotContain(game.Log, entry => entry.Text.StartsWith(file));
        }
    }

    /// <summary>
    /// A notification that the game keeps, long enough that the list with the next one takes another page of the disk,
    /// which a full disk does not have, though it has the one that the list is on.
    /// </summary>
    private static string NearlyAPage(GameDriver game)
    {
        var due = game.Clock.GetLocalNow().DateTime.AddDays(1);
        // Measures the list with an empty body. If that takes 150 characters, the body gets 4096 -
        // 100 - 150 = 3846, and the whole comes to 3996, a hundred short of a page.
        var shell = JsonSerializer.Serialize(new List<PendingNotification> { new("A long letter", "", "Mail", due, TimeSpan.FromDays(1)) });
        return JsonSerializer.Serialize(
            new List<PendingNotification> { new("A long letter", new string('x', Page - 100 - shell.Length), "Mail", due, TimeSpan.FromDays(1)) });
    }
}
