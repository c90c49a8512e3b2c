/*
 * Starts each of four timers by playing as a player would, saves, quits, moves the clock by ten
 * years and starts again. Kinds holds for each timer how to start it and how to read its end, and
 * Cases pairs each with both directions. A timer saved with the clock ahead must be cut to its
 * length with one warning; one saved with it behind must have ended with no word in the log.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.StartUp;

/// <summary>Timers saved while the machine's clock was ten years wrong, and read again once it was put right.</summary>
public sealed class SavedTimerTests
{
    private const long Day = 86400;
    /// <summary>
    /// Ten years of 365 days and two leap days.
    /// </summary>
    private static readonly TimeSpan Decade = TimeSpan.FromDays(3652);

    /// <summary>How a player starts the timer, when it ends (long.MinValue once it has ended), its full length, and its word in the log.</summary>
    private static readonly Dictionary<string, (Func<GameDriver> Play, Func<GameDriver, long> End, long Length, string Logged)> Kinds = new()
    {
        ["an offer"] = (() =>
        {
            var game = GameDriver.NewGame().WithOffers().At("Base").TravelTo("Mansion");
            game.Until(() => game.IsOpen(EWindowName.Offer), what: "the starter kit's offer").Press(Key.Escape);
            return game;
        }, game => Starter(game) is { HasEndTime: true } offer ? offer.EndTime.Value : long.MinValue, 0, "Offer.Starter"),
        ["a craft"] = (() =>
        {
            var game = GameDriver.NewGame().At("Base").Give("Resource.Wire", 2).Give("Resource.Scrap", 1);
            game.WalkTo("Plan.Base.Stations.Workbench").Interact().Until(() => game.IsOpen(EWindowName.Station), what: "the bench");
            return game.Wait(0.3f).Click("Station.CraftButton").Frames(3).Press(Key.Escape);
        }, game => game.Get<BlueprintContext>().GetGroup(BlueprintMatcher.Owner).Single().Timestamp.Value, 90, "Recipe.Picklock"),
        ["energy's next unit"] = (() =>
        {
            var game = GameDriver.NewGame().At("Base");
            game.WalkTo("Plan.Base.Map").Interact().Until(() => game.IsOpen(EWindowName.Map), what: "the map").Wait(0.5f);
            return game.Click("Map.Mansion").Frames(3).Click("Map.EnterButton").UntilAt("Mansion");
        }, game => game.Shared.PlayerEntity! is { HasNextTickEnergy: true } player ? player.NextTickEnergy.Value : long.MinValue,
            GameContent.Store.Table<GameSettings>("GameSettings").EnergyRestoreSpeed, "energy"),
        ["the next gift"] = (() =>
        {
            var game = GameDriver.NewGame().WithDailyGifts().At("Base");
            game.Until(() => game.IsOpen(EWindowName.DailyReward), what: "the gifts").Wait(0.5f).Click("DailyReward.DailyRewardCard.1");
            game.Until(() => game.IsOpen(EWindowName.DailyRewardResult), what: "the gift").Wait(1);
            return game.Click("DailyRewardResult.ClaimButton").Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        }, game => game.Shared.PlayerEntity!.NextDailyReward.Value, Day, "daily gift"),
    };

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var kind in Kinds.Keys)
        {
            cases.Add(kind, true);
            cases.Add(kind, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_timer_saved_with_the_clock_ahead_ends_within_its_length_and_one_saved_with_it_behind_has_ended(string kind, bool ahead)
    {
        var (play, end, length, logged) = Kinds[kind];
        using var game = play();
        // Only the offer gives 0 in Kinds; its duration is read from its entity once play has made
        // it.
        if (length == 0) length = Starter(game).Duration.Value;
        // Shows that play really started the timer, as one that has ended falls outside this
        // range.
        Assert.InRange(end(game) - Now(game), 1, length);

        game.Save().Quit();
        // The clock moves only while the game is shut. A craft of 90 seconds saved before a step
        // back of 3652 days would have 315,532,890 seconds left if its end were believed; after
        // the start it must have between 1 and 90.
        if (ahead) game.Clock.SetBack(Decade);
        else game.Clock.Advance(Decade);
        game.Start();

        if (ahead)
        {
            Assert.InRange(end(game) - Now(game), 1, length);
            Assert.Single(game.Log, entry => entry.Kind == LogKind.Warning && entry.Text.Contains(logged));
        }
        else
        {
            // An offer or energy tick that is gone reads as long.MinValue, so it passes as ended.
            Assert.True(end(game) <= Now(game));
            Assert.DoesNotContain(game.Log, entry => entry.Text.Contains(logged));
        }
    }

    /// <summary>
    /// This can be null once the offer is gone, despite the mark that quiets the compiler. The
    /// pattern in Kinds takes null as ended, but reading Duration needs a live offer.
    /// </summary>
    private static OfferEntity Starter(GameDriver game) =>
        game.Get<OfferContextProvider>().Context.GetEntityWithOfferId(new OfferId("Offer.Starter"))!;

    private static long Now(GameDriver game) => game.Get<IClock>().Timestamp;
}
