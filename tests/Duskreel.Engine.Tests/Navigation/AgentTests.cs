/*
 * Walks agents over small test floors, by planned paths and by directly set velocities, and checks
 * where they end up. Send plans a path and hands it to the agent; after that, only stepping the
 * game moves it. The expected positions rest on the agent's centre keeping 0.3 m from walls and
 * floor edges, and on its speed of 3 m/s. Two tests use seeded random halls, so a failure can be
 * repeated from its seed.
 */
namespace Duskreel.Engine.Tests.Navigation;

public sealed class AgentTests
{
    private static readonly Vector3 East = new(8, 0, 1);

    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void Agent_walks_facing_forward_halts_at_its_stopping_distance_and_keeps_its_path(float stoppingDistance)
    {
        using var house = TestHouse.TwoRooms();
        var agent = house.Agent(2, 1);
        agent.StoppingDistance = stoppingDistance;
        Send(agent, East);

        // Long enough to reach full speed, yet well short of the end, which lies about 6.9 m along
        // the path.
        house.Game.RunSeconds(0.7f);
        Assert.Equal(3, agent.Velocity.Length(), 0.01f);
        // Dividing by the speed gives a unit vector that can be compared with Forward.
        Near.Equal(agent.Velocity / 3, agent.Object.Forward);

        house.Game.RunSeconds(3);
        Assert.Equal(stoppingDistance, Vector3.Distance(agent.Object.Position, East), 0.01f);
        Near.Equal(default, agent.Velocity);
        // Arrival does not clear the path; only the ResetPath below does.
        Assert.Equal(East, agent.Path.Corners[^1]);

        agent.ResetPath();
        Assert.Empty(agent.Path.Corners);
    }

    /// <summary>
    /// Two agents start at the same spot. One is given its path once, the other plans afresh before
    /// each frame, and both must arrive in the same time.
    /// </summary>
    [Fact]
    public void Planning_every_frame_loses_no_speed_and_never_sticks_at_a_corner()
    {
        for (var seed = 0; seed < 6; seed++)
        {
            using var house = TestHouse.Cluttered(new Random(seed));
            var (once, always) = (house.Agent(1, 1), house.Agent(1, 1));
            var target = new Vector3(13, 0, 13);
            // Some halls leave no way to the target, and those seeds are passed over.
            if (!Send(once, target))
                continue;

            // The time at full speed plus half a second for starting and stopping, in frames.
            for (var frames = (once.Path.Length / 3 + 0.5f) * 60; frames > 0; frames--)
            {
                Assert.True(Send(always, target));
                house.Game.Run();
            }

            Near.Equal(once.PathEnd, once.Object.Position);
            Near.Equal(once.PathEnd, always.Object.Position);
        }
    }

    [Fact]
    public void Warp_plans_again_to_the_old_end_and_sends_a_disabled_agent_off_the_surface()
    {
        using var house = TestHouse.TwoRooms();
        var agent = house.Agent(7, 1);
        Send(agent, East);
        agent.Warp(new Vector3(1, 0, -1));
        // The point asked for lies 1 m outside the floor, so the agent lands on the nearest
        // walkable spot, 0.3 m inside the edge.
        Near.Equal(new Vector3(1, 0, 0.3f), agent.Object.Position);
        // The old end is in the other room, so getting there takes a new plan through the doorway.
        house.Game.RunSeconds(4);
        Near.Equal(East, agent.Object.Position);

        agent.ResetPath();
        agent.Enabled = false;
        agent.Warp(new Vector3(1, 0, -1));
        house.Game.Run();
        // While disabled, the agent stays exactly where it was put. Enabling it snaps it back to
        // the surface on the next frame.
        Assert.Equal(new Vector3(1, 0, -1), agent.Object.Position);

        agent.Enabled = true;
        house.Game.Run();
        Near.Equal(new Vector3(1, 0, 0.3f), agent.Object.Position);
    }

    [Fact]
    public void Agent_cut_off_from_its_end_arrives_where_it_stands()
    {
        using var house = TestHouse.TwoRooms();
        var region = house.Place(new NavRegion { Size = new Vector3(0.2f, 2, 1.2f), IsIgnored = true }, 5, 3);
        var agent = house.Agent(2, 1);
        Send(agent, East);
        // Half a second covers at most 1.5 m, so the agent is still in the first room when the
        // doorway closes.
        house.Game.RunSeconds(0.5f);

        region.IsIgnored = false;
        house.Surface.Rebuild();
        house.Game.RunSeconds(3);

        Assert.True(agent.HasPath && agent.Object.Position.X < 5);
        // The path's end has moved to where the agent came to rest, so it counts as arrived and
        // still has a path.
        Near.Equal(agent.Object.Position, agent.PathEnd);
    }

