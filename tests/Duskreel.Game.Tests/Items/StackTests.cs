/*
 * Checks how quantities are spread over cells: topping up, spilling to the mail, splitting,
 * merging and removing. Each test arranges the pockets or crate through the bench, often filling
 * the remaining pockets with reels so that the free room is known exactly. Results are compared as
 * the text from `Show` and `Mail`, where "-" is an empty cell. Several tests make a few calls
 * before running any frame, because cells must be correct at once and not only after the systems
 * have run.
 */
namespace Duskreel.Game.Tests.Items;

public sealed class StackTests : IDisposable
{
    private const string Wire = "Resource.Wire";

    private readonly ItemBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// A stack holds 20, so the two stacks have room for 3 and 1. Of 12 wires, 4 top them up and 8
    /// take the free cell; of 29, the stacks take 4, the free cell 20, and 5 go to the mail.
    /// </summary>
    [Theory]
    [InlineData(3, "Wire*20 - Wire*19", "")]
    [InlineData(12, "Wire*20 Wire*8 Wire*20", "")]
    [InlineData(29, "Wire*20 Wire*20 Wire*20", "Wire*5")]
    public void A_gift_tops_up_stacks_then_takes_free_cells_and_the_rest_goes_to_the_mail(int given, string pockets, string mail)
    {
        _bench.Lay(_bench.Pockets, 0, Wire, 17);
        _bench.Lay(_bench.Pockets, 2, Wire, 19);
        _bench.FillPocketsFrom(3);

        _bench.Give((Wire, given));

        Assert.Equal((pockets, mail), (_bench.Show(_bench.Pockets, 3), _bench.Mail));
    }

    [Fact]
    public void Gifts_after_the_first_without_room_go_to_the_mail_and_are_taken_only_whole()
    {
        _bench.Lay(_bench.Pockets, 0, Wire, 15);
        _bench.FillPocketsFrom(1);
        var (mail, inventory) = (_bench.Get<IStorage>(), _bench.Get<IPlayerInventory>());

        // The first wire fits and makes 16. The crowbar finds no free cell, and from then on
        // everything goes to the mail, even the 4 wires that would still fit.
        _bench.Give((Wire, 1), ("Tool.Crowbar", 1), (Wire, 5), (Wire, 4));

        Assert.Equal("Crowbar*1 Wire*5 Wire*4", _bench.Mail);
        // Only 4 more wires fit, so the parcel of 5 is refused whole and stays, while the parcel
        // of 4 fills the stack to 20.
        Assert.False(mail.TryTake(mail.Items[1], inventory));
        Assert.True(mail.TryTake(mail.Items[2], inventory));
        Assert.Equal(("Wire*20", "Crowbar*1 Wire*5"), (_bench.Show(_bench.Pockets, 1), _bench.Mail));
    }

    [Fact]
    public void A_cell_emptied_by_removing_or_destroying_takes_a_new_item_in_the_same_frame()
    {
        _bench.Lay(_bench.Pockets, 0, Wire, 7);
        _bench.Lay(_bench.Pockets, 1, "Tool.Crowbar");
        _bench.Lay(_bench.Pockets, 2, Wire, 9);

        // Removing 12 empties the first stack of 7 and takes 5 from the 9. No frame runs before
        // the gift, so the picklocks find cells 0 and 1 only if these count as free at once.
        _bench.Get<IPlayerInventory>().Remove(new ItemId(Wire), 12);
        _bench.Get<ICellManipulator>().Destroy(_bench.Cell(_bench.Pockets, 1));
        _bench.Give(("Tool.Picklock", 2));
        _bench.Game.Frames(2);

        Assert.Equal("Picklock*1 Picklock*1 Wire*4", _bench.Show(_bench.Pockets, 3));
    }

    [Fact]
    public void A_tool_worn_in_the_frame_it_leaves_is_gone_for_good()
    {
        var crowbar = _bench.Lay(_bench.Pockets, 0, "Tool.Crowbar");
        var picklock = _bench.Lay(_bench.Pockets, 1, "Tool.Picklock");

        // Two ways for a tool to leave: removed through the inventory, or just marked as
        // destroyed. The wear that follows in the same frame must not bring either back, as a
        // stack or as a stray entity.
        _bench.Get<IPlayerInventory>().Remove(new ItemId("Tool.Crowbar"), 1);
        crowbar.DamageItem(1);
        picklock.IsDestroyed = true;
        picklock.DamageItem(1);
        _bench.Game.Frames(2);

        Assert.Equal("- -", _bench.Show(_bench.Pockets, 2));
        Assert.Empty(_bench.Get<ItemsContext>().Entities);
    }

