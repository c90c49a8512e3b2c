/*
 * Checks the container's life cycle, its lists, its faults and its lazy dependencies. Guests are
 * bound by WithGuests and write to a shared Diary as they are started, ticked and disposed, so one
 * string shows the order across a parent and its child. The small records serve for their
 * constructor parameters, which the container has to fill.
 */
namespace Duskreel.Engine.Tests;

public sealed class ContainerTests
{
    private sealed class Diary : List<string>;

    private interface IGuest;

    private sealed class Guest(string name, Diary diary) : IGuest, IInitializable, ITickable, IDisposable
    {
        public void Initialize() => diary.Add($"+{name}");

        /// <summary>
        /// The throw comes before Add, so a bad guest leaves no entry.
        /// </summary>
        public void Tick() => diary.Add(name == "bad" ? throw new InvalidOperationException(name) : name);

        public void Dispose() => diary.Add($"-{name}");

        public override string ToString() => name;
    }

    private sealed record Party(IReadOnlyList<IGuest> All, [Local] IReadOnlyList<IGuest> Local, List<IInstaller> None);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed record Nest(Lazy<Bird> Bird);

    private sealed record Bird(Nest Nest);

    [Fact]
    public void Life_cycle_follows_binding_order_and_a_failure_ends_only_that_containers_tick()
    {
        using var test = new TestRuntime();
        var diary = new Diary();
        var parent = WithGuests(new Container(), diary, "a", "bad", "b");
        var child = WithGuests(new Container(parent), diary, "c", "d");
        parent.Start(test.Runtime.Loop);
        child.Start(test.Runtime.Loop);
        test.Run();
        child.Dispose();
        test.Run();

        // In each run 'bad' stops the parent before b, while the child still ticks c and d.
        // Disposal goes backwards, and the second run has the parent alone; two runs make two
        // exceptions.
        Assert.Equal("+a +bad +b +c +d a c d -d -c a", string.Join(' ', diary));
        Assert.Equal(2, test.TakeExceptions().Count);
    }

    [Fact]
    public void Lists_hold_own_bindings_then_the_parents_even_those_added_later()
    {
        var parent = WithGuests(new Container(), [], "a");
        var child = WithGuests(new Container(parent), [], "c");
        Assert.Single(parent.ResolveAll<IGuest>());
        WithGuests(parent, [], "b");

        var party = child.Create<Party>();
        // The child's own c comes first, then a and b from the parent. The installer list has no
        // binding and is given empty.
        Assert.Equal(("cab", "c", 0), (string.Concat(party.All), string.Concat(party.Local), party.None.Count));
        Assert.Null(child.TryResolve<Guest>());
        // Two guests are bound by now, so a single one cannot be chosen.
        Assert.Throws<InjectionException>(parent.Resolve<IGuest>);
    }

    [Fact]
    public void A_missing_or_cyclic_dependency_names_its_chain_but_only_when_used()
    {
        var container = new Container();
        container.Bind<Hen>();
        container.Build();
        Assert.Equal("Nothing is bound to Egg: Hen -> Egg", Assert.Throws<InjectionException>(container.Resolve<Hen>).Message);

        container.Bind<Egg>();
        Assert.EndsWith("Hen -> Egg -> Hen", Assert.Throws<InjectionException>(container.Resolve<Hen>).Message);
    }

    [Fact]
    public void Lazy_breaks_a_cycle()
    {
        var container = new Container();
        container.Bind<Nest>();
        container.Bind<Bird>();
        var bird = container.Resolve<Bird>();
        // Nest is built holding only the promise of a Bird. The value is asked for once Bird
        // exists, and is that same object.
        Assert.Same(bird, bird.Nest.Bird.Value);
    }

    private static Container WithGuests(Container container, Diary diary, params string[] names)
    {
        foreach (var name in names)
            container.Bind<Guest>().InterfacesOnly().With(name, diary);
        return container;
    }
}
