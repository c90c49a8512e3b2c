/*
 * Runs the whole game on a virtual screen and judges it from outside, by its exit code, error
 * output, log and data files. A test starts the game, waits for a picture, acts by keys or on the
 * disk, then asks it to stop and checks what it left. Eventually polls for what the game does in
 * its own time, and CardThatAKeyCloses covers the starts that end in a message. Tests of full
 * disks mount a small one inside the screen's folder.
 */
namespace Duskreel.Scenarios.Desktop;

public sealed class WindowTests : IDisposable
{
    /// <summary>A player past both lessons, at the loft.</summary>
    private const string PlayerAtHome = """{"CompletedTutorials":["MansionTutorial","BaseTutorial"],"SceneGlobal":{"CurrentLocation":"Base"}}""";

    private readonly VirtualScreen _screen = new();

    [WindowFact]
    public void The_window_shows_a_lit_house_and_closes_in_good_order()
    {
        _screen.StartGame(["--scene", "Showroom"]);
        _screen.AwaitPicture();

        _screen.AskGameToStop();

        Assert.Equal(0, _screen.AwaitExit().Code);
        // The log is read after the exit, so errors made while closing count too.
        Assert.DoesNotMatch("Error:|Exception:", _screen.Log);
        Assert.Contains("at Low quality", _screen.Log);
        Assert.Contains("The game has quit.", _screen.Log);
    }

    [WindowFact]
    public void A_new_player_reads_the_opening_by_keys_and_looks_about_with_the_mouse()
    {
        _screen.StartGame([]);
        _screen.AwaitPicture();

        // The pages come once the house has loaded, which on a software renderer takes a while.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The loop only drives the game and gives up after three minutes or when the game ends.
        // The asserts below decide whether it got far enough.
        while (!Reached("Mansion.Walk") && watch.Elapsed < TimeSpan.FromMinutes(3) && !_screen.HasEnded)
        {
            _screen.Type("key", "space");
            if (Reached("Mansion.Look"))
            {
                // Clicks in the middle of the 640 by 360 window, then moves the mouse 200 pixels
                // to the right in ten steps, as looking about calls for movement.
                _screen.Type("mousemove", "320", "180", "click", "1");
                for (var i = 0; i < 10; i++) _screen.Type("mousemove_relative", "--", "20", "0");
            }

            Thread.Sleep(500);
        }

        _screen.AskGameToStop();
        Assert.Equal(0, _screen.AwaitExit().Code);
        Assert.True(Reached("Mansion.Walk"), "The opening did not get as far as walking.");
        Assert.DoesNotMatch("Error:|Exception:", _screen.Log);
    }

    [WindowFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        // StartGame takes out the Wayland display as well, so no display of either kind is left to
        // the game.
        _screen.StartGame([], ("DISPLAY", null));

        Assert.Equal((1, "Duskreel cannot open its window: there is no display."), _screen.AwaitExit());
    }

