namespace Duskreel.Scenarios.Tutorial;

/// <summary>The lesson at the darkroom bench: what the bench makes while it runs, and what its line says.</summary>
public sealed class BenchLessonTests
{
    private const string Cell = "Station.Default_0";

    [Fact]
    public void Until_the_salts_are_taken_the_bench_makes_nothing_else_by_any_key_or_click_and_its_button_says_so()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.Recipe");
        game.Until(() => Line(game) == texts.Find("Tutorial.Base.Recipe"), what: "the line at the list");

        foreach (var recipe in new[] { "Tea", "Coffee", "Tonic" })
        {
            game.Click($"Station.StationBlueprint.Recipe.{recipe}").Wait(0.3f);
            Assert.True(game.Screen.Shows(texts.Find("Tutorial.Base.SaltsFirst")), $"the button with {recipe} chosen");
            foreach (var make in new Action[] { () => game.Press(Key.E), () => game.Press(Key.Space), () => game.Press(Key.Enter), () => game.Click("Station.CraftButton") })
            {
                make();
                game.Wait(0.3f);
                Assert.Equal(0, Crafts(game));
                Assert.Equal(texts.Find("Tutorial.Base.Recipe"), Line(game));
            }
        }

        // Chosen and begun, the salts fill the place; another recipe chosen meanwhile sends the line back to the list.
        game.Click("Station.StationBlueprint.Recipe.Salts").Until(() => Line(game) == texts.Find("Tutorial.Base.Brew"), what: "the line to make");
        game.Click("Station.StationBlueprint.Recipe.Tea").Until(() => Line(game) == texts.Find("Tutorial.Base.Recipe"), what: "the line back at the list");
        game.Click("Station.StationBlueprint.Recipe.Salts").Press(Key.Space).Until(() => Line(game) == texts.Find("Tutorial.Base.Hurry"), what: "the line to hurry");
        Assert.Equal(1, Crafts(game));

