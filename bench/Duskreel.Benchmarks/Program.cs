/*
 * Finds the benchmark classes by reflection and runs the one the first argument names, passing on
 * the rest; a missing or unknown name lists the choices and returns 2.
 */
using Duskreel.Benchmarks;

// A benchmark is named after its class: "ecs" runs EcsBenchmark.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .ToDictionary(type => type.Name.Replace("Benchmark", "").ToLowerInvariant());

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var chosen))
{
    Console.Error.WriteLine($"Name a benchmark: {string.Join(", ", benchmarks.Keys.Order())}");
    return 2;
}

((IBenchmark)Activator.CreateInstance(chosen)!).Run(args[1..]);
return 0;
