/*
 * Wears, wields and wears out equipment in a real game and checks where each item ends up. Every
 * test lays items into cells through the `ItemBench`, acts on them with `Use`, `Swap` or a direct
 * change to the item, and then reads cells, toasts or character stats. `Lay`, `Use` and `Swap` run
 * three frames themselves, but a test that changes an item directly must call `Frames` before the
 * systems react. The bench is built anew for each case and disposed after it, so no case sees
 * another's items.
 */
namespace Duskreel.Game.Tests.Items;

public sealed class EquipmentTests : IDisposable
{
    private readonly ItemBench _bench = new();

    private StorekeeperEntity QuickSlots => _bench.Own(EContainerType.QuickSlots);

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Both worn items add 0.1 to quietness and hold things of their own, so one path serves the
    /// spine and the belt: put on, fill, fail to take off, empty, take off.
    /// </summary>
    [Theory]
    [InlineData("Backpack.FilmCase", EContainerType.Spine, "Ui.CantSwap.CantUnEquipNonEmptyContainer")]
    [InlineData("Belt.Usher", EContainerType.Belt, "")]
    public void What_is_worn_changes_stats_and_comes_off_only_when_empty(string item, EContainerType slot, string toast)
    {
        // Read before anything is worn, so that the last assertion can prove the bonus is taken
        // back in full.
        var quietness = _bench.Character.Quietness.Value;
        var worn = _bench.Lay(_bench.Pockets, 0, item);
        _bench.Use(worn);
        Assert.Equal(quietness + 0.1f, _bench.Character.Quietness.Value, 3);

        // A crowbar inside is what blocks the next `Use`, which would otherwise take the item off.
        _bench.Lay(_bench.Inside(worn), 0, "Tool.Crowbar");
        _bench.Use(worn);
        Assert.False(_bench.Own(slot).IsEmpty);
        Assert.False(_bench.Get<IContainerController>().CanRemove(worn.CellId.Value));
        Assert.Equal(toast, string.Concat(_bench.Toasts));

        // Emptying the item first leaves its own inside as the only reason for the next swap to be
        // refused: a bag put into itself could no longer be reached.
        _bench.Swap(_bench.Cell(_bench.Inside(worn)), _bench.Cell(_bench.Crate));
        _bench.Swap(_bench.Cell(_bench.Own(slot)), _bench.Cell(_bench.Inside(worn)));
        Assert.False(_bench.Own(slot).IsEmpty);

        _bench.Use(worn);
        Assert.True(_bench.Own(slot).IsEmpty);
        Assert.Equal(quietness, _bench.Character.Quietness.Value, 3);
    }

    [Fact]
    public void A_backpack_with_no_pocket_to_go_to_says_so()
    {
        // The backpack is laid straight onto the spine, so all the pockets can then be filled with
        // reels and none is left to receive it.
        var backpack = _bench.Lay(_bench.Own(EContainerType.Spine), 0, "Backpack.Satchel");
        _bench.FillPocketsFrom(0);

        _bench.Use(backpack);

        Assert.Equal(["Ui.Message.InventoryIsFull"], _bench.Toasts);
    }

    [Fact]
    public void A_swap_is_refused_when_either_container_does_not_take_what_it_would_get()
    {
        _bench.Lay(_bench.Pockets, 0, "Resource.Wire");
        _bench.Lay(QuickSlots, 0, "Tool.Crowbar");

        // The wire may not enter a quick slot, even a free one. The second swap fails for the same
        // reason from the other side: the crowbar would fit the pocket, but the wire lying there
        // would have to come back in exchange.
        _bench.Swap(_bench.Cell(_bench.Pockets), _bench.Cell(QuickSlots, 1));
        _bench.Swap(_bench.Cell(QuickSlots), _bench.Cell(_bench.Pockets));

        Assert.Equal("Crowbar*1 -", _bench.Show(QuickSlots, 2));
    }

