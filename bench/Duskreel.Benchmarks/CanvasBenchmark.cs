/*
 * Measures what it costs to turn one interface template, shown alone in a bare room, into a draw
 * list. Run times the first frame by itself, plays 2000 frames uncounted, then measures 2000 more
 * for time and allocation. The local Frame does the same work in all three stages and records into
 * the one list, whose batches are counted at the end.
 */
using System.Diagnostics;
using Duskreel.Driver;

namespace Duskreel.Benchmarks;

/// <summary>What a steady frame of a busy panel costs before it reaches the graphics card.</summary>
public sealed class CanvasBenchmark : IBenchmark
{
    private const int Frames = 2000;

    public void Run(string[] arguments)
    {
        using var game = BareRoom.Enter();
        game.ShowAlone(GameContent.Store.Template(arguments.FirstOrDefault() ?? "Ui.Sample"));
        var list = new DrawList();

        var start = Stopwatch.GetTimestamp();
        Frame();
        Console.WriteLine($"first frame ms: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0}");

        for (var i = 0; i < Frames; i++)
            Frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++)
            Frame();
        var (time, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);

        Console.WriteLine($"steady frame ms: {time.TotalMilliseconds / Frames:0.000}");
        Console.WriteLine($"bytes per frame: {allocated / Frames}");
        Console.WriteLine($"batches: {list.Batches.Length}");
        // Count is divided by three, so batches of 300 and 60 make 120 triangles.
        Console.WriteLine($"triangles: {list.Batches.ToArray().Sum(batch => batch.Count) / 3}");

        void Frame()
        {
            game.Runtime.Pointers.Move(0, CanvasSystem.ReferenceSize / 2);
            list.Record(game.Runtime.Canvases);
        }
    }
}
