/*
 * Measures a component replacement together with the reaction it sets off. Each frame of a round
 * replaces the position of all 1000 entities and then executes the Odometer once, which counts the
 * entities handed to it. Run plays 15 rounds over the same entities and system, and prints the
 * median time, the last round's allocation and the total count.
 */
using System.Diagnostics;
using Duskreel.Core;

namespace Duskreel.Benchmarks;

/// <summary>Replacing a component that one reactive system watches, with that system's runs included.</summary>
public sealed class EcsBenchmark : IBenchmark
{
    private const int Entities = 1000;
    private const int Frames = 2000;
    private const int Rounds = 15;

    public void Run(string[] arguments)
    {
        var game = new GameContext();
        var system = new Odometer(game);
        var entities = Enumerable.Range(0, Entities).Select(_ => game.CreateEntity()).ToArray();

        // ToList plays the rounds here, once; left lazy, each later reading would play them again.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Round(entities, system)).ToList();
        // Index 15 / 2 = 7 is the middle of the sorted rounds, with seven on either side.
        var median = rounds.Select(round => round.Nanoseconds).Order().ElementAt(Rounds / 2);
        Console.WriteLine($"ns per replace and reaction (median): {median:F1}");
        Console.WriteLine($"bytes allocated in the last round: {rounds[^1].Bytes}");
        Console.WriteLine($"reactions: {system.Reactions}");
    }

    private static (double Nanoseconds, long Bytes) Round(GameEntity[] entities, Odometer system)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Frames; frame++)
        {
            foreach (var entity in entities) entity.ReplacePosition(new Vector3(frame));
            system.Execute();
        }

        var elapsed = Stopwatch.GetElapsedTime(start);
        // A round makes 2000 * 1000 replacements, so one that takes 100 ms gives 50 ns for each.
        return (elapsed.TotalNanoseconds / Frames / Entities, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private sealed class Odometer(GameContext game) : ReactiveSystem<GameEntity>(game.On(GameMatcher.Position.Added()))
    {
        /// <summary>
        /// One reaction to each replacement would bring this to 30,000,000 over the 15 rounds.
        /// </summary>
        public long Reactions { get; private set; }

        protected override bool Filter(GameEntity entity) => entity.HasPosition;

        protected override void Execute(GameEntity entity) => Reactions++;
    }
}
