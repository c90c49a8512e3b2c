using System.Diagnostics;
using Duskreel.Desktop;
using Duskreel.Driver;

namespace Duskreel.Benchmarks;

/// <summary>
/// Ten trips between the base and the mansion, with what is held after each. It needs a screen, as drawing does.
/// </summary>
public sealed class TripsBenchmark : IBenchmark
{
    public void Run(string[] arguments)
    {
        using var window = new GameWindow((1280, 720), waitForScreen: false);
        using var game = GameDriver.NewGame().At("Base");
        using var display = new Display(window, game.Runtime, new LaunchOptions { DataFolder = "artifacts/drawing" });
        for (var trip = 1; trip <= 10; trip++)
        {
            var watch = Stopwatch.StartNew();
            game.TravelTo(trip % 2 == 1 ? "Mansion" : "Base");
            display.Draw();
            watch.Stop();
            var megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            Console.WriteLine(
                $"trip {trip} to {game.Location}: {watch.ElapsedMilliseconds} ms, "
                + $"{display.World.ResourceCount} drawing resources, {megabytes:F1} MB managed");
        }
    }
}
