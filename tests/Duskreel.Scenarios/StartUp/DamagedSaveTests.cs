/*
 * Starts the game on save files that are broken, odd or from another version, and checks what is
 * kept, what the player is told and which copy is put aside. Most tests take the same path: write
 * the text before Start, let PastTheFirstWindows bring up the notice, check the game and the copy,
 * then close the notice, save and restart to see that it does not come back. The save texts are
 * joined from fragments such as Home, Played and Pockets, which carry no outer braces. The Spoilt
 * table feeds two theories, which receive its keys and look the entries up themselves.
 */
using System.Text.RegularExpressions;

namespace Duskreel.Scenarios.StartUp;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Members without the outer braces, to be joined with others. The finished tutorials and the
    /// location let the game begin at the base.
    /// </summary>
    private const string Home = """
        "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "Base" }
        """;

    /// <summary>
    /// Pieces of the notices' English titles, one for each outcome. Lost means nothing of the file
    /// could be used, Damaged that some part was dropped, Mended that numbers were replaced by
    /// valid ones, and Cut that the text broke off after a readable beginning.
    /// </summary>
    private const string Lost = "The saved game could not be read";
    private const string Damaged = "The saved game was damaged";
    private const string Mended = "Numbers in the saved game were mended";
    private const string Cut = "The saved game was cut short";

    /// <summary>
    /// Each row holds a name for the failure message, the whole save text and the notice expected
    /// for it. Well-formed JSON with wrong types counts as Damaged. The truncated row stops inside
    /// an open object after complete values, so it is Cut, while a text that ends before its first
    /// value is complete gives Lost in the next test.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "empty", "", Lost },
        { "truncated", "{ " + Home + ", \"Inventory\": { \"Currency.Coins\": 4", Cut },
        { "garbage", "PK\u0003\u0004\u0000\u00ff\u00fe not a save at all", Lost },
        { "wrongly typed", "{ " + Home + ", \"Inventory\": \"plenty\", \"Player\": [1, 2], \"GameSettings\": { \"Sensitivity\": \"fast\" } }", Damaged },
        { "a wrong type deep inside", "{ " + Home + ", \"PlayerInventory\": [ { \"Type\": 1, \"CellSettings\": { \"1\": 4 }, \"Cells\": [ { \"Item\": { \"ItemId\": 7 }, \"Index\": \"first\" } ] } ] }", Damaged },
        { "a version in words", Versioned("\"banana\""), Damaged },
        { "a version of one number", Versioned("\"2\""), Damaged },
        { "an empty version", Versioned("\"\""), Damaged },
        { "a version of null", Versioned("null"), Damaged },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_the_player_is_told_what_was_lost_and_the_game_starts(string damage, string text, string notice)
    {
        using var game = GameDriver.NewGame();
        // The file has to be there before Start, which is when the game reads it.
        File.WriteAllText(SavePath(game), text);

        PastTheFirstWindows(game.Start(), notice, $"the {damage} save");
        Assert.True(game.IsPlaying);
        // Each sentence must appear with its own notice and with no other; for Cut both are
        // absent.
        Assert.Equal((notice == Lost, notice == Damaged),
            (game.Screen.Shows("so a new game was begun"), game.Screen.Shows("Part of it could not be read")));
        Assert.Contains(text, Directory.GetFiles(game.DataFolder, "save.json.unreadable-*").Select(File.ReadAllText));

        game.Click("Popup.PopupButton_0").Save().Restart();
        // Still one copy: the restart read the sound save just written and had nothing more to put
        // aside.
        Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"));
        Assert.False(game.Screen.Shows(notice));
    }

    [Fact]
    public void A_save_that_cannot_be_read_at_all_gives_way_to_the_one_before_it_and_the_player_is_told_so()
    {
        using var game = GameDriver.NewGame().At("Base");
        game.Get<IInventory>().Add(ItemId.Coins, 17);
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        // The second save turns the first into the previous one, so both hold the coins. Only the
        // newest is then spoilt, and the one before it can be checked for the same amount.
        game.Save().Save().Quit();
        File.WriteAllText(SavePath(game), "{ \"Inventory\": ");

        PastTheFirstWindows(game.Start(), Lost, "the save that cannot be read");
        Assert.True(game.Screen.Shows("the game went on from the save before it"));
        Assert.Equal(("Base", coins), (game.Location.Value, game.Get<IInventory>().Count(ItemId.Coins)));
        Assert.Equal("{ \"Inventory\": ", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));
    }

    // A player who has played before, has taken the day's gift and waits for the next unit of energy, so that nothing
    // fills the wallet while it is looked at.
    private const string Played = """
        "GameInfo": { "LastEnterInGame": 0, "LastVersion": "1.0" },
        "PlayerGlobal": { "NextTickEnergy": 4000000000000, "CurrentDailyReward": 0, "LastDailyReward": 0, "NextDailyReward": 4000000000000 }
        """;

    /// <summary>
    /// Well-formed JSON whose only oddity is its depth. It must stand above Spoilt: static fields
    /// are initialised in the order they are written, and below it this would still be null when
    /// the texts of that table are put together.
    /// </summary>
    private static readonly string Deep = new string('[', 100) + new string(']', 100);

    /// <summary>Saves with one part spoilt, what the player is to be told, and what is to be there after it.</summary>
    private static readonly Dictionary<string, (string Records, string? Notice, Action<GameDriver> Check)> Spoilt = new()
    {
        ["a fraction in one stack of cloth"] = (Pockets(cloth: "1.5", picklock: "1"), Mended,
            game => Assert.Equal((3, 1, 1, 1), Carried(game))),
        ["a word for the number of one stack"] = (Pockets(cloth: "\"lots\"", picklock: "1"), Damaged,
            game => Assert.Equal((3, 1, 0, 1), Carried(game))),
        ["a picklock of minus seven"] = (Pockets(cloth: "2", picklock: "-7"), Mended,
            game => Assert.Equal((3, 1, 2, 1), Carried(game))),
        ["a word for the coins"] = ("\"Inventory\": { \"Currency.Coins\": \"plenty\", \"Currency.Energy\": 7, \"Currency.Resurrection\": 2 }", Damaged,
            game => Assert.Equal((7, 2), (Count(game, "Currency.Energy"), Count(game, "Currency.Resurrection")))),
        ["coins and energy below none"] = ("\"Inventory\": { \"Currency.Coins\": -40, \"Currency.Energy\": -3, \"Currency.Resurrection\": 2 }", Mended,
            game => Assert.Equal((0, 0, 2), (Count(game, "Currency.Coins"), Count(game, "Currency.Energy"), Count(game, "Currency.Resurrection")))),
        ["coins past what a whole number holds"] = ("\"Inventory\": { \"Currency.Coins\": 99999999999 }", Mended,
            game => Assert.Equal(game.Get<IItemsDatabase>().Get(ItemId.Coins).StackSize, game.Get<IInventory>().Count(ItemId.Coins))),
        ["counts past either end of a whole number or below none, beside one that is sound"] = ("""
            "Statistics": { "Location.Enter.Mansion": { "Total": 3, "Count": 3, "Last": 1 },
                            "Item.Get.Resource.Scrap": { "Total": 5, "Count": 99999999999, "Last": 1 },
                            "Item.Get.Resource.Wire": { "Total": 5, "Count": -1e40, "Last": 1 },
                            "Item.Get.Resource.Cloth": { "Total": "NaN", "Count": -5, "Last": 2 } }
            """, Mended, game =>
        {
            // Each number is mended by itself: 99999999999 stops at int.MaxValue, -1e40 and -5
            // rise to 0, and "NaN" becomes 0. In the cloth entry the sound Last of 2 survives
            // beside two mended numbers, and the mansion's count of 3 is untouched.
            var statistics = game.Get<IStatistics>();
            Assert.Equal(
                (3, int.MaxValue, 0, new StatisticsEntry(0, 0, 2)),
                (statistics.GetEntry("Location.Enter.Mansion").Count, statistics.GetEntry("Item.Get.Resource.Scrap").Count,
                    statistics.GetEntry("Item.Get.Resource.Wire").Count, statistics.GetEntry("Item.Get.Resource.Cloth")));
        }),
        ["a time past what a long number holds"] = ("\"Player\": { \"SaveTime\": 1e30, \"Psyche\": 40 }", Mended,
            game => Assert.InRange(Psyche(game).Psyche.Value, 40, 60)),
        ["a psyche that is no number"] = ("\"Player\": { \"SaveTime\": 0, \"Psyche\": \"NaN\" }", Mended,
            game => Assert.Equal(Psyche(game).MaxPsyche.Value, Psyche(game).Psyche.Value)),
        ["a sensitivity without end, beside a sound setting"] = ("\"GameSettings\": { \"Sensitivity\": \"Infinity\", \"IsMusicMuted\": true }", Mended,
            game => Assert.Equal((20f, true), (game.Get<RotationTouchpadPresenter>().Sensitivity.Value, game.Shared.GameInfoEntity!.IsMusicMuted))),
        ["a record nested a hundred deep where the mail belongs"] = ($"\"Storage\": {Deep}, \"Inventory\": {{ \"Currency.Energy\": 7 }}", Damaged,
            game => Assert.Equal((7, 0), (Count(game, "Currency.Energy"), game.Get<IStorage>().Items.Count))),
        ["a language given twice in the settings, the later one spoilt"] = ("\"GameSettings\": { \"Language\": \"ru\", \"Sensitivity\": 3, \"Language\": 7 }", null,
            game => Assert.Equal(("ru", 3f), (game.Shared.GameInfoEntity!.Language.Value, game.Get<RotationTouchpadPresenter>().Sensitivity.Value))),
        ["a key nested a hundred deep under a name the game does not use"] = ($"\"Junk\": {{ \"Deeper\": {Deep} }}, \"Inventory\": {{ \"Currency.Energy\": 7 }}", null, game =>
        {
            // A name the game does not use is no damage. This check runs again after a save and
            // restart, so the nested record must also be written back. White space is dropped
            // before the search because Deep has none, while the saved file may be laid out over
            // several lines.
            Assert.Equal(("Base", 7), (game.Location.Value, Count(game, "Currency.Energy")));
            Assert.Contains(Deep, string.Concat(File.ReadAllText(SavePath(game)).Where(letter => !char.IsWhiteSpace(letter))));
        }),
    };

    /// <summary>
    /// Only the keys go to xUnit, so each case is listed under its readable name; the test fetches
    /// the text and the check from the table.
    /// </summary>
    public static TheoryData<string> SpoiltParts => [.. Spoilt.Keys];

    /// <summary>
    /// Runs each entry twice, before and after a save and restart. The second run shows that the
    /// mended state was really written and loads without a new notice.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpoiltParts))]
    public void One_spoilt_part_costs_that_part_alone_and_the_player_is_told_what_was_mended_or_lost(string what)
    {
        var (records, notice, check) = Spoilt[what];
        using var game = GameDriver.NewGame();
        var text = "{ " + Home + ", " + Played + ", " + records + " }";
        File.WriteAllText(SavePath(game), text);

        // With no notice expected there is nothing to wait for, so the game simply runs for a
        // while, and no copy may have been put aside.
        if (notice is null)
        {
            game.Start().Wait(2);
            Assert.Empty(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"));
        }
        else
        {
            PastTheFirstWindows(game.Start(), notice, what);
            Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));
            game.Click("Popup.PopupButton_0");
        }

        // The four titles above all contain these words, so one search rules out any of them.
        Assert.False(game.Wait(1).Screen.Shows("saved game"), "No notice but the one that is true.");
        check(game);

        game.Save().Restart();
        check(game);
        Assert.False(game.Wait(1).Screen.Shows("saved game"));
    }

    /// <summary>A spoilt part, the language, and what its notice calls it.</summary>
    public static TheoryData<string, string, string> Named => new()
    {
        { "a word for the number of one stack", "en", "went on without that part: what you carried." },
        { "a word for the number of one stack", "ru", "игра продолжилась без неё: то, что было при вас." },
        { "a picklock of minus seven", "en", "They lay in your “Picklock”." },
        { "a picklock of minus seven", "ru", "Они были здесь: ваш предмет «Отмычка»." },
        { "coins and energy below none", "en", "They lay in the coins in your purse; your “Energy”." },
        { "coins and energy below none", "ru", "Они были здесь: монеты в кошельке; ваш предмет «Энергия»." },
        { "a sensitivity without end, beside a sound setting", "en", "They lay in mouse sensitivity." },
        { "a sensitivity without end, beside a sound setting", "ru", "Они были здесь: чувствительность мыши." },
        { "a psyche that is no number", "en", "They lay in your nerve." },
        { "counts past either end of a whole number or below none, beside one that is sound", "ru", "Они были здесь: счёт ваших дел." },
        { "a record nested a hundred deep where the mail belongs", "en", "went on without that part: your mail." },
    };

    [Theory]
    [MemberData(nameof(Named))]
    public void A_notice_names_each_part_as_the_player_knows_it_in_either_language(string what, string language, string named)
    {
        using var game = GameDriver.NewGame().WithLanguage(language);
        File.WriteAllText(SavePath(game), "{ " + Home + ", " + Played + ", " + Spoilt[what].Records + " }");

        PastTheFirstWindows(game.Start(), named, what);
        // Looks for names from the save's own records as whole words. A full stop ends a word, so
        // an identifier such as "Tool.Picklock" or "Currency.Coins" would be caught as well.
        Assert.DoesNotContain(game.Screen.Texts, text => Regex.IsMatch(text, @"\b(Inventory|GameSettings|Player|Storage|Statistics|Tool|Currency)\b"));
    }

    [Fact]
    public void A_value_nested_deep_inside_the_settings_costs_that_value_alone_and_the_notice_names_it()
    {
        using var game = GameDriver.NewGame();
        // The nested value sits between sound settings, so the test shows that those before it and
        // the language after it are both kept.
        File.WriteAllText(SavePath(game), "{ " + Home + ", " + Played + """
            , "GameSettings": { "IsMusicMuted": true, "Sensitivity": 3, "Later": { "Deeper":
            """ + Deep + """
            }, "Language": "ru" } }
            """);

        // The notice is in the language the settings chose, which is then kept too.
        PastTheFirstWindows(game.Start(), "Сохранение повреждено", "the settings spoilt deep inside");
        Assert.True(game.Screen.Shows("игра продолжилась без неё: ваши настройки."));
        game.Click("Popup.PopupButton_0").Save().Restart();
        Assert.False(game.Wait(1).Screen.Shows("Сохранение"));
        Assert.Equal(
            (true, 3f, "ru"),
            (game.Shared.GameInfoEntity!.IsMusicMuted, game.Get<RotationTouchpadPresenter>().Sensitivity.Value, game.Shared.GameInfoEntity.Language.Value));
    }

    /// <summary>Wire in the pockets, cloth in the satchel on the back, and the picklock in a quick slot.</summary>
    private static string Pockets(string cloth, string picklock) => $$"""
        "PlayerInventory": [
          { "Type": 1, "CellSettings": { "1": 4 }, "Cells": [ { "Index": 0, "Item": { "ItemId": "Resource.Wire", "Durability": -1, "Quantity": 3 } } ] },
          { "Type": 4, "CellSettings": { "1": 1 }, "Cells": [ { "Index": 0, "Item": { "ItemId": "Backpack.Satchel", "Durability": -1, "Quantity": 1,
            "ContainerSave": { "Type": 5, "CellSettings": { "1": 4 },
              "Cells": [ { "Index": 0, "Item": { "ItemId": "Resource.Cloth", "Durability": -1, "Quantity": {{cloth}} } } ] } } } ] },
          { "Type": 3, "CellSettings": { "1": 4 }, "Cells": [ { "Index": 0, "Item": { "ItemId": "Tool.Picklock", "Durability": 1, "Quantity": {{picklock}} } } ] } ]
        """;

    /// <summary>
    /// Cloth lies inside the satchel and the picklock in a quick slot, so this also shows that
    /// nested and separate containers were read. With 2 cloth and 1 picklock in Pockets the result
    /// is (3, 1, 2, 1).
    /// </summary>
    private static (int Wire, int Satchel, int Cloth, int Picklock) Carried(GameDriver game) =>
        (game.Carried("Resource.Wire"), Worn(game, "Backpack.Satchel"), game.Carried("Resource.Cloth"), game.Carried("Tool.Picklock"));

    /// <summary>
    /// Counts item entities that have a cell, not the quantities in them.
    /// </summary>
    private static int Worn(GameDriver game, string item) =>
        game.Get<ItemsContext>().GetGroup(ItemsMatcher.AllOf(ItemsMatcher.ItemId, ItemsMatcher.CellId))
            .Count(entity => entity.ItemId.Value.Value == item);

    private static int Count(GameDriver game, string item) => game.Get<IInventory>().Count(new ItemId(item));

    /// <summary>
    /// Returns the whole character entity, not the number, so that callers can compare its present
    /// nerve with its maximum.
    /// </summary>
    private static CharacterEntity Psyche(GameDriver game) => game.Get<CharacterContext>().PlayerEntity!;

    /// <summary>
    /// The save has one quest finished and another under way. If the unreadable version were
    /// treated as the oldest, the repairs for that age would start quests again and the list at the
    /// end would hold more than the one.
    /// </summary>
    [Fact]
    public void A_damaged_version_is_not_taken_for_the_oldest_whose_repairs_would_start_the_quests_again()
    {
        using var game = GameDriver.NewGame();
        const string quests = """
            , "PlayerGlobal": {}, "Quests": { "CompletedQuests": [ "Quest.ForeignTerritory" ],
                          "Quests": [ { "Id": "Quest.UshersTorch", "HasNotice": false, "IsMapMarked": false, "Conditions": [] } ] }
            """;
        // Takes the closing brace off the finished object, so that more members can follow, and
        // puts one back at the end.
        File.WriteAllText(SavePath(game), Versioned("\"banana\"")[..^1] + quests + "}");

        PastTheFirstWindows(game.Start(), Damaged, "the save of a damaged version");
        // Gives the game some frames in which a wrongly started quest would show up.
        game.Frames(10);
        var context = game.Get<QuestContextProvider>().Context;
        Assert.Equal(["Quest.UshersTorch"], context.GetGroup(QuestMatcher.QuestId).Select(quest => quest.QuestId.Value.Value));
    }

    [Fact]
    public void Things_the_game_no_longer_knows_are_passed_over_and_the_file_that_had_them_is_kept()
    {
        using var game = GameDriver.NewGame();
        // An unknown currency, thing and tutorial each stand beside known ones. The picklock
        // shares its container with the unknown thing and has the far index 9, yet it must be
        // kept.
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
        // The list must match exactly: the unknown thing is gone from the saved containers and the
        // picklock is the only one left.
        Assert.Equal(["Tool.Picklock"], game.Saved<List<ContainerSave>>(SaveKeys.PlayerInventory)!
            .SelectMany(container => container.Cells).Select(cell => cell.Item.ItemId.Value));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.unreadable-*"))));

        game.Click("Popup.PopupButton_0").Save().Restart();
        // The coins are compared with the amount read before the save, since the day's gift may
        // have added to the 4 in the file.
        Assert.Equal(("Base", coins), (game.Location.Value, game.Get<IInventory>().Count(ItemId.Coins)));
        Assert.False(game.Screen.Shows("Some of your things are unknown here"));
    }

    [Fact]
    public void A_save_from_a_newer_version_is_played_and_kept_as_it_was_before_anything_is_written_over_it()
    {
        using var game = GameDriver.NewGame();
        // The version 7.2 makes this a newer save, and "Composure" stands in for a field this game
        // does not know.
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
        // The version is part of the copy's name, and the text in it is unchanged.
        Assert.Equal(("save.json.newer-7.2", text), (Path.GetFileName(kept), File.ReadAllText(kept)));

        // Two saves replace the previous save too, which held the newer one for a while.
        game.Click("Popup.PopupButton_0").Save().Save().Restart();
        // An unknown field inside a known record is not written back, unlike an unknown record at
        // the top level, which the Junk entry shows is kept. After the two saves only the copy
        // still has it.
        Assert.DoesNotContain("Composure", File.ReadAllText(SavePath(game)));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "save.json.newer-*"))));
        Assert.False(game.Wait(1).Screen.Shows("Saved by a newer version"));
    }

    [Fact]
    public void A_place_named_by_megabytes_of_text_with_a_nul_in_it_costs_the_log_one_short_line_and_the_player_goes_home()
    {
        using var game = GameDriver.NewGame();
        // The name has 5,000,008 characters: 7 for the word, 1 for the NUL and 5,000,000 more.
        // JSON does not allow a bare NUL in a string, so it goes into the file as an escape.
        var name = "Mansion\0" + new string('x', 5_000_000);
        File.WriteAllText(SavePath(game), $$"""
            { "CompletedTutorials": [ "MansionTutorial", "BaseTutorial" ], "SceneGlobal": { "CurrentLocation": "{{name.Replace("\0", "\\u0000")}}" } }
            """);

        game.Start();
        Assert.Equal("Base", game.Location.Value);
        // The log shows the first 2,000 characters and counts the rest: 5,000,008 - 2,000 =
        // 4,998,008. The NUL is written as a backslash and a zero.
        var line = Assert.Single(game.Log, entry => entry.Text.StartsWith("There is no location", StringComparison.Ordinal)).Text;
        Assert.StartsWith(@"There is no location 'Mansion\0xxx", line);
        Assert.EndsWith("(4,998,008 more characters)'; going to the base instead.", line);
        // Adds up all entries with their stacks, so the long name cannot have slipped into the log
        // by another line either.
        Assert.InRange(game.Log.Sum(entry => entry.Text.Length + entry.Stack.Length), 1, 100_000);
    }

    /// <summary>
    /// The notice must outlast a key press that was not meant for it, yet still close on a fresh
    /// one. Both cases end in the same last step: Space is up, some time has passed, and one press
    /// closes the notice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Space_tapped_through_the_opening_or_held_from_before_leaves_the_damaged_save_notice_to_be_read(bool isHeld)
    {
        using var game = GameDriver.NewGame();
        File.WriteAllText(SavePath(game), "{ \"Inventory\": \"plenty\" }");
        game.Start();
        if (isHeld)
        {
            // Held down from the opening on, and kept down a while once the notice shows.
            game.Runtime.Input.Press(Key.Space);
            PastTheFirstWindows(game, Damaged, "the damaged save");
            game.Wait(1);
            game.Runtime.Input.Release(Key.Space);
            Assert.True(game.Frames().Screen.Shows(Damaged), "A key held from before closed the notice.");
        }
        else
        {
            // The taps that skip the opening pages go on a moment into the notice, as a player's do.
            game.Until(() => game.Press(Key.Space).Screen.Shows(Damaged), 60, "the notice, tapping Space");
            // These six taps follow directly on the notice appearing, with no wait between them,
            // and none may close it.
            for (var tap = 0; tap < 6; tap++)
                Assert.True(game.Press(Key.Space).Screen.Shows(Damaged), $"Tap {tap} closed the notice unread.");
            game.Wait(0.2f);
        }

        Assert.False(game.Press(Key.Space).Screen.Shows(Damaged), "A press once the notice is read closes it.");
    }

    /// <summary>
    /// The version is pasted in as raw JSON, so the caller brings the quotes: "\"2\"" gives a
    /// string, "null" a real null.
    /// </summary>
    private static string Versioned(string version) =>
        "{ " + Home + ", \"GameInfo\": { \"LastEnterInGame\": 0, \"LastVersion\": " + version + " } }";

    internal static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, DataService.FileName);

    /// <summary>Puts away whatever greets the player first, the opening pages, the day's gift or an offer, until the notice shows.</summary>
    internal static void PastTheFirstWindows(GameDriver game, string notice, string what)
    {
        // The game must have been started. The notice can be any text shown on the screen, so one
        // caller passes a phrase from its body and not the title.
        var ui = game.Get<UiContext>();
        game.Until(() =>
        {
            // Escape is held back while the HUD or a popup is in front. The notice is itself a
            // popup, and pressing on could close it before the text is looked for.
            if (!ui.IsCurrent(EWindowName.Hud) && !ui.IsCurrent(EWindowName.Popup)) game.Press(Key.Escape);
            return game.Screen.Shows(notice);
        }, 10, $"word of {what}");
    }
}
