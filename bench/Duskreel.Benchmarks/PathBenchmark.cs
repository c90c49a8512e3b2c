/*
 * Builds a house of 25 square rooms out of box colliders over one flat floor, then times path
 * planning and ray casting through it. Run first prints the triangle count of the surface from
 * BuildHouse, then hands each query to Measure, which warms it up and reports time, bytes and
 * success rate. House and queries draw from one random sequence.
 */
using System.Diagnostics;

namespace Duskreel.Benchmarks;

/// <summary>
/// Bakes a house of furnished rooms, then plans paths from one side of it to the other and casts rays through it.
/// </summary>
public sealed class PathBenchmark : IBenchmark
{
    private const int Rooms = 5;
    private const float RoomSize = 7;
    private const float HouseSize = Rooms * RoomSize;
    private const int Repeats = 20_000;

    /// <summary>
    /// The fixed seed gives the same house and end points in each run. An extra draw anywhere
    /// shifts all the later ones, and so changes the figures.
    /// </summary>
    private readonly Random _random = new(1);

    public void Run(string[] arguments)
    {
        using var runtime = new Runtime(new Host(new ContentStore(new MemoryContent([]))));
        var surface = BuildHouse(runtime.Scenes);
        // The clock starts with the colliders already in place, so the time covers the reading and
        // printing of TriangleCount but not the building.
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"triangles: {surface.TriangleCount}");
        Console.WriteLine($"bake ms: {watch.ElapsedMilliseconds}");

        var path = new NavPath();
        Measure("path", () => runtime.Navigation.CalculatePath(Along(0.5f), Along(HouseSize - 0.5f), path));
        // The second argument is a direction, the difference of two points: 35 along X, with a
        // random slant in Z.
        Measure("ray", () => runtime.Physics.Raycast(Along(1), Along(HouseSize) - Along(0), out _));

        Vector3 Along(float x) => new(x, 0.5f, _random.NextSingle() * HouseSize);
    }

    private static void Measure(string name, Func<bool> attempt)
    {
        // These calls go uncounted, so that compiling and first-time allocations stay out of the
        // figures.
        for (var i = 0; i < Repeats; i++)
            attempt();

        var (found, allocated, start) = (0, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < Repeats; i++)
            found += attempt() ? 1 : 0;
        var (elapsed, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);

        Console.WriteLine($"{name} ms: {elapsed.TotalMilliseconds / Repeats:0.0000}");
        Console.WriteLine($"{name} bytes: {bytes / Repeats}");
        // Whole-number arithmetic: 15,000 successes of 20,000 print as 75%.
        Console.WriteLine($"{name} found: {100 * found / Repeats}%");
    }

    private NavSurface BuildHouse(SceneGraph scenes)
    {
        // Each room builds only its two walls at low X and low Z; the next room's walls close its
        // other sides, and the far edges of the house stay open.
        for (var x = 0f; x < HouseSize; x += RoomSize)
        for (var z = 0f; z < HouseSize; z += RoomSize)
        {
            // The doorway's centre lies 2 to 5 along the wall. At 3 the wall runs from 0 to 2.4
            // and from 3.6 to 7, leaving a gap of 1.2 in both walls of the room.
            var doorway = 2 + _random.NextSingle() * 3;
            foreach (var (from, to) in new[] { (0, doorway - 0.6f), (doorway + 0.6f, RoomSize) })
            {
                Box(x + (from + to) / 2, z, to - from, 0.2f);
                Box(x, z + (from + to) / 2, 0.2f, to - from);
            }

            for (var piece = 0; piece < 2; piece++)
                Box(x + 2 + _random.NextSingle() * 3, z + 2 + _random.NextSingle() * 3, 1.2f, 0.6f);
        }

        var surface = scenes.Create("Surface").Add(new NavSurface());
        surface.AddFloor([new(0, 0, 0), new(HouseSize, 0, 0), new(HouseSize, 0, HouseSize), new(0, 0, HouseSize)]);
        return surface;

        void Box(float x, float z, float width, float depth) =>
            scenes.Create("Box").Add(new BoxCollider { Center = new Vector3(x, 1, z), Size = new Vector3(width, 2, depth) });
    }
}
