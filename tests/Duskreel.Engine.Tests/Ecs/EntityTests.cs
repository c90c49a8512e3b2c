/*
 * Checks the entities, indices, groups and unique components of YardContext. Most tests walk
 * through single rules by hand; the sampled one applies random steps to a herd and compares the
 * live group and index with plain lists kept by Track. xUnit makes a new instance of the class for
 * each test, so _yard starts empty every time. The last test also needs a runtime, because a scene
 * object there holds on to an entity.
 */
using CsCheck;

namespace Duskreel.Engine.Tests.Ecs;

public sealed class EntityTests
{
    private readonly YardContext _yard = new();

    [Fact]
    public void Misuse_throws_and_changes_nothing()
    {
        var goat = _yard.CreateEntity();
        Assert.Throws<EcsException>(() => goat.Weight);
        Assert.Throws<EcsException>(goat.RemoveWeight);
        goat.AddWeight(1);
        // The refused second add must leave the 1 in place.
        Assert.Throws<EcsException>(() => goat.AddWeight(2));
        Assert.Equal(1, goat.Weight.Value);

        goat.Destroy();
        Assert.Throws<EcsException>(() => goat.ReplaceWeight(3));
        Assert.Throws<EcsException>(goat.Destroy);
    }

    [Fact]
    public void Primary_index_follows_its_key_and_refuses_a_duplicate()
    {
        var (goat, sheep) = (_yard.CreateEntity(), _yard.CreateEntity());
        goat.AddTag("a");
        goat.ReplaceTag("a");
        Assert.Throws<EcsException>(() => sheep.AddTag("a"));
        Assert.False(sheep.HasTag);
        Assert.Same(goat, _yard.GetEntityWithTag("a"));

        goat.ReplaceTag("b");
        Assert.Null(_yard.GetEntityWithTag("a"));
        goat.Destroy();
        Assert.Null(_yard.GetEntityWithTag("b"));
    }

    [Fact]
    public void Unique_components_live_on_one_entity_that_goes_with_them()
    {
        _yard.ReplaceWeather(1, 2);
        _yard.ReplaceWeather(3, 4);
        Assert.Equal((3, 4), (_yard.Weather.Rain, _yard.Weather.Wind));
        Assert.StartsWith(
            "Could not set Weather!\nYard already", Assert.Throws<EcsException>(() => _yard.SetWeather(0, 0)).Message);

        _yard.IsLeader = true;
        _yard.IsLeader = true;
        // One entity carries the weather and one the leader flag; the repeated calls added none.
        Assert.Equal(2, _yard.Entities.Count);
        _yard.IsLeader = false;
        _yard.RemoveWeather();
        Assert.Empty(_yard.Entities);
    }

    [Fact]
    public void A_walk_skips_leavers_and_does_not_reach_joiners()
    {
        var herd = Enumerable.Range(0, 6).Select(_ => _yard.CreateEntity()).ToList();
        var seen = new List<int>();
        foreach (var animal in _yard.Entities)
        {
            seen.Add(animal.CreationIndex);
            // Strikes out 1 to 4 before the walk gets to them, so 5 comes next. The two entities
            // made on the way get indices 6 and 7 and are left over.
            if (animal.CreationIndex == 0) herd[1..5].ForEach(other => other.Destroy());
            animal.Destroy();
            _yard.CreateEntity();
        }

        Assert.Equal([0, 5], seen);
        Assert.Equal([6, 7], _yard.Entities.Select(animal => animal.CreationIndex));
    }

    [Fact]
    public void Groups_and_indices_keep_the_order_of_joining_under_any_changes() =>
        Gen.Select(Gen.Int[0, 7], Gen.Int[0, 5]).Array[0, 200].Sample(steps =>
        {
            var yard = new YardContext();
            var herd = Enumerable.Range(0, 8).Select(_ => yard.CreateEntity()).ToArray();
            var awake = yard.GetGroup(YardMatcher.AnyOf(YardMatcher.Pen, YardMatcher.Weight).NoneOf(YardMatcher.Asleep));
            var firstPen = yard.GetEntitiesWithPen(0);
            List<YardEntity> expectedAwake = [], expectedInPen = [];
            foreach (var (who, what) in steps)
            {
                var animal = herd[who];
                // 0 and 1 set the pen, 2 the weight, 3 sends to sleep, 4 wakes and 5 destroys.
                // Going from pen 0 to 1 and back rejoins the index at its end.
                if (what < 2) animal.ReplacePen(what);
                else if (what == 2) animal.ReplaceWeight(1);
                else if (what < 5) animal.IsAsleep = what == 3;
                else animal.Destroy();

                // Runs before the herd's place is filled again, since the new entity may be the
                // same object as the destroyed one and must not inherit its position in the lists.
                Track(expectedAwake, animal, (animal.HasPen || animal.HasWeight) && !animal.IsAsleep);
                Track(expectedInPen, animal, animal.HasPen && animal.Pen.Value == 0);
                if (!animal.IsAlive) herd[who] = yard.CreateEntity();
            }

            Assert.Equal(expectedAwake, awake);
            Assert.Equal(expectedInPen, firstPen);
        });

    [Fact]
    public void A_linked_entity_is_reused_only_after_its_view_has_gone()
    {
        using var test = new TestRuntime();
        var view = test.Runtime.Scenes.Create("Goat");
        var goat = _yard.CreateEntity();
        view.GetOrAdd<EntityLink>().Link(goat);
        var farewells = 0;
        goat.Destroyed += _ => farewells++;

        goat.Destroy();
        // The link still holds the destroyed goat, so creation has to hand out another object.
        Assert.NotSame(goat, _yard.CreateEntity());
        view.Destroy();
        test.Run();
        Assert.Same(goat, _yard.CreateEntity());
        goat.Destroy();
        // The second destruction is not heard: the handler belonged to the first life of the
        // object.
        Assert.Equal(1, farewells);
    }

    private static void Track(List<YardEntity> members, YardEntity animal, bool belongs)
    {
        if (!belongs) members.Remove(animal);
        else if (!members.Contains(animal)) members.Add(animal);
    }
}
