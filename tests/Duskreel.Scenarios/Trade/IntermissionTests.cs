/*
 * Follows the slide a player watches to open a locked chest cell, and the one that comes by itself
 * before a crate. The tests of the locked cell go through OpenTheLockedCellsOffer, which waits for
 * an ad, accepts the offer and returns the number of open cells before it. They then let the slide
 * run, close it early or make it fail, and compare that number with the new one. The time scale is
 * checked because a slide stops the game while it is up.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Trade;

/// <summary>A player pays for a chest's locked cell with an interval slide.</summary>
public sealed class IntermissionTests : IDisposable
{
    private const string SlideButton = "IntermissionButton";

    private readonly GameDriver _game = ItemRoom.Enter();

    /// <summary>
    /// Read from the open chest window at each use, so a count taken after the slide sees the new
    /// state.
    /// </summary>
    private List<UiEntity> Stored => _game.Cells("Chest.ChestCellsContainer");

    /// <summary>
    /// A view that points at a real cell counts as unlocked; a locked one has no target.
    /// </summary>
    private int Unlocked => Stored.Count(view => view.HasTargetCellId);

    private IntermissionAds Ads => _game.Get<IntermissionAds>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Watching_the_slide_to_its_end_opens_one_cell_and_the_game_goes_on()
    {
        var before = OpenTheLockedCellsOffer();

        // Half the slide is waited out first, to catch the game standing still in the middle of
        // it. The slide itself must go on while the time scale is 0.
        _game.Wait(IntermissionAds.RewardedSeconds / 2);
        Assert.Equal(0, _game.Runtime.Time.Scale);
        // The two halves add up to the full length, so the button now closes a slide that has
        // earned its reward.
        _game.Wait(IntermissionAds.RewardedSeconds / 2).Click(SlideButton).Wait(0.3f);

        Assert.Null(Ads.Slide);
        Assert.Equal(before + 1, Unlocked);
        Assert.Equal(1, _game.Counted("Advertise.Watched"));
        Assert.Equal(1, _game.Runtime.Time.Scale);
    }

    [Fact]
    public void Closing_the_slide_early_gives_nothing_and_the_ad_can_be_watched_again()
    {
        var before = OpenTheLockedCellsOffer();

        // The same button one second in skips the slide, and nothing is earned.
        _game.Wait(1).Click(SlideButton).Wait(0.3f);

        Assert.Null(Ads.Slide);
        Assert.Equal(before, Unlocked);
        Assert.Equal(0, _game.Counted("Advertise.Watched"));
        Assert.True(_game.Get<UiContext>().IsCurrent(EWindowName.Chest));
        // The skipped ad is used up, so being ready again means that another one has loaded.
        _game.Until(() => _game.Get<IRewardedAdvertise>().IsReadyRewarded, 5, "another ad to load");
    }

    [Fact]
    public void When_no_ad_can_be_shown_the_offer_answers_and_nothing_is_taken()
    {
        // The fault hits the showing and not the loading, so the helper's wait for a ready ad
        // still ends.
        Ads.Fault = EAdFault.Displays;
        var before = OpenTheLockedCellsOffer(isShown: false);

        Assert.Equal(before, Unlocked);
        Assert.True(_game.Get<UiContext>().IsCurrent(EWindowName.Chest));
        Assert.Equal(1, _game.Runtime.Time.Scale);
    }

    [Fact]
    public void After_five_minutes_a_crate_comes_after_a_short_slide_that_frees_the_mouse_and_stops_the_game()
    {
        // The gap has to pass before the crate is opened, or no slide would be due.
        _game.Wait(IntermissionAds.InterstitialGapSeconds).WalkTo(ItemRoom.Dresser).Press(Key.E).Frames(3);
        Assert.NotNull(Ads.Slide);
        Assert.False(_game.Runtime.Input.CaptureMouse);
        Assert.Equal(0, _game.Runtime.Time.Scale);
        // Unlike the rewarded slide, this one cannot be closed before its time is up.
        Assert.False(_game.CanClick(SlideButton));

        _game.Wait(IntermissionAds.InterstitialSeconds).Click(SlideButton).Wait(0.5f);
        Assert.Null(Ads.Slide);
        Assert.True(_game.Get<UiContext>().IsCurrent(EWindowName.Crate));
        _game.Click("Crate.TakeAllButton").Wait(0.5f);
        // The slide only delays the crate: its loot is still there to take.
        Assert.Equal(1, _game.Carried("Tool.Picklock"));
    }

    [Theory]
    [InlineData("en", 1024, 576)]
    [InlineData("ru", 1024, 576)]
    [InlineData("ru", 2560, 1440)]
    public void The_slide_reads_in_full_and_says_what_closing_it_costs(string language, int width, int height)
    {
        _game.Runtime.Localizer.Select(language);
        _game.Screen.Resize(width, height);
        OpenTheLockedCellsOffer();
        _game.Frames(2);
        // While the slide runs its text must offer to skip; once the full time has passed, the
        // closing text must have replaced it.
        var skip = _game.Runtime.Localizer.Find("Ui.Intermission.Skip");

        Assert.True(_game.Screen.Shows(skip));
        Assert.Empty(_game.Screen.CutOffTexts());
        _game.Wait(IntermissionAds.RewardedSeconds);
        Assert.False(_game.Screen.Shows(skip));
        Assert.True(_game.Screen.Shows(_game.Runtime.Localizer.Find("Ui.Intermission.Close")));
        Assert.Empty(_game.Screen.CutOffTexts());
    }

    private int OpenTheLockedCellsOffer(bool isShown = true)
    {
        // Without a loaded ad, accepting the offer could not bring up a slide.
        _game.Until(() => _game.Get<IRewardedAdvertise>().IsReadyRewarded, 5, "an ad to load");
        _game.WalkTo(ItemRoom.Chest).Interact().Wait(0.3f);
        var before = Unlocked;
        // The last cell of the chest is a locked one, and the popup's second button accepts the
        // offer.
        _game.Click(Stored[^1]).Click("Popup.PopupButton_1").Frames(3);
        // Checked here so that a slide that fails to come is reported at the offer and not by a
        // later assert.
        Assert.Equal(isShown, Ads.Slide is not null);
        return before;
    }
}
