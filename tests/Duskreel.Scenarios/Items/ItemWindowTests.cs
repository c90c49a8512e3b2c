/*
 * Plays through the item windows as a player would, with clicks, drags and keys, and checks what
 * is carried, shown and selected afterwards. Most tests give the player items, open the crate, the
 * chest or the inventory, act on cell views, and then compare counts or words on the screen. The
 * view lists are looked up again at each use, because wearing things and buying room change which
 * views exist. Several tests save and restart to prove that a change is kept.
 */
namespace Duskreel.Scenarios.Items;

public sealed class ItemWindowTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so no case sees the
    /// items or windows of another.
    /// </summary>
    private readonly GameDriver _game = ItemRoom.Enter();

    /// <summary>
    /// Do not keep the returned list across a change of backpack: the views are drawn anew, and an
    /// old list may hold ones that are gone.
    /// </summary>
    private List<UiEntity> Pockets => _game.Cells("PlayerInventory.CellsContainer");

    private List<UiEntity> QuickSlots => _game.Cells("PlayerInventory.QuickCellsContainer");

    private List<UiEntity> Carried => _game.Cells("Chest.InventoryCellsContainer");

    private List<UiEntity> Stored => _game.Cells("Chest.ChestCellsContainer");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_crate_offers_its_first_stack_each_time_and_closes_when_emptied()
    {
        Open(ItemRoom.Dresser);
        // The wire is described although nothing has been clicked, which shows that the crate
        // chose its first stack by itself.
        Assert.True(_game.Screen.Shows("Copper wire"));

        _game.Click("Crate.TakeButton").Frames(3);
        Assert.Equal(6, _game.Carried("Resource.Wire"));
        // The uses belong to the picklock, so their appearing shows that the choice moved on to
        // the next stack once the wire was gone.
        Assert.True(_game.Screen.Shows("Uses left: 3"));

        // Two stacks are left and one key press takes both, after which the crate closes by
        // itself. The counts are read after a restart, so they also prove that the loot was saved.
        _game.Press(Key.E).Until(() => _game.IsOpen(EWindowName.Hud));
        _game.Save().Restart();
        Assert.Equal((1, 2), (_game.Carried("Tool.Picklock"), _game.Carried("Consumable.Tea")));
    }

    [Fact]
    public void With_no_stack_chosen_the_crates_Take_is_greyed_until_one_is()
    {
        Open(ItemRoom.Dresser);
        // A click on the container between the cells drops the choice made on opening.
        _game.Click("Crate.CrateCellsContainer").Wait(0.3f);
        Assert.Null(_game.Get<CratePresenter>().SelectedCell.Value);
        Assert.False(_game.Element("Crate.TakeButton").IsInteractable);

        _game.Click(_game.Cells("Crate.CrateCellsContainer")[0]).Wait(0.3f);
        Assert.True(_game.Element("Crate.TakeButton").IsInteractable);
        _game.Click("Crate.TakeButton").Frames(3);
        Assert.Equal(6, _game.Carried("Resource.Wire"));
    }

    // The card says how to look at a thing only while it shows none, so that the hint never lies under a description.
    [Fact]
    public void The_description_card_shows_its_hint_only_while_no_thing_is_chosen()
    {
        var hint = _game.Runtime.Localizer.Find("Ui.Inventory.Hint");
        Open(ItemRoom.Dresser);
        Assert.Equal((true, false), (_game.Screen.Shows("Copper wire"), _game.Screen.Shows(hint)));

        _game.Click("Crate.CrateCellsContainer").Wait(0.3f);
        Assert.Equal((false, true), (_game.Screen.Shows("Copper wire"), _game.Screen.Shows(hint)));

        _game.Click(_game.Cells("Crate.CrateCellsContainer")[0]).Wait(0.3f);
        Assert.Equal((true, false), (_game.Screen.Shows("Copper wire"), _game.Screen.Shows(hint)));
    }

    // A click on either would do nothing while the side it empties holds nothing, so it waits greyed until there is.
    [Fact]
    public void The_chests_Take_all_and_Store_all_are_greyed_while_their_side_is_empty()
    {
        _game.Give("Resource.Wire", 2);
        Open(ItemRoom.Chest);
        bool Live(string button) => _game.Element($"Chest.{button}").IsInteractable;

        _game.Click("Chest.PutAllButton").Wait(0.3f);
        // Views without a target cell have nothing to look up, so they pass; each of the others
        // must point at an empty cell.
        Assert.True(Carried.All(view => !view.HasTargetCellId || _game.Get<StorekeeperContext>().Cell(view.TargetCellId.Value).IsEmpty));
        Assert.Equal((false, true), (Live("PutAllButton"), Live("TakeAllButton")));

        _game.Click("Chest.TakeAllButton").Wait(0.3f);
        Assert.Equal(2, _game.Carried("Resource.Wire"));
        Assert.Equal((true, false), (Live("PutAllButton"), Live("TakeAllButton")));
    }

    // At full nerve a remedy would do nothing: its quick slot, tapped or keyed, says so, and keeps the remedy.
    [Fact]
    public void A_quick_slot_whose_thing_would_do_nothing_now_says_so()
    {
        _game.Give("Consumable.Tea");
        OpenInventory();
        _game.DragCell(Pockets[0], QuickSlots[1]);
        _game.Press(Key.Tab).Until(() => _game.IsOpen(EWindowName.Hud), what: "the game view").Wait(0.3f);
        var said = _game.Runtime.Localizer.Find("Ui.QuickSlot.NoUse", _game.Runtime.Localizer.Find("Consumable.Tea.Name"));

        // Buttons in the game view are counted from zero like the quick slots, so button 1 stands
        // for the slot filled above.
        _game.Click("QuickButtons.QuickButton.1").Frames(3);
        Assert.True(_game.Screen.Shows(said));
        Assert.Equal(1, _game.Carried("Consumable.Tea"));
    }

    // With the quick slots full, Equip trades places with a slot that holds something else; where every one holds the same
    // tool, it says so and changes nothing.
    [Fact]
    public void Equip_with_the_quick_slots_full_trades_for_something_else_or_says_why_not()
    {
        // Three multitools fill the three quick slots and the fourth stays in the pockets, to be
        // the one equipped. Each drag empties its pocket, so First finds the next tool in the
        // following round.
        _game.Give("Tool.MultiTool", 4).Give("Tool.Crowbar");
        OpenInventory();
        for (var slot = 0; slot < 3; slot++) _game.DragCell(Pockets.First(view => Holds(view, "Tool.MultiTool")), QuickSlots[slot]);
        Assert.All(QuickSlots, view => Assert.True(Holds(view, "Tool.MultiTool")));

        _game.Click(Pockets.First(view => Holds(view, "Tool.MultiTool"))).Frames(3).Click("ItemDescription.UseButton").Frames(3);
        Assert.True(_game.Screen.Shows(_game.Runtime.Localizer.Find("Ui.Message.QuickSlotsFull")));
        Assert.All(QuickSlots, view => Assert.True(Holds(view, "Tool.MultiTool")));

        // Dropping the crowbar on a full slot sends that slot's multitool back to the pockets,
        // leaving two there and two in the slots. Equip must then pick the crowbar's slot, which
        // restores three alike and returns the crowbar.
        _game.DragCell(Pockets.First(view => Holds(view, "Tool.Crowbar")), QuickSlots[1]);
        Assert.True(Holds(QuickSlots[1], "Tool.Crowbar"));
        _game.Click(Pockets.First(view => Holds(view, "Tool.MultiTool"))).Frames(3).Click("ItemDescription.UseButton").Frames(3);
        Assert.All(QuickSlots, view => Assert.True(Holds(view, "Tool.MultiTool")));
        Assert.Contains(Pockets, view => Holds(view, "Tool.Crowbar"));
    }

    /// <summary>
    /// A view of an empty cell may have no icon, so its presence is tested before the value is
    /// read.
    /// </summary>
    private static bool Holds(UiEntity view, string item) => view.HasIconId && view.IconId.Value == item;

    [Fact]
    public void Splitting_a_stack_with_no_free_cell_says_there_is_no_room()
    {
        // Four wires in one cell and eleven crowbars in a cell each fill the twelve pockets, so
        // the second half of a split has nowhere to go.
        _game.Give("Resource.Wire", 4).Give("Tool.Crowbar", 11);
        OpenInventory();
        var wire = Pockets.First(view => view.HasIconId && view.IconId.Value == "Resource.Wire");

        _game.Click(wire).Frames(3).Click("ItemDescription.SplitButton").Frames(3);
        Assert.Equal(4, _game.Carried("Resource.Wire"));
        Assert.True(_game.Screen.Shows("There is no room left"));

        // A second try is answered at once, not once the first answer has had its time.
        _game.Wait(1).Click("ItemDescription.SplitButton").Wait(0.3f);
        Assert.True(_game.Screen.Shows("There is no room left"));
        // The duration counts down. A message left over from the first try would have lost at
        // least 1.3 seconds by now, so a loss under 0.5 proves that the second try began it anew.
        Assert.True(_game.Get<PopupMessagePresenter>().Duration.Value > PopupMessagesController.ShowDuration - 0.5f);
    }

    // The chest's Split stands for any chosen cell: on a single thing it says why it does nothing.
    [Fact]
    public void The_chests_Split_on_a_single_thing_says_it_cannot_be_split()
    {
        _game.Give("Resource.Wire", 1);
        Open(ItemRoom.Chest);
        _game.Click(Carried.Showing("Resource.Wire")).Frames(3).Click("Chest.SplitButton").Wait(0.3f);
        Assert.Equal(1, _game.Carried("Resource.Wire"));
        Assert.True(_game.Screen.Shows("Only a stack of two or more can be split"));
    }

    // The dialog's coin button shows the coin after the price; its words show no second one.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_offer_of_more_room_shows_one_coin_beside_its_price(string language)
    {
        _game.Runtime.Localizer.Select(language);
        Open(ItemRoom.Chest);
        // The last view of the chest is a cell still to be bought, and clicking it opens the
        // offer.
        _game.Click(Stored[^1]).Until(() => _game.IsOpen(EWindowName.Popup), what: "the offer of room").Wait(0.3f);

        var button = _game.Element("Popup.PopupButton_0").RectTransform.Value.Object;
        var coins = button.Find("Coin")!;
        Assert.True(coins.IsActiveInHierarchy);
        // The raw text is searched, since a coin set among the words would stand there as a sprite
        // tag. The price must then be digits and nothing else.
        Assert.DoesNotContain("sprite", button.Find("Label")!.Get<UiText>()!.Text, StringComparison.Ordinal);
        Assert.Matches("^[0-9]+$", button.Find("Detail")!.Get<UiText>()!.PlainText.Trim());
    }

    [Fact]
    public void Taking_all_with_full_pockets_takes_what_merges_and_says_why_the_rest_stays()
    {
        // One stack of ten wires and eleven crowbars fill all twelve pockets. The dresser's six
        // wires still fit by merging, 10 + 6 = 16, while the picklock and the tea would each need
        // a cell of their own.
        _game.Give("Resource.Wire", 10).Give("Tool.Crowbar", 11);
        Open(ItemRoom.Dresser);

        _game.Click("Crate.TakeAllButton").Wait(0.5f);

        Assert.Equal(16, _game.Carried("Resource.Wire"));
        Assert.True(_game.Screen.Shows("no room"));

        // What is left takes the click, and says again why it stays.
        _game.Wait(2.5f);
        // The first message must be gone before the next click, or the check after it would pass
        // on the old words.
        Assert.False(_game.Screen.Shows("no room"));
        _game.Click("Crate.TakeButton").Wait(0.5f);
        Assert.True(_game.Screen.Shows("no room"));
        Assert.Equal(11, _game.Carried("Tool.Crowbar"));
    }

    [Fact]
    public void A_tool_is_dragged_to_a_quick_slot_taken_in_hand_and_put_away_by_the_inventory()
    {
        _game.Give("Weapon.Klaxon");
        OpenInventory();

        _game.DragCell(Pockets[0], QuickSlots[1]);
        Assert.Equal((true, "Weapon.Klaxon"), (Pockets[0].IsEmpty, QuickSlots[1].IconId.Value));
        Assert.False(Pockets[0].IsInteractable || _game.Element("Draggable.Container").IsVisible);

        // Number keys count from one, so the key 2 takes in hand what lies in QuickSlots[1].
        _game.Press(Key.Tab).Wait(0.3f).Press(Key.Digit2);
        Assert.NotEqual(ItemInstanceId.None, _game.Player.CurrentActiveItem.Value);
        OpenInventory();
        Assert.Equal(ItemInstanceId.None, _game.Player.CurrentActiveItem.Value);
    }

    [Fact]
    public void A_stray_drag_on_an_empty_cell_does_not_swallow_a_click_of_the_same_frame()
    {
        _game.Give("Tool.Crowbar");
        OpenInventory();

        // The events are put straight on the views so that the drag and the click fall in the same
        // frame, which separate mouse gestures would not ensure.
        Pockets[1].ReplaceTouchEvents(
            [new TouchEvent { State = ETouchState.BeginDrag }, new TouchEvent { State = ETouchState.EndDrag }]);
        Pockets[0].ReplaceTouchEvents([new TouchEvent { State = ETouchState.Click }]);
        _game.Frames(3);

        Assert.True(Pockets[0].IsSelected);
    }

    [Fact]
    public void Wearing_a_backpack_and_a_belt_adds_their_cells_until_they_come_off()
    {
        _game.Give("Backpack.Satchel").Give("Belt.Rigger");
        OpenInventory();
        var slot = _game.Cells("PlayerInventory.SpineCellContainer")[0];

        _game.Click(Pockets[0]).Frames(2);
        // Choosing the backpack in the pockets also marks the slot where it would be worn.
        Assert.True(slot.IsSelected);
        _game.Click("ItemDescription.UseButton").Frames(3).Click(Pockets[1]).Click("ItemDescription.UseButton").Frames(3);

        // The satchel adds 4 cells to the pockets' own 12, and 2 more views that are still to be
        // bought. The belt raises the quick slots from 3 to 6.
        Assert.Equal(
            (16, 2, 6), (Pockets.Count(view => view.HasTargetCellId), Pockets.Count(view => view.HasCellType), QuickSlots.Count));
        Assert.Equal(6, _game.Get<QuickButtonsPresenter>().Cells.Value.Count);
        // The backpack goes to a cell of the pockets themselves, since those it adds vanish with
        // it, leaving the 12.
        _game.DragCell(slot, Pockets[5]);
        Assert.Equal(12, Pockets.Count);
    }

    [Fact]
    public void A_redraw_drops_the_selection_of_the_views_it_takes_away()
    {
        _game.Give("Backpack.Satchel").Give("Tool.Crowbar");
        OpenInventory();
        // Index 12 is the first cell the satchel adds, after the pockets' own 0 to 11. The second
        // drag's arguments are evaluated once the first drag is done, so that view exists by then.
        _game.DragCell(Pockets[0], _game.Cells("PlayerInventory.SpineCellContainer")[0]).DragCell(Pockets[1], Pockets[12]);
        _game.Click(Pockets[12]).Frames(2);

        // The crowbar still lies in its cell, but the redraw takes away the view that was
        // selected, so the choice and its description must go too.
        _game.Get<PlayerInventoryCellsDrawerController>().RedrawWornCells(EContainerType.Spine);
        _game.Give("Resource.Wire");

        Assert.Null(_game.Get<PlayerInventoryPresenter>().SelectedCell.Value);
        Assert.False(_game.Element("ItemDescription.Container").IsVisible);
    }

    /// <summary>
    /// Button 0 cancels and leaves all 7. Button 1 confirms, and as 3 remain, the chosen part after
    /// the split was the 4.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 3)]
    public void A_stack_is_split_and_one_half_is_discarded_only_on_confirming(int button, int left)
    {
        _game.Give("Resource.Wire", 7);
        OpenInventory();

        _game.Click(Pockets[0]).Click("ItemDescription.SplitButton").Click("ItemDescription.RemoveButton").Wait(0.3f);
        Assert.True(_game.Screen.Shows("Copper wire: the whole stack"));
        _game.Click($"Popup.PopupButton_{button}").Wait(0.3f);

        Assert.Equal(left, _game.Carried("Resource.Wire"));
        Assert.True(_game.IsOpen(EWindowName.PlayerInventory));
    }

    [Fact]
    public void Loot_is_stored_in_a_chest_where_crafting_still_counts_it()
    {
        _game.Give("Resource.Wire", 25).Give("Tool.Crowbar");
        Open(ItemRoom.Chest);

        // Everything goes into the chest and the crowbar alone is dragged back. The wires then
        // fill two chest cells, as 25 are more than one stack holds.
        _game.Click("Chest.PutAllButton").Frames(3).DragCell(Stored.Showing("Tool.Crowbar"), Carried[4]);

        Assert.Equal("(1/12)", _game.Element("Chest.BackpackCount").String.Value);
        Assert.Equal("(2/12)", _game.Element("Chest.ChestCount").String.Value);
        _game.Save().Restart();
        // The player carries none, yet the count over his containers includes the chest.
        Assert.Equal(
            (0, 25), (_game.Carried("Resource.Wire"), _game.Get<IPlayerContainers>().Count(new ItemId("Resource.Wire"))));
    }

    [Fact]
    public void A_backpack_put_on_at_the_chest_shows_its_own_cells_at_once()
    {
        _game.Give("Backpack.Satchel").Give("Backpack.FilmCase");
        Open(ItemRoom.Chest);

        // Over the pockets' own 12 cells the film case adds 8 and the satchel 4. The second round
        // changes one worn backpack for another, so the cells must shrink as well as grow.
        foreach (var (backpack, cells) in new[] { ("Backpack.FilmCase", 20), ("Backpack.Satchel", 16) })
        {
            _game.Click(Carried.Showing(backpack)).Click("Chest.UseButton").Frames(3);
            Assert.Equal(cells, Carried.Count(view => view.HasTargetCellId));
        }
    }

    [Fact]
    public void Coins_unlock_up_to_five_cells_of_a_chest_and_a_backpack_for_good()
    {
        _game.Get<IInventory>().Add(ItemId.Coins, 400);
        _game.Give("Backpack.Satchel");
        Open(ItemRoom.Chest);
        _game.Click(Carried[0]).Click("Chest.UseButton").Frames(3);

        _game.Click(Stored[^1]).Click("Popup.PopupButton_0").Wait(0.3f);
        _game.Click(Carried[^1]).Click("Popup.PopupButton_0").Wait(0.3f);

        // The chest goes from 12 cells to 17, a full five. The carried side goes from 16 to 18,
        // because the satchel had two left to sell; one locked view remains in the chest and none
        // there.
        Assert.Equal((17, 18), (Stored.Count(view => view.HasTargetCellId), Carried.Count(view => view.HasTargetCellId)));
        _game.Save().Restart();
        Open(ItemRoom.Chest);
        Assert.Equal((1, 0), (Stored.Count(view => view.HasCellType), Carried.Count(view => view.HasCellType)));
        // Of 400 coins 50 are left, so the two purchases cost 350 together.
        Assert.Equal(50, _game.Get<IInventory>().Count(ItemId.Coins));
    }

    [Theory]
    [InlineData("en", 1024, 576)]
    [InlineData("ru", 1024, 576)]
    public void No_text_is_cut_off_for_any_item(string language, int width, int height)
    {
        _game.Runtime.Localizer.Select(language);
        _game.Screen.Resize(width, height);
        var table = _game.Get<IItemsDatabase>();
        OpenInventory();

        foreach (var row in table.Values.Where(ItemRoom.LiesInCells))
        {
            // A full stack is given so that the longest count is shown. It is removed again at the
            // end of the round, which keeps Pockets[0] free for the next row; otherwise the click
            // would land on the wrong item.
            _game.Give(row.Id, row.StackSize).Frames(2).Click(Pockets[0]).Frames(2);
            Assert.Empty(_game.Screen.CutOffTexts());
            _game.Get<IPlayerInventory>().Remove(row.Id, row.StackSize);
        }
    }

    private void Open(string structure) => _game.WalkTo(structure).Interact().Wait(0.3f);

    /// <summary>
    /// The same key closes the inventory, so call this while it is shut.
    /// </summary>
    private void OpenInventory() => _game.Press(Key.Tab).Wait(0.3f);
}
