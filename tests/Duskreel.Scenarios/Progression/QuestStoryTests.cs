/*
 * Plays one quest from start to payment in a single game: it is created at the base, a quest mark
 * buys a hint in the mansion, the player hides, leaves by the exit, and the reward, the next quest
 * and the journal are checked at home. Each step stands on the state the last one left, so their
 * order matters. Waiting is done on conditions, with a name for the failure message.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Progression;

public sealed class QuestStoryTests
{
    private const string Table = "Plan.Mansion.Hall.Drapes";
    private const string Exit = "Plan.Mansion.Exit";
    private static readonly QuestId Territory = new("Quest.ForeignTerritory");
    private static readonly QuestId Torch = new("Quest.UshersTorch");

    [Fact]
    public void The_player_takes_a_quest_hides_in_the_mansion_follows_a_hint_out_and_is_paid_at_home()
    {
        using var game = GameDriver.NewGame(seed: 3).At("Base");
        game.Get<IQuestCreateFacade>().CreateNew(Territory, isMapMarked: true);
        game.Get<IInventory>().Add(QuestMarkController.FreeQuestMark, 1);
        // Counted before the trip, so that the reward of 30 is measured as a difference, whatever
        // a new game starts with.
        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        WithoutGuard(game.TravelTo("Mansion"));

        // Where the tram leaves him, the way out is right here: the hint is taken from further in.
        game.WalkTo(Table);
        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "the hint dialog");
        game.Click("Popup.PopupButton_0").Until(() => ExitIcon(game) is { IsQuestMark: true }, what: "the exit's icon");
        Assert.Equal(0, game.Get<IInventory>().Count(QuestMarkController.FreeQuestMark));
        Assert.False(game.Get<IQuestMarkController>().HasQuestMark());

        game.Until(() => ExitIcon(game) is { IsVisible: true }, 1, "the exit's icon drawn");
        Assert.True(ExitIcon(game) is { IsVisible: true, HasFloat: true } icon && icon.Float.Value > 3);
        game.Interact().Wait(1);
        Assert.False(game.Player.IsVisible);
        game.Press(Key.E).Wait(1);

        game.WalkTo(Exit).Click("Popup.PopupButton_1").UntilAt("Base");
        var quests = game.Get<QuestContextProvider>().Context;
        game.Until(() => quests.GetEntityWithQuestId(Torch) is not null, what: "the next quest");

        Assert.Equal([Territory], quests.CompletedQuests.Value);
        Assert.Equal(coins + 30, game.Get<IInventory>().Count(ItemId.Coins));
        Assert.True(quests.GetEntityWithQuestId(Torch) is { IsNotice: true, IsMapMarked: true });
        // The new quest is marked on the map, yet it is not the marked entity: the two are
        // separate states.
        Assert.Null(quests.MarkedEntity);

        game.Get<IWindowOpener>().RootWindow();
        game.Wait(0.5f).Press(Key.J).Until(() => game.IsOpen(EWindowName.Quest), what: "the journal");
        Assert.True(game.Screen.Shows("The Usher's Torch"));
        Assert.Empty(game.Screen.CutOffTexts());
        game.Click("QuestPanel.PreviousButton").Until(() => game.Screen.Shows("Foreign Territory"), what: "the finished quest's page");
    }

    /// <summary>
    /// Null while no such icon exists, so the property patterns in the callers also serve as the
    /// null check.
    /// </summary>
    private static UiEntity? ExitIcon(GameDriver game) => game.Get<UiContext>().GetEntityWithName(WorldIconId.ExitUniversal);

    /// <summary>
    /// Stops the first boss's state machine, so it cannot act during the walk. It has to run after
    /// the journey, once the mansion's boss is there to be found.
    /// </summary>
    private static GameDriver WithoutGuard(GameDriver game)
    {
        var guard = game.Get<GameContext>().GetFirstBoss();
        (guard.IsFsm, guard.IsFsmPaused) = (false, true);
        return game;
    }
}
