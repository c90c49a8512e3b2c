using static Duskreel.Scenarios.StartUp.DamagedSaveTests;

namespace Duskreel.Scenarios.StartUp;

/// <summary>
/// A save that reads only in part costs the player no more than it must: what cannot be read comes from the save before
/// where that has it, a fault costs only what comes after it, and a record given twice keeps the one that reads.
/// </summary>
public sealed class PartlyReadSaveTests
{
    private const string Restored = "The saved game was mended from the one before";
    private const string Cut = "The saved game was cut short";

    /// <summary>Each fault, what the notice names, and the coins, the energy and the wire carried that are there after it.</summary>
    public static TheoryData<string, string, (int, int, int)> FromTheSaveBefore => new()
    {
        { "wallet-spoilt", "the coins in your purse", (17, 7, 2) },
        { "pockets-spoilt", "what you carried", (18, 7, 3) },
        { "cell-spoilt", "what you carried", (18, 7, 3) },
    };

    [Theory]
    [MemberData(nameof(FromTheSaveBefore))]
    public void A_part_that_cannot_be_read_is_taken_from_the_save_before_which_is_never_written_over_by_the_part_read(
        string fixture, string named, (int Coins, int Energy, int Wire) held)
    {
        using var game = GameDriver.NewGame();
        var previous = Path.ChangeExtension(SavePath(game), ".previous.json");
        Lay(game, fixture);
        File.Copy(Fixture("before"), previous);

        PastTheFirstWindows(game.Start(), Restored, $"the {fixture} save");
        Assert.True(game.Screen.Shows($"taken from the save before it, which may be a little older: {named}."));
        Assert.Equal(held, Held(game));

        // The game saves as play begins too, so the save before is by now the one it wrote whole, or the one it began from.
        game.Click("Popup.PopupButton_0").Save().Save();
        var before = new KeyValueStore(previous, new Log());
        Assert.Equal(
            (held.Coins, held.Wire),
            (before.Get<Dictionary<ItemId, int>>(SaveKeys.Inventory)[ItemId.Coins],
                before.Get<List<ContainerSave>>(SaveKeys.PlayerInventory).Sum(container => container.Cells.Sum(cell => cell.Item.Quantity))));
        game.Restart();
        Assert.Equal(held, Held(game));
        Assert.False(game.Wait(1).Screen.Shows("saved game"), "No notice once the save is whole again.");
    }

    /// <summary>Each fault, and the words of what it cost.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "cut", "the count of what you have done; whatever the file held after that" },
        { "nan", "the count of what you have done; whatever the file held after that" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_with_a_fault_part_way_keeps_every_record_whole_before_it_and_says_what_was_lost(string fixture, string lost)
    {
        using var game = GameDriver.NewGame();
        Lay(game, fixture);

        PastTheFirstWindows(game.Start(), Cut, $"the {fixture} save");
        Assert.True(game.Screen.Shows($"without this: {lost}."));
        Assert.Equal(("Base", (18, 7, 3)), (game.Location.Value, Held(game)));
        Assert.Equal(File.ReadAllText(Fixture(fixture)), File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));

        game.Click("Popup.PopupButton_0").Save().Restart();
        Assert.Equal(("Base", (18, 7, 3)), (game.Location.Value, Held(game)));
        Assert.False(game.Wait(1).Screen.Shows("saved game"));
    }

    [Fact]
    public void Of_a_record_given_twice_the_one_that_reads_is_kept()
    {
        using var game = GameDriver.NewGame();
        Lay(game, "two-settings");

        game.Start().Until(() => game.IsPlaying, what: "play");
        Assert.Equal(
            ("ru", 3f, true),
            (game.Shared.GameInfoEntity!.Language.Value, game.Get<RotationTouchpadPresenter>().Sensitivity.Value, game.Shared.GameInfoEntity.IsMusicMuted));
        Assert.False(game.Wait(1).Screen.Shows("Сохранение"), "Nothing the player had is lost.");

        game.Save().Restart();
        Assert.Equal("ru", game.Shared.GameInfoEntity!.Language.Value);
    }

    private static void Lay(GameDriver game, string fixture) => File.Copy(Fixture(fixture), SavePath(game));

    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "StartUp", "Saves", $"{name}.json");

    private static (int Coins, int Energy, int Wire) Held(GameDriver game) =>
        (game.Get<IInventory>().Count(ItemId.Coins), game.Get<IInventory>().Count(new ItemId("Currency.Energy")), game.Carried("Resource.Wire"));
}
