/*
 * Plays the daily gift through a driven game: the turn at ten in the morning, the claim, the fall
 * back after a missed day and the way the windows draw it. The state is three values on the
 * player's entity, read together by Days(): the current day's index, the last index taken and the
 * time of a turn. A gift is waiting while the last index is one behind the current. Tests either
 * move the clock or write the three values with SetDays, let frames run, then check the values or
 * the window's elements. Indexes count from 0, cards and pips from 1.
 */
namespace Duskreel.Scenarios.Progression;

public sealed class DailyRewardTests : IDisposable
{
    // The driver's clock starts at noon on the 2nd of March.
    private readonly GameDriver _game = GameDriver.NewGame().WithDailyGifts().At("Base");

    /// <summary>
    /// Looked up again at each use, so no test holds on to an entity from before a Restart.
    /// </summary>
    private SharedEntity Progress => _game.Shared.PlayerEntity!;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has its own game and
    /// ends it here.
    /// </summary>
    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gift_a_day_turns_at_ten_carries_across_a_restart_and_a_missed_day_sends_the_run_back()
    {
        // Taken before the claim, so the gift is checked as a difference of 20 and not as a total.
        var coins = Coins();
        WaitOpen(EWindowName.DailyReward);
        // Nothing has been taken (-1) and today's turn at ten is two hours past, so day index 0 is
        // already waiting.
        Assert.Equal((0, -1, Turn(2)), Days());

        // A later day's card gives nothing yet, and says so.
        _game.Click("DailyReward.DailyRewardCard.3").Wait(0.3f);
        Assert.True(_game.Screen.Shows(_game.Runtime.Localizer.Find("Ui.DailyReward.NotYet")));
        Assert.Equal((0, -1, Turn(2)), Days());

        _game.Click("DailyReward.DailyRewardCard.1");
        WaitOpen(EWindowName.DailyRewardResult);
        _game.Until(() => _game.Screen.Shows("Coins"), what: "the gift fading in");
        _game.Click("DailyRewardResult.ClaimButton").Until(() => IsOpen(EWindowName.Hud), what: "the main window");
        // Claiming raises the last index to the current one and moves the turn to the next
        // morning; the current index stays at 0 until that turn comes.
        Assert.Equal((0, 0, Turn(3)), Days());
        Assert.Equal(coins + 20, Coins());

        // The next morning at 09:59 nothing has turned; at ten it has, and the window comes by itself.
        _game.AdvanceClock(At(3, 9, 59) - Now()).Wait(0.5f);
        Assert.Equal((0, 0), (Progress.CurrentDailyReward.Value, Progress.LastDailyReward.Value));
        _game.AdvanceClock(TimeSpan.FromMinutes(1));
        WaitOpen(EWindowName.DailyReward);
        Assert.Equal(1, Progress.CurrentDailyReward.Value);

        // Closing takes the card in view, which is the one waiting.
        _game.Click("DailyReward.CloseButton");
        WaitOpen(EWindowName.DailyRewardResult);
        Assert.Equal((1, 1, Turn(4)), Days());
        _game.Click("DailyRewardResult.ClaimButton").Save();

        // Away until the next turn: day 3 waits when the game comes back...
        _game.Restart(At(4, 10) - Now());
        WaitOpen(EWindowName.DailyReward);
        Assert.Equal((2, 1), (Progress.CurrentDailyReward.Value, Progress.LastDailyReward.Value));

        // ...and left waiting for more than a day, the run of three starts again from its first day.
        _game.Get<IWindowOpener>().RootWindow();
        // The turn of the 4th is now over a day old, so index 2 falls back to 0 and the turn moves
        // up to the 5th, the latest ten o'clock gone by.
        _game.Save().Restart(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        Assert.Equal((0, -1, Turn(5)), Days());
    }

    /// <summary>
    /// The limit is strict: 86400 seconds overdue keeps (4, 3), one second more drops it. The fall
    /// is to the first index of the group, 4 - 4 % 3 = 3, with the last index one below it at 2; in
    /// the same way 2 falls to 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 86401, 3, 2)]
    [InlineData(4, 3, 86400, 4, 3)]
    [InlineData(2, 1, 90000, 0, -1)]
    public void A_day_left_waiting_more_than_a_day_falls_back_to_its_group_of_three(
        int current, int last, int overdue, int expectedCurrent, int expectedLast)
    {
        _game.Get<IWindowOpener>().RootWindow();
        var start = Seconds(Now()) - overdue;
        SetDays(current, last, start);

        _game.Frames(2);
        Assert.Equal((expectedCurrent, expectedLast), (Progress.CurrentDailyReward.Value, Progress.LastDailyReward.Value));
        // A run that is kept keeps its old turn time, while one that fell back gets the latest
        // turn, ten o'clock on the starting day.
        Assert.Equal(expectedCurrent == current ? start : Turn(2), Progress.NextDailyReward.Value);
    }

    [Fact]
    public void After_the_last_day_the_list_starts_again_and_every_card_loses_its_tick()
    {
        _game.Get<IWindowOpener>().RootWindow();
        // Index 29 is the 30th and last card, already taken, and its next turn is due this very
        // second, so the list has to wrap to 0 and not go on to 30.
        SetDays(29, 29, Seconds(Now()));
        _game.Frames(2);
        Assert.Equal((0, -1), (Progress.CurrentDailyReward.Value, Progress.LastDailyReward.Value));

        WaitOpen(EWindowName.DailyReward);
        Assert.All(Enumerable.Range(1, 30), day => Assert.False(_game.Element($"DailyReward.DailyRewardCard.{day}").IsSelected));
        Assert.True(_game.Element("DailyReward.DailyRewardCard.1").Bool.Value);
    }

    [Fact]
    public void The_window_opens_at_the_waiting_day_and_its_arrows_page_by_six_within_the_list()
    {
        _game.Get<IWindowOpener>().RootWindow();
        SetDays(27, 26, Seconds(Now()));
        WaitOpen(EWindowName.DailyReward);
        var scroll = _game.Element("DailyReward.CardsScroll");
        // The scroll value is the index of the first day on the page: 27 lies on the page that
        // starts at 27 - 27 % 6 = 24.
        Assert.Equal(24, scroll.Int.Value);

        _game.Click("DailyReward.LeftArrowButton").Frames(2);
        Assert.Equal(18, scroll.Int.Value);
        // From 18 the first click reaches 24; the second has to stop there, because 24 to 29 is
        // the last page of the 30 days.
        _game.Click("DailyReward.RightArrowButton").Click("DailyReward.RightArrowButton").Frames(2);
        Assert.Equal(24, scroll.Int.Value);
        // An arrow with no more days beyond it is greyed.
        var (left, right) = (_game.Element("DailyReward.LeftArrowButton"), _game.Element("DailyReward.RightArrowButton"));
        Assert.Equal((true, false), (left.IsInteractable, right.IsInteractable));
        // Four pages back from 24 go through 18, 12 and 6 to 0, the other end of the range.
        for (var page = 0; page < 4; page++) _game.Click(left).Frames(2);
        Assert.Equal(0, scroll.Int.Value);
        Assert.Equal((false, true), (left.IsInteractable, right.IsInteractable));
        _game.Click("DailyReward.RightArrowButton").Click("DailyReward.RightArrowButton").Click("DailyReward.RightArrowButton")
            .Click("DailyReward.RightArrowButton").Frames(2);
        Assert.Equal(24, scroll.Int.Value);

        // The card in view is not the waiting one, so closing takes nothing.
        _game.Click("DailyReward.CloseButton").Frames(3);
        Assert.Equal(26, Progress.LastDailyReward.Value);
        // Index 27 opens a new run of three (27 % 3 = 0), so only the first pip is lit.
        Assert.Equal([true, false, false], ToggleStates());
    }

    // The pips show the run of three; they are no control, so no click can make them show a run that is not so.
    [Fact]
    public void The_streak_s_pips_show_the_days_of_the_run_and_no_click_changes_them()
    {
        _game.Get<IWindowOpener>().RootWindow();
        SetDays(4, 3, Seconds(Now()));
        WaitOpen(EWindowName.DailyReward);
        var pips = new[] { 1, 2, 3 }.Select(t => _game.Element($"DailyReward.DailyToggle_{t}")).ToList();
        Color Colour(UiEntity pip) => pip.RectTransform.Value.Object.Get<UiImage>()!.Color;

        Assert.All(pips, pip => Assert.False(_game.CanClick(pip.Name.Value), $"{pip.Name.Value} takes a click"));
        // Index 4 is second in its run of three (4 % 3 = 1). The waiting day's own pip is lit
        // along with the one already taken.
        Assert.Equal([true, true, false], ToggleStates());
        Assert.Equal(Colour(pips[0]), Colour(pips[1]));
        Assert.NotEqual(Colour(pips[0]), Colour(pips[2]));
    }

    // The gift's picture sits in the middle of its dark well, in a wide window and a tall one.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(900, 1200)]
    public void The_gift_s_picture_sits_in_the_middle_of_its_card(int width, int height)
    {
        _game.Screen.Resize(width, height);
        WaitOpen(EWindowName.DailyReward);
        _game.Click("DailyReward.DailyRewardCard.1");
        WaitOpen(EWindowName.DailyRewardResult);
        // Gives the result window a second to settle before its boxes are measured on the screen.
        _game.Wait(1);
        var slots = new[] { "DailyReward.ResultSlot_0", "SubscriptionSlot" }
            .Select(name => _game.Runtime.Scenes.FindAll<RewardSlotWidget>().First(slot => slot.Object.Name == name).Object);
        foreach (var slot in slots)
        {
            var (well, icon) = (Box(slot, "Well"), Box(slot, "Icon"));
            Assert.True(well.Contains(icon), $"{slot.Name}: the picture leaves its well");
            // Half the difference of the corner sums is the distance between the two centres: a
            // well from 0 to 100 and an icon from 30 to 72 give (100 - 102) / 2 = -1, which
            // already fails the limit of under one pixel.
            var off = (well.Min + well.Max - icon.Min - icon.Max) / 2;
            Assert.True(off.Length() < 1, $"{slot.Name}: the picture is {off} pixels off the middle of its well");
        }

        static UiBox Box(SceneObject slot, string part) => slot.Find(part)!.Require<UiRect>().ScreenBounds;
    }

    // The waiting card's take plate is notched like the window's other buttons, and the gift and its bonus count alike.
    [Fact]
    public void The_gift_is_taken_on_a_notched_plate_and_counted_as_its_bonus_is()
    {
        WaitOpen(EWindowName.DailyReward);
        var take = _game.Element("DailyReward.DailyRewardCard.1").RectTransform.Value.Object.Find("Take")!;
        // Read before the click, while the gift window with its card is still the one on show.
        var plate = take.Get<UiImage>()?.Sprite?.Key;

        _game.Click("DailyReward.DailyRewardCard.1");
        WaitOpen(EWindowName.DailyRewardResult);
        _game.Wait(5);
        Assert.Equal(_game.Element("DailyRewardResult.ClaimButton").RectTransform.Value.Object.Require<UiImage>().Sprite?.Key, plate);

        var presenter = _game.Get<DailyRewardResultPresenter>();
        var (gift, bonus) = (presenter.Reward.Value!.Single(), presenter.SubscriptionReward.Value!.First());
        var counts = new[] { "DailyReward.ResultSlot_0", "SubscriptionSlot" }
            .Select(name => _game.Runtime.Scenes.FindAll<RewardSlotWidget>().First(slot => slot.Object.Name == name).Count)
            .Select(count => count.Object.IsActiveInHierarchy ? count.PlainText : "").ToList();
        Assert.Equal([$"{gift.Quantity}", $"{bonus.Quantity}"], counts);
    }

    [Fact]
    public void A_gift_that_cannot_be_paid_for_stays_waiting_and_brings_no_bonus()
    {
        // Uses a game of its own, whose first gift costs 100000 coins while its bonus is free; a
        // bonus handed out apart from its gift would show up as a picklock.
        using var game = GameDriver.NewGame().WithDailyGifts().WithContent(("tables/Products/daily.yaml", """
            dailyRewards:
              - { id: '1', defaultProduct: Product.Daily.Dear, bonusProduct: Product.Daily.Extra, icon: Currency.Coins }
              - { id: '2', defaultProduct: Product.Daily.Extra, bonusProduct: Product.Daily.Extra, icon: Currency.Coins }
            dailyRewardProducts:
              - { id: Product.Daily.Dear, price: { currency: Currency, item: Currency.Coins, price: 100000 }, items: [Tool.Crowbar] }
              - { id: Product.Daily.Extra, price: Free, items: [Tool.Picklock] }
            """))
            .At("Base");
        game.Until(() => game.Get<UiContext>().IsCurrent(EWindowName.DailyReward), what: "the daily gifts");

        // The second click checks that a refused claim does not go through when it is tried again.
        game.Click("DailyReward.DailyRewardCard.1").Click("DailyReward.DailyRewardCard.1").Frames(3);

        Assert.Equal((0, 0), (game.Carried("Tool.Crowbar"), game.Carried("Tool.Picklock")));
        Assert.True(game.Element("DailyReward.DailyRewardCard.1").Bool.Value);
        Assert.Equal(-1, game.Shared.PlayerEntity!.LastDailyReward.Value);
    }

    private (int, int, long) Days() =>
        (Progress.CurrentDailyReward.Value, Progress.LastDailyReward.Value, Progress.NextDailyReward.Value);

    /// <summary>
    /// Writes the three values with no frame run between them; callers then run frames or wait for
    /// the window, so the game can act on the new state.
    /// </summary>
    private void SetDays(int current, int last, long next)
    {
        Progress.ReplaceNextDailyReward(next);
        Progress.ReplaceLastDailyReward(last);
        Progress.ReplaceCurrentDailyReward(current);
    }

    private List<bool> ToggleStates() =>
        [.. new[] { 1, 2, 3 }.Select(t => _game.Element($"DailyReward.DailyToggle_{t}").Bool.Value)];

    /// <summary>
    /// The three extra frames let the window fill its elements after it becomes the current one.
    /// </summary>
    private void WaitOpen(EWindowName window) => _game.Until(() => IsOpen(window), what: $"the {window} window").Frames(3);

    private bool IsOpen(EWindowName window) => _game.Get<UiContext>().IsCurrent(window);

    private int Coins() => _game.Get<IInventory>().Count(ItemId.Coins);

    private DateTime Now() => _game.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// The year and month are fixed and have to agree with the driver's starting clock, or each
    /// step worked out from Now() would be wrong.
    /// </summary>
    private static DateTime At(int day, int hour, int minute = 0) => new(2026, 3, day, hour, minute, 0);

    private static long Seconds(DateTime time) => time.ToSeconds();

    /// <summary>The morning turn of a day of March.</summary>
    private static long Turn(int day) => At(day, 10).ToSeconds();
}
