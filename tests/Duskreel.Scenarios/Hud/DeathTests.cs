/*
 * Plays the player's fall in the Mansion and each way out of it: coins, a token, a restart after
 * paying, going home, and a detour through the shop or the settings. The tests share a few
 * helpers: Fall strikes him down, Die also waits for the death window, and GetsUp waits until he
 * is alive with the game view open. A click on a way out comes between Die and GetsUp. Results are
 * read from the wallet, the things carried and the buttons on show.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

public sealed class DeathTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, and coins
    /// or tokens from one test do not reach another.
    /// </summary>
    private readonly GameDriver _game = GameDriver.NewGame(seed: 3).At("Mansion", "Quest1");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fallen_player_gets_up_by_coins_and_by_a_token_and_the_window_shows_the_ways_he_has()
    {
        // Pay returns the whole purse, not the 100 added, so the sums below hold whatever he
        // starts with.
        var coins = Pay(100);
        Die();
        // In the order ads, coins, free revival.
        Assert.Equal((true, true, false), Buttons());
        Assert.Equal("60", _game.Element("Death.CoinsButton").String.Value);

        // No interval slide is ready here, so its button waits and says so; the coins raise him.
        Assert.False(_game.Element("Death.AdsButton").IsInteractable);
        Assert.True(_game.Screen.Shows("The next interval is being threaded: a few seconds"));
        _game.Click("Death.CoinsButton");
        GetsUp();
        Assert.Equal(coins - 60, Wallet("Currency.Coins"));

        // A token in the wallet leaves only its own button, and is spent by it.
        _game.Get<IInventory>().Add(ItemId.ReviveCoin, 1);
        Die();
        Assert.Equal((false, false, true), Buttons());
        _game.Click("Death.FreeReviveButton");
        GetsUp();
        Assert.Equal(0, Wallet("Currency.ReviveCoin"));
        // The token paid for this revival: the purse is still short of only the first 60.
        Assert.Equal(coins - 60, Wallet("Currency.Coins"));
        Die();
        Assert.Equal((true, true, false), Buttons());
    }

    [Fact]
    public void Killed_under_the_card_after_paying_he_gets_up_where_he_fell_and_a_token_left_over_raises_him_at_the_next_fall()
    {
        _game.Give("Tool.Picklock");
        var coins = Pay(100);
        Die();
        _game.Click("Death.CoinsButton").Wait(0.5f);
        // Half a second after the click the coins are paid but he is not up yet. The kill has to
        // fall in this gap, or the restart would have nothing left to finish.
        Assert.True(_game.Player.IsDead);

        // Latched with |= at each poll, so a death window that shows for a moment and goes again
        // is still caught. IsPlaying is asked first, so the window is not looked up while the game
        // is still starting.
        var deathWindow = false;
        _game.Kill().Launch().Until(() =>
        {
            deathWindow |= _game.IsPlaying && _game.IsOpen(EWindowName.Death);
            return _game.IsPlaying && !_game.Player.IsDead && _game.IsOpen(EWindowName.Hud);
        }, seconds: 30, what: "the player on his feet after the restart");
        Assert.False(deathWindow);
        Assert.Equal(("Mansion", 1), (_game.Location, _game.Carried("Tool.Picklock")));
        // The payment survived the kill and was used: 60 coins gone, and no Resurrection left to
        // raise him a second time.
        Assert.Equal((coins - 60, 0), (Wallet("Currency.Coins"), Wallet("Currency.Resurrection")));

        // Such a token, left by an earlier cut, is spent by the next fall in place of a second payment.
        _game.Get<IInventory>().Add(ItemId.Resurrection, 1);
        // Fall and not Die, because he gets up here with no button clicked, and Die would wait for
        // the death window.
        Fall();
        GetsUp();
        Assert.Equal((coins - 60, 0), (Wallet("Currency.Coins"), Wallet("Currency.Resurrection")));
        Die();
        Assert.Equal((true, true, false), Buttons());
    }

    [Fact]
    public void Going_home_costs_what_is_carried_and_a_second_tap_on_the_way_does_not_go_twice()
    {
        _game.Give("Tool.Picklock");
        var coins = Pay(5);
        var (visits, exits) = (_game.Counted("Enter.Base"), _game.Counted("Exit.Mansion"));

        Die();
        DoubleTap(_game.Element("Death.BaseButton"));
        _game.UntilAt("Base").Wait(1);

        // Single fails on no arrival as well as on two, so it proves both that he got home and
        // that the second tap sent him nowhere.
        Assert.Single(_game.AnalyticsEvents(), line => line.StartsWith("locations {Base.", StringComparison.Ordinal));
        Assert.Equal(0, _game.Carried("Tool.Picklock"));
        Assert.Equal(coins, Wallet("Currency.Coins"));
        Assert.False(_game.Player.IsDead);
        Assert.True(_game.IsOpen(EWindowName.Hud));
    }

    [Fact]
    public void A_purse_short_of_the_revival_says_by_how_much_and_the_click_leads_to_the_box_office_whose_cards_say_it_too()
    {
        // Adds just the difference, which brings the purse to 20. With a revival at 60 that leaves
        // him 40 short.
        Pay(20 - Wallet("Currency.Coins"));
        Die();
        Assert.True(ShortNote("Death.CoinsButton").Object.IsActiveInHierarchy);
        Assert.Equal("Short by 40\u00A0: the box office has more", ShortNote("Death.CoinsButton").PlainText);
        _game.Runtime.Localizer.Select("ru");
        _game.Frames(2);
        Assert.Equal("Не хватает 40\u00A0: ещё есть в кассе", ShortNote("Death.CoinsButton").PlainText);
        Assert.Empty(_game.Screen.CutOffTexts());
        _game.Runtime.Localizer.Select("en");

        // The click still goes to the coins, and on the supplies only what the purse cannot cover is marked.
        _game.Click("Death.CoinsButton").Until(() => _game.IsOpen(EWindowName.Shop), what: "the box office").Wait(0.5f);
        _game.Click("Shop.Items").Wait(0.4f);
        // The crowbar is 25 beyond a purse of 20, so it costs 45, while the picklock is within the
        // purse and its note stays hidden. TrimEnd drops the white space at the end of the note, a
        // no-break space included.
        Assert.Equal((false, "Short by 25"), (ShortNote("Shop.Product.Shop.Picklock").Object.IsActiveInHierarchy,
            ShortNote("Shop.Product.Shop.Crowbar").PlainText.TrimEnd()));
        Assert.Empty(_game.Screen.CutOffTexts());

        // The day's purse of coins covers both, and every note goes.
        _game.Click("Shop.Coins").Wait(0.4f).Click("Shop.Product.Shop.Coins.Purse").Frames(3);
        _game.Click("Shop.Items").Wait(0.4f);
        Assert.False(ShortNote("Shop.Product.Shop.Crowbar").Object.IsActiveInHierarchy);
        _game.Click("Shop.CloseButton").Until(() => _game.IsOpen(EWindowName.Death), what: "the death window again").Frames(2);
        Assert.False(ShortNote("Death.CoinsButton").Object.IsActiveInHierarchy);
        _game.Click("Death.CoinsButton");
        GetsUp();
        // The 20 he had and the 150 of the purse card make 170, and the revival takes 60, which
        // leaves 110.
        Assert.Equal(170 - 60, Wallet("Currency.Coins"));
    }

    [Fact]
    public void Leaving_the_death_window_for_the_settings_and_closing_them_brings_the_death_window_back()
    {
        Die();
        _game.Get<IWindowOpener>().OpenWindow(EWindowName.Settings);
        _game.Until(() => _game.IsOpen(EWindowName.Settings), what: "the settings");
        _game.Click("Settings.CloseButton");

        _game.Until(() => _game.IsOpen(EWindowName.Death), what: "the death window again");
        // Still dead, so the window came back for the same fall and no revival was given on the
        // way.
        Assert.True(_game.Player.IsDead);
    }

    private void Die()
    {
        Fall();
        _game.Until(() => _game.IsOpen(EWindowName.Death), what: "the death window").Wait(0.5f);
    }

    /// <summary>
    /// The modifier is the lowest finite float, which outweighs whatever Psyche he has, so the fall
    /// does not depend on earlier modifiers or revivals.
    /// </summary>
    private void Fall()
    {
        _game.Get<CharacterContext>().PlayerEntity!.AddModifier(ECharacterStat.Psyche, float.MinValue);
        _game.Until(() => _game.Player.IsDead, what: "the fall");
    }

    /// <summary>
    /// Both conditions are needed: he can be raised while something still covers the game view, and
    /// a step that began then would not find the game view open.
    /// </summary>
    private void GetsUp() =>
        _game.Until(() => !_game.Player.IsDead && _game.IsOpen(EWindowName.Hud), seconds: 10, what: "the player on his feet").Wait(0.5f);

    private int Pay(int coins)
    {
        _game.Get<IInventory>().Add(ItemId.Coins, coins);
        return Wallet("Currency.Coins");
    }

    private int Wallet(string item) => _game.Get<IInventory>().Count(new ItemId(item));

    /// <summary>
    /// The point is found once, before the first tap, so the second lands on the same spot of the
    /// screen even if the button has gone by then. The button must be in reach at the start, or
    /// there is no point to take. Press and release are a frame apart, which puts the taps two
    /// frames from each other.
    /// </summary>
    private void DoubleTap(UiEntity button)
    {
        var point = _game.Runtime.Pointers.PointOn(button.RectTransform.Value.Object)!.Value;
        for (var tap = 0; tap < 2; tap++)
        {
            _game.Runtime.Pointers.Press(1, point);
            _game.Frames().Runtime.Pointers.Release(1);
            _game.Frames();
        }
    }

    /// <summary>
    /// Reads the note through its button, hidden or not, so a test can also assert that it is not
    /// on show.
    /// </summary>
    private UiText ShortNote(string button) => _game.Element(button).RectTransform.Value.Object.Find("Short")!.Get<UiText>()!;

    private (bool, bool, bool) Buttons() =>
        (Shown("Death.AdsButton"), Shown("Death.CoinsButton"), Shown("Death.FreeReviveButton"));

    /// <summary>
    /// Visible does not mean clickable: the greyed interval button counts as shown.
    /// </summary>
    private bool Shown(string name) => _game.Element(name).IsVisible;
}
