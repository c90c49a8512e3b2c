/*
 * Drives reactive systems with changes to Yard entities and checks what reaches them, in what
 * order and when. A collector gathers the entities that match its triggers, and the system's
 * Execute hands each one to Probe, which notes it and may act on it. The last two tests use
 * WeightChangeEventYardSystem instead, with Scales as the listener that adds up the weights it
 * hears.
 */
using Ecs.Yard;

namespace Duskreel.Engine.Tests.Ecs;

public sealed class ReactiveSystemTests
{
    private readonly YardContext _yard = new();

    [Fact]
    public void Entities_arrive_once_in_the_order_of_their_first_change()
    {
        var probe = new Probe(_yard.On(YardMatcher.Weight.Added(), YardMatcher.Asleep.Added()));
        var (goat, sheep) = (_yard.CreateEntity(), _yard.CreateEntity());
        sheep.ReplaceWeight(1);
        goat.IsAsleep = true;
        // Sheep is already waiting, so this neither adds it again nor moves it behind goat.
        sheep.ReplaceWeight(2);
        Assert.Equal([sheep, goat], probe.Run());

        // Neither line counts as a change: the flag was already set, and writing the field goes
        // past the entity. ReplaceWeight does count, even with the same 5.
        goat.IsAsleep = true;
        sheep.Weight.Value = 5;
        Assert.Empty(probe.Run());
        sheep.ReplaceWeight(5);
        Assert.Equal([sheep], probe.Run());
    }

    [Fact]
    public void A_replacement_is_no_removal()
    {
        var probe = new Probe(_yard.On(YardMatcher.Weight.Removed()));
        var goat = _yard.CreateEntity();
        goat.AddWeight(1);
        goat.ReplaceWeight(2);
        Assert.Empty(probe.Run());
        goat.RemoveWeight();
        Assert.Equal([goat], probe.Run());
    }

    [Fact]
    public void A_change_reaches_later_systems_now_and_earlier_ones_in_the_next_pass()
    {
        var runs = new List<string>();
        var before = new Probe(_yard.On(YardMatcher.Weight.Added()), _ => runs.Add("before"));
        var writer = new Probe(_yard.On(YardMatcher.Asleep.Added()), goat => goat.ReplaceWeight(1));
        var after = new Probe(_yard.On(YardMatcher.Weight.Added()), _ => runs.Add("after"));
        // The writer's change comes too late for 'before', whose turn has passed, but in time for
        // 'after'.
        var feature = new Feature("Yard", [before, writer, after]);

        _yard.CreateEntity().IsAsleep = true;
        feature.Execute();
        Assert.Equal(["after"], runs);
        feature.Execute();
        Assert.Equal(["after", "before"], runs);
    }

    [Fact]
    public void A_collected_entity_is_held_until_processed_or_deactivated()
    {
        var probe = new Probe(_yard.On(YardMatcher.Weight.Added()), _ => throw new InvalidOperationException());
        var goat = _yard.CreateEntity();
        goat.AddWeight(1);
        Assert.Throws<InvalidOperationException>(probe.Run);
        // The hold is given up even though the action threw.
        Assert.Equal(0, goat.RetainCount);

        goat.ReplaceWeight(2);
        goat.Destroy();
        // Goat was collected again before it was destroyed, so it cannot be reused until
        // Deactivate lets it go.
        Assert.NotSame(goat, _yard.CreateEntity());
        probe.Deactivate();
        Assert.Same(goat, _yard.CreateEntity());
        goat.AddWeight(3);
        Assert.Empty(probe.Run());
    }

    [Fact]
    public void A_listener_hears_the_last_value_once_and_a_warm_frame_allocates_nothing()
    {
        var system = new WeightChangeEventYardSystem(_yard);
        var scales = new Scales();
        _yard.CreateEntity().AddWeight(0);
        var goat = _yard.CreateEntity();
        goat.AddOnWeightChangeEventListener(scales);
        var weighed = _yard.GetGroup(YardMatcher.Weight);

        for (var i = 0; i < 3; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 7; i++) Frame();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Of the 1 and 2 set in each frame only the 2 is heard, once, over 3 + 7 frames. The other
        // animal has a weight but no listener, so it adds nothing.
        Assert.Equal(10 * 2, scales.Total);

        void Frame()
        {
            goat.AddWeight(1);
            foreach (var animal in weighed) animal.ReplaceWeight(2);
            system.Execute();
            goat.RemoveWeight();
        }
    }

    [Fact]
    public void A_listener_is_not_told_of_a_value_gone_again_before_it_could_hear()
    {
        var system = new WeightChangeEventYardSystem(_yard);
        var scales = new Scales();
        var goat = _yard.CreateEntity();
        goat.AddOnWeightChangeEventListener(scales);

        goat.AddWeight(3);
        goat.RemoveWeight();
        system.Execute();
        goat.AddWeight(4);
        system.Execute();
        // Had the listener been told after the removal, it would have read a weight no longer
        // there, which throws.
        Assert.Equal(4, scales.Total);
    }

    private sealed class Scales : IOnWeightChangeEventListener
    {
        public int Total { get; private set; }

        public void OnChangeWeight(YardEntity entity) => Total += entity.Weight.Value;
    }

    private sealed class Probe(Collector<YardEntity> collector, Action<YardEntity>? action = null)
        : ReactiveSystem<YardEntity>(collector)
    {
        private List<YardEntity> _seen = [];

        public List<YardEntity> Run()
        {
            // A new list each time, so a result returned earlier is not changed by the next run.
            _seen = [];
            Execute();
            return _seen;
        }

        protected override void Execute(YardEntity entity)
        {
            _seen.Add(entity);
            action?.Invoke(entity);
        }
    }
}