    /// <summary>
    /// Picklock, crowbar and multitool fill the three quick slots, the klaxon goes into the belt,
    /// and the flashgun trades places with the picklock in the first slot. Each `Use` clears pocket
    /// 0 for the next tool, until the trade leaves the picklock there.
    /// </summary>
    [Fact]
    public void A_tool_takes_a_free_quick_slot_then_the_belt_and_then_trades_with_the_first()
    {
        var belt = _bench.Lay(_bench.Own(EContainerType.Belt), 0, "Belt.Usher");
        string[] tools = ["Tool.Picklock", "Tool.Crowbar", "Tool.MultiTool", "Weapon.Klaxon", "Weapon.Flashgun"];

        foreach (var tool in tools) _bench.Use(_bench.Lay(_bench.Pockets, 0, tool));

        Assert.Equal("Flashgun*1 Crowbar*1 MultiTool*1", _bench.Show(QuickSlots, 3));
        Assert.Equal(("Klaxon*1", "Picklock*1"), (_bench.Show(_bench.Inside(belt), 1), _bench.Show(_bench.Pockets, 1)));
        // Moving a tool out of the pockets must not also put it in hand.
        Assert.Equal(ItemInstanceId.None, _bench.Player.CurrentActiveItem.Value);
    }

    [Fact]
    public void One_tool_is_in_hand_until_it_is_put_away_or_wears_out()
    {
        // Both weapons start in quick slots, where `Use` takes them in hand or puts them away
        // instead of moving them. `HasOwner` tells which one is held.
        var (klaxon, flashgun) = (_bench.Lay(QuickSlots, 0, "Weapon.Klaxon"), _bench.Lay(QuickSlots, 1, "Weapon.Flashgun"));

        _bench.Use(klaxon);
        _bench.Use(flashgun);
        Assert.Equal((false, true), (klaxon.HasOwner, flashgun.HasOwner));
        _bench.Use(flashgun);
        Assert.False(flashgun.HasOwner);

        // The klaxon has to be in hand when it wears out, so that the test can see both its cell
        // and the player's active item being cleared.
        _bench.Use(klaxon);
        klaxon.DamageItem(100);
        _bench.Game.Frames();
        Assert.Equal((ItemInstanceId.None, "- Flashgun*1"), (_bench.Player.CurrentActiveItem.Value, _bench.Show(QuickSlots, 2)));
    }

    /// <summary>
    /// The cases bracket the limit: 0.005 counts as broken and 0.01 does not, while an unbreakable
    /// tool survives even 0. A broken tool also ignores `Use`, which is why the quick slot stays
    /// empty only in the first case.
    /// </summary>
    [Theory]
    [InlineData(EBreakdownType.Broken, 0.005f, true)]
    [InlineData(EBreakdownType.Broken, 0.01f, false)]
    [InlineData(EBreakdownType.Unbreakable, 0f, false)]
    public void Only_a_breakable_tool_breaks_and_it_keeps_its_cell(EBreakdownType type, float durability, bool isBroken)
    {
        var tool = _bench.Lay(_bench.Pockets, 0, "Tool.Crowbar");

        tool.ReplaceBreakdownType(type);
        tool.ReplaceDurability(durability);
        _bench.Game.Frames();
        _bench.Use(tool);

        Assert.Equal((isBroken, isBroken ? "-" : "Crowbar*1"), (tool.IsBroken, _bench.Show(QuickSlots, 1)));
    }

    [Fact]
    public void Wear_does_not_revive_an_item_that_was_just_removed()
    {
        var tool = _bench.Lay(_bench.Pockets, 0, "Tool.Crowbar");

        // Damage and removal fall in the same frame on purpose: the wear is still waiting to be
        // processed when the item goes, and must not put it back into its cell.
        tool.DamageItem(1);
        _bench.Get<IItemsFactory>().Destroy(tool.ItemInstanceId.Value);
        _bench.Game.Frames();

        Assert.Equal("-", _bench.Show(_bench.Pockets, 1));
    }

    /// <summary>
    /// Needs a room with a guard, so it enters a game of its own instead of the bench's. The klaxon
    /// lies in no cell; naming it as the active item is enough to put it in hand.
    /// </summary>
    [Fact]
    public void A_weapon_in_hand_marks_the_guard_only_within_its_reach()
    {
        using var game = BareRoom.Enter(withGuard: true);
        var (agents, klaxon) = (game.Get<GameContext>(), game.Get<IItemsFactory>().Create(new ItemId("Weapon.Klaxon")));
        var guard = agents.GetGroup(GameMatcher.Npc).SingleEntity!;
        agents.PlayerEntity!.ReplaceCurrentActiveItem(klaxon.ItemInstanceId.Value);

        // Only the reach changes between the two checks: the guard is marked at 50 and no longer
        // at 30.
        klaxon.ReplaceDistance(50);
        game.Frames(3);
        Assert.Equal("Damage.Sound", guard.IconId.Value);

        klaxon.ReplaceDistance(30);
        game.Frames();
        Assert.Equal("", guard.IconId.Value);
    }
}
