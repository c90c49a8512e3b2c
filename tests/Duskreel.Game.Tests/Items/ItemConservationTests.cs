/*
 * Plays 600 random steps per seed on a real game and compares the whole stock with a ledger after
 * each. Moves that create or spend items also update `_expected`; moves that only shift items
 * leave it alone, so a lost or doubled item shows as a difference. After every step `AssertTotals`
 * checks the quantities, and `AssertStructure` checks that cells, items and containers agree about
 * each other. Every 150th step saves and restarts the game instead of making a move.
 */
namespace Duskreel.Game.Tests.Items;

/// <summary>Does at random everything that can be done with items, and checks that none is ever lost or duplicated.</summary>
public sealed class ItemConservationTests : IDisposable
{
    /// <summary>
    /// `AssertTotals` sums these kinds and no others, so an item that a move can create must be
    /// listed here to be watched.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "Resource.Wire", "Resource.Cloth", "Consumable.Tea", "Noise.AlarmClock", "Tool.Crowbar", "Weapon.Klaxon",
        "Belt.Usher", "Belt.Rigger", "Backpack.Satchel", "Backpack.FilmCase",
    ];

    private readonly ItemBench _bench = new();
    /// <summary>
    /// The quantity of each kind that should exist in reachable cells and the mail together. Moving
    /// items between the two therefore needs no entry.
    /// </summary>
    private readonly Dictionary<string, int> _expected = Kinds.ToDictionary(kind => kind, _ => 0);
    private IRandom _random = null!;

    private StorekeeperContext Storekeeper => _bench.Storekeeper;

    /// <summary>
    /// Looked up on each use, like the properties around it, so that after a restart it comes from
    /// the running session.
    /// </summary>
    private IContainerController Controller => _bench.Get<IContainerController>();

    private IPlayerInventory Inventory => _bench.Get<IPlayerInventory>();

    /// <summary>The containers that the windows show.</summary>
    private List<StorekeeperEntity> Reachable
    {
        // Has to cover each container that can hold an item, and each just once: `AssertStructure`
        // compares the stacks found here with all item entities in the game.
        get
        {
            List<StorekeeperEntity> containers =
                [_bench.Crate, _bench.Own(EContainerType.Spine), _bench.Own(EContainerType.Belt)];
            _bench.Get<ContainersHelper>().CollectQuickSlotContainers(_bench.Player.Id.Value, containers);
            return [.. containers, .. _bench.Inventory];
        }
    }

    /// <summary>
    /// Gathered anew on each call. `OfType` drops the null items of empty cells.
    /// </summary>
    private List<ItemsEntity> Stacks =>
        [.. Storekeeper.CellsOf(Reachable).Select(cell => cell.CellModel.Value.Item).OfType<ItemsEntity>()];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_item_is_ever_lost_or_duplicated(int seed)
    {
        _random = new SeededRandom(seed);
        var quietness = _bench.Character.Quietness.Value;
        // A move listed more than once is drawn more often: `Swap` and `Use` fill three of the
        // fifteen places each.
        Action[] moves =
            [GiveAndRemove, TakeMail, Swap, Swap, Swap, Put, PutAll, Split, Use, Use, Use, Wear, Destroy, Destroy, Unlock];
        for (var step = 1; step <= 600; step++)
        {
            // Steps 150, 300, 450 and 600 restart, so the last state of each run is also saved and
            // loaded.
            if (step % 150 == 0) Restart();
            else moves.Random(_random)();

            _bench.Game.Frames(3);
            AssertTotals();
            AssertStructure();
            // The `or` belongs to the pattern, so `HasOwner` applies to both names. With both the
            // belt and the case worn, quietness must be 0.2 above its start; a bonus left behind
            // or added twice would break the sum.
            var quietGear = Stacks.Count(item => item.HasOwner && item.ItemId.Value.Value is "Belt.Usher" or "Backpack.FilmCase");
            Assert.Equal(quietness + quietGear * 0.1f, _bench.Character.Quietness.Value, 3);
        }
    }

    private void GiveAndRemove()
    {
        // Several calls in one frame, as when a craft takes its ingredients and a reward arrives.
        for (var calls = _random.Range(1, 6); calls > 0; calls--)
        {
            var id = new ItemId(Kinds.Random(_random));
            // The quantity can exceed one stack, to make a single call spill over several cells.
            var quantity = _random.Range(1, 2 * _bench.Get<IItemsDatabase>().Get(id).StackSize);
            // Both are read before the call, since the call changes them.
            var (held, room) = (Inventory.Count(id), Inventory.GetAvailableSpace(id));
            var call = _random.Range(0, 4);
            // Half of the draws give, and the others add or remove. Only a gift sends its surplus
            // to the mail; `Add` hands it back as the rest.
            if (call < 2) _bench.Give((id, quantity));
            else if (call == 2) Assert.Equal((quantity <= room, Math.Max(quantity - room, 0)), Add(id, quantity));
            else Inventory.Remove(id, quantity);

            // With room for 5, giving or adding 8 raises the inventory by 5. Removing 8 when 3 are
            // held leaves 0, not a debt.
            Assert.Equal(call < 3 ? held + Math.Min(quantity, room) : Math.Max(held - quantity, 0), Inventory.Count(id));
            // In the same example a gift adds 8 to the ledger, as 3 wait in the mail, while `Add`
            // counts only the 5 that found a place.
            _expected[id] += call switch { < 2 => quantity, 2 => Math.Min(quantity, room), _ => -Math.Min(quantity, held) };
            // Checked before any frame runs, because the totals must hold between calls of the
            // same frame too.
            AssertTotals();
        }
    }

    private (bool, int) Add(ItemId id, int quantity) => (Inventory.Add(id, quantity, out var rest), rest);

    private void TakeMail()
    {
        // The take may be refused for want of room. Either way the ledger stands, since it counts
        // the mail.
        if (_bench.Get<IStorage>() is { Items.Count: > 0 } mail) mail.TryTake(mail.Items.Random(_random), Inventory);
    }

    /// <summary>
    /// The target may be any reachable cell, including the item's own or one that refuses it; a
    /// refused swap must change nothing.
    /// </summary>
    private void Swap() => Move(item =>
        _bench.Get<ICellSwapProcessor>().Swap(item.CellId.Value, Reachable.Random(_random).Cells.Value.Random(_random)));

    /// <summary>
    /// Ignores the picked stack and draws a crate cell, which may be empty.
    /// </summary>
    private void Put() => Move(_ => Controller.Put(_bench.Inventory, _bench.Cell(_bench.Crate, _random.Range(0, 6))));

    private void PutAll() => Move(_ =>
    {
        // The first argument receives and the second gives, so the two branches empty the crate
        // into the inventory and the reverse.
        if (_random.Range(0, 2) == 0) Controller.PutAll(_bench.Inventory, [_bench.Crate]);
        else Controller.PutAll([_bench.Crate], _bench.Inventory);
    });

    private void Split() => Move(item => Controller.OnSplit(item.CellId.Value));

    private void Use() => WithAnyStack(item =>
    {
        // Booked before the call, as using the last of a stack may remove the item that is read
        // here. Other types are only worn, held or moved, so their totals stay.
        if (item.ItemType.Value is EItemType.Consumable or EItemType.NoiseSourceConsumable) _expected[item.ItemId.Value]--;
        _bench.Get<IItemUseProvider>().Execute(_bench.Player, item);
    });

    private void Wear() => WithAnyStack(item =>
    {
        if (!item.HasDurability) return;

        item.DamageItem(_random.Range(1, 5));
        // A tool at zero durability is removed in the frames that follow, so it leaves the ledger
        // now, while it can still be read.
        if (item.Durability.Value == 0) _expected[item.ItemId.Value]--;
    });

    private void Destroy() => WithAnyStack(item =>
    {
        // Skips what is worn or in hand and what the controller would not let go, such as a bag
        // with things in it.
        if (item.HasOwner || !Controller.CanRemove(item.CellId.Value)) return;

        // The quantity must be read before `OnRemove` takes the stack away.
        _expected[item.ItemId.Value] -= item.Quantity.Value;
        Controller.OnRemove(item.CellId.Value);
    });

    private void Unlock() => WithAnyStack(item =>
    {
        if (!item.HasCellSettings) return;

        var inner = _bench.Inside(item);
        // Unlocking turns cells of one kind into another, so their sum must stay. Summing
        // magnitudes afterwards also catches a kind driven below zero: 2 and 4 turned into -1 and
        // 7 still sum to 6, but their magnitudes give 8.
        var total = inner.CellSettings.Values.Values.Sum();
        _bench.Get<IUnlockCellsController>().OnUnlockCell(inner.ContainerId.Value, _random.Range(1, 4));
        Assert.Equal(total, inner.CellSettings.Values.Values.Sum(Math.Abs));
        // The bag and the container inside it each carry the settings, and the two must not drift
        // apart.
        Assert.Equal(item.CellSettings.Values, inner.CellSettings.Values);
    });

    private void Restart()
    {
        // Text fixes the state at the moment of the call, so the layout from before the restart
        // can be compared by value with the one loaded after it.
        string Layout() =>
            System.Text.Json.JsonSerializer.Serialize(Reachable.Select(_bench.Get<IContainerSaveFacade>().CreateSave));

        var before = Layout();
        _bench.Restart();
        Assert.Equal(before, Layout());
    }

    /// <summary>A move keeps every tool and garment the same instance, with the same wear.</summary>
    private void Move(Action<ItemsEntity> move)
    {
        // Stackable items are left out because merging and splitting legitimately change their
        // instances. A set also ignores order, which moves do change.
        HashSet<(ItemInstanceId, float)> Singles() =>
            [.. Stacks.Where(item => !item.IsStackable)
                .Select(item => (item.ItemInstanceId.Value, item.HasDurability ? item.Durability.Value : 0))];

        // The windows in which things are moved empty the hand as they open.
        _bench.Get<ActivateItemController>().PutAway(_bench.Player);
        var before = Singles();
        WithAnyStack(move);
        Assert.Equal(before, Singles());
    }

    private void WithAnyStack(Action<ItemsEntity> act)
    {
        // With nothing to act on, the step passes without a move.
        if (Stacks is { Count: > 0 } stacks) act(stacks.Random(_random));
    }

    private void AssertTotals()
    {
        // The list is built once and then summed for each kind.
        var records = Stacks.Select(item => (IItemRecord)item.CreateFromItem()).Concat(_bench.Get<IStorage>().Items).ToList();
        Assert.Equal(
            _expected, Kinds.ToDictionary(kind => kind, kind => records.Where(one => one.Id == kind).Sum(one => one.Quantity)));
    }

    private void AssertStructure()
    {
        // A higher entity count would mean an item that no reachable cell holds.
        Assert.Equal(Stacks.Count, _bench.Get<ItemsContext>().Entities.Count);
        // The frames run before this check must have worked off all the change marks.
        Assert.Empty(Storekeeper.GetGroup(StorekeeperMatcher.Changed));
        foreach (var container in Reachable)
        {
            var cells = Storekeeper.CellsOf([container]);
            Assert.Equal(cells.All(cell => cell.IsEmpty), container.IsEmpty);
            // The pool may hold more cells than are open. The visible ones must be its first
            // cells, in the same order, as many as the `Cell` setting says.
            Assert.Equal(container.CellsPool.Value.Take(container.CellSettings.Values[ECellType.Cell]), container.Cells.Value);
            foreach (var cell in cells)
            {
                Assert.Equal(cell.CellModel.Value.Item is null, cell.IsEmpty);
                if (cell.CellModel.Value.Item is not { } item) continue;

                // The item's references back to its cell and container must match where it was
                // found, since moves look cells up through them.
                Assert.Equal((cell.CellId.Value, container.ContainerId.Value), (item.CellId.Value, item.ContainerOwner.Value));
                Assert.InRange(item.Quantity.Value, 1, item.StackSize.Value);
                Assert.Contains(item.ItemType.Value, container.ItemTypes.Value);
                var isInHand = item.ItemInstanceId.Value == _bench.Player.CurrentActiveItem.Value;
                // An item has an owner in just two cases: it lies in an active container, or it is
                // the one in hand.
                Assert.Equal(container.IsActiveContainer || isInHand, item.HasOwner);
                if (!item.HasCellSettings) continue;

                var inner = _bench.Inside(item);
                // A bag inside itself would be out of reach together with all it holds.
                Assert.NotEqual(inner, container);
                Assert.True(item.HasOwner || inner.IsEmpty, $"{item.ItemId.Value} holds things while nobody wears it.");
            }
        }
    }
}
