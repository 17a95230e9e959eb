using System.Globalization;

namespace Empina.Bench;

/// <summary>Measures something and prints its figures. <c>DrawBenchmark</c> is the one named "draw".</summary>
public abstract class Benchmark
{
    public string Name => GetType().Name[..^nameof(Benchmark).Length].ToLowerInvariant();

    public abstract void Run();

    protected static void Print(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure} {value:0.###}"));

    /// <summary>The sample that this share of all samples lies below: 0.5 is the median.</summary>
    protected static double Quantile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt(Math.Min((int)(samples.Count * share), samples.Count - 1));
}
