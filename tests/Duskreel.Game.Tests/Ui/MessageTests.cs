/*
 * Plays dialogs, toasts and the fade message through the running game and looks for their words on
 * the screen. xUnit makes a new instance for each test, so each enters the room afresh and Dispose
 * ends that game. Messages are requested from the popup and toast controllers or the window
 * opener; the waits then move game time to moments when a message should be up or gone. The
 * lengths of the waits matter, because the checks depend on how long a message stays.
 */
namespace Duskreel.Game.Tests.Ui;

public sealed class MessageTests : IDisposable
{
    private readonly GameDriver _game = BareRoom.Enter();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialog_counts_down_answers_its_buttons_while_open_and_closes_back_to_the_hud()
    {
        var clicks = new List<string>();
        var closed = 0;
        _game.Get<IPopupController>()
            .Create("Ui.UnlockCell.Container.Header", "Ui.UnlockCell.Container.Description", "3")
            .SetTimer("Notification.Offer.End.Title", _game.Get<IClock>().Timestamp + 95)
            .AddButton(new(EPopupButtonType.Coins, new LocalizationKey("Ui.UnlockCell.Coins", "3"), "150", () => clicks.Add("coins")))
            .AddButton(new(EPopupButtonType.Default, "Ui.UnlockCell.Ads", () => clicks.Add("plain")))
            .AddCloseAction(() => closed++)
            .Show();
        _game.Wait(0.5f);
        Assert.True(_game.Screen.Shows("A deeper chest") && _game.Screen.Shows("Cells to open: 3") && _game.Screen.Shows("150"));
        // 95 seconds are 1 minute 35. Another two seconds of waiting below must take exactly two
        // off the text.
        Assert.True(_game.Screen.Shows("01:35"));

        _game.Wait(2);
        Assert.True(_game.Screen.Shows("01:33"));
        // Buttons are numbered in the order they were added, so 1 is the plain one and 0 the
        // coins. Clicking them in reverse proves that each name reaches its own callback, and the
        // check after it that a click does not close the dialog.
        _game.Click("Popup.PopupButton_1").Click("Popup.PopupButton_0").Wait(0.3f);
        Assert.Equal(["plain", "coins"], clicks);
        Assert.True(_game.Screen.Shows("A deeper chest"));

        _game.Click("Popup.CloseButton").Wait(0.5f);
        Assert.Equal(1, closed);
        Assert.False(_game.Screen.Shows("A deeper chest"));
    }

    [Fact]
    public void A_dialog_shown_over_another_in_the_same_frame_has_only_its_own_buttons()
    {
        var (popup, clicks) = (_game.Get<IPopupController>(), new List<string>());
        popup.Create("Ui.UnlockCell.Container.Header", "Ui.UnlockCell.Container.Description", "3");
        foreach (var name in new[] { "a", "b", "c" })
            popup.AddButton(new(EPopupButtonType.Coins, new LocalizationKey("Ui.UnlockCell.Coins", name), name, () => clicks.Add(name)));
        popup.Show();
        // No frame runs between the two Show calls, so the first dialog's three buttons must not
        // carry over into the second, which has one.
        popup.Create("Ui.UnlockCell.Belt.Header", "Ui.UnlockCell.Belt.Description", "1")
            .AddButton(new(EPopupButtonType.Default, "Ui.UnlockCell.Ads", () => clicks.Add("belt")))
            .Show();
        _game.Wait(0.5f);

        Assert.True(Shows("A longer belt") && !Shows("Open a"));
        // Number 1 could only be a button left from the first dialog; number 0 must now answer for
        // the belt and not for "a".
        Assert.False(_game.CanClick("Popup.PopupButton_1"));
        _game.Click("Popup.PopupButton_0").Wait(0.3f);
        Assert.Equal(["belt"], clicks);
    }

    [Fact]
    public void Toasts_come_one_after_another_and_the_fade_message_goes_back_to_the_hud()
    {
        var toasts = _game.Get<IPopupMessagesController>();
        toasts.Show(new LocalizationKey("Ui.Message.InventoryIsFull"));
        toasts.Show(new LocalizationKey("Ui.UnlockCell.Belt.Header"));
        // Both toasts are requested at the same moment. The first is up at 0.5 seconds, the second
        // has replaced it by 2.5, and by 5 that one is gone too.
        _game.Wait(0.5f);
        Assert.Equal((true, false), (Shows("There is no room left"), Shows("A longer belt")));
        _game.Wait(2);
        Assert.Equal((false, true), (Shows("There is no room left"), Shows("A longer belt")));
        _game.Wait(2.5f);
        Assert.False(Shows("A longer belt"));

        var message = new FadeMessageEntry(new LocalizationKey("Ui.Dead.Revive.Message.Description"), Pause: 2);
        _game.Get<IWindowOpener>().OpenWindow(EWindowName.FadeMessage, message);
        _game.Wait(1.5f);
        Assert.True(Shows("The film jumps") && _game.Get<UiContext>().IsCurrent(EWindowName.FadeMessage));
        // Nothing is clicked here: the fade message has to close by itself and hand back to the
        // HUD within five seconds.
        _game.Until(() => _game.Get<UiContext>().IsCurrent(EWindowName.Hud), seconds: 5);
        _game.Wait(0.5f);
        Assert.False(Shows("The film jumps"));
    }

    // Asked for at once, a message cuts short the one on show and waits behind those asked for before it; the words on
    // show, with nothing waiting, only stay longer.
    [Fact]
    public void A_message_shown_at_once_cuts_short_the_one_on_show_and_waits_behind_those_before_it()
    {
        var toasts = _game.Get<IPopupMessagesController>();
        foreach (var key in new[] { "Ui.Message.InventoryIsFull", "Ui.UnlockCell.Belt.Header" })
            toasts.Show(new LocalizationKey(key));
        _game.Wait(0.5f);
        toasts.ShowImmediate(new LocalizationKey("Ui.Message.NotEnoughCoins"));
        _game.Wait(0.3f);
        // Only 0.8 seconds have passed, when an undisturbed first toast would still have time to
        // run. The belt message was requested earlier, so it comes before the coins.
        Assert.Equal((false, true, false), (Shows("There is no room left"), Shows("A longer belt"), Shows("Not enough coins")));
        _game.Wait(2);
        Assert.Equal((false, true), (Shows("A longer belt"), Shows("Not enough coins")));

        _game.Wait(1);
        // The coins message has been up for at least a second. At the next check it would be 2.5
        // seconds old or more, by which time a toast is normally gone, so it is still there only
        // because this second request prolonged it.
        toasts.ShowImmediate(new LocalizationKey("Ui.Message.NotEnoughCoins"));
        _game.Wait(1.5f);
        Assert.True(Shows("Not enough coins"));
        _game.Wait(1);
        Assert.False(Shows("Not enough coins"));
    }

    private bool Shows(string words) => _game.Screen.Shows(words);
}