    [Fact]
    public void A_partial_take_merges_what_fits_and_never_trades_one_tool_for_another()
    {
        _bench.Lay(_bench.Pockets, 0, Wire, 16);
        var own = _bench.Lay(_bench.Pockets, 1, "Tool.Crowbar");
        _bench.FillPocketsFrom(2);
        _bench.Lay(_bench.Crate, 0, Wire, 10);
        _bench.Lay(_bench.Crate, 1, "Tool.Crowbar");
        var controller = _bench.Get<IContainerController>();

        // The stack of 16 can take 4 of the 10 wires, hence `Partial`. `PutAll` moves those 4 and
        // still answers `NoOne`, with neither crate stack having moved whole.
        Assert.Equal(EPutResult.Partial, controller.CanPut(_bench.Inventory, _bench.Cell(_bench.Crate)));
        Assert.Equal(EPutResult.NoOne, controller.PutAll(_bench.Inventory, [_bench.Crate]));

        Assert.Equal("Wire*6 Crowbar*1", _bench.Show(_bench.Crate, 2));
        // Two crowbars look alike as text, so only comparing the instance shows that they were not
        // exchanged.
        Assert.Same(own, _bench.Cell(_bench.Pockets, 1).CellModel.Value.Item);
    }

    [Fact]
    public void A_split_stays_in_its_crate_but_leaves_a_quick_slot_for_the_pockets()
    {
        var quickSlots = _bench.Own(EContainerType.QuickSlots);
        var controller = _bench.Get<IContainerController>();

        // Of 7 wires, 4 stay and 3 go to the free cell before them. The tea's second half goes to
        // the pockets although another quick slot is free.
        controller.OnSplit(_bench.Lay(_bench.Crate, 1, Wire, 7).CellId.Value);
        controller.OnSplit(_bench.Lay(quickSlots, 0, "Consumable.Tea", 2).CellId.Value);

        Assert.Equal("Wire*3 Wire*4", _bench.Show(_bench.Crate, 2));
        Assert.Equal(("Tea*1 -", "Tea*1"), (_bench.Show(quickSlots, 2), _bench.Show(_bench.Pockets, 1)));
    }

    [Theory]
    [InlineData(true, Wire, Wire, "Tool.Crowbar")]
    [InlineData(false, "Tool.Crowbar", "Tool.Picklock")]
    public void Room_for_several_records_needs_a_free_cell_for_each_that_has_no_stack(bool fits, params string[] items)
    {
        _bench.Lay(_bench.Pockets, 0, Wire, 19);
        // Leaves pocket 1 as the only free cell, so a crowbar and a picklock, which need one each,
        // do not fit together.
        _bench.FillPocketsFrom(2);

        IItemRecord[] records = [.. items.Select(item => new ItemRecord(new ItemId(item)))];

        Assert.Equal(fits, _bench.Get<IPlayerInventory>().IsEnoughSpace(records));
    }

    [Fact]
    public void A_container_that_shrinks_and_grows_lists_the_same_cells_again()
    {
        List<CellId> before = [.. _bench.Crate.Cells.Value];

        foreach (var size in new[] { 2, 8 })
        {
            // The setting is changed in place, so the controller must be told before the cell list
            // follows it.
            _bench.Crate.CellSettings.Values[ECellType.Cell] = size;
            _bench.Get<IChangeCellsController>().OnChangeCellSettings(_bench.Crate);
            Assert.Equal(size, _bench.Crate.Cells.Value.Count);
        }

        // Going from 6 to 2 to 8 must bring back the same six ids in the same order, or whatever
        // refers to a cell by its id would lose it.
        Assert.Equal(before, _bench.Crate.Cells.Value.Take(6));
    }

    [Fact]
    public void The_wallet_caps_a_currency_at_its_stack_size_and_is_kept_over_a_restart()
    {
        var (wallet, token) = (_bench.Get<IInventory>(), new ItemId("FreeQuestMark"));

        // Adding the largest integer twice would overflow a plain sum; the count must stop at 99.
        // The token ends at exactly 1000, so the removal before it left no negative balance.
        wallet.Add(ItemId.ReviveCoin, int.MaxValue);
        wallet.Add(ItemId.ReviveCoin, int.MaxValue);
        wallet.Remove(token, 1);
        wallet.Add(token, 1000);
        _bench.Restart();

        // Fetched again, since the count to check is that of the restarted session.
        wallet = _bench.Get<IInventory>();
        Assert.Equal((99, 1000), (wallet.Count(ItemId.ReviveCoin), wallet.Count(token)));
    }
}
