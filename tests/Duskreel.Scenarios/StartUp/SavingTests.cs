/*
 * Checks what the save file holds, when it is written and what comes back from it, by driving the
 * game and then reading the file or restarting. Some tests get in the way of writing, with a
 * blocked temporary file or a deleted folder; the last starts from records laid down beforehand.
 * The helpers at the end build such containers and flatten them again into item ids.
 */
using Duskreel.Desktop;
using System.Text.Json;

namespace Duskreel.Scenarios.StartUp;

public sealed class SavingTests
{
    [Fact]
    public void The_file_holds_every_record_under_its_key()
    {
        using var game = GameDriver.NewGame().At("Base");
        var file = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(SavePath(game)))!;
        // The first set is the one that must be contained, so further keys in the file do not fail
        // the test.
        Assert.Superset(
            new HashSet<string>
            {
                "GameInfo", "GameSettings", "Inventory", "Storage", "PlayerInventory", "Player", "PlayerGlobal", "SceneGlobal",
                "Quests", "Offer", "Statistics", "CompletedTutorials", "Base", "Base.Tutorial",
            },
            file.Keys.ToHashSet());
        Assert.Equal("Base", file["SceneGlobal"].GetProperty("CurrentLocation").GetString());
        Assert.True(file["Inventory"].GetProperty("Currency.Energy").GetInt32() > 0);
    }

    [Fact]
    public void Closing_the_window_writes_a_save_that_was_waiting_and_a_restart_brings_everything_back()
    {
        using var game = GameDriver.NewGame().At("Base");
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        game.Shared.GameInfoEntity!.ReplaceSensitivity(3);
        game.Shared.GameInfoEntity.IsMusicMuted = true;
        game.Shared.SetNoticeMark(ENoticeMarkType.Mail);
        game.Get<IStatistics>().IncrementValue("Steps", 5);
        game.Get<IStatistics>().IncrementValue("Steps", 2);
        game.Get<IInventory>().Add(ItemId.Coins, 17);

        // No Save is called here, so the changes come back only if closing the game writes them.
        game.Frames().Restart();
        Assert.Equal(coins + 17, game.Get<IInventory>().Count(ItemId.Coins));
        Assert.Equal((3, true), (game.Shared.GameInfoEntity!.Sensitivity.Value, game.Shared.GameInfoEntity.IsMusicMuted));
        Assert.Contains(ENoticeMarkType.Mail, game.Shared.PlayerEntity!.NoticeMarks.List);
        // The 7 is the sum of the two steps, 5 and 2.
        Assert.Equal(new StatisticsEntry(7, 2, 2), game.Get<IStatistics>().GetEntry("Steps"));
    }

    [Fact]
    public void Psyche_comes_back_with_what_was_regained_while_away()
    {
        using var game = GameDriver.NewGame().At("Base");
        Player(game).ReplacePsyche(40);
        // Taken before the restart, with buffs counted. At 0.1 a second, 100 seconds away would
        // give 10, and psyche must come back between 50 and 51; the spare point leaves room for
        // what is regained as play resumes.
        var regained = 100 * Player(game).BuffedCharacter.Value.PsycheRegeneration.Value;

        game.Save().Restart(away: TimeSpan.FromSeconds(100));
        Assert.InRange(Player(game).Psyche.Value, 40 + regained, 41 + regained);
    }

    [Fact]
    public void A_disk_that_refuses_the_save_does_not_stop_a_journey()
    {
        using var game = GameDriver.NewGame().At("Base");
        // A folder standing where the temporary file goes makes the write fail, while save.json
        // itself can still be read.
        var obstacle = Directory.CreateDirectory(SavePath(game) + ".tmp");
        game.TravelTo("Mansion");
        Assert.Equal("Base", game.Saved<SceneGlobalSave>(SaveKeys.SceneGlobal)!.CurrentLocation);

        obstacle.Delete();
        // The test asks for no new save: once the way is free, the game must write the waiting one
        // by itself during these six seconds.
        Assert.Equal("Mansion", game.Wait(6).Saved<SceneGlobalSave>(SaveKeys.SceneGlobal)!.CurrentLocation);
    }

    [Fact]
    public void A_data_folder_deleted_during_play_is_made_again_lock_and_log_too_by_the_next_save_and_by_the_save_on_quitting()
    {
        using var game = GameDriver.NewGame();
        using var folderLock = FolderLock.Take(game.DataFolder);
        using var log = new LogFile(game.DataFolder, folderLock);
        // Game and log share one lock, and all their files lie in the folder deleted below. The
        // log is joined on only after At, so the file misses what was logged during the start.
        game.WithHost(host => host with { FolderLock = folderLock }).At("Base").Runtime.Log.Written += log.Write;
        var coins = game.Get<IInventory>().Count(ItemId.Coins);

        Directory.Delete(game.DataFolder, recursive: true);
        game.Get<IInventory>().Add(ItemId.Coins, 17);
        game.Wait(1);
        Assert.Equal(coins + 17, game.Saved<Dictionary<ItemId, int>>(SaveKeys.Inventory)![ItemId.Coins]);
        game.Runtime.Log.Info("The folder is back.");
        Assert.Contains("The folder is back.", File.ReadAllText(log.FilePath));
        // A second game on the same folder must be turned away, which shows that the lock came
        // back with the folder.
        using (var second = GameDriver.NewGame().WithHost(host => host with { DataFolder = game.DataFolder }).Start())
            second.Until(() => second.Screen.Shows("The game is already open"), 2, "word of the first copy, which still holds the folder");

        // This time nothing waits for a save during play, so the one on quitting has to make the
        // folder. The coins are then 17 + 3 = 20 over the start.
        Directory.Delete(game.DataFolder, recursive: true);
        game.Get<IInventory>().Add(ItemId.Coins, 3);
        game.Frames().Restart();
        Assert.Equal(coins + 20, game.Get<IInventory>().Count(ItemId.Coins));
        Assert.False(game.Screen.Shows("The game cannot be saved"));
    }

    /// <summary>
    /// At psyche 0 the player is dead: the game opens at Base, without the wire from the pockets
    /// and the cloth from the satchel, but with the reel, the satchel and the picklock. At 0.01 the
    /// player still lives, stays in the mansion and keeps all five.
    /// </summary>
    [Theory]
    [InlineData(0, "Base", new[] { "Item.Reel.1", "Backpack.Satchel", "Tool.Picklock" })]
    [InlineData(0.01f, "Mansion",
        new[] { "Resource.Wire", "Item.Reel.1", "Backpack.Satchel", "Resource.Cloth", "Tool.Picklock" })]
    public void Quitting_while_dead_costs_what_was_in_the_pockets_and_the_backpack(float psyche, string location, string[] kept)
    {
        var satchel = Holding(EContainerType.ItemContainer, Stack("Resource.Cloth"));
        using var game = GameDriver.NewGame()
            .WithSaved(SaveKeys.CompletedTutorials, new[] { "MansionTutorial", "BaseTutorial" })
            .WithSaved(SaveKeys.Player, new PlayerGameSave { Psyche = psyche })
            .WithSaved(SaveKeys.SceneGlobal, new SceneGlobalSave { CurrentLocation = LocationId.Mansion })
            .WithSaved("Mansion", new LocationSave())
            .WithSaved(SaveKeys.PlayerInventory, new[]
            {
                Holding(EContainerType.Pockets, Stack("Resource.Wire"), Stack("Item.Reel.1")),
                Holding(EContainerType.Spine, Stack("Backpack.Satchel") with { ContainerSave = satchel }),
                Holding(EContainerType.QuickSlots, Stack("Tool.Picklock")),
            })
            .Start();

        Assert.Equal(location, game.Location);
        // The mansion's record, laid down above, must be gone after a death and still be there
        // otherwise.
        Assert.Equal(location == "Mansion", game.Saved<LocationSave>("Mansion") is not null);
        Assert.True(Player(game).Psyche.Value > 0);
        Assert.Equal(kept.Order(), game.Saved<List<ContainerSave>>(SaveKeys.PlayerInventory)!.SelectMany(Contents).Order());
    }

    private static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, "save.json");

    private static CharacterEntity Player(GameDriver game) => game.Get<CharacterContext>().PlayerEntity!;

    private static ItemSaveEntry Stack(string id) => new(new ItemId(id), Durability: 1, Quantity: 1);

    /// <summary>
    /// Items take cells 0, 1, 2 and so on in the order given; the container has 4, so pass no more
    /// than that.
    /// </summary>
    private static ContainerSave Holding(EContainerType type, params ItemSaveEntry[] items) =>
        new(type, new() { [ECellType.Cell] = 4 }) { Cells = [.. items.Select((item, index) => new CellSaveEntry(item, index))] };

    /// <summary>
    /// Goes down into containers inside items and gives the contents before their holder: a satchel
    /// with cloth yields Resource.Cloth, then Backpack.Satchel. An item that holds nothing passes
    /// null, which ends the descent.
    /// </summary>
    private static IEnumerable<string> Contents(ContainerSave? container) =>
        container?.Cells.SelectMany(cell => Contents(cell.Item.ContainerSave).Append(cell.Item.ItemId.Value)) ?? [];
}
