/*
 * Plays whole scenarios through GameDriver on a real data folder and checks what the player is
 * told and what reaches the disk when a save is refused, the folder is deleted, or two copies
 * share it. A typical test starts a game, notes the save or the whole folder, upsets the disk or
 * the lock, and compares afterwards. A rival copy is another driver given the first one's
 * DataFolder, and it must start while the first still runs, because the folder's lock decides
 * which of them may write. The save is read straight from disk, past the game's own file host.
 */
using Duskreel.Desktop;

namespace Duskreel.Scenarios.StartUp;

public sealed class DataFolderTests
{
    /// <summary>
    /// The two exceptions share no base below SystemException, so a game that caught only
    /// IOException would pass the first row and fail the second. The message must turn up on screen
    /// word for word; the first value only labels the wait.
    /// </summary>
    public static TheoryData<string, Exception> Refusals => new()
    {
        { "full", new IOException("No space left on device") },
        { "read-only", new UnauthorizedAccessException("Access to the path is denied.") },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_folder_that_refuses_the_save_is_reported_and_the_save_goes_through_once_it_can(string kind, Exception refusal)
    {
        // Refusal stays null through the start, so the game can reach the base and write the save
        // that is read into `before`.
        var disk = new Disk();
        using var game = GameDriver.NewGame().WithHost(host => host with { Files = disk }).At("Base");
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        var before = File.ReadAllText(SavePath(game));

        disk.Refusal = refusal;
        // The 17 coins make the refused save differ from `before`; without a change, an unchanged
        // file would prove nothing.
        game.Get<IInventory>().Add(ItemId.Coins, 17);
        game.Save().Until(() => game.Screen.Shows("The game cannot be saved"), 2, $"word of the {kind} folder");
        Assert.True(game.Screen.Shows(refusal.Message));
        Assert.Equal(before, File.ReadAllText(SavePath(game)));

        game.Click("Popup.PopupButton_0");
        // Save is not called again after the disk recovers. The coins can reach the file only by
        // the game's own doing, during the wait or as it closes.
        disk.Refusal = null;
        game.Wait(6).Restart();
        // Counted after the restart, so the number comes from the file and not from the memory of
        // the run that was refused.
        Assert.Equal(coins + 17, game.Get<IInventory>().Count(ItemId.Coins));
        Assert.False(game.Screen.Shows("The game cannot be saved"));
    }

    /// <summary>The player switches the music off while the disk is full, and closes the game before it can say so.</summary>
    [Theory]
    [InlineData("en", "Your last changes were not saved", "the disk refused its save")]
    [InlineData("ru", "Последние изменения не сохранились", "диск не принял сохранение")]
    public void A_change_the_full_disk_refused_when_the_game_was_closed_is_told_at_the_next_start(string language, string notice, string why)
    {
        var disk = new Disk();
        using var game = GameDriver.NewGame().WithLanguage(language).WithHost(host => host with { Files = disk }).At("Base");
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Settings), what: "the settings");
        // Set only once the settings are open, so the music switch is the change that the disk
        // turns down.
        disk.Refusal = new IOException("No space left on device");
        // Ten frames are enough for the click to take effect, yet few enough that the game is
        // closed before it can show the failure.
        game.Click("Settings.MusicButton").Frames(10);
        Assert.True(game.Shared.GameInfoEntity!.IsMusicMuted);

        game.Quit();
        // The disk works again before the start, so the notice must tell of the earlier run's loss
        // and not of a new failure.
        disk.Refusal = null;
        game.Start().Until(() => game.Screen.Shows(notice), 2, "word of the change that was lost");
        Assert.True(game.Screen.Shows(why));
        // The mute was true in memory before the quit. It is false now because the start loaded
        // the last save that did go through.
        Assert.False(game.Shared.GameInfoEntity!.IsMusicMuted);

