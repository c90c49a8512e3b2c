/*
 * Plays trips between the base and the houses and checks that asking twice, or leaving a hint or a
 * mark behind, does not carry over into what follows. Two tests bind `HeldAds` in place of the
 * real ads: the start-up ad's callback waits in `Pending`, which holds the trip at the moment
 * between the press and the departure. The test then invokes the callback itself and waits for
 * arrival before it counts what was paid and recorded.
 */
namespace Duskreel.Game.Tests.Progression;

/// <summary>A trip, once asked for, happens once: however often the player presses while the ad and the curtain come.</summary>
public sealed class TravelTests
{
    private readonly HeldAds _ads = new();

    [Fact]
    public void Pressing_enter_again_while_the_trip_is_on_its_way_pays_nothing_more()
    {
        using var game = WithHeldAds(GameDriver.NewGame()).At("Base");
        var energy = game.Get<IInventory>().Count(ItemId.Energy);
        OpenMap(game);
        game.Click("Map.Mansion").Click("Map.EnterButton").Click("Map.EnterButton").Click("Map.EnterButton");
        // Nothing is paid while the ad is still up.
        Assert.Equal(energy, game.Get<IInventory>().Count(ItemId.Energy));

        // `Single` shows that three presses asked for one ad. A skipped ad lets the trip go on
        // just as a finished one does.
        Assert.Single(_ads.Pending).Invoke(EShowResult.Skipped);
        game.UntilAt("Mansion");
        // One trip takes the count into this range, and a second payment would push it below.
        Assert.InRange(game.Get<IInventory>().Count(ItemId.Energy), energy - 5, energy - 4);
        Assert.Equal(1, game.Get<IStatistics>().GetEntry("Location.Exit.Base").Count);
    }

    [Fact]
    public void After_leave_is_pressed_the_dialog_answers_no_other_press()
    {
        using var game = WithHeldAds(GameDriver.NewGame()).At("Mansion");
        var guard = game.Get<GameContext>().GetFirstBoss();
        game.Get<LocationExitPopup>().Show();
        // The dialog goes with the click; the keys that would answer it are pressed after, and find nothing to answer.
        game.Wait(0.5f).Click("Popup.PopupButton_1").Press(Key.Enter).Press(Key.E).Frames(3);

        Assert.False(game.Get<UiContext>().IsCurrent(EWindowName.Popup));
        // The guard is already held still while the ad is pending, before the trip itself begins.
        Assert.True(guard.IsFsmPaused);
        Assert.Single(_ads.Pending).Invoke(EShowResult.Finished);
        game.UntilAt("Base");
        // The finish is counted once overall and once for the house, so a second answer to the
        // dialog would show up as 2.
        Assert.Equal((1, 1), (game.Counted("Location.Finished"), game.Counted("Location.Finished.Mansion")));
        Assert.Equal(1, game.Counted("Location.Exit.Mansion"));
    }

    [Fact]
    public void The_hint_of_one_visit_does_not_follow_the_player_to_the_next()
    {
        using var game = GameDriver.NewGame().At("Base");
        var quests = game.Get<QuestContextProvider>().Context;
        quests.CreateEntity().IsMarked = true;

        game.TravelTo("Mansion");
        Assert.Null(quests.MarkedEntity);
    }

    [Fact]
    public void A_quest_marks_its_house_for_one_look_at_the_map_and_picks_the_house_it_needs()
    {
        using var game = GameDriver.NewGame().At("Base");
        // The quest is put together by hand from just the parts the map reads: its house, its
        // preset and its mark.
        var quest = game.Get<QuestContextProvider>().Context.CreateEntity();
        quest.AddQuestId(new QuestId("Quest.Test"));
        quest.AddQuestLocationId(LocationId.Mansion);
        quest.AddLocationPreset(new LocationPresetId("Quest1"));
        quest.IsMapMarked = true;

        OpenMap(game);
        Assert.Equal([true, false], new[] { "Mansion", "Hotel" }.Select(house => game.Element($"Map.{house}").MapElement.Value.HasMark));
        game.Press(Key.Escape).Wait(0.5f);
        // Closing the map uses up the mark, so the second look shows none.
        Assert.False(quest.IsMapMarked);

        OpenMap(game);
        Assert.False(game.Element("Map.Mansion").MapElement.Value.HasMark);
        game.Click("Map.Mansion").Click("Map.EnterButton").UntilAt("Mansion");
        // The preset does not depend on the mark, so the trip still opens the variant the quest
        // asks for.
        Assert.Equal("Quest1", game.Preset.Value);
    }

    private static void OpenMap(GameDriver game)
    {
        game.Get<IWindowOpener>().OpenWindow(EWindowName.Map);
        game.Until(() => game.Get<UiContext>().IsCurrent(EWindowName.Map), what: "the map").Wait(0.5f);
    }

    private GameDriver WithHeldAds(GameDriver game) =>
        game.WithBindings(container => container.BindInstance<IInterstitialAdvertiseFacade>(_ads));

    /// <summary>Holds every start-up ad until the test lets it end.</summary>
    private sealed class HeldAds : IInterstitialAdvertiseFacade
    {
        public List<Action<EShowResult>> Pending { get; } = [];

        public bool IsDisabled { get; set; }

        /// <summary>
        /// Only the start-up ad is held. This one is answered at once, so nothing can hang on it.
        /// </summary>
        public void OnShowDefault(Action<EShowResult> callback) => callback(EShowResult.Failed);

        public void OnShowStartup(Action<EShowResult> callback) => Pending.Add(callback);
    }
}
