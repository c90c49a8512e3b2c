using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

/// <summary>The death window's "Watch the interval": ready, or greyed with the reason and the time until it is ready.</summary>
public sealed class IntervalWaitTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame(seed: 1).At("OldHouse");

    public void Dispose() => _game.Dispose();

    private UiEntity Interval => _game.Element("Death.AdsButton");

    private UiText Note => Interval.RectTransform.Value.Object.Find("Wait")!.Get<UiText>()!;

    [Fact]
    public void Caught_in_the_hotel_soon_after_an_interval_raised_him_in_the_old_house_the_player_reads_when_the_next_one_comes()
    {
        // The first catch of the night: the interval is ready, and nothing is written under it.
        _game.Hold(Key.W, 3);
        CaughtIn("the old house");
        Assert.True(Interval.IsInteractable);
        Assert.False(Note.Object.IsActiveInHierarchy);
        _game.Click("Death.AdsButton").Until(() => _game.Get<IntermissionAds>().Slide is not null, what: "the interval slide");
        _game.Wait(IntermissionAds.RewardedSeconds).Click("IntermissionButton");
        _game.Until(() => !_game.Player.IsDead && _game.IsOpen(EWindowName.Hud), seconds: 10, what: "the player on his feet");

        // Off to the hotel, where the Guard finds a player who stands by the door.
        _game.Wait(2).TravelTo("Hotel");
        CaughtIn("the hotel");
        Assert.False(Interval.IsInteractable);
        Assert.True(Note.Object.IsActiveInHierarchy);
        Assert.Matches(@"^You saw one lately: the next interval in 0[0-4]:\d\d$", Note.Text);
        Assert.True(_game.Screen.Shows("the next interval in"));
        Assert.Empty(_game.Screen.CutOffTexts());

        _game.Runtime.Localizer.Select("ru");
        _game.Frames(2);
        Assert.Matches(@"^Антракт недавно был: следующий через 0[0-4]:\d\d$", Note.Text);
        Assert.Empty(_game.Screen.CutOffTexts());

        // The note counts down, and when it runs out the button is ready again and raises him.
        _game.Until(() => Interval.IsInteractable, seconds: 300, what: "the next interval");
        Assert.False(Note.Object.IsActiveInHierarchy);
        _game.Click("Death.AdsButton").Until(() => _game.Get<IntermissionAds>().Slide is not null, what: "the second interval slide");
        _game.Wait(IntermissionAds.RewardedSeconds).Click("IntermissionButton");
        _game.Until(() => !_game.Player.IsDead && _game.IsOpen(EWindowName.Hud), seconds: 10, what: "the player on his feet again");
    }

    private void CaughtIn(string place) =>
        _game.Until(() => _game.IsOpen(EWindowName.Death), seconds: 120, what: $"the Guard's blows in {place}").Wait(0.5f);
}
