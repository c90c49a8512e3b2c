/*
 * Builds small walkable scenes for the navigation and physics tests, on a runtime of their own.
 * Place puts a behaviour on a new object, and the other builders go through it. Floor and Box
 * return the house, so calls can be chained. Disposing the house disposes the runtime with
 * everything placed in it.
 */
namespace Duskreel.Engine.Tests.Navigation;

/// <summary>Floors and boxes put together in code, with agents to walk among them.</summary>
internal sealed class TestHouse : IDisposable
{
    public const float AgentRadius = 0.3f;

    /// <summary>
    /// Place needs Game, which is ready because property initialisers run before the constructor's
    /// body.
    /// </summary>
    public TestHouse() => Surface = Place(new NavSurface(), 0, 0);

    public TestRuntime Game { get; } = new();

    public NavSurface Surface { get; }

    public NavWorld Navigation => Game.Runtime.Navigation;

    /// <summary>
    /// The colliders that Clearance measures against. Box and Cluttered add to it; whatever a test
    /// puts down through Place is left out.
    /// </summary>
    public List<Collider> Solids { get; } = [];

    /// <summary>Two rooms of 5 by 6 metres; the wall at x = 5 has a doorway from z = 2.4 to 3.6.</summary>
    public static TestHouse TwoRooms() =>
        new TestHouse().Floor(0, 0, 5, 6).Floor(5, 0, 10, 6).Box(5, 1.2f, 0.2f, 2.4f).Box(5, 4.8f, 0.2f, 2.4f);

    /// <summary>A hall of 14 by 14 metres, strewn with turned boxes and round pillars.</summary>
    public static TestHouse Cluttered(Random random)
    {
        // The numbers are drawn in a fixed order, so a seed always gives the same hall. Changing
        // the order or count of draws changes every seeded test.
        var house = new TestHouse().Floor(0, 0, 14, 14);
        // Boxes with an even index keep a yaw of 0, and those with an odd one are turned.
        for (var i = 0; i < 18; i++)
            house.Box(Any(0, 14), Any(0, 14), Any(0.1f, 3), Any(0.1f, 1.2f), yaw: i % 2 * Any(0, 360));
        for (var i = 0; i < 3; i++)
            house.Solids.Add(house.Place(new CapsuleCollider { Radius = 0.3f, Height = 4 }, Any(0, 14), Any(0, 14)));
        return house;

        float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }

    public TestHouse Floor(float minX, float minZ, float maxX, float maxZ)
    {
        Surface.AddFloor([new(minX, 0, minZ), new(maxX, 0, minZ), new(maxX, 0, maxZ), new(minX, 0, maxZ)]);
        return this;
    }

    public TestHouse Box(float x, float z, float width, float depth, float yaw = 0)
    {
        // Centred on the floor, so 1 m of the 2 m height stands above it.
        Solids.Add(Place(new BoxCollider { Size = new Vector3(width, 2, depth) }, x, z, yaw));
        return this;
    }

    /// <summary>
    /// Sets position and yaw before adding the behaviour, so it is in place from the start.
    /// </summary>
    public T Place<T>(T behaviour, float x, float z, float yaw = 0) where T : Behaviour
    {
        var holder = Game.Runtime.Scenes.Create(typeof(T).Name);
        holder.Position = new Vector3(x, 0, z);
        holder.EulerAngles = Vector3.UnitY * yaw;
        return holder.Add(behaviour);
    }

    public NavAgent Agent(float x, float z) => Place(new NavAgent { Speed = 3 }, x, z);

    public NavPath? PathBetween(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return Navigation.CalculatePath(from, to, path) ? path : null;
    }

    /// <summary>
    /// The distance to the nearest solid, 0 for a point inside one. With no solids, Min throws.
    /// </summary>
    public float Clearance(Vector3 point) => Solids.Min(solid => Vector3.Distance(solid.ClosestPoint(point), point));

    public void Dispose() => Game.Dispose();
}

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}");
}
