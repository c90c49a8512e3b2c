using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Progression;

public sealed class MapTests
{
    private const string MapFixture = "Plan.Base.Map";

    [Fact]
    public void The_player_takes_the_tram_to_the_mansion_and_goes_home_by_its_exit()
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        var energy = game.Energy();

        OpenMap(game);
        Assert.False(game.Element("Map.LocationInfoContainer").IsVisible);
        Assert.True(game.Element("Map.OldHouse").MapElement.Value.Locked);

        game.Click("Map.Mansion").Frames(3);
        if (Environment.GetEnvironmentVariable("MAP_SHOTS") is { } folder) game.Screen.Save(Path.Combine(folder, "map.png"));
        Assert.True(game.Element("Map.LocationInfoContainer").IsVisible);
        Assert.Equal("-5", game.Element("Map.EnterButton").String.Value);
        Assert.Equal(5, game.Get<MapPresenter>().LocationItems.Value.Count(icon => icon.IsVisible));

        // The curtain takes a while to come down: pressing again in the meantime must not pay twice.
        game.Click("Map.EnterButton").Press(Key.Enter).UntilAt("Mansion");
        // Energy below the top starts coming back at once, one unit at a time.
        Assert.InRange(game.Energy(), energy - 5, energy - 4);
        Assert.Equal(
            ["locations {map:{scene.selected:Mansion}}", "locations {map:{on.spot:Mansion}}"],
            game.AnalyticsEvents().Where(line => line.StartsWith("locations {map:")));

