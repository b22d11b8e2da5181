using System.Diagnostics;

namespace Bench;

/// <summary>A small timing runner: warms up, measures, prints the median per operation against its goal.</summary>
public static class BenchRunner
{
    /// <summary>Every benchmark by name; each returns true when it met its goal.</summary>
    private static readonly Dictionary<string, Func<bool>> benchmarks = new(StringComparer.OrdinalIgnoreCase)
    {
        ["frame"] = FrameBench.Run,
        ["mesh"] = MeshBench.Run,
        ["ui"] = UiBench.Run,
        ["data"] = DataBench.Run,
        ["callchain"] = CallChainBench.Run,
        ["shell"] = ShellBench.Run,
        ["startup"] = StartupBench.Run,
        ["garage"] = GarageBench.Run,
        ["widgets"] = WidgetBench.Run,
        ["pickup"] = PickUpBench.Run,
        ["fight"] = FightBench.Run,
        ["progression"] = ProgressionBench.Run,
        ["caricons"] = CarIconBench.Run,
    };

    public static int Run(string[] args)
    {
        var chosen = args.Length == 0 ? benchmarks.Keys.ToList() : args.ToList();
        bool allMet = true;
        foreach (var name in chosen)
        {
            if (!benchmarks.TryGetValue(name, out var bench))
            {
                Console.Error.WriteLine($"Unknown benchmark '{name}'. Known: {string.Join(", ", benchmarks.Keys)}");
                return 2;
            }
            allMet &= bench();
        }
        return allMet ? 0 : 1;
    }

    /// <summary>Median seconds of one call of <paramref name="op"/> over several rounds.</summary>
    public static double Measure(Action op, int iterations, int rounds = 7)
    {
        for (int i = 0; i < Math.Max(1, iterations / 10); i++) op();
        var samples = new List<double>();
        for (int r = 0; r < rounds; r++)
        {
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < iterations; i++) op();
            sw.Stop();
            samples.Add(sw.Elapsed.TotalSeconds / iterations);
        }
        samples.Sort();
        return samples[samples.Count / 2];
    }

    /// <summary>Prints one line: name, figure and goal, and whether it was met.</summary>
    public static bool Report(string name, double seconds, double goalSeconds, string? extra = null)
    {
        bool met = seconds <= goalSeconds;
        Console.WriteLine($"{name}: {Format(seconds)} per op (goal {Format(goalSeconds)}) {(met ? "met" : "MISSED")}{(extra != null ? " — " + extra : "")}");
        return met;
    }

    public static string Format(double s) => s >= 1e-3 ? $"{s * 1e3:0.###} ms" : $"{s * 1e6:0.###} µs";
}
