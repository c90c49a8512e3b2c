/*
 * Writes a save by hand with a value out of range, starts the game on it and checks what the game
 * makes of it. Cases maps a name to the records, the text a warning must contain, the notice the
 * player must see (or null) and a check on the running game; the theory is fed the names and looks
 * up the rest. Each check runs twice, after the first load and again after a save and a restart,
 * so it must hold both times.
 */
namespace Duskreel.Scenarios.StartUp;

/// <summary>Saves that hold numbers the game itself never writes, as a hand or a broken disk might leave them.</summary>
public sealed class SaveLimitsTests
{
    private const string Scrap = "Resource.Scrap";
    private const string Picklock = "Tool.Picklock";

    private const string Mended = "Numbers in the saved game were mended";
    private const string Unknown = "Some of your things are unknown here";

    /// <summary>What is saved, what the log names, what the player is told if anything, and what is there after it.</summary>
    private static readonly Dictionary<string, (string Records, string Logged, string? Told, Action<GameDriver> Check)> Cases = new()
    {
        ["a stack below one, which is kept as one"] = (Pockets((Scrap, -1, -5, 0)), Scrap, Mended, game =>
        {
            // The one that is left stays in the pockets; storage is where items from impossible
            // cells go, as the cases for a cell below the first and past the last show.
            Assert.Equal(1, game.Carried(Scrap));
            Assert.DoesNotContain(game.Get<IStorage>().Items, entry => entry.Id.Value == Scrap);
        }),
        ["an empty stack, which is kept as one"] = (Pockets((Scrap, -1, 0, 0)), Scrap, Mended, game => Assert.Equal(1, game.Carried(Scrap))),
        ["a stack above its size"] = (Pockets((Scrap, -1, 5000, 0)), Scrap, Mended,
            game => Assert.Equal(StackSize(game, Scrap), game.Carried(Scrap))),
        ["a tool stacked"] = (Pockets((Picklock, 1, 3, 0)), Picklock, Mended, game => Assert.Equal(1, game.Carried(Picklock))),
        ["a durability above the item's"] = (Pockets((Picklock, 1e9f, 1, 0)), Picklock, Mended, game =>
        {
            // The limit is read from the item itself, so a change to the picklock's durability in
            // the game's data does not break the case.
            var picklock = Carried(game, Picklock);
            Assert.Equal(picklock.MaxDurability.Value, picklock.Durability.Value);
        }),
        ["a durability that is no number"] = (Pockets((Picklock, float.NaN, 1, 0)), Picklock, Mended, game =>
        {
            // NaN is neither above nor below any number, so a limit kept only with < and > would
            // let it through. The item must come back at its maximum.
            var picklock = Carried(game, Picklock);
            Assert.Equal(picklock.MaxDurability.Value, picklock.Durability.Value);
        }),
        ["a cell below the first"] = (Pockets((Scrap, -1, 7, -3)), Scrap, null,
            game => Assert.Equal(7, game.Get<IStorage>().Items.Single(entry => entry.Id.Value == Scrap).Quantity)),
        ["a cell past the last"] = (Pockets((Picklock, 1, 1, 4000)), Picklock, null, game =>
            Assert.Equal(1, game.Get<IStorage>().Items.Single(entry => entry.Id.Value == Picklock).Quantity)),
        ["coins over the wallet's limit"] = ("\"Inventory\": { \"Currency.Coins\": 2147483647 }", "Currency.Coins", Mended,
            game => Assert.Equal(StackSize(game, "Currency.Coins"), game.Get<IInventory>().Count(ItemId.Coins))),
        ["coins below none"] = ("\"Inventory\": { \"Currency.Coins\": -40 }", "Currency.Coins", Mended,
            game => Assert.Equal(0, game.Get<IInventory>().Count(ItemId.Coins))),
        ["energy over the wallet's limit"] = ("\"Inventory\": { \"Currency.Energy\": 100000 }", "Currency.Energy", Mended,
            game => Assert.Equal(StackSize(game, "Currency.Energy"), game.Get<IInventory>().Count(new ItemId("Currency.Energy")))),
        ["a mail stack below one, which is kept as one"] = ("\"Storage\": [ { \"Id\": \"Resource.Scrap\", \"Quantity\": -5, \"IsNew\": true } ]", Scrap, Mended,
            game => Assert.Equal(1, game.Get<IStorage>().Items.Single(entry => entry.Id.Value == Scrap).Quantity)),
        ["psyche above its maximum"] = ("\"Player\": { \"SaveTime\": 0, \"Psyche\": 5000 }", "psyche", Mended,
            game => Assert.Equal(Psyche(game).MaxPsyche.Value, Psyche(game).Psyche.Value)),
        ["a mouse sensitivity far past the slider"] = ("\"GameSettings\": { \"Sensitivity\": 1e30 }", "sensitivity", Mended,
            game => Assert.Equal(20, Sensitivity(game))),
        ["a mouse sensitivity past what a number holds"] = ("\"GameSettings\": { \"Sensitivity\": 1e39 }", "sensitivity", Mended,
            game => Assert.Equal(20, Sensitivity(game))),
        ["a mouse sensitivity below the slider"] = ("\"GameSettings\": { \"Sensitivity\": -3 }", "sensitivity", Mended,
            game => Assert.Equal(2, Sensitivity(game))),
        ["a language the game does not have"] = ("\"GameSettings\": { \"Language\": \"xx-Klingon\" }", "xx-Klingon", Unknown, game =>
        {
            // The fallback has to reach both the localizer and the language setting on the shared
            // entity, or the two would disagree.
            Assert.Equal("en", game.Runtime.Localizer.Selected.Code);
            Assert.Equal("en", game.Get<SharedContextProvider>().Context.GameInfoEntity!.Language.Value);
        }),
        ["psyche that is not a number"] = ("\"Player\": { \"SaveTime\": 0, \"Psyche\": \"NaN\" }", "psyche", Mended,
            game => Assert.Equal(Psyche(game).MaxPsyche.Value, Psyche(game).Psyche.Value)),
    };

