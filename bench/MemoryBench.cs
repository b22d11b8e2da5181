using System.Globalization;

namespace Bench;

/// <summary>
/// Resident memory in the window after minutes of play: the "bench-garage" scene plays the garage (buys, taps, the
/// shop, the wheel) for ten minutes (a few seconds in a short run), then prints its resident memory, its growth over
/// the second half and its proportional share.
/// </summary>
public static class MemoryBench
{
    private const double PlaySeconds = 600, ShortPlaySeconds = 5, GoalMb = 180, GrowthGoalMb = 1;

    public static bool Run()
    {
        if (!WindowScene.HasDisplay)
        {
            Console.WriteLine("memory in the window: skipped (no display; run under xvfb-run)");
            return true;
        }
        double seconds = BenchRunner.Short ? ShortPlaySeconds : PlaySeconds;
        var run = WindowScene.Run("bench-garage", "garage window, ", ("MERGEGARAGE_BENCH_PLAY_SECONDS", seconds.ToString(CultureInfo.InvariantCulture)));
        if (!run.Figures.TryGetValue("resident memory", out var resident))
            return BenchRunner.NoFigure("memory in the window", $"the bench scene printed no memory figure (exit {run.ExitCode})");
        double growth = run.Figures.GetValueOrDefault("resident memory growth over the last half of the play", double.NaN);
        double pss = run.Figures.GetValueOrDefault("proportional share of memory", double.NaN);
        return BenchRunner.CheckFull(FormattableString.Invariant($"resident memory in the window after {seconds:0} s of play: {resident:0.0} MB, proportional share {pss:0.0} MB (goal ≤ {GoalMb:0} MB)"), resident <= GoalMb)
            & BenchRunner.CheckFull(FormattableString.Invariant($"resident memory growth over the last {seconds / 2:0} s of play: {growth:0.00} MB (goal < {GrowthGoalMb:0} MB)"), growth < GrowthGoalMb);
    }
}
