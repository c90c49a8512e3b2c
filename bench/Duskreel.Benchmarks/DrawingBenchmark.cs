/*
 * Times the drawing of a whole scene from a fixed set of views, three visits in a row within one
 * window and runtime. Each visit opens the scene, times its first frame, then has Report stand the
 * viewer at each pose and time one draw there, without and with the flashlight. The resource count
 * printed after each visit is what shows whether reloading leaves anything behind, so the display
 * must outlive the visits.
 */
using System.Diagnostics;
using Duskreel.Desktop;

namespace Duskreel.Benchmarks;

/// <summary>
/// Draws a scene at 1280x720, turning on the spot in every room, and then loads it again to show that nothing is left behind.
/// It needs a screen: "xvfb-run -a" gives it the software one. Takes the game's --scene and --quality.
/// </summary>
public sealed class DrawingBenchmark : IBenchmark
{
    private const int ViewsPerRoom = 24;

    public void Run(string[] arguments) => LaunchOptions.Parse(arguments, given =>
    {
        // The scene falls back to a default, but the data folder replaces whatever was given.
        var options = given with { Scene = given.Scene ?? "Showroom", DataFolder = "artifacts/drawing" };
        using var window = new GameWindow((1280, 720), waitForScreen: false);
        using var runtime = new Runtime(DesktopGame.CreateHost(options));
        runtime.Log.Written += entry => Console.Error.WriteLine(entry);
        using var display = new Display(window, runtime, options);
        Console.WriteLine($"driver: {GraphicsDriver.Name}\nquality: {display.World.Quality}");

        for (var visit = 1; visit <= 3; visit++)
        {
            var viewer = SceneViewer.Open(runtime, options.Scene, null);
            Console.WriteLine($"first frame of visit {visit}: {Time(display):0} ms");
            var poses = Poses(runtime);
            Report($"frame in visit {visit}", display, viewer, poses);
            Report($"frame with the flashlight in visit {visit}", display, viewer, poses.ConvertAll(pose => $"{pose},1"));
            Console.WriteLine($"resources in visit {visit}: {display.World.ResourceCount}");
        }

        return 0;
    });

    /// <summary>
    /// Each view is a pose string at the middle of the room's first box in X and Z, on its lowest
    /// Y. The angle steps by 360 / 24 = 15 degrees, so view 6 looks along 90.
    /// </summary>
    private static List<string> Poses(Runtime runtime) =>
    [
        .. from room in runtime.Stage.Visuals.OfType<Room>()
           let box = room.Boxes[0].Transformed(room.Object.LocalToWorld)
           from view in Enumerable.Range(0, ViewsPerRoom)
           select $"{box.Center.X},{box.Min.Y},{box.Center.Z},{view * 360 / ViewsPerRoom},5",
    ];

    private static void Report(string name, Display display, SceneViewer viewer, List<string> poses)
    {
        var times = poses.ConvertAll(pose =>
        {
            viewer.Stand(pose);
            return Time(display);
        });
        times.Sort();
        // The list must be sorted and not empty. With two rooms there are 48 times: the median is
        // at index 24 and the 95% figure at 48 * 95 / 100 = 45.
        Console.WriteLine(
            $"{name}: median {times[times.Count / 2]:0.0} ms, 95% {times[times.Count * 95 / 100]:0.0} ms, worst {times[^1]:0.0} ms");
    }

    private static double Time(Display display)
    {
        var start = Stopwatch.GetTimestamp();
        display.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