    /// <summary>
    /// The runner can list plain strings as separate cases, which it could not do with the
    /// delegates in Cases.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Numbers_the_game_never_writes_are_brought_within_its_limits_told_and_the_file_kept(string name)
    {
        var (records, logged, told, check) = Cases[name];
        using var game = GameDriver.NewGame();
        // With two dollar signs single braces are plain JSON and {{records}} is the hole, so a
        // case gives a bare member such as "Inventory": { ... } with no braces round it. The file
        // must be there before At, which starts the game.
        File.WriteAllText(Path.Combine(game.DataFolder, DataService.FileName), $$"""
            { "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "Base" }, {{records}} }
            """);

        game.At("Base");
        check(game);
        // Exactly one warning may name the value, so a mend logged twice fails just as one not
        // logged.
        Assert.Single(game.Log, Mentions(logged));
        if (told is not null) game.Until(() => game.Screen.Shows(told), 5, $"word of {name}");
        // The notice and the kept copy go together: a mended value leaves one copy of the file as
        // it was, while an item only moved to storage (told is null) leaves none.
        Assert.Equal(told is null ? 0 : 1, Directory.GetFiles(game.DataFolder, "save.json.unreadable-*").Length);

        // What was brought within the limits is saved so, and needs no word the next time.
        var seen = game.Save().Log.Count;
        game.Restart();
        check(game);
        // The log runs on across the restart and still holds the first warning, so the entries up
        // to the save are skipped.
        Assert.DoesNotContain(game.Log.Skip(seen), Mentions(logged));
        Assert.False(game.Wait(1).Screen.Shows("saved game"));
    }

    /// <summary>
    /// Case is ignored because the cases write words such as "psyche" in lower case, however the
    /// log spells them.
    /// </summary>
    private static Predicate<LogEntry> Mentions(string what) =>
        entry => entry.Kind == LogKind.Warning && entry.Text.Contains(what, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Builds the "PlayerInventory" member with one container. The tuple (Scrap, -1, -5, 0) becomes
    /// a cell with Index 0 that holds Resource.Scrap at durability -1 and quantity -5. Nothing is
    /// checked here, so impossible values reach the file as given.
    /// </summary>
    private static string Pockets(params (string Item, float Durability, int Quantity, int Index)[] cells) =>
        $$"""
        "PlayerInventory": [ { "Type": 1, "CellSettings": { "1": 4 }, "Cells": [ {{string.Join(", ", cells.Select(cell =>
            $$"""{ "Item": { "ItemId": "{{cell.Item}}", "Durability": {{Number(cell.Durability)}}, "Quantity": {{cell.Quantity}} }, "Index": {{cell.Index}} }"""))}} ] } ]
        """;

    // A number that is none is written as the reader takes it, in quotes.
    private static string Number(float value) => float.IsFinite(value)
        ? value.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : $"\"{value.ToString(System.Globalization.CultureInfo.InvariantCulture)}\"";

    /// <summary>
    /// Coins and energy have their limit here too, so the wallet cases expect the stack size from
    /// the game's data and not a number of their own.
    /// </summary>
    private static int StackSize(GameDriver game, string item) => game.Get<IItemsDatabase>().Get(new ItemId(item)).StackSize;

    /// <summary>
    /// Asking for CellId as well leaves out items that lie in no cell. Single throws if the item is
    /// missing or lies in two cells, which fails the case.
    /// </summary>
    private static ItemsEntity Carried(GameDriver game, string item) =>
        game.Get<ItemsContext>().GetGroup(ItemsMatcher.AllOf(ItemsMatcher.ItemId, ItemsMatcher.CellId))
            .Single(entity => entity.ItemId.Value.Value == item);

    /// <summary>
    /// Read from the presenter, so the checks see the value in use: 1e30 and 1e39 must give 20, and
    /// -3 must give 2. 1e39 is past the largest float, about 3.4e38.
    /// </summary>
    private static float Sensitivity(GameDriver game) => game.Get<RotationTouchpadPresenter>().Sensitivity.Value;

    private static CharacterEntity Psyche(GameDriver game) => game.Get<CharacterContext>().PlayerEntity!;
}
