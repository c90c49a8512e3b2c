namespace Duskreel.Scenarios.StartUp;

/// <summary>Saves that hold numbers the game itself never writes, as a hand or a broken disk might leave them.</summary>
public sealed class SaveLimitsTests
{
    private const string Scrap = "Resource.Scrap";
    private const string Picklock = "Tool.Picklock";

    private static readonly Dictionary<string, (string Records, string Logged, Action<GameDriver> Check)> Cases = new()
    {
        ["a stack below one"] = (Pockets((Scrap, -1, -5, 0)), Scrap, game =>
        {
            Assert.Equal(0, game.Carried(Scrap));
            Assert.DoesNotContain(game.Get<IStorage>().Items, entry => entry.Id.Value == Scrap);
        }),
        ["an empty stack"] = (Pockets((Scrap, -1, 0, 0)), Scrap, game => Assert.Equal(0, game.Carried(Scrap))),
        ["a stack above its size"] = (Pockets((Scrap, -1, 5000, 0)), Scrap,
            game => Assert.Equal(StackSize(game, Scrap), game.Carried(Scrap))),
        ["a tool stacked"] = (Pockets((Picklock, 1, 3, 0)), Picklock, game => Assert.Equal(1, game.Carried(Picklock))),
        ["a durability above the item's"] = (Pockets((Picklock, 1e9f, 1, 0)), Picklock, game =>
        {
            var picklock = Carried(game, Picklock);
            Assert.Equal(picklock.MaxDurability.Value, picklock.Durability.Value);
        }),
        ["a cell below the first"] = (Pockets((Scrap, -1, 7, -3)), Scrap,
            game => Assert.Equal(7, game.Get<IStorage>().Items.Single(entry => entry.Id.Value == Scrap).Quantity)),
        ["a cell past the last"] = (Pockets((Picklock, 1, 1, 4000)), Picklock, game =>
            Assert.Equal(1, game.Get<IStorage>().Items.Single(entry => entry.Id.Value == Picklock).Quantity)),
        ["coins over the wallet's limit"] = ("\"Inventory\": { \"Currency.Coins\": 2147483647 }", "Currency.Coins",
            game => Assert.Equal(StackSize(game, "Currency.Coins"), game.Get<IInventory>().Count(ItemId.Coins))),
        ["coins below none"] = ("\"Inventory\": { \"Currency.Coins\": -40 }", "Currency.Coins",
            game => Assert.Equal(0, game.Get<IInventory>().Count(ItemId.Coins))),
        ["energy over the wallet's limit"] = ("\"Inventory\": { \"Currency.Energy\": 100000 }", "Currency.Energy",
            game => Assert.Equal(StackSize(game, "Currency.Energy"), game.Get<IInventory>().Count(new ItemId("Currency.Energy")))),
        ["a mail stack below one"] = ("\"Storage\": [ { \"Id\": \"Resource.Scrap\", \"Quantity\": -5, \"IsNew\": true } ]", Scrap,
            game => Assert.DoesNotContain(game.Get<IStorage>().Items, entry => entry.Id.Value == Scrap)),
        ["psyche above its maximum"] = ("\"Player\": { \"SaveTime\": 0, \"Psyche\": 5000 }", "psyche",
            game => Assert.Equal(Psyche(game).MaxPsyche.Value, Psyche(game).Psyche.Value)),
        ["a mouse sensitivity far past the slider"] = ("\"GameSettings\": { \"Sensitivity\": 1e30 }", "sensitivity",
            game => Assert.Equal(20, Sensitivity(game))),
        ["a mouse sensitivity past what a number holds"] = ("\"GameSettings\": { \"Sensitivity\": 1e39 }", "sensitivity",
            game => Assert.Equal(20, Sensitivity(game))),
        ["a mouse sensitivity below the slider"] = ("\"GameSettings\": { \"Sensitivity\": -3 }", "sensitivity",
            game => Assert.Equal(2, Sensitivity(game))),
        ["a language the game does not have"] = ("\"GameSettings\": { \"Language\": \"xx-Klingon\" }", "xx-Klingon", game =>
        {
            Assert.Equal("en", game.Runtime.Localizer.Selected.Code);
            Assert.Equal("en", game.Get<SharedContextProvider>().Context.GameInfoEntity!.Language.Value);
        }),
        ["psyche that is not a number"] = ("\"Player\": { \"SaveTime\": 0, \"Psyche\": \"NaN\" }", "psyche",
            game => Assert.Equal(Psyche(game).MaxPsyche.Value, Psyche(game).Psyche.Value)),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Numbers_the_game_never_writes_are_brought_within_its_limits_with_a_line_in_the_log(string name)
    {
        var (records, logged, check) = Cases[name];
        using var game = GameDriver.NewGame();
        File.WriteAllText(Path.Combine(game.DataFolder, DataService.FileName), $$"""
            { "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "Base" }, {{records}} }
            """);

        game.At("Base");
        check(game);
        Assert.Single(game.Log, Mentions(logged));

        // What was brought within the limits is saved so, and needs no word the next time.
        var seen = game.Save().Log.Count;
        game.Restart();
        check(game);
        Assert.DoesNotContain(game.Log.Skip(seen), Mentions(logged));
    }

    private static Predicate<LogEntry> Mentions(string what) =>
        entry => entry.Kind == LogKind.Warning && entry.Text.Contains(what, StringComparison.OrdinalIgnoreCase);

    private static string Pockets(params (string Item, float Durability, int Quantity, int Index)[] cells) =>
        $$"""
        "PlayerInventory": [ { "Type": 1, "CellSettings": { "1": 4 }, "Cells": [ {{string.Join(", ", cells.Select(cell =>
            $$"""{ "Item": { "ItemId": "{{cell.Item}}", "Durability": {{cell.Durability.ToString(System.Globalization.CultureInfo.InvariantCulture)}}, "Quantity": {{cell.Quantity}} }, "Index": {{cell.Index}} }"""))}} ] } ]
        """;

    private static int StackSize(GameDriver game, string item) => game.Get<IItemsDatabase>().Get(new ItemId(item)).StackSize;

    private static ItemsEntity Carried(GameDriver game, string item) =>
        game.Get<ItemsContext>().GetGroup(ItemsMatcher.AllOf(ItemsMatcher.ItemId, ItemsMatcher.CellId))
            .Single(entity => entity.ItemId.Value.Value == item);

    private static float Sensitivity(GameDriver game) => game.Get<RotationTouchpadPresenter>().Sensitivity.Value;

    private static CharacterEntity Psyche(GameDriver game) => game.Get<CharacterContext>().PlayerEntity!;
}
