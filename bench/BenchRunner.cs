using System.Diagnostics;

namespace Bench;

/// <summary>
/// A small timing runner: warms up, measures, prints each figure against its goal. A figure that misses its goal
/// ends its line with "MISSED", and every miss is listed again at the end. <c>--short</c> runs every benchmark with
/// few iterations and judges no timing goal: it proves that each one still reaches its screens and runs to its end.
/// </summary>
public static class BenchRunner
{
    /// <summary>Every benchmark by name; each returns true when it met its goals.</summary>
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
        ["shop"] = ShopBench.Run,
        ["memory"] = MemoryBench.Run,
    };

    public const string ShortOption = "--short";

    /// <summary>The environment variable that tells the game's bench scenes to run briefly.</summary>
    public const string ShortVariable = "MERGEGARAGE_BENCH_SHORT";

    private static readonly List<string> missed = new();

    /// <summary>True in a short run: few iterations, no timing goal judged.</summary>
    public static bool Short { get; private set; }

    public static int Run(string[] args)
    {
        Short = args.Contains(ShortOption, StringComparer.OrdinalIgnoreCase);
        if (Short) Environment.SetEnvironmentVariable(ShortVariable, "1");
        var names = args.Where(a => !a.Equals(ShortOption, StringComparison.OrdinalIgnoreCase)).ToList();
        var chosen = names.Count == 0 ? benchmarks.Keys.ToList() : names;
        foreach (var name in chosen)
        {
            if (benchmarks.ContainsKey(name)) continue;
            Console.Error.WriteLine($"Unknown benchmark '{name}'. Known: {string.Join(", ", benchmarks.Keys)}");
            return 2;
        }
        var total = Stopwatch.StartNew();
        foreach (var name in chosen)
        {
            int missedBefore = missed.Count;
            bool met;
            try
            {
                met = benchmarks[name]();
            }
            catch (Exception e)
            {
                met = Verdict($"{name}: the benchmark threw {e.GetType().Name}: {e.Message}", false);
                Console.WriteLine(e.StackTrace);
            }
            // A benchmark that returns false without a missed line of its own still counts as a miss.
            if (!met && missed.Count == missedBefore) missed.Add($"{name}: a goal was missed");
        }
        Console.WriteLine(FormattableString.Invariant($"{chosen.Count} benchmarks in {total.Elapsed.TotalSeconds:0.0} s{(Short ? " (short run: timing goals not judged)" : "")}: {missed.Count} missed"));
        foreach (var m in missed) Console.WriteLine("MISSED " + m);
        return missed.Count == 0 ? 0 : 1;
    }

    /// <summary>Iterations for a loop of <paramref name="full"/> iterations: a few in a short run.</summary>
    public static int Iterations(int full) => Short ? Math.Max(1, Math.Min(full, full / 50 + 1)) : full;

    /// <summary>Median seconds of one call of <paramref name="op"/> over several rounds.</summary>
    public static double Measure(Action op, int iterations, int rounds = 7)
    {
        iterations = Iterations(iterations);
        if (Short) rounds = 1;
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

    /// <summary>Prints one timing line: name, figure and goal, and whether it was met.</summary>
    public static bool Report(string name, double seconds, double goalSeconds, string? extra = null) =>
        CheckFull($"{name}: {Format(seconds)} per op (goal {Format(goalSeconds)}){(extra != null ? " — " + extra : "")}", seconds <= goalSeconds);

    /// <summary>A figure against a goal that is not a time (bytes, counts): judged in a short run too.</summary>
    public static bool Check(string line, bool met) => Verdict(line, met);

    /// <summary>A time, a ratio of times, or what only a long run shows (memory after minutes of play): not judged in a short run.</summary>
    public static bool CheckFull(string line, bool met) => Verdict(line, met, timing: true);

    /// <summary>A bench scene that printed no figure: it could not reach its screen. Always a miss.</summary>
    public static bool NoFigure(string what, string why) => Verdict($"{what}: {why}", false);

    private static bool Verdict(string line, bool met, bool timing = false)
    {
        if (timing && Short)
        {
            Console.WriteLine(line + " (not judged in a short run)");
            return true;
        }
        Console.WriteLine(line + (met ? " met" : " MISSED"));
        if (!met) missed.Add(line);
        return met;
    }

    public static string Format(double s) => s >= 1e-3 ? $"{s * 1e3:0.###} ms" : $"{s * 1e6:0.###} µs";
}
