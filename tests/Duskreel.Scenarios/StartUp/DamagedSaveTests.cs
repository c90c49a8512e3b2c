namespace Duskreel.Scenarios.StartUp;

public sealed class DamagedSaveTests
{
    private const string Home = """
        "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "Base" }
        """;

    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "" },
        { "truncated", "{ " + Home + ", \"Inventory\": { \"Currency.Coins\": 4" },
        { "garbage", "PK\u0003\u0004\u0000\u00ff\u00fe not a save at all" },
        { "wrongly typed", "{ " + Home + ", \"Inventory\": \"plenty\", \"Player\": [1, 2], \"GameSettings\": { \"Sensitivity\": \"fast\" } }" },
        { "a wrong type deep inside", "{ " + Home + ", \"PlayerInventory\": [ { \"Type\": 1, \"CellSettings\": { \"1\": 4 }, \"Cells\": [ { \"Item\": { \"ItemId\": 7 }, \"Index\": \"first\" } ] } ] }" },
        { "a fraction where a whole number belongs", "{ " + Home + ", \"Inventory\": { \"Currency.Coins\": 12.5 } }" },
        { "a version in words", Versioned("\"banana\"") },
        { "a version of one number", Versioned("\"2\"") },
        { "an empty version", Versioned("\"\"") },
        { "a version of null", Versioned("null") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_the_player_is_told_and_the_game_starts(string damage, string text)
    {
        using var game = GameDriver.NewGame();
        File.WriteAllText(SavePath(game), text);

        PastTheFirstWindows(game.Start(), "The saved game was damaged", $"the {damage} save");
        Assert.True(game.IsPlaying);
        Assert.Contains(text, Directory.GetFiles(game.DataFolder, "save.json.unreadable-*").Select(File.ReadAllText));

        game.Click("Popup.PopupButton_0").Save().Restart();
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"));
        Assert.False(game.Screen.Shows("The saved game was damaged"));
    }

    private static readonly Dictionary<string, (string Records, Action<GameDriver> Check)> OutOfRange = new()
    {
        ["coins past what a whole number holds"] = ("\"Inventory\": { \"Currency.Coins\": 99999999999 }",
            game => Assert.Equal(game.Get<IItemsDatabase>().Get(ItemId.Coins).StackSize, game.Get<IInventory>().Count(ItemId.Coins))),
        ["counts past either end of a whole number, beside one that is not"] = ("""
            "Statistics": { "Location.Enter.Mansion": { "Total": 3, "Count": 3, "Last": 1 },
                            "Item.Get.Resource.Scrap": { "Total": 5, "Count": 99999999999, "Last": 1 },
                            "Item.Get.Resource.Wire": { "Total": 5, "Count": -1e40, "Last": 1 } }
            """, game =>
        {
            var statistics = game.Get<IStatistics>();
            Assert.Equal(
                (3, int.MaxValue, int.MinValue),
                (statistics.GetEntry("Location.Enter.Mansion").Count, statistics.GetEntry("Item.Get.Resource.Scrap").Count,
                    statistics.GetEntry("Item.Get.Resource.Wire").Count));
        }),
        ["a time past what a long number holds"] = ("\"Player\": { \"SaveTime\": 1e30, \"Psyche\": 40 }",
            game => Assert.InRange(game.Get<CharacterContext>().PlayerEntity!.Psyche.Value, 40, 60)),
    };

    public static TheoryData<string> NumbersOutOfRange => [.. OutOfRange.Keys];

    [Theory]
    [MemberData(nameof(NumbersOutOfRange))]
    public void A_number_out_of_range_is_brought_into_it_the_rest_of_its_record_is_kept_and_the_player_is_told(string what)
    {
        var (records, check) = OutOfRange[what];
        using var game = GameDriver.NewGame();
        var text = "{ " + Home + ", " + records + " }";
        File.WriteAllText(SavePath(game), text);

        PastTheFirstWindows(game.Start(), "Numbers in the saved game were out of range", what);
        check(game);
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));

        game.Click("Popup.PopupButton_0").Save().Restart();
        check(game);
        Assert.False(game.Wait(1).Screen.Shows("out of range"));
    }

    [Fact]
    public void A_damaged_version_is_not_taken_for_the_oldest_whose_repairs_would_start_the_quests_again()
    {
        using var game = GameDriver.NewGame();
        const string quests = """
            , "PlayerGlobal": {}, "Quests": { "CompletedQuests": [ "Quest.ForeignTerritory" ],
                          "Quests": [ { "Id": "Quest.UshersTorch", "HasNotice": false, "IsMapMarked": false, "Conditions": [] } ] }
            """;
        File.WriteAllText(SavePath(game), Versioned("\"banana\"")[..^1] + quests + "}");

        PastTheFirstWindows(game.Start(), "The saved game was damaged", "the save of a damaged version");
        game.Frames(10);
        var context = game.Get<QuestContextProvider>().Context;
        Assert.Equal(["Quest.UshersTorch"], context.GetGroup(QuestMatcher.QuestId).Select(quest => quest.QuestId.Value.Value));
    }

    [Fact]
    public void Things_the_game_no_longer_knows_are_passed_over_and_the_file_that_had_them_is_kept()
    {
        using var game = GameDriver.NewGame();
        var text = "{ " + Home + """
            , "Inventory": { "Currency.Coins": 4, "Currency.Pearls": 9 },
            "PlayerInventory": [ { "Type": 1, "CellSettings": { "1": 4 },
              "Cells": [ { "Item": { "ItemId": "Item.Unicorn", "Durability": -1, "Quantity": 1 }, "Index": 0 },
                         { "Item": { "ItemId": "Tool.Picklock", "Durability": 1, "Quantity": 1 }, "Index": 9 } ] } ],
            "CompletedTutorials": [ "MansionTutorial", "BaseTutorial", "JugglingTutorial" ]
            }
            """;
        File.WriteAllText(SavePath(game), text);

        PastTheFirstWindows(game.Start(), "Some of your things are unknown here", "the unknown things");
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        Assert.True(coins >= 4, "The coins of the save, and perhaps the day's gift, are kept.");
        Assert.Equal(["Tool.Picklock"], game.Saved<List<ContainerSave>>(SaveKeys.PlayerInventory)!
            .SelectMany(container => container.Cells).Select(cell => cell.Item.ItemId.Value));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));

        game.Click("Popup.PopupButton_0").Save().Restart();
        Assert.Equal(("Base", coins), (game.Location.Value, game.Get<IInventory>().Count(ItemId.Coins)));
        Assert.False(game.Screen.Shows("Some of your things are unknown here"));
    }

    [Fact]
    public void A_save_from_a_newer_version_is_played_and_kept_as_it_was_before_anything_is_written_over_it()
    {
        using var game = GameDriver.NewGame();
        var text = "{ " + Home + """
            , "GameInfo": { "LastEnterInGame": 0, "LastVersion": "7.2" },
            "Inventory": { "Currency.Coins": 4 },
            "Player": { "SaveTime": 0, "Psyche": 100, "Composure": 12 }
            }
            """;
        File.WriteAllText(SavePath(game), text);

        PastTheFirstWindows(game.Start(), "Saved by a newer version", "the newer save");
        Assert.Equal("Base", game.Location.Value);
        Assert.True(game.Get<IInventory>().Count(ItemId.Coins) >= 4);
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.newer-*"));
        Assert.Equal(("save.json.newer-7.2", text), (Path.GetFileName(kept), File.ReadAllText(kept)));

        // Two saves replace the previous save too, which held the newer one for a while.
        game.Click("Popup.PopupButton_0").Save().Save().Restart();
        Assert.DoesNotContain("Composure", File.ReadAllText(SavePath(game)));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.newer-*"))));
        Assert.False(game.Wait(1).Screen.Shows("Saved by a newer version"));
    }

    [Fact]
    public void A_place_named_by_megabytes_of_text_with_a_nul_in_it_costs_the_log_one_short_line_and_the_player_goes_home()
    {
        using var game = GameDriver.NewGame();
        var name = "Mansion\0" + new string('x', 5_000_000);
        File.WriteAllText(SavePath(game), $$"""
            { "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "{{name.Replace("\0", "\\u0000")}}" } }
            """);

        game.Start();
        Assert.Equal("Base", game.Location.Value);
        var line = Assert.Single(game.Log, entry => entry.Text.StartsWith("There is no location", StringComparison.Ordinal)).Text;
        Assert.StartsWith(@"There is no location 'Mansion\0xxx", line);
        Assert.EndsWith("(4,998,008 more characters)'; going to the base instead.", line);
        Assert.InRange(game.Log.Sum(entry => entry.Text.Length + entry.Stack.Length), 1, 100_000);
    }

    private static string Versioned(string version) =>
        "{ " + Home + ", \"GameInfo\": { \"LastEnterInGame\": 0, \"LastVersion\": " + version + " } }";

    private static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, DataService.FileName);

    /// <summary>Puts away whatever greets the player first, the opening pages, the day's gift or an offer, until the notice shows.</summary>
    private static void PastTheFirstWindows(GameDriver game, string notice, string what)
    {
        var ui = game.Get<UiContext>();
        game.Until(() =>
        {
            if (!ui.IsCurrent(EWindowName.Hud) && !ui.IsCurrent(EWindowName.Popup)) game.Press(Key.Escape);
            return game.Screen.Shows(notice);
        }, 10, $"word of {what}");
    }
}
