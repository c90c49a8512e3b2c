using System.Diagnostics;
using Duskreel.Desktop;
using Duskreel.Driver;

namespace Duskreel.Benchmarks;

/// <summary>
/// Plays the largest location, the hotel, with the interface up and the Guard on the player's heels, and prints what a
/// frame costs. It needs a screen for the drawing: "xvfb-run -a" gives it the software one. "--frames N" sets how many
/// frames are timed (3600 by default).
/// </summary>
public sealed class GameBenchmark : IBenchmark
{
    private const string Location = "Hotel";
    private const string Scene = "HotelDefault";
    private const int WarmUp = 3600;
    private const int DrawnFrames = 300;

    public void Run(string[] arguments)
    {
        var frames = arguments is ["--frames", var count] ? int.Parse(count) : 3600;
        var options = new LaunchOptions { DataFolder = "artifacts/drawing" };
        using var window = new GameWindow((1280, 720), waitForScreen: false);
        Console.Error.WriteLine($"driver: {GraphicsDriver.Name}");

        double update, draw;
        // The trips come first, and then a minute of play that is left out: until then much of the code runs as it was
        // first compiled, in haste.
        using (var game = GameDriver.NewGame().At(Location))
        using (var display = new Display(window, game.Runtime, options))
        {
            display.Measure();
            display.Draw();
            Print("start_seconds", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
            Print("growth_mb_20_trips", Trips(game, display));

            game.Runtime.Log.Written += Report;
            Print("structures", game.Get<StructureContext>().Entities.Count());
            var chase = new Chase(game);
            chase.Play(WarmUp);
            var keep = game.Get<WorldIconKeep>();
            var (allocated, gathered) = (GC.GetTotalAllocatedBytes(precise: true), keep.Gatherings);
            var times = chase.Play(frames);
            var perFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)frames;
            var gatheredShare = (keep.Gatherings - gathered) / (double)frames;
            update = Median(times);
            Print("update_ms_median", update);
            Print("update_ms_p99", Percentile(times, 99));
            Print("update_ms_worst", times[^1]);
            Print("alloc_bytes_per_frame", perFrame);
            // The frames on which the interface changed, as the Guard's blows fade in and out, and the pictures over the
            // world had to learn again what to keep clear of.
            Print("clearance_gathered_share", gatheredShare);
            Print("chased_share", chase.ChasedShare);

            draw = Median(chase.Play(DrawnFrames, display));
            Print("draw_ms_median", draw);
            Print("quality", display.World.Quality);
        }

        using (var room = BareRoom.Enter())
        using (var display = new Display(window, room.Runtime, options))
        {
            display.Measure();
            var times = Enumerable.Range(0, DrawnFrames).Select(_ => Time(() => display.Draw())).ToList();
            times.Sort();
            Print("draw_ms_bare_room", Median(times));
            Print("draw_ratio", draw / Median(times));
        }

        using (var game = GameDriver.NewGame().WithScene(Scene, Repeated(10)).At(Location))
        {
            Print("structures_10x", game.Get<StructureContext>().Entities.Count());
            game.Runtime.Log.Written += Report;
            var chase = new Chase(game);
            chase.Play(WarmUp);
            var median = Median(chase.Play(frames));
            Print("update_ms_median_10x", median);
            Print("update_growth_10x", median / update);
        }

        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);

        // The chase runs its own course in each build as the rules change, and so draws other views: the player turning
        // on the spot where he comes in draws the same ones in every build, for comparing the update and the drawing. It
        // comes after the peak is taken, which one more game in memory would raise.
        using (var game = GameDriver.NewGame().At(Location))
        using (var display = new Display(window, game.Runtime, options))
        {
            display.Measure();
            game.Frames(WarmUp / 6);
            var turns = Enumerable.Range(0, DrawnFrames).Select(frame => Turn(game, display, frame)).ToList();
            Print("update_ms_turning", Median([.. turns.Select(turn => turn.Update).Order()]));
            Print("draw_ms_turning", Median([.. turns.Select(turn => turn.Draw).Order()]));
        }
    }

    private static void Report(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error) Console.Error.WriteLine(entry);
    }

    private static void Print(string name, object value) =>
        Console.WriteLine(value is double number ? $"{name}: {number:0.###}" : $"{name}: {value}");

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

    private static double Percentile(List<double> sorted, int percent) => sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Turns the player on the spot for a frame, as the chase turns him: the times of its update and drawing.</summary>
    private static (double Update, double Draw) Turn(GameDriver game, Display display, int frame)
    {
        game.Runtime.Input.MouseDelta = new Vector2(frame % 240 < 120 ? 6 : -3, 0);
        game.Clock.Advance(TimeSpan.FromSeconds(GameTime.Step));
        return (Time(game.Runtime.Tick), Time(() => display.Draw()));
    }

    /// <summary>Managed memory, in megabytes, after twenty trips to the base and back, over that after the first.</summary>
    private static double Trips(GameDriver game, Display display)
    {
        var first = 0.0;
        for (var trip = 1; trip <= 20; trip++)
        {
            game.TravelTo("Base");
            display.Draw();
            game.TravelTo(Location);
            display.Draw();
            if (trip == 1) first = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }

        return GC.GetTotalMemory(forceFullCollection: true) / 1e6 - first;
    }

    /// <summary>The hotel ten times over, side by side: ten times its rooms, structures and guards' rounds.</summary>
    private static string Repeated(int times)
    {
        var store = GameContent.Store;
        var text = System.Text.Encoding.UTF8.GetString(store.Files.Read(store.FilesByKey("scenes/", ".yaml")[Scene]));
        var lines = text.Split('\n');
        var hotel = Array.FindIndex(lines, line => line == "    Hotel:");
        var copies = Enumerable.Range(1, times - 1).SelectMany(copy => lines[hotel..]
            .Select((line, index) => index switch
            {
                0 => $"    Hotel{copy}:\n      position: [{copy * 60}, 0, 0]",
                _ => line,
            }));
        return string.Join('\n', lines.Concat(copies));
    }

    /// <summary>The player runs in wide circles while the Guard, put in plain view, hunts him. He cannot die.</summary>
    private sealed class Chase
    {
        private readonly GameDriver _game;
        private readonly GameEntity _boss;
        private int _frames, _chased;

        public Chase(GameDriver game)
        {
            _game = game;
            _boss = game.Get<GameContext>().GetFirstBoss();
            var player = game.Player.Position.Value;
            _boss.ReplaceNewPosition(player + new Vector3(0, 0, 4));
            game.Frames(2).Runtime.Input.Press(Key.W);
        }

        public double ChasedShare => _chased / (double)Math.Max(1, _frames);

        /// <summary>Plays frames, and gives back the time of each, in ascending order.</summary>
        public List<double> Play(int frames, Display? display = null)
        {
            var times = new List<double>(frames);
            var runtime = _game.Runtime;
            var player = _game.Get<CharacterContext>().PlayerEntity!;
            for (var frame = 0; frame < frames; frame++)
            {
                runtime.Input.MouseDelta = new Vector2(frame % 240 < 120 ? 6 : -3, 0);
                if (player.Psyche.Value < 50) player.ReplacePsyche(100);
                _game.Clock.Advance(TimeSpan.FromSeconds(GameTime.Step));
                var start = Stopwatch.GetTimestamp();
                runtime.Tick();
                if (display is not null)
                {
                    start = Stopwatch.GetTimestamp();
                    display.Draw();
                }

                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                _frames++;
                if (_boss.CurrentState.Value is EAiState.Alert or EAiState.Attack) _chased++;
            }

            times.Sort();
            return times;
        }
    }
}
