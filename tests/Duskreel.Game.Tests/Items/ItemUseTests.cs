/*
 * Uses items of several kinds in a real game and checks the effect, the cost and the text shown
 * for them. Most tests lay an item in the pockets through the bench and call `Use`, which also
 * runs the frames in which effects settle. The box test builds its command by hand, so that
 * `SlowStore` can hold back the answer and `BoxCounter` can count the openings reported.
 */
namespace Duskreel.Game.Tests.Items;

public sealed class ItemUseTests : IDisposable
{
    private readonly ItemBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_remedy_is_locked_at_full_psyche_and_restores_it_otherwise()
    {
        var tea = _bench.Lay(_bench.Pockets, 0, "Consumable.Tea", 2);
        Assert.Equal((ECanUseType.Locked, EItemUseType.Apply), _bench.Get<ItemUseUiHelper>().GetUiData(tea));

        // Lowering psyche is what unlocks the tea. From 50 its 25 points lead to 75, and the range
        // leaves a little play for the frames that `Use` runs.
        _bench.Character.ReplacePsyche(50);
        Assert.Equal(ECanUseType.Usable, _bench.Get<ItemUseUiHelper>().CanUse(tea));
        _bench.Use(tea);

        Assert.InRange(_bench.Character.Psyche.Value, 75, 76);
        Assert.Equal("Tea*1", _bench.Show(_bench.Pockets, 1));
    }

    [Fact]
    public void A_timed_effect_runs_from_the_use_however_long_the_item_was_carried()
    {
        var speed = _bench.Character.MovementSpeed.Value;
        var coffee = _bench.Lay(_bench.Pockets, 0, "Consumable.Coffee");
        // Carried for longer than the effect lasts: had the timer started when the coffee was laid
        // down, nothing would be left of it at the use. Counted from the use, it still runs after
        // 29 and is over after 31.
        _bench.Game.Wait(35);

        _bench.Use(coffee);

        _bench.Game.Wait(29);
        Assert.True(_bench.Character.MovementSpeed.Value > speed);
        _bench.Game.Wait(2);
        Assert.Equal(speed, _bench.Character.MovementSpeed.Value, 3);
    }

    [Fact]
    public void A_noise_maker_is_set_down_a_step_ahead()
    {
        _bench.Use(_bench.Lay(_bench.Pockets, 0, "Noise.AlarmClock"));

        var noise = Assert.Single(_bench.Get<GameContext>().GetGroup(GameMatcher.PointOfInterest));
        // The clock must stand one unit along Z from the player, not at the player's own position.
        Assert.True(noise.Position.Value.CheckDistance(_bench.Player.Position.Value + Vector3.UnitZ, 0.01f));
        Assert.Equal("-", _bench.Show(_bench.Pockets, 1));
    }

    /// <summary>
    /// A granted box leaves 1 of 2 and counts one opening; a refusal leaves both boxes and counts
    /// none.
    /// </summary>
    [Theory]
    [InlineData(EPurchaseResult.Success, 1)]
    [InlineData(EPurchaseResult.NotEnoughSpace, 0)]
    public void A_box_is_spent_and_counted_only_once_the_store_has_granted_it(EPurchaseResult answer, int opened)
    {
        var box = _bench.Lay(_bench.Pockets, 0, "Box.Purse", 2);
        var (store, counter) = (new SlowStore(), new BoxCounter());

        new UseBoxItemCommand(_bench.Get<ItemsContext>(), store, [counter]).Apply(_bench.Player, box);
        // The answer comes only after `Apply` has returned, so the command has to finish its work
        // in the callback.
        store.Answer!(new PurchaseResult(null!, answer, []));

        Assert.Equal((2 - opened, opened), (box.Quantity.Value, counter.Count));
        // The general counters must pass over boxes, because they would record the use without
        // regard to the store's answer.
        Assert.False(_bench.Get<ItemUseStatistics>().Accept(_bench.Player, box));
        Assert.False(_bench.Get<ItemUseAnalyticsCommand>().Accept(_bench.Player, box));
    }

    [Theory]
    [InlineData("Tool.Crowbar", "Uses left: 4")]
    [InlineData("Weapon.Flashgun", "Uses left: 4\nBlinds for ")]
    [InlineData("Consumable.Tea", "Nerve +25")]
    public void A_description_ends_with_the_facts_of_its_type(string item, string facts)
    {
        var text = _bench.Get<ItemTextDescriptionBuilder>().BuildDescription(_bench.Lay(_bench.Pockets, 0, item));

        // Markup is stripped first, so the facts are compared as plain text. Only the start of the
        // facts is given, which leaves the number after "Blinds for" open.
        Assert.Contains($".\n\n{facts}", System.Text.RegularExpressions.Regex.Replace(text, "<.*?>", ""));
    }

    private sealed class BoxCounter : IOnBoxOpenedListener
    {
        public int Count { get; private set; }

        public void OnBoxOpened(GameEntity agent, ItemId box) => Count++;
    }

    /// <summary>
    /// Keeps the callback instead of calling it, so the test decides when and how the purchase
    /// ends. All `Buy` overloads do the same, whichever the command picks.
    /// </summary>
    private sealed class SlowStore : IStore
    {
        public PurchaseCallback? Answer { get; private set; }

        public bool IsAffordable(ProductId id) => true;
        public void Buy(ProductId id, PurchaseCallback? callback) => Answer = callback;
        public void Buy(IProduct product, PurchaseCallback? callback) => Answer = callback;
        public void Buy(ProductId id, int quantity, PurchaseCallback? callback) => Answer = callback;
        public void Buy(IProduct product, int quantity, PurchaseCallback? callback) => Answer = callback;
    }
}