    [WindowFact]
    public void With_too_old_a_driver_it_says_so_in_one_line()
    {
        // Mesa reports the version given here in place of its own, so a machine with a newer
        // driver can play one that is too old.
        _screen.StartGame([], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal((1, "Duskreel cannot open its window: the graphics driver does not offer OpenGL 3.3."), _screen.AwaitExit());
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_told_in_the_window_which_a_key_closes()
    {
        // A file where the folder should be refuses everyone alike, whoever runs the test.
        var folder = Path.Combine(_screen.DataFolder, "taken");
        File.WriteAllText(folder, "");
        Assert.StartsWith($"Duskreel cannot go on: The data folder {folder} cannot be written.", CardThatAKeyCloses(folder));
    }

    [WindowFact]
    public void A_save_lock_that_is_a_folder_is_told_for_what_it_is_in_the_window()
    {
        var folder = Path.Combine(_screen.DataFolder, "data");
        // A folder under the lock file's own name stands where the game would open that file.
        var lockFolder = Directory.CreateDirectory(Path.Combine(folder, FolderLock.FileName)).FullName;
        Assert.StartsWith($"Duskreel cannot go on: {lockFolder} is a folder, where the game keeps a file", CardThatAKeyCloses(folder));
    }

    [FullDiskFact]
    public void A_full_disk_is_told_in_the_window_and_the_last_log_is_left_whole()
    {
        // Being declared with using, the disk is unmounted at the end of the test, before the
        // screen's Dispose deletes the folder around it.
        using var disk = new FullDisk(Path.Combine(_screen.DataFolder, "full"), "log.txt", "The last run's log.\n");
        Assert.StartsWith(
            $"Duskreel cannot go on: The disk that holds the data folder {disk.Folder} is full.", CardThatAKeyCloses(disk.Folder));
        // The refused start must not have emptied or cut the earlier log, though it had no room to
        // write one of its own.
        Assert.Equal("The last run's log.\n", File.ReadAllText(Path.Combine(disk.Folder, "log.txt")));
    }

    [FullDiskFact]
    public void On_a_small_disk_the_save_comes_before_the_texture_cache_a_save_refused_later_leaves_no_piece_and_the_close_leaves_word()
    {
        // No filler here: the disk has room for a save at first and is filled only later in the
        // test.
        using var disk = new FullDisk(Path.Combine(_screen.DataFolder, "small"), "save.json", PlayerAtHome, size: "64k", filler: null);
        var (save, log) = (Path.Combine(disk.Folder, "save.json"), Path.Combine(disk.Folder, "log.txt"));
        _screen.StartGame(disk.Folder, []);
        _screen.AwaitPicture();
        // The save written by the test has no Statistics record, so finding one proves that the
        // game has saved by itself.
        Eventually(() => File.ReadAllText(save).Contains("\"Statistics\""), "the game's first save");
        Assert.DoesNotContain("could not be saved", File.ReadAllText(log));

        // Filled by something else, the disk refuses the save that a return to the game view asks for.
        disk.Fill();
        var saved = File.ReadAllText(save);
        _screen.Type("key", "Escape", "sleep", "1", "key", "Escape", "sleep", "1", "key", "Escape");
        Eventually(() => File.ReadAllText(log).Contains("The game could not be saved"), "the refused save");
        // A refused save must neither leave a temporary file behind nor touch the save that was
        // there, which the next line checks.
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp"));
        Assert.Equal(saved, File.ReadAllText(save));

        _screen.AskGameToStop();
        Assert.Equal(0, _screen.AwaitExit().Code);

        // Closed with that save still refused, the game leaves word of it on the full disk, for the next start to give.
        File.Delete(Path.Combine(disk.Folder, "..", "filler"));
        _screen.StartGame(disk.Folder, []);
        _screen.AwaitPicture();
        Eventually(() => File.ReadAllText(log).Contains("last closed with a change that the disk refused"), "word of the lost change");
        _screen.AskGameToStop();
        Assert.Equal(0, _screen.AwaitExit().Code);
    }

    [FullDiskFact]
    public void A_disk_filled_by_the_games_own_cache_is_cleared_of_it_and_the_game_plays_on()
    {
        // The file that fills the disk lies in the game's own texture cache, so the game can make
        // room by clearing it.
        using var disk = new FullDisk(
            Path.Combine(_screen.DataFolder, "full"), "save.json", PlayerAtHome, filler: "data/cache/textures/drawn.rgba");
        _screen.StartGame(disk.Folder, []);
        _screen.AwaitPicture();
        Eventually(() => File.ReadAllText(Path.Combine(disk.Folder, "save.json")).Contains("\"Statistics\""), "the game's first save");

        _screen.AskGameToStop();
        Assert.Equal(0, _screen.AwaitExit().Code);
        Assert.False(File.Exists(Path.Combine(disk.Folder, "cache", "textures", "drawn.rgba")));
        Assert.Contains("the cache in", File.ReadAllText(Path.Combine(disk.Folder, "log.txt")));
    }

    /// <summary>The first copy, which holds the folder, is played by the test itself: a lock is all that tells the two apart.</summary>
    [FullDiskFact]
    public void A_second_copy_on_a_full_disk_leaves_the_first_ones_cache_and_plays_on_saying_the_game_is_open()
    {
        using var disk = new FullDisk(
            Path.Combine(_screen.DataFolder, "full"), "save.json", PlayerAtHome, filler: "data/cache/textures/drawn.rgba");
        var drawn = new FileInfo(Path.Combine(disk.Folder, "cache", "textures", "drawn.rgba"));
        // Taken before the game starts, because the length is compared again after Refresh.
        var filled = drawn.Length;
        // Held until the test ends, so the game started below finds the folder already in use.
        using var first = FolderLock.Take(disk.Folder);
        _screen.StartGame(disk.Folder, []);
        _screen.AwaitPicture();
        // That something is left alone gives no sign to wait for, so the game simply gets five
        // seconds in which it could do the damage.
        Thread.Sleep(TimeSpan.FromSeconds(5));

        _screen.AskGameToStop();
        var (code, errors) = _screen.AwaitExit();
        Assert.Equal(0, code);
        Assert.Contains("Another copy of the game is using", errors);
        drawn.Refresh();
        // A deleted file counts as -1, so the comparison fails with a plain difference instead of
        // an exception from Length.
        Assert.Equal(filled, drawn.Exists ? drawn.Length : -1);
        Assert.Equal(["drawn.rgba"], Directory.GetFiles(drawn.DirectoryName!).Select(Path.GetFileName));
    }

    [WindowFact]
    public void A_data_folder_deleted_during_play_and_then_closed_with_nothing_changed_keeps_the_whole_game_and_the_player()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_screen.DataFolder, "deleted")).FullName;
        var (save, id) = (Path.Combine(folder, "save.json"), Path.Combine(folder, "device-id.txt"));
        File.WriteAllText(save, PlayerAtHome);
        _screen.StartGame(folder, []);
        _screen.AwaitPicture();
        Eventually(() => File.ReadAllText(save).Contains("\"Statistics\"") && File.Exists(id), "the game's first save");
        // Gives writes that follow the first save time to land, as both files are read next and
        // compared after the close.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var (saved, player) = (File.ReadAllText(save), File.ReadAllText(id));