        // This restart follows a run with a working disk, so a notice shown again would mean that
        // reading it had not cleared it.
        game.Click("Popup.PopupButton_0").Restart();
        Assert.False(game.Wait(2).Screen.Shows(notice), "The word is given once.");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_writes_nothing()
    {
        using var first = GameDriver.NewGame().At("Base");
        first.Get<IInventory>().Add(ItemId.Coins, 17);
        first.Save();
        var saved = File.ReadAllText(SavePath(first));

        using var second = GameDriver.NewGame().WithHost(host => host with { DataFolder = first.DataFolder }).Start();
        second.Until(() => second.Screen.Shows("The game is already open"), 2, "word of the other copy");
        // A thousand coins would show in the file at once if either the explicit save or the
        // closing one got through.
        second.Get<IInventory>().Add(ItemId.Coins, 1000);
        second.Save().Quit();
        Assert.Equal(saved, File.ReadAllText(SavePath(first)));

        // The first copy must still be able to save after the second has come and gone, so its
        // count grows once more before it quits.
        first.Get<IInventory>().Add(ItemId.Coins, 3);
        first.Save().Quit();
        // Started only after the first has quit and let the folder go, so it must find no other
        // copy and load the last save.
        using var third = GameDriver.NewGame().WithHost(host => host with { DataFolder = first.DataFolder }).Start();
        Assert.False(third.Wait(1).Screen.Shows("The game is already open"));
        Assert.Equal(first.Saved<Dictionary<ItemId, int>>(SaveKeys.Inventory)![ItemId.Coins], third.Get<IInventory>().Count(ItemId.Coins));
    }

    [Fact]
    public void A_second_copy_on_a_new_folder_says_so_before_the_opening_pages_and_writes_nothing_there()
    {
        using var first = GameDriver.NewGame().Start();
        first.Until(() => first.Screen.Shows("cut his last film"), what: "the first copy's opening pages");
        var written = GameDriver.FilesIn(first.DataFolder);
        // Makes sure the snapshot holds something; comparing two empty folders at the end would
        // pass without proving anything.
        Assert.Contains("attribution.jsonl", written.Keys);

        // Launch hands back control while the game is still loading, which the next wait needs to
        // see the word on the curtain.
        using var second = GameDriver.NewGame(seed: 2).WithHost(host => host with { DataFolder = first.DataFolder }).Launch();
        second.Until(() => second.Screen.Shows("The game is already open in another window"), 1, "the curtain's word, while the game loads");
        // Waits for whichever comes first, and the assertion after it tells which. Waiting for the
        // notice alone would hide opening pages that came before it.
        second.Until(() => second.Screen.Shows("The game is already open") || second.Screen.Shows("cut his last film"), what: "the second copy's first word");
        Assert.True(second.Screen.Shows("The game is already open"), "The second copy says so before the opening pages.");
        Assert.DoesNotContain("Comic.Opening.1", second.Screen.Pictures);

        second.Click("Popup.PopupButton_0").Until(() => second.Screen.Shows("cut his last film"), what: "the opening pages after the word");
        second.Press(Key.Escape).Wait(3).Save().Quit();
        // Compares the whole folder and not the save alone, so a log, lock or attribution line
        // from the second copy would fail it too.
        Assert.Equal(written, GameDriver.FilesIn(first.DataFolder));
    }

