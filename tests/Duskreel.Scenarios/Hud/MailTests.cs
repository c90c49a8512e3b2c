/*
 * Drives the mail through the running game: items that pockets cannot hold become parcels, and
 * these tests follow them from storage to the window and back into the pockets. Most tests fill
 * the pockets with scrap until no more is accepted, then free just enough room for the case at
 * hand. Results are read on two sides, the stored entries through Mail and the window's elements
 * through Shown and Parcel. The root window is opened first, since the mail button is clicked from
 * there.
 */
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Hud;

public sealed class MailTests : IDisposable
{
    private static readonly ItemId Scrap = new("Resource.Scrap");
    private static readonly ItemId Wire = new("Resource.Wire");

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each starts with its own game and
    /// nothing carries over in pockets or mail.
    /// </summary>
    private readonly GameDriver _game = GameDriver.NewGame(seed: 2).At("Base");

    private IPlayerInventory Pockets => _game.Get<IPlayerInventory>();

    private List<StorageEntry> Mail => _game.Get<IStorage>().Items;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_does_not_fit_goes_to_the_mail_with_a_toast_and_a_mark_and_is_taken_from_there_only_whole()
    {
        _game.Get<IWindowOpener>().RootWindow();
        while (Pockets.Add(Scrap, 20)) { }
        // Every stack was filled to 20, so taking two away leaves room for two scraps and no cell
        // for wire. That is why the wire and the five scraps below both go to the mail whole.
        Pockets.Remove(Scrap, 2);

        _game.Get<IGiveItemsFacade>().OnGive([new ItemRecord(Wire, 4), new ItemRecord(Scrap, 5)]);
        _game.Until(() => _game.Screen.Shows("pockets are full"), what: "the toast");
        Assert.Equal([(Wire, 4), (Scrap, 5)], Mail.Select(entry => (entry.Id, entry.Quantity)));
        Assert.True(_game.Element("TopOrganizer.MailNoticeMark").IsVisible);

        _game.Click("TopOrganizer.MailButton").Until(() => _game.IsOpen(EWindowName.Mail), what: "the mail").Wait(0.5f);
        Assert.False(_game.Element("TopOrganizer.MailNoticeMark").IsVisible);
        var (wire, scrap) = (Parcel(Wire), Parcel(Scrap));
        Assert.True(wire.Bool.Value && scrap.Bool.Value);

        // Two of the five would fit, which is not enough to take the parcel, so it does not offer to be taken.
        Assert.Equal((EMailUiState.NoSpace, EMailUiState.NoSpace), (wire.MailUiState.Value, scrap.MailUiState.Value));
        // A click on a parcel without room must leave both entries stored: the two scraps that
        // would fit are not split off.
        _game.Click(scrap);
        Assert.Equal(2, Mail.Count);

        // With a cell free, a fresh look offers both; the wire takes the cell, and the scrap no longer fits.
        Pockets.Remove(Scrap, 20);
        _game.Click("Mail.CloseButton").Click("TopOrganizer.MailButton").Until(() => _game.IsOpen(EWindowName.Mail), what: "the mail").Wait(0.5f);
        (wire, scrap) = (Parcel(Wire), Parcel(Scrap));
        Assert.Equal((EMailUiState.CanTake, EMailUiState.CanTake), (wire.MailUiState.Value, scrap.MailUiState.Value));
        Assert.False(wire.Bool.Value || scrap.Bool.Value);

        // The window stays open from here, so the scrap's state has to change by itself once the
        // wire fills the free cell. The last assertion expects the very element fetched before the
        // click, now alone in the list.
        _game.Click(wire);
        Assert.Equal(4, _game.Carried("Resource.Wire"));
        Assert.Equal([(Scrap, 5)], Mail.Select(entry => (entry.Id, entry.Quantity)));
        Assert.Equal(EMailUiState.NoSpace, scrap.MailUiState.Value);
        Assert.Equal([scrap], Shown());
    }

    // Marked as not fitting, the parcel still answers a tap, as full pockets do everywhere.
    [Fact]
    public void A_click_on_a_parcel_that_does_not_fit_says_there_is_no_room()
    {
        _game.Get<IWindowOpener>().RootWindow();
        while (Pockets.Add(Scrap, 20)) { }
        _game.Get<IStorage>().Add(new ItemRecord(Wire, 4));

        _game.Click("TopOrganizer.MailButton").Until(() => _game.IsOpen(EWindowName.Mail), what: "the mail").Wait(0.5f);
        _game.Click(Parcel(Wire)).Frames(3);
        Assert.True(_game.Screen.Shows("There is no room left"));
        Assert.Single(Mail);
    }

