using Duskreel.Scenarios.Items;
using Duskreel.Scenarios.Structures;

namespace Duskreel.Scenarios.Hud;

/// <summary>E, Space and Enter each do what a window is for.</summary>
public sealed class ConfirmKeyTests
{
    private static readonly Key[] Confirming = [Key.E, Key.Space, Key.Enter];

    // The button that each window is for, as "template: object".
    private static readonly string[] DefaultButtons =
    [
        "PopupButton.Default: PopupButton.Default",
        "Intermission.Slide: IntermissionButton",
        "Panel.DailyRewardResult: ClaimButton",
        "DailyReward.Card: Take",
        "Panel.Cube: TakeItemButton",
        "Panel.Armchair: SleepButton",
        "Panel.Crate: TakeAllButton",
        "Panel.Offer: BuyButton",
        "Panel.Station: CraftButton",
        "Panel.TutorialScreen: ContinueFullscreenButton",
        "Panel.Map: EnterButton",
        "Panel.Shelter: CloseButton",
    ];

    [Fact]
    public void Every_window_button_that_answers_a_confirming_key_answers_all_three()
    {
        using var game = GameDriver.NewGame().At("Base");
        var (confirming, partial) = (new List<string>(), new List<string>());
        foreach (var key in GameContent.Store.Definitions("ui/").Keys)
        {
            var made = game.Get<Spawner>().Instantiate(GameContent.Store.Template(key));
            foreach (var hotKey in made.GetAllInChildren<HotKey>())
            {
                var answers = hotKey.Answers.ToHashSet();
                var name = $"{key}: {hotKey.Object.Name}";
                if (answers.IsSupersetOf(Confirming)) confirming.Add(name);
                else if (answers.Overlaps(Confirming)) partial.Add($"{name} answers only {string.Join(", ", answers)}");
            }

            made.Destroy();
        }

        game.Frames();
        Assert.Empty(partial);
        Assert.Empty(DefaultButtons.Except(confirming));
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void One_key_asks_for_a_hint_closes_the_slide_goes_home_and_takes_the_gift(Key key)
    {
        using var game = TestHouse.NewGame().WithDailyGifts().At("Mansion");
        var ads = game.Get<IntermissionAds>();
        game.Until(() => game.Get<IRewardedAdvertise>().IsReadyRewarded, 5, "an ad to load");

        game.Press(Key.H).Until(() => game.IsOpen(EWindowName.Popup), what: "A hint?").Wait(0.5f);
        game.Press(key).Until(() => ads.Slide is not null, what: "the slide of the hint's first button");
        game.Wait(IntermissionAds.RewardedSeconds).Press(key).Until(() => ads.Slide is null, what: "Back to the game");
        Assert.Equal(1, game.Counted("Advertise.Watched"));

        game.Wait(0.5f).WalkTo(TestHouse.Exit).Until(() => game.IsOpen(EWindowName.Popup), what: "Go home?").Wait(0.5f);
        game.Press(key).UntilAt("Base");

        var coins = game.Get<IInventory>().Count(ItemId.Coins);
        game.Until(() => game.IsOpen(EWindowName.DailyReward), what: "Daily gifts").Wait(0.5f);
        game.Press(key).Until(() => game.IsOpen(EWindowName.DailyRewardResult), what: "Today's gift").Wait(1);
        game.Press(key).Until(() => game.IsOpen(EWindowName.Hud), what: "the game view");
        Assert.Equal(coins + 20, game.Get<IInventory>().Count(ItemId.Coins));
    }
}