        // Once they are in the bag, the bench makes what the player likes.
        evening.PlayTo("Base.CloseBench");
        game.Click("Station.StationBlueprint.Recipe.Tea").Wait(0.3f);
        Assert.False(game.Screen.Shows(texts.Find("Tutorial.Base.SaltsFirst")));
    }

    // The bench closed and opened again, with the salts brewing, ready, and in the bag, and another recipe chosen there:
    // closed, the line says where the salts are; opened, it lists every recipe.
    [Fact]
    public void Opened_again_at_any_stage_of_the_salts_the_bench_lesson_says_what_is_left_and_goes_on_to_the_end()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        var seen = new List<string>();

        void Reopen(string choose, string then, string closed = "Tutorial.Base.ToBench")
        {
            game.Click($"Station.StationBlueprint.Recipe.{choose}").Press(Key.Escape)
                .Until(() => Line(game) == texts.Find(closed), what: "the line to the bench");
            game.WalkTo(FirstEvening.Darkroom).Interact().Until(() => game.IsOpen(EWindowName.Station), what: "the bench").Wait(0.5f);
            Assert.Equal(texts.Find(then), Line(game));
            Assert.Null(BenchList.Fault(game));
            seen.Add(then);
        }

        evening.PlayTo("Base.Hurry");
        Reopen("Tea", "Tutorial.Base.Hurry", "Tutorial.Base.Brewing");
        game.Click(Cell).Until(() => game.IsOpen(EWindowName.Popup), what: "the hurry dialog").Wait(0.3f).Click("Popup.PopupButton_0")
            .Until(() => Line(game) == texts.Find("Tutorial.Base.Take"), what: "the line to take");
        Reopen("Tonic", "Tutorial.Base.Take", "Tutorial.Base.Return");
        game.Click(Cell).Until(() => Line(game) == texts.Find("Tutorial.Base.OpenBag"), what: "the line to close the bench");
        Assert.Equal(1, game.Carried("Consumable.Salts"));

        game.Press(Key.Escape).Until(() => Line(game) == texts.Find("Tutorial.Base.ToBag"), what: "the line to the bag");
        game.WalkTo(FirstEvening.Darkroom).Interact().Until(() => game.IsOpen(EWindowName.Station), what: "the bench").Wait(0.5f);
        Assert.Equal(texts.Find("Tutorial.Base.OpenBag"), Line(game));

        evening.PlayThrough();
        Assert.Equal(["Tutorial.Base.Hurry", "Tutorial.Base.Take"], seen);
        Assert.Contains("BaseTutorial", game.Get<TutorialContext>().CompletedTutorials.Value);
    }

    // Home with pockets filled at the box office, a player who stores one thing is still asked to store all, until the
    // chemicals and glass that come next fit in the pockets; else the glass went to the mail and the bench lacked it.
    [Fact]
    public void A_player_home_with_full_pockets_stores_enough_for_the_gift_to_reach_the_pockets_and_makes_the_salts()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.Chest");

        game.Press(Key.B).Until(() => game.IsOpen(EWindowName.Shop), what: "the shop").Wait(0.5f);
        game.Click("Shop.Coins").Wait(0.4f).Click("Shop.Product.Shop.Coins.Chest").Frames(3);
        game.Click("Shop.Items").Wait(0.4f);
        var pockets = game.Get<IPlayerInventory>();
        for (var bought = 0; bought < 40 && pockets.IsEnoughSpace(new ItemId("Tool.Picklock"), 1); bought++)
            game.Click("Shop.Product.Shop.Picklock").Frames(3);
        Assert.False(pockets.IsEnoughSpace(new ItemId("Tool.Picklock"), 1), "the pockets filled");
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");

        evening.PlayTo("Base.Store");
        game.Until(() => Line(game) == texts.Find("Tutorial.Base.Store"), what: "the line to store all");
        var picklocks = game.Carried("Tool.Picklock");
        game.DragCell(game.Cells("Chest.InventoryCellsContainer").Showing("Tool.Picklock"), game.Cells("Chest.ChestCellsContainer")[0]).Wait(0.5f);
        Assert.Equal(picklocks - 1, game.Carried("Tool.Picklock"));
        Assert.Equal(texts.Find("Tutorial.Base.Store"), Line(game));

        game.Click("Chest.PutAllButton").Until(() => Line(game) == texts.Find("Tutorial.Base.Bench"), what: "the line to the bench");
        Assert.Equal((1, 1), (game.Carried("Resource.Chemicals"), game.Carried("Resource.Glass")));
        Assert.DoesNotContain(game.Get<IStorage>().Items, parcel => parcel.Id.Value is "Resource.Chemicals" or "Resource.Glass");

        evening.PlayThrough();
        Assert.Contains("BaseTutorial", game.Get<TutorialContext>().CompletedTutorials.Value);
    }

    // The loft has a trunk besides the chest: what is stored in it is stored, and the lesson goes on, also when more is
    // carried than the trunk holds.
    [Fact]
    public void Stored_in_the_trunk_rather_than_the_chest_the_things_count_as_stored()
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.Store");
        game.Until(() => game.IsOpen(EWindowName.Chest), what: "the chest").Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        game.Give("Tool.Crowbar", 13);

        game.WalkTo("Plan.Base.Trunk").Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the trunk");
        game.Until(() => Line(game) == texts.Find("Tutorial.Base.Store"), what: "the line to store all");
        game.Click("Chest.PutAllButton").Until(() => evening.Step != "Base.Store", what: "the lesson to go on");
        evening.PlayThrough();
        Assert.Contains("BaseTutorial", game.Get<TutorialContext>().CompletedTutorials.Value);
    }

    // Put away in the chest or the green trunk before they are drunk, the salts are asked for from the one that holds them,
    // which is outlined, and drunk once back in the bag.
    [Theory]
    [InlineData("Plan.Base.Chest", "Tutorial.Base.Fetch.Chest")]
    [InlineData("Plan.Base.Trunk", "Tutorial.Base.Fetch.Trunk")]
    public void Salts_stored_before_they_are_drunk_are_fetched_from_where_they_lie_and_drunk(string holder, string line)
    {
        using var game = GameDriver.NewGame().Start();
        var texts = game.Runtime.Localizer;
        var evening = new FirstEvening(game);
        evening.PlayTo("Base.OpenBag");

        game.WalkTo(holder).Interact().Until(() => game.IsOpen(EWindowName.Chest), what: "the chest");
        game.DragCell(game.Cells("Chest.InventoryCellsContainer").Showing("Consumable.Salts"), game.Cells("Chest.ChestCellsContainer").Last(cell => cell.IsEmpty));
        Assert.Equal(0, game.Carried("Consumable.Salts"));
        game.Until(() => Line(game) == texts.Find(line), what: "the line to fetch the salts");
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.PlayerInventory), what: "the bag").Wait(0.5f);
        Assert.Equal(texts.Find(line), Line(game));
        Assert.True(game.Structure(holder).IsHighlighted, $"{holder} outlined");
        game.Press(Key.Tab).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");

        evening.PlayThrough();
        Assert.True(game.Get<CharacterContext>().PlayerEntity!.Psyche.Value > 50, "the salts drunk");
        Assert.Contains("BaseTutorial", game.Get<TutorialContext>().CompletedTutorials.Value);
    }

    private static string Line(GameDriver game) => LessonLineTests.LineText(game);

    private static int Crafts(GameDriver game) => game.Get<BlueprintContext>().GetGroup(BlueprintMatcher.State).Count;
}
