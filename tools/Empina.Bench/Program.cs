/*
 * Finds the concrete Benchmark subclasses by reflection and runs the one named by the sole
 * argument; anything else prints the usage and returns 2.
 */
using Empina.Bench;

var benchmarks = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .ToDictionary(benchmark => benchmark.Name);

if (args is not [var name] || !benchmarks.TryGetValue(name, out var chosen))
{
    Console.Error.WriteLine($"Usage: Empina.Bench NAME\nBenchmarks: {string.Join(' ', benchmarks.Keys.Order())}");
    return 2;
}

chosen.Run();
return 0;