    // Also as parcels are taken while the mail is open: no arrow pages through what one page holds, or through nothing.
    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(9, 0, true)]
    [InlineData(9, 1, false)]
    [InlineData(9, 9, false)]
    public void The_arrows_appear_from_the_ninth_parcel(int parcels, int taken, bool arrows)
    {
        // The pockets are left unfilled here, so each click can really take its parcel. Every
        // parcel is one wire, and the count checked below relies on equal items staying separate
        // parcels.
        _game.Get<IWindowOpener>().RootWindow();
        for (var i = 0; i < parcels; i++)
            _game.Get<IStorage>().Add(new ItemRecord(Wire, 1));

        _game.Click("TopOrganizer.MailButton").Until(() => _game.IsOpen(EWindowName.Mail), what: "the mail").Wait(0.5f);
        // Taking a parcel changes the presenter's list, so the ones to click are copied out first.
        foreach (var parcel in Shown().Take(taken).ToList())
            _game.Click(parcel).Wait(0.4f);
        Assert.Equal(parcels - taken, Shown().Count);
        Assert.False(_game.CanClick("Mail.LeftButton"));
        // The flag runs opposite to the arrows: it is set when one page of eight holds everything.
        // Nine parcels clear it, and taking one of the nine sets it again.
        Assert.Equal(!arrows, _game.Element("Mail.Scroll").Flag.Value);
        Assert.Equal(arrows, _game.CanClick("Mail.RightButton"));
    }

    [Fact]
    public void An_empty_mail_says_there_is_none_also_once_the_last_parcel_is_taken()
    {
        _game.Get<IWindowOpener>().RootWindow();
        Open();
        Assert.True(_game.Screen.Shows("There is no mail"), string.Join(" | ", _game.Screen.Texts));
        Assert.False(_game.Screen.Shows("Click a parcel"));

        _game.Click("Mail.CloseButton");
        while (Pockets.Add(Scrap, 20)) { }
        _game.Get<IGiveItemsFacade>().OnGive([new ItemRecord(Wire, 4)]);
        // Full pockets were needed only to send the wire to the mail; a stack is emptied before
        // the window opens so that the click below can take it.
        Pockets.Remove(Scrap, 20);
        Open();
        Assert.True(_game.Screen.Shows("Click a parcel") && !_game.Screen.Shows("There is no mail"));

        _game.Click(Parcel(Wire)).Wait(0.2f);
        Assert.Empty(Mail);
        Assert.True(_game.Screen.Shows("There is no mail"), string.Join(" | ", _game.Screen.Texts));
    }

    // However few, the parcels stand in the middle of the card, not in its left-hand columns.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void The_parcels_stand_in_the_middle_of_the_card(int parcels)
    {
        _game.Get<IWindowOpener>().RootWindow();
        while (Pockets.Add(Scrap, 20)) { }
        foreach (var item in new[] { "Resource.Wire", "Tool.Picklock", "Resource.Glass", "Resource.Cloth", "Tool.Crowbar", "Resource.Herbs", "Resource.Scrap", "Resource.Wire" }.Take(parcels))
            _game.Get<IGiveItemsFacade>().OnGive([new ItemRecord(new ItemId(item), 1)]);
        // Guards the setup: had any item found room in the pockets, fewer parcels than intended
        // would be measured. Quantities are summed because wire is given twice among the eight.
        Assert.Equal(parcels, Mail.Sum(entry => entry.Quantity));

        Open();
        var card = _game.Element("Mail.Scroll").RectTransform.Value.ScreenBounds;
        var shown = Shown().Select(parcel => parcel.RectTransform.Value.ScreenBounds).ToList();
        // Compares the gap from the card's left edge to the leftmost parcel with the gap on the
        // right. Gaps of 100 and 101 px pass, 100 and 102 do not.
        var (left, right) = (shown.Min(box => box.Min.X) - card.Min.X, card.Max.X - shown.Max(box => box.Max.X));
        Assert.True(Math.Abs(left - right) < 2, $"{left:0} px to the left of the parcels, {right:0} px to their right");
    }

    private void Open() =>
        _game.Click("TopOrganizer.MailButton").Until(() => _game.IsOpen(EWindowName.Mail), what: "the mail").Wait(0.5f);

    /// <summary>
    /// Throws unless exactly one shown parcel holds the item, so it suits only tests that keep one
    /// parcel per item.
    /// </summary>
    private UiEntity Parcel(ItemId item) => Shown().Single(element => element.ItemRecord.Value.Id == item);

    /// <summary>
    /// Holds the parcels of all pages, not just the visible one: with nine stored, nine are
    /// expected here.
    /// </summary>
    private List<UiEntity> Shown() => _game.Get<MailPresenter>().MailElements.Value;
}
