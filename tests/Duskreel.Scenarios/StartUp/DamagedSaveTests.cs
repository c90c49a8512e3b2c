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
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_the_player_is_told_and_the_game_starts(string damage, string text)
    {
        using var game = GameDriver.NewGame();
        File.WriteAllText(SavePath(game), text);

        game.Start().Until(() => game.Screen.Shows("The saved game was damaged"), 5, $"word of the {damage} save");
        Assert.True(game.IsPlaying);
        Assert.Contains(text, Directory.GetFiles(game.DataFolder, "save.json.unreadable-*").Select(File.ReadAllText));

        game.Click("Popup.PopupButton_0").Save().Restart();
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"));
        Assert.False(game.Screen.Shows("The saved game was damaged"));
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

        game.Start().Until(() => game.Screen.Shows("Some of your things are unknown here"), 5, "word of the unknown things");
        Assert.Equal(["Tool.Picklock"], game.Saved<List<ContainerSave>>(SaveKeys.PlayerInventory)!
            .SelectMany(container => container.Cells).Select(cell => cell.Item.ItemId.Value));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));

        game.Click("Popup.PopupButton_0").Save().Restart();
        Assert.Equal(("Base", 4), (game.Location.Value, game.Get<IInventory>().Count(ItemId.Coins)));
        Assert.False(game.Screen.Shows("Some of your things are unknown here"));
    }

    private static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, DataService.FileName);
}