    [Fact]
    public void A_second_copy_at_home_says_so_before_the_days_gift_which_comes_once_the_word_is_read()
    {
        using var first = GameDriver.NewGame().WithDailyGifts().At("Base");
        using var second = GameDriver.NewGame(seed: 2).WithHost(host => host with { DataFolder = first.DataFolder }).Launch();
        // Either window ends the wait, so a gift that came first is caught by the assertions below
        // instead of being waited past.
        second.Until(() => second.IsPlaying && (second.IsOpen(EWindowName.DailyReward) || second.Screen.Shows("The game is already open")), what: "the first window");
        Assert.True(second.Screen.Shows("The game is already open"), "The second copy says so before the gift.");
        // Checked apart from the notice, since both windows could be open at the same moment.
        Assert.False(second.IsOpen(EWindowName.DailyReward));

        second.Click("Popup.PopupButton_0").Until(() => second.IsOpen(EWindowName.DailyReward), 5, "the gift after the word");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_leaves_the_first_ones_log_whole_and_keeps_its_own_beside_it()
    {
        using var first = GameDriver.NewGame();
        // The driver has its folder before any start, so the lock and log can be opened here and
        // the lock handed to the host. It is disposed by hand below, because the third copy needs
        // it free.
        var firstLock = FolderLock.Take(first.DataFolder);
        var firstLog = new LogFile(first.DataFolder, firstLock);
        first.WithHost(host => host with { FolderLock = firstLock }).At("Base");
        firstLog.Write(new LogEntry(LogKind.Info, "The first copy plays."));

        // Taking a held folder does not throw; it gives a lock that knows another holds it, and
        // LogFile picks its name by that. The block closes both before the first copy writes
        // again.
        using (var secondLock = FolderLock.Take(first.DataFolder))
        using (var second = new LogFile(first.DataFolder, secondLock))
        {
            second.Write(new LogEntry(LogKind.Info, "The second copy looks in."));
            Assert.Equal(LogFile.SecondName, Path.GetFileName(second.FilePath));
        }

        // Written after the second log has closed, to show that its coming and going left the
        // first one open and whole.
        firstLog.Write(new LogEntry(LogKind.Info, "The first copy plays on."));
        firstLog.Dispose();
        var log = File.ReadAllText(Path.Combine(first.DataFolder, LogFile.Name));
        Assert.Contains("The first copy plays.", log);
        Assert.DoesNotContain("The second copy", log);

        first.Quit();
        // Only with the lock let go can the third copy win the folder, and with it the main log
        // name.
        firstLock.Dispose();
        using var thirdLock = FolderLock.Take(first.DataFolder);
        using var third = new LogFile(first.DataFolder, thirdLock);
        Assert.Equal(LogFile.Name, Path.GetFileName(third.FilePath));
    }

    [Fact]
    public void Of_two_copies_started_at_the_same_instant_the_one_that_loses_the_lock_keeps_to_its_own_log_and_saves_nothing()
    {
        // Both lock the folder before either has written anything: the order of two starts that meet.
        var folder = Directory.CreateTempSubdirectory("duskreel-").FullName;
        // A log and a save from an earlier run are laid down first, so both copies meet files that
        // they could spoil.
        File.WriteAllText(Path.Combine(folder, LogFile.Name), "The last run's log.\n");
        File.WriteAllText(Path.Combine(folder, DataService.FileName), """
            { "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "Base" } }
            """);
        // The order of these two calls alone settles who wins; nothing is written to the folder by
        // either copy yet.
        using var firstLock = FolderLock.Take(folder);
        using var secondLock = FolderLock.Take(folder);
        Assert.Equal((FolderLockState.Held, FolderLockState.HeldByAnother), (firstLock.State, secondLock.State));

        // The loser opens its log first, so the names must follow the lock's state and not the
        // order of opening.
        using var secondLog = new LogFile(folder, secondLock);
        using var firstLog = new LogFile(folder, firstLock);
        secondLog.Write(new LogEntry(LogKind.Info, "The second copy starts."));
        firstLog.Write(new LogEntry(LogKind.Info, "The first copy starts."));
        Assert.Equal((LogFile.Name, LogFile.SecondName), (Path.GetFileName(firstLog.FilePath), Path.GetFileName(secondLog.FilePath)));
        Assert.DoesNotContain("second", File.ReadAllText(firstLog.FilePath));
        Assert.DoesNotContain("first", File.ReadAllText(secondLog.FilePath));

        // The games themselves start in the other order, and still only the lock's holder saves.
        using var second = GameDriver.NewGame().WithHost(host => host with { DataFolder = folder, FolderLock = secondLock }).At("Base");
        using var first = GameDriver.NewGame().WithHost(host => host with { DataFolder = folder, FolderLock = firstLock }).At("Base");
        second.Until(() => second.Screen.Shows("The game is already open"), 2, "word of the other copy");
        Assert.False(first.Screen.Shows("The game is already open"));
        first.Get<IInventory>().Add(ItemId.Coins, 17);
        first.Save();
        var saved = File.ReadAllText(Path.Combine(folder, DataService.FileName));
        // The save written above names no coins, so the file must hold exactly the 17 added here.
        Assert.Contains("\"Currency.Coins\": 17", saved);
        second.Get<IInventory>().Add(ItemId.Coins, 1000);
        second.Save().Quit();
        Assert.Equal(saved, File.ReadAllText(Path.Combine(folder, DataService.FileName)));
        first.Quit();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The folder is deleted under the first copy, and a second copy started then makes it anew and holds it. The first
    /// must leave the second's save whole, say why in its window, and keep all it has not written until the other lets go.
    /// </summary>
    [Theory]
    [InlineData("en", "Another copy has taken the data folder")]
    [InlineData("ru", "Папку данных заняла другая копия")]
    public void A_copy_whose_folder_another_takes_during_play_says_so_writes_nothing_and_saves_all_once_it_is_let_go(
        string language, string notice)
    {
        using var first = GameDriver.NewGame().WithLanguage(language).At("Base");
        var coins = first.Get<IInventory>().Count(ItemId.Coins);
        first.Get<IInventory>().Add(ItemId.Coins, 17);
        first.Save();
        // The first copy is still running, and its lock goes with the folder, which leaves the
        // path free for another to take.
        Directory.Delete(first.DataFolder, recursive: true);

        using var second = GameDriver.NewGame(seed: 2).WithHost(host => host with { DataFolder = first.DataFolder }).Start();
        second.Save();
        // The second copy found no holder, so it must play as an ordinary first one and own the
        // folder.
        Assert.False(second.Screen.Shows("The game is already open"));
        var written = GameDriver.FilesIn(first.DataFolder);
        Assert.Contains(DataService.FileName, written.Keys);

        first.Get<IInventory>().Add(ItemId.Coins, 3);
        first.Save().Until(() => first.Screen.Shows(notice), 2, "word of the taken folder");
        // The wait is long enough for further tries at saving while the folder is still held, and
        // none of them may bring the notice back.
        first.Click("Popup.PopupButton_0").Wait(12);
        Assert.False(first.Screen.Shows(notice), "The notice comes once, not at every try.");
        Assert.Equal(written, GameDriver.FilesIn(first.DataFolder));

        second.Quit();
        // No Save is asked for here: the first copy has to notice by itself that the folder is
        // free, and write.
        first.Wait(6);
        // The total is 17 + 3: the 17 were in the save that was deleted, the 3 were refused, so
        // the whole inventory must be written anew.
        Assert.Equal(coins + 20, first.Saved<Dictionary<ItemId, int>>(SaveKeys.Inventory)![ItemId.Coins]);
        Assert.False(first.Screen.Shows("The game cannot be saved"));

        var id = PlayerId(first);
        first.Quit();
        using var third = GameDriver.NewGame(seed: 3).WithHost(host => host with { DataFolder = first.DataFolder }).Start();
        Assert.Equal(id, PlayerId(third));
    }

    [Fact]
    public void A_folder_deleted_during_play_is_made_again_lock_first_and_said_with_the_whole_game_saved_there()
    {
        using var game = GameDriver.NewGame().At("Base");
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        game.Get<IInventory>().Add(ItemId.Coins, 17);
        game.Save();
        Directory.Delete(game.DataFolder, recursive: true);

        // Nothing has changed since the last save, yet this one must write everything, because the
        // file it would otherwise rely on is gone.
        game.Save().Until(() => game.Screen.Shows("The data folder was deleted"), 2, "word of the deleted folder");
        Assert.Equal(coins + 17, game.Saved<Dictionary<ItemId, int>>(SaveKeys.Inventory)![ItemId.Coins]);
        using var second = GameDriver.NewGame(seed: 2).WithHost(host => host with { DataFolder = game.DataFolder }).Start();
        // Shows that the remade folder is locked again; a folder without its lock would let the
        // second copy in unwarned.
        Assert.True(second.Wait(1).Screen.Shows("The game is already open"));
    }

    [Fact]
    public void A_folder_deleted_during_play_gets_the_player_id_back_so_that_the_next_start_is_the_same_player()
    {
        using var game = GameDriver.NewGame().At("Base");
        var id = PlayerId(game);
        Directory.Delete(game.DataFolder, recursive: true);

        // The change is left for the game to save on its own, so the deletion is found without a
        // call to Save.
        game.Get<IInventory>().Add(ItemId.Coins, 17);
        game.Until(() => game.Screen.Shows("The data folder was deleted"), 2, "word of the deleted folder");
        game.Click("Popup.PopupButton_0").Restart();
        Assert.Equal(id, PlayerId(game));
    }

    [Fact]
    public void A_folder_deleted_during_play_and_then_closed_with_nothing_changed_since_keeps_the_whole_game_and_the_player()
    {
        using var game = GameDriver.NewGame().At("Base");
        game.Get<IInventory>().Add(ItemId.Coins, 17);
        var (id, coins) = (PlayerId(game), game.Get<IInventory>().Count(ItemId.Coins));
        game.Save().Wait(1);
        // The save has settled and nothing is pending, so only the closing of the game can put the
        // folder's content back.
        Directory.Delete(game.DataFolder, recursive: true);

        game.Restart();
        Assert.Equal(("Base", coins, id), (game.Location.Value, game.Get<IInventory>().Count(ItemId.Coins), PlayerId(game)));
    }

    /// <summary>The player id as the settings show it, the window closed again.</summary>
    private static string PlayerId(GameDriver game)
    {
        // Escape must open the settings, so callers need the game in plain play with no other
        // window in the way.
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Settings), what: "the settings");
        // Picks the one text of sixteen lower-case hex digits, such as 0123456789abcdef. It fails
        // on none and also on two, so no other text on this screen may have that shape.
        var id = Assert.Single(game.Screen.Texts, text => text.Length == 16 && text.All(char.IsAsciiHexDigitLower));
        game.Click("Settings.CloseButton").Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        return id;
    }

    private static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, DataService.FileName);
}
