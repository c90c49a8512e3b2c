/*
 * Checks rays, triggers and swinging doors against colliders placed in a test house. Ray queries
 * are made directly and see changes without a frame being run, whereas triggers and bodies act
 * only as the game steps. Expected distances come from the shapes' sizes, or, for random rays,
 * from a slow second reckoning through Clearance. Visits records trigger events as text, so that
 * their order and number can be compared in one go.
 */
using Duskreel.Engine.Tests.Navigation;

namespace Duskreel.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with an empty house.
    /// </summary>
    private readonly TestHouse _house = new();

    private PhysicsWorld Physics => _house.Game.Runtime.Physics;

    public void Dispose() => _house.Dispose();

    [Fact]
    public void Rays_meet_each_shape_in_order_and_respect_distance_layers_and_triggers()
    {
        _house.Place(new CapsuleCollider(), 0, 0);
        _house.Place(new BoxCollider { IsTrigger = true }, 0, 1.5f);
        _house.Place(new BoxCollider(), 0, 9, yaw: 45);
        _house.Place(new CapsuleCollider(), 0, 6).Object.Layer = Layer.Agent;
        _house.Place(new SphereCollider(), 0, 3).Object.LocalScale = new Vector3(2);
        _house.Place(new BoxCollider(), 0, 12).Object.Layer = Layer.IgnoreRaycast;

        var hits = new List<RayHit>();
        Physics.RaycastAll(default, Vector3.UnitZ * 5, hits);
        // The sphere has radius 0.5 doubled by its scale, so 3 - 1 = 2. The capsule gives 6 - 0.5,
        // and the box turned by 45 degrees shows an edge at 9 - 0.707. The capsule around the
        // ray's start, the trigger and the box on the IgnoreRaycast layer are not reported. The
        // colliders were placed out of order and the direction has length 5, yet the hits come
        // sorted and in metres.
        Assert.Equal([2, 5.5, 8.293], hits.Select(hit => Math.Round(hit.Distance, 3)));

        Assert.False(Physics.Raycast(default, Vector3.UnitZ, out _, maxDistance: 1.9f));
        // A ray with no direction meets nothing.
        Assert.False(Physics.Raycast(default, default, out _));
        Assert.True(Physics.Raycast(default, Vector3.UnitZ, out var agent, mask: Layer.Agent));
        Near.Equal(new Vector3(0, 0, 5.5f), agent.Point);
        Assert.True(Physics.Raycast(new Vector3(0, 3, 6), -Vector3.UnitY, out var cap));
        // The capsule is 2 m high and centred on y = 0, so its top is at 1, 2 m below the start.
        Assert.Equal(2, cap.Distance, 3);
    }

    /// <summary>
    /// No frame is run between the changes, so each query must see the current state by itself.
    /// </summary>
    [Fact]
    public void Moved_resized_and_switched_colliders_count_at_once()
    {
        var hinge = _house.Place(new Body(), 0, 5).Object;
        // Reaches from the hinge at x = 0 to 6, across the ray at x = 5. Turned by 90 degrees it
        // lies along z at x = 0, and cut to 1 m it covers only x = 2.5 to 3.5.
        var leaf = hinge.CreateChild("Leaf").Add(new BoxCollider { Size = new Vector3(6, 2, 0.1f), Center = Vector3.UnitX * 3 });
        Assert.True(IsBlocked());

        hinge.LocalEulerAngles = Vector3.UnitY * 90;
        Assert.False(IsBlocked());
        hinge.LocalEulerAngles = default;
        Assert.True(IsBlocked());
        leaf.Enabled = false;
        Assert.False(IsBlocked());
        leaf.Enabled = true;
        Assert.True(IsBlocked());
        leaf.Size = Vector3.One;
        Assert.False(IsBlocked());

        bool IsBlocked() => Physics.Raycast(Vector3.UnitX * 5, Vector3.UnitZ, out _);
    }

    [Fact]
    public void Random_rays_stop_where_a_point_moving_along_them_first_touches_something()
    {
        var random = new Random(1);
        using var house = TestHouse.Cluttered(random);
        for (var ray = 0; ray < 300; ray++)
        {
            var origin = new Vector3(random.NextSingle() * 20 - 3, random.NextSingle() * 2, random.NextSingle() * 20 - 3);
            var direction = Rotations.FromEuler(random.Next(-5, 20), random.Next(24) * 15, 0).Rotate(Vector3.UnitZ);
            // A start inside a solid has no first touch to compare.
            if (house.Clearance(origin) == 0)
                continue;

            var travelled = 0f;
            // Moves on by the distance to the nearest solid, which can never jump over one, until
            // the gap closes or 30 m are covered. Floors are not among the solids, so the two
            // results agree only while rays pass through floors too.
            while (travelled < 30 && house.Clearance(origin + direction * travelled) is var gap and > 1e-4f)
                travelled += gap;
            var found = house.Game.Runtime.Physics.Raycast(origin, direction, out var hit, maxDistance: 30);
            Assert.Equal(MathF.Min(travelled, 30), found ? hit.Distance : 30, 0.02f);
        }
    }

    [Fact]
    public void Trigger_tells_of_agents_that_come_go_or_are_switched_off_but_not_of_walls()
    {
        var visits = _house.Place(new BoxCollider { Size = new Vector3(2), IsTrigger = true }, 0, 0).Object.Add(new Visits());
        _house.Box(0, 0, 1, 1);
        var visitor = _house.Agent(0, 0).Object.Add(new CapsuleCollider { Radius = 0.3f, Center = Vector3.UnitY });

        // The trigger's side is at x = 1 and the visitor's radius is 0.3, so they part at 1.3. The
        // steps fall just inside and just outside that.
        foreach (var x in new[] { 0, 1.29f, 1.31f, 1.29f })
        {
            visitor.Object.Position = Vector3.UnitX * x;
            _house.Game.Run();
            visits.Seen += "|";
        }

        visitor.Enabled = false;
        _house.Game.Run(2);
        // Each bar ends a frame. Nothing is written while the visitor stays inside, the box
        // standing in the trigger adds no "in", and switching off gives a single "out" over two
        // frames.
        Assert.Equal("in||out|in|out", visits.Seen);
    }

    [Fact]
    public void Leaf_stays_put_while_kinematic_and_once_free_gives_way_to_a_walker_and_springs_shut()
    {
        using var house = TestHouse.TwoRooms();
        var door = house.Place(new Body(), 5, 2.4f);
        var leaf = door.Object.Add(new BoxCollider { Size = new Vector3(0.05f, 2, 1.2f), Center = Vector3.UnitZ * 0.6f });
        door.Object.LocalEulerAngles = Vector3.UnitY * -90;
        house.Game.RunSeconds(1);
        // A yaw of -90 reads back as 270.
        Assert.Equal(270, door.Object.LocalEulerAngles.Y);

        door.IsKinematic = false;
        house.Game.RunSeconds(3);
        Assert.Equal(0, door.Object.LocalEulerAngles.Y);

        var walker = house.Agent(4, 3);
        // The walker heads straight through the doorway, which the closed leaf fills from z = 2.4
        // to 3.6.
        walker.Velocity = Vector3.UnitX * 3;
        for (var frame = 0; frame < 240; frame++)
        {
            house.Game.Run();
            // The leaf may press into the walker's 0.3 m radius, but by no more than half of it.
            Assert.True(Vector3.Distance(leaf.ClosestPoint(walker.Object.Position), walker.Object.Position) > 0.15f);
        }

        // After 4 seconds the walker is long past, and the leaf has returned to exactly 0.
        Assert.Equal(0, door.Object.LocalEulerAngles.Y);
    }

    private sealed class Visits : Behaviour, ITriggerHandler
    {
        /// <summary>
        /// Settable so that the test can add its own frame marks among the events.
        /// </summary>
        public string Seen { get; set; } = "";

        public void OnTriggerEnter(Collider other) => Seen += "in";

        public void OnTriggerExit(Collider other) => Seen += "out";
    }
}