        var finished = game.Counted("Location.Finished");
        game.WalkTo("Plan.Mansion.Exit").Until(() => game.Screen.Shows("Go home?"), what: "the leave dialog");
        game.Click("Popup.PopupButton_1");
        if (game.CanClick("Popup.PopupButton_1")) game.Click("Popup.PopupButton_1");
        game.UntilAt("Base");
        Assert.Equal(finished + 1, game.Counted("Location.Finished"));
        Assert.Equal(1, game.Counted("Location.Finished.Mansion"));
    }

    // What may be found in a house is shown, not offered: as a button it would click and do nothing.
    [Fact]
    public void The_things_to_be_found_in_a_house_are_pictures_and_no_buttons()
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        OpenMap(game).Click("Map.Mansion").Frames(3);
        var shown = game.Get<MapPresenter>().LocationItems.Value.Where(icon => icon.IsShown()).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, icon => Assert.Contains(icon.IconId.Value, game.Screen.Pictures));
        Assert.All(shown, icon => Assert.False(game.CanClick(icon.Name.Value)));
    }

    /// <summary>A trip is paid and made, or neither: killed at any moment after the press, he restarts with both or none.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(80)]
    [InlineData(150)]
    [InlineData(int.MaxValue)]
    public void Killed_on_the_way_to_the_mansion_he_wakes_where_his_fare_says(int frames)
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        var wallet = game.Get<IInventory>();
        wallet.Remove(ItemId.Energy, wallet.Count(ItemId.Energy) - 30);

        OpenMap(game).Click("Map.Mansion").Frames(3).Click("Map.EnterButton");
        if (frames == int.MaxValue) game.UntilAt("Mansion").Wait(1);
        else game.Frames(frames);
        var arrived = game.IsPlaying && game.Location == "Mansion";
        game.Kill().Start();

        // A unit of energy may come back meanwhile.
        var (place, energy) = (game.Location.ToString(), game.Energy());
        Assert.True(arrived ? place == "Mansion" && energy is 25 or 26 : place == "Base" ? energy is 30 or 31 : energy is 25 or 26,
            $"killed {frames} frames after the press{(arrived ? ", in the mansion" : "")}, he woke at {place} with {energy} energy");
        Assert.True(arrived || frames != int.MaxValue);
    }

    [Fact]
    public void Too_little_energy_opens_the_offer_and_coins_pay_for_the_trip()
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        var wallet = game.Get<IInventory>();
        wallet.Remove(ItemId.Energy, wallet.Count(ItemId.Energy) - 3);
        wallet.Add(ItemId.Coins, 60 - wallet.Count(ItemId.Coins));

        OpenMap(game).Click("Map.Mansion").Frames(3);
        Assert.False(game.Element("Map.EnterButton").Bool.Value);
        game.Click("Map.EnterButton").Until(() => game.Screen.Shows("Not enough energy"), what: "the energy offer");
        if (Environment.GetEnvironmentVariable("MAP_SHOTS") is { } folder) game.Wait(0.6f).Screen.Save(Path.Combine(folder, "energy.png"));

        var before = game.Energy();
        game.Click("Popup.PopupButton_1").Until(() => game.IsOpen(EWindowName.Map), what: "the map again");
        Assert.Equal(before + 25, game.Energy());
        Assert.Equal(10, wallet.Count(ItemId.Coins));
        Assert.True(game.Element("Map.EnterButton").Bool.Value);
        Assert.Equal($"{before + 25}", game.Element("MapCurrency.EnergyCount").String.Value);

        game.Click("Map.EnterButton").UntilAt("Mansion");
        Assert.Equal(before + 20, game.Energy());
    }

    [Fact]
    public void Tram_tickets_in_the_pockets_are_offered_before_an_ad()
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        var wallet = game.Get<IInventory>();
        wallet.Remove(ItemId.Energy, wallet.Count(ItemId.Energy) - 2);
        game.Give("Consumable.EnergyBoost");

        OpenMap(game).Click("Map.Mansion").Click("Map.EnterButton").Wait(0.5f);
        Assert.True(game.Screen.Shows("Use"));
        var before = game.Energy();
        game.Click("Popup.PopupButton_0").Until(() => game.IsOpen(EWindowName.Map), what: "the map again");
        Assert.Equal((before + 15, 0), (game.Energy(), game.Carried("Consumable.EnergyBoost")));
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1024, 576)]
    public void Every_house_reads_in_full(string language, int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        game.Runtime.Localizer.Select(language);
        game.Screen.Resize(width, height);
        OpenMap(game);
        if (Environment.GetEnvironmentVariable("MAP_SHOTS") is { } shots) game.Screen.Save(Path.Combine(shots, $"open-{language}-{width}.png"));

        foreach (var house in new[] { "Mansion", "OldHouse", "Hotel" })
        {
            game.Click($"Map.{house}").Wait(0.3f);
            if (Environment.GetEnvironmentVariable("MAP_SHOTS") is { } folder)
                game.Screen.Save(Path.Combine(folder, $"{house}-{language}-{width}.png"));
            Assert.Empty(game.Screen.CutOffTexts());
            Assert.DoesNotContain(game.Screen.Texts, text => text.Contains(".Name", StringComparison.Ordinal));
        }

        Assert.False(game.Element("Map.EnterButton").IsVisible);
        Assert.True(game.Element("Map.NeedQuestLabel").IsVisible);
    }

    // With no lesson over it, the map's card has as much room above it as below, on a wide screen and a tall one; the
    // energy, coins and nerve stand within its frame, where it is drawn as it is and where it is fitted.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 576)]
    [InlineData(2560, 1440)]
    [InlineData(900, 1200)]
    public void The_map_s_card_sits_in_the_middle_of_the_screen(int width, int height)
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        game.Screen.Resize(width, height);
        OpenMap(game);
        game.Runtime.Canvases.RebuildLayouts();
        var card = game.Element("Map.CloseButton").RectTransform.Value.Object.Parent!.Require<UiRect>().ScreenBounds;
        // Where the energy and coins stand over the card's top rather than on it, its room begins below them.
        var top = game.Get<WindowFit>().Shown.SelectMany(window => window.Bars).SelectMany(bar => bar.Children)
            .Where(row => row.IsActiveInHierarchy && row.Get<UiRect>() is { } rect && rect.ScreenBounds.Min.Y >= card.Max.Y)
            .Select(row => row.Get<UiRect>()!.ScreenBounds.Min.Y).DefaultIfEmpty(height).Min();
        var (below, above) = (card.Min.Y, top - card.Max.Y);
        Assert.True(Math.Abs(above - below) < 0.01f * height, $"{above:0} px above the card, {below:0} px below it");

        var pills = game.Element("MapCurrency.CoinsCount").RectTransform.Value.Object.Parent!.Parent!.Children
            .Where(pill => pill.IsActiveInHierarchy).Select(pill => pill.Require<UiRect>().ScreenBounds)
            .Aggregate((a, b) => new UiBox(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var frame = card.Grow(-16 * game.Runtime.Canvases.Scale);
        Assert.True(frame.Contains(pills), $"the pills at {pills.Min}–{pills.Max}, the card's frame at {frame.Min}–{frame.Max}");
    }

    // The old house waits for a job further down the list than the journal holds yet: its line says only that the journal's
    // jobs lead there while it is empty, names the job it opens on once there is one, and names the job the house waits for
    // once the journal holds that, in either language.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void A_locked_house_names_a_job_the_journal_shows(string language)
    {
        using var game = GameDriver.NewGame(seed: 3).WithLanguage(language).At("Base");
        var reel = new QuestId("Quest.FirstReel");
        Assert.Equal(reel, Assert.Single(game.Get<MapContextProvider>().Context.GetEntityWithLocationName(new LocationId("OldHouse"))!.RequestQuests.Values));

        foreach (var (given, line, named) in new[]
                 {
                     ("", "Ui.Map.NeedQuest.Later", ""),
                     ("Quest.ForeignTerritory", "Ui.Map.NeedQuest.Journal", "Quest.ForeignTerritory.Name"),
                     (reel.Value, "Ui.Map.NeedQuest", "Quest.FirstReel.Name"),
                 })
        {
            if (given != "") game.Get<IQuestCreateFacade>().CreateNew(new QuestId(given), isMapMarked: false);
            var name = named == "" ? "" : game.Words(named);
            if (line == "Ui.Map.NeedQuest.Journal") Assert.Equal(name, Journal(game));
            OpenMap(game).Click("Map.OldHouse").Wait(0.3f);
            var said = named == "" ? game.Words(line) : game.Words(line, name);
            Assert.True(game.Screen.Texts.Contains(said), $"With {given} in the journal: {string.Join(" | ", game.Screen.Texts)}");
            game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the map to close");
        }
    }

    // The name of the job the journal opens on.
    private static string Journal(GameDriver game)
    {
        game.Press(Key.J).Until(() => game.IsOpen(EWindowName.Quest), what: "the journal").Wait(0.3f);
        var name = game.Words(game.Element("QuestPanel.QuestName").Localization.Value.Key!);
        game.Press(Key.Escape).Until(() => game.IsOpen(EWindowName.Hud), what: "the journal to close");
        return name;
    }

    private static GameDriver OpenMap(GameDriver game) =>
        game.WalkTo(MapFixture).Interact().Until(() => game.IsOpen(EWindowName.Map), what: "the map").Wait(0.5f);
}

internal static class MapDriving
{
    public static int Energy(this GameDriver game) => game.Get<IInventory>().Count(ItemId.Energy);
}