        // Linux lets the folder go though the game is still running on it, so the game has to make
        // it anew when it closes.
        Directory.Delete(folder, recursive: true);
        _screen.AskGameToStop();
        Assert.Equal(0, _screen.AwaitExit().Code);
        Assert.Equal(player, File.ReadAllText(id));
        // Only the names of the records are compared, since values may move on as the game runs.
        // The next line checks one value that must survive.
        Assert.Equal(Records(saved), Records(File.ReadAllText(save)));
        Assert.Contains("\"BaseTutorial\"", File.ReadAllText(save));
    }

    public void Dispose() => _screen.Dispose();

    private void Eventually(Func<bool> condition, string what)
    {
        // The condition is tried before the check for an ended game, so a sign left just before
        // the end still counts. It is tried every 200 ms for up to a minute, and exceptions from
        // it are not caught, so a file it reads must already exist.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(_screen.HasEnded, $"The game ended before {what}.");
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), $"No sign of {what}.");
            Thread.Sleep(200);
        }
    }

    /// <summary>
    /// Gives the top-level names of the save in sorted order, so the order in which they were
    /// written does not matter.
    /// </summary>
    private static string[] Records(string save) =>
        [.. System.Text.Json.Nodes.JsonNode.Parse(save)!.AsObject().Select(record => record.Key).Order()];

    /// <summary>Starts the game on the folder, waits for its card and presses a key; returns what the game said as it left.</summary>
    private string CardThatAKeyCloses(string folder)
    {
        _screen.StartGame(folder, []);
        // The key is sent only after a picture shows, since a window can exist before its card is
        // drawn.
        _screen.AwaitPicture();

        _screen.Type("key", "space");

        var (code, errors) = _screen.AwaitExit();
        // A start that ends in a card must exit with 1 even though a key closed it in the ordinary
        // way.
        Assert.Equal(1, code);
        return errors;
    }

    /// <summary>Whether the opening has begun the step, as the game's own report of the tutorial tells.</summary>
    private bool Reached(string step)
    {
        // Reads the report in the screen's own folder, so it serves only games started there.
        // Until that file exists no step counts as reached. For Mansion.Look it seeks the key
        // MansionTutorial.Mansion.Look with the value start.
        var report = Path.Combine(_screen.DataFolder, "analytics.jsonl");
        return File.Exists(report) && File.ReadAllText(report).Contains($"\"MansionTutorial.{step}\":\"start\"");
    }
}
