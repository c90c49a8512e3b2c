/*
 * Works the cheats panel by its buttons in a running game and checks what they do to the player,
 * the wallet, the items, the buffs and the drawn texts. Each test builds its own game and calls
 * WithCheats before At, because the panel is installed along with the location. PressCheat opens
 * the panel and the page itself, so presses on different pages can be chained. Buttons are found
 * by entry name, while Drawn returns the words shown on the page that is open.
 */
using Ui.Cheats;

namespace Duskreel.Scenarios.Cheats;

public sealed class EveryCheatTests
{
    // Pressed on their own: they end the life or the location that the other buttons act in.
    private static readonly string[] Last = ["Cheats.Player.Die", "Cheats.Tutorial.Mansion", "Cheats.Tutorial.Base"];

    [Theory]
    [InlineData("Base", "Default")]
    [InlineData("Mansion", "Quest1")]
    public void Every_page_opens_and_every_button_can_be_pressed(string location, string preset)
    {
        using var game = GameDriver.NewGame().WithCheats().At(location, preset).OpenCheats();
        var model = game.Get<CheatsModel>();
        // The first three pages are sorted before the comparison, so their order among themselves
        // is free, but ScriptEvents has to be the very last page.
        Assert.Equal(["Player", "Splash", "Window"], model.Cheats.Keys.Take(3).Order());
        Assert.Equal("ScriptEvents", model.Cheats.Keys.Last());

        // The buttons of the Locations page travel, which would take away the location this loop
        // works in, so that page is only opened and read after the loop.
        foreach (var (name, page) in model.Cheats.Where(page => page.Key != "Locations"))
        {
            game.OpenPage(name);
            // Drawn joins headers, buttons and texts, so an entry that is drawn as none of the
            // three makes the counts differ.
            Assert.Equal(page.Objects.Count, game.Drawn().Count);
            // The names are copied to a list first, so a press that changes the page's callbacks
            // cannot break the enumeration.
            foreach (var button in page.ButtonCallbacks.Keys.Except(Last).ToList())
                game.PressCheat(name, button);
        }

        game.OpenPage("Locations");
        Assert.Contains($"{location}_{preset}", game.Drawn());
        // The loft leaves the player a last point of psyche: nobody dies there.
        var player = game.Get<CharacterContext>().PlayerEntity!;
        game.PressCheat("Player", "Cheats.Player.Die")
            .Until(() => player.IsDead || player.Psyche.Value <= 1);
        // The wait above accepts either ending. This decides which one is right: dead in the
        // Mansion, alive in the Base.
        Assert.Equal(location != "Base", player.IsDead);
    }

    [Fact]
    public void The_player_page_changes_the_player_and_the_wallet()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        var wallet = game.Get<IInventory>();
        // Emptying both first makes the later counts exact: 0 + 25 energy and 0 + 1000 coins.
        game.PressCheat("Player", "Cheats.Player.NoEnergy").PressCheat("Player", "Cheats.Player.NoCoins");
        Assert.Equal((0, 0), (wallet.Count(ItemId.Energy), wallet.Count(ItemId.Coins)));

        game.PressCheat("Player", "Cheats.Player.Energy").PressCheat("Player", "Cheats.Player.Coins");
        Assert.Equal((25, 1000), (wallet.Count(ItemId.Energy), wallet.Count(ItemId.Coins)));

        var player = game.Get<CharacterContext>().PlayerEntity!;
        game.PressCheat("Player", "Cheats.Player.Psyche").PressCheat("Player", "Cheats.Player.Damage").Frames(3);
        Assert.Equal(1_000_000, player.MaxPsyche.Value);
        // The upper bound is 5 below the new maximum, so a Damage press that took nothing from a
        // full psyche would fail here.
        Assert.InRange(player.Psyche.Value, 900_000, 999_995);

        game.PressCheat("Player", "Cheats.Player.Stealth").Frames(3);
        Assert.NotNull(player.FindBuff(PlayerCheats.Stealth));
    }

    [Fact]
    public void Items_come_in_the_chosen_quantity_and_the_storage_takes_one_at_each_press()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base").OpenCheats();
        var items = game.Get<CheatsModel>().Cheats["Items"];
        var remedy = items.ButtonCallbacks.Keys.First(name => name.StartsWith("Resource.Scrap", StringComparison.Ordinal));
        Assert.Contains('\n', remedy);
        // The entry's name has more than one line, and the item's id is the part before the first
        // line break. The whole name is needed to press the button, the id to count what is
        // carried.
        var id = remedy[..remedy.IndexOf('\n')];

        var before = game.Carried(id);
        // The quantity stays chosen for the next press, so one press on the item brings 5.
        game.PressCheat("Items", "QuantityButton5").PressCheat("Items", remedy);
        Assert.Equal(before + 5, game.Carried(id));

        var storage = game.Get<IStorage>();
        var stored = storage.Items.Count;
        // Storage entries are named by the bare id. The quantity of 5 chosen on the Items page has
        // no effect here: two presses store two items.
        game.PressCheat("Storage", id).PressCheat("Storage", id);
        Assert.Equal(stored + 2, storage.Items.Count);
        game.OpenPage("Storage");
        // This compares whole texts, so it fails only on an entry that reads exactly "Currency".
        Assert.DoesNotContain("Currency", game.Drawn());
    }

    [Fact]
    public void A_lasting_buff_is_switched_on_off_and_on_again()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        var player = game.Get<CharacterContext>().PlayerEntity!;
        game.PressCheat("Buffs", "CheatQuietness").Frames(3);
        var first = player.FindBuff(PlayerCheats.Quietness)!;
        game.PressCheat("Buffs", "CheatQuietness").Frames(3);
        Assert.True(first.IsDisable);
        game.PressCheat("Buffs", "CheatQuietness").Frames(3);
        // The third press has to bring another buff with the same id. The first one, disabled by
        // the second press, is excluded by comparing the objects.
        Assert.Contains(player.Buffs.Values, buff => buff.Id == PlayerCheats.Quietness && buff != first);
    }

    [Fact]
    public void The_toggle_and_the_analytics_log_show_new_texts_in_their_old_places()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        game.PressCheat("Analytics", "Cheats.Analytics.Test").OpenPage("Analytics");
        Assert.Contains(game.Drawn(), text => text.Contains("Test") && text.Contains(AnalyticsCheats.Separator));

        game.PressCheat("Structures", "EnableStructureHudButtons");
        // The entry is still pressed by its name, but its drawn words have changed, and it must
        // still be the first button of the page.
        Assert.Equal("Hide the HUD buttons (step through structures)", game.Presenter().SubButtons.Value[0].String.Value);
        game.Get<IWindowOpener>().RootWindow();
        game.Frames(3);
        Assert.True(game.Element("CheatsHud.NextButton").IsVisible);
    }

    [Fact]
    public void The_panel_speaks_both_languages()
    {
        using var game = GameDriver.NewGame().WithCheats().At("Base");
        // The language press leaves its own page open, so the Player page has to be opened before
        // its texts can be among the drawn ones.
        game.PressCheat("Языки", "Русский").OpenPage("Player");
        Assert.Contains("Получить 1000 монет", game.Drawn());
        Assert.Empty(game.Screen.CutOffTexts());
        game.PressCheat("Языки", "English").OpenPage("Player");
        Assert.Contains("Get 1000 coins", game.Drawn());
        Assert.Empty(game.Screen.CutOffTexts());
    }
}