    [Fact]
    public void Written_position_is_adopted_but_a_short_hop_does_not_cross_a_wall()
    {
        using var house = TestHouse.TwoRooms();
        var agent = house.Agent(4.5f, 1);
        house.Game.Run();

        agent.Object.Position = new Vector3(5.3f, 0, 1);
        house.Game.Run();
        // The wall's face is at x = 4.9, so 4.6 is as near as the agent gets. A write of 0.8 m
        // that lands behind the wall is treated as a move that the wall stops.
        Near.Equal(new Vector3(4.6f, 0, 1), agent.Object.Position);

        agent.Object.Position = new Vector3(10.5f, 2, 1);
        house.Game.Run();
        // A write several metres away is taken as a new place, and only snapped to the nearest
        // surface in the far room.
        Near.Equal(new Vector3(9.7f, 0, 1), agent.Object.Position);
    }

    [Fact]
    public void Driven_agent_keeps_its_speed_along_a_wall_rounds_the_jamb_and_never_turns()
    {
        using var house = TestHouse.TwoRooms();
        var agent = house.Agent(4.6f, 0.4f);
        // Set once and kept: the wall takes away the x part, so Velocity reads as 1 m/s along z,
        // but the push towards x remains and carries the agent round the jamb later.
        agent.Velocity = new Vector3(2, 0, 1);
        // 100 frames at 1 m/s bring it from z = 0.4 to about 2.07, still short of the doorway at
        // 2.4.
        for (var frame = 0; frame < 100; frame++)
        {
            house.Game.Run();
            Near.Equal(Vector3.UnitZ, agent.Velocity);
        }

        house.Game.RunSeconds(2);
        Assert.True(agent.Object.Position.X > 6);
        Assert.Equal(Quaternion.Identity, agent.Object.Rotation);
    }

    [Fact]
    public void Agent_climbs_a_ramp()
    {
        using var house = new TestHouse().Floor(0, 0, 4, 4);
        // The ramp shares the floor's edge at x = 4 and climbs 1 m over 4 m, so it is 0.75 m high
        // at x = 7. Its corners run round the opposite way to those that Floor passes.
        house.Surface.AddFloor([new(4, 0, 0), new(4, 0, 4), new(8, 1, 4), new(8, 1, 0)]);
        var agent = house.Agent(1, 1);
        Send(agent, new Vector3(7, 0, 1));
        house.Game.RunSeconds(3);

        Near.Equal(new Vector3(7, 0.75f, 1), agent.Object.Position);
    }

    [Fact]
    public void Random_walks_never_enter_a_solid_jump_shudder_or_stick()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            var random = new Random(seed);
            using var house = TestHouse.Cluttered(random);
            // An ignored region over the starting point, which must not hinder the walk.
            house.Place(new NavRegion { Size = new Vector3(5), IsIgnored = true }, 7, 7, yaw: 20);
            var agent = house.Agent(7, 7);
            house.Game.Run();
            for (var leg = 0; leg < 60; leg++)
            {
                // Every third leg heads along a multiple of 45 degrees, which meets the unturned
                // boxes square on or at an even slant. The others go anywhere.
                var heading = Rotations.FromEuler(0, leg % 3 == 0 ? random.Next(8) * 45 : random.NextSingle() * 360, 0);
                var wanted = heading.Rotate(Vector3.UnitZ) * (0.5f + random.NextSingle() * 5);
                for (var frames = random.Next(10, 120); frames > 0; frames--)
                    CheckStep(house, agent, wanted, $"Seed {seed}, leg {leg}, at {agent.Object.Position}");
            }
        }
    }

    /// <summary>
    /// Drives the agent for one frame and compares the result with the walkable point nearest to
    /// where an unhindered step would have ended.
    /// </summary>
    private static void CheckStep(TestHouse house, NavAgent agent, Vector3 wanted, string where)
    {
        var from = agent.Object.Position;
        var aim = from + wanted * GameTime.Step;
        agent.Velocity = wanted;
        house.Game.Run();

        var to = agent.Object.Position;
        house.Navigation.TrySnap(aim, out var bestPossible);
        // A little under the 0.3 m radius, to allow for rounding in the surface.
        Assert.True(house.Clearance(to) > 0.25f, $"{where}: inside a solid");
        Assert.True(agent.Velocity.Length() <= wanted.Length() * 1.3f, $"{where}: jumped");
        Assert.True(Vector3.Dot(to - from, wanted) >= -1e-5f, $"{where}: was thrown back");
        // Only a best point within a 0.1 m walk counts. One behind a thin wall is near but out of
        // reach, and with no path the comparison with null is false, which skips the check.
        if (house.PathBetween(from, bestPossible)?.Length < 0.1f)
            Assert.True(
                Vector3.Distance(to, aim) <= Vector3.Distance(bestPossible, aim) + wanted.Length() * 0.003f, $"{where}: stuck");
    }

    /// <summary>
    /// Returns false if there is no path or the agent refuses it; without a path, SetPath is not
    /// called.
    /// </summary>
    private static bool Send(NavAgent agent, Vector3 target)
    {
        var path = new NavPath();
        return agent.CalculatePath(target, path) && agent.SetPath(path);
    }
}
