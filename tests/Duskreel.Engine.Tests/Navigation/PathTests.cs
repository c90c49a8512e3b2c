/*
 * Asks the navigation world for paths through small test houses and checks their length, corners
 * and clearance. Most checks use two rooms joined by one doorway at x = 5, so blocking it makes
 * the path null. What counts is when a change takes hold: regions wait for a rebuild of the
 * surface, while a carving obstacle works after the next frame. The last test compares random
 * paths with each other instead of with known answers.
 */
namespace Duskreel.Engine.Tests.Navigation;

public sealed class PathTests
{
    private static readonly Vector3 West = new(2, 0, 1), East = new(8, 0, 1);

    [Fact]
    public void Path_is_pulled_tight_through_the_doorway_and_straight_where_nothing_is_in_the_way()
    {
        using var house = TestHouse.TwoRooms();

        // The path bends round the jamb at about z = 2.7, so each half is √(2.9² + 1.7²) ≈ 3.36 m,
        // and crossing the wall adds 0.2 m.
        Assert.InRange(house.PathBetween(West, East)!.Length, 6.85f, 6.95f);
        // This line passes the wall near z = 3, the middle of the doorway, so only its two ends
        // remain as corners.
        Assert.Equal(2, house.PathBetween(new Vector3(1, 0, 2.8f), new Vector3(9, 0, 3.2f))!.Corners.Count);
        Assert.Single(house.PathBetween(West, West)!.Corners);
    }

    [Fact]
    public void Ends_snap_from_two_metres_away_and_no_further()
    {
        using var house = TestHouse.TwoRooms();

        // The walkable area ends at x = 9.7. A point 1.8 m beyond it and 1 m up still snaps, while
        // those 2.3 m outside, below, do not.
        Near.Equal(new Vector3(9.7f, 0, 1), house.PathBetween(West, new Vector3(11.5f, 1, 1))!.Corners[^1]);
        Assert.Null(house.PathBetween(West, new Vector3(12, 0, 1)));
        Assert.Null(house.PathBetween(new Vector3(-2, 0, 1), West));
    }

    [Fact]
    public void Region_closes_the_doorway_from_one_rebuild_to_the_next()
    {
        using var house = TestHouse.TwoRooms();
        var region = house.Place(new NavRegion { Size = new Vector3(0.2f, 2, 1.2f) }, 5, 3);
        Assert.Null(house.PathBetween(West, East));

        region.IsIgnored = true;
        // A frame alone must not reopen the doorway; that takes the Rebuild below.
        house.Game.Run();
        Assert.Null(house.PathBetween(West, East));

        house.Surface.Rebuild();
        Assert.NotNull(house.PathBetween(West, East));
    }

    /// <summary>
    /// Closed, the leaf fills the doorway from its hinge at z = 2.4. A yaw of 90 swings it towards
    /// +x, over x = 5.7, and -90 towards -x, over 4.3.
    /// </summary>
    [Theory]
    [InlineData(90, 5.7f, 4.3f)]
    [InlineData(-90, 4.3f, 5.7f)]
    public void Open_leaf_carves_only_the_side_it_has_swung_to(float yaw, float carvedX, float freeX)
    {
        using var house = TestHouse.TwoRooms();
        var hinge = house.Place(new Body(), 5, 2.4f).Object;
        var leaf = hinge.Add(new NavObstacle { Size = new Vector3(0.05f, 2, 1.2f), Center = new Vector3(0, 1, 0.6f) });
        house.Game.Run();

        hinge.LocalEulerAngles = Vector3.UnitY * yaw;
        leaf.IsCarving = true;
        house.Game.Run();

        // The reach of 0.1 m keeps the query from snapping to free floor beside the leaf.
        Assert.False(house.Navigation.TrySnap(new Vector3(carvedX, 0, 2.4f), out _, reach: 0.1f));
        Assert.True(house.Navigation.TrySnap(new Vector3(freeX, 0, 2.4f), out _, reach: 0.1f));
        Assert.NotNull(house.PathBetween(West, East));
    }

    /// <summary>
    /// All five colliders stand in the doorway together, so the path exists only if none of them
    /// blocks. The rug rises 0.05 m above the floor and the lintel's underside is at 2.1 m.
    /// </summary>
    [Fact]
    public void Rugs_lintels_triggers_and_leaves_do_not_block_the_doorway()
    {
        using var house = TestHouse.TwoRooms();
        house.Place(new BoxCollider { Size = new Vector3(2, 0.1f, 2) }, 5, 3);
        house.Place(new BoxCollider { Size = new Vector3(2, 1, 2), Center = Vector3.UnitY * 2.6f }, 5, 3);
        house.Place(new BoxCollider { Size = new Vector3(2), IsTrigger = true }, 5, 3);
        house.Place(new BoxCollider { Size = new Vector3(2), BlocksWalking = false }, 5, 3);
        house.Place(new Body(), 5, 3).Object.CreateChild("Leaf").Add(new BoxCollider { Size = new Vector3(2) });

        Assert.NotNull(house.PathBetween(West, East));
    }

    [Fact]
    public void Random_paths_keep_clear_of_everything_and_take_no_real_detour()
    {
        for (var seed = 0; seed < 6; seed++)
        {
            var random = new Random(seed);
            using var house = TestHouse.Cluttered(random);
            for (var trip = 0; trip < 40; trip++)
            {
                var (from, to, via) = (Anywhere(), Anywhere(), Anywhere());
                var path = house.PathBetween(from, to);
                // Whether a way exists must not depend on its direction.
                Assert.Equal(path is null, house.PathBetween(to, from) is null);
                if (path is null)
                    continue;

                // Samples each leg at tenths of its length, since a leg may graze a solid between
                // two clear corners.
                foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                for (var t = 0f; t <= 1; t += 0.1f)
                    Assert.True(house.Clearance(Vector3.Lerp(a, b, t)) > 0.25f, $"Seed {seed}: {a} to {b} is not clear");
                // Going by way of a third point cannot be shorter than the best path, so a path
                // over 12% longer than that route is a real detour. The second half must exist,
                // because both its ends can be reached from the same start.
                if (house.PathBetween(from, via) is { } first)
                    Assert.InRange(path.Length, 0, 1.12f * (first.Length + house.PathBetween(via, to)!.Length));
                Assert.InRange(path.Length, 0, 1.12f * house.PathBetween(to, from)!.Length);
            }

            Vector3 Anywhere() => new(random.NextSingle() * 14, 0, random.NextSingle() * 14);
        }
    }
}
