/*
 * Checks launch speed in two ways. Game time and page allocations are measured in this process on
 * a headless host, where time is counted in frames and does not depend on the machine. Wall time
 * starts the built game as a child process and compares its start time with the stamp of a line in
 * its log. The path lookup at the end finds the Release assemblies by walking up the folders, and
 * WindowScene uses it too.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace Bench;

/// <summary>
/// The launch: game time from the loading scene to the main page against the loading chain's own pace, wall time
/// from process start to the main page (headless, and in a window when there is a display), and what a page's
/// show and hide allocate once it has been shown.
/// </summary>
public static class StartupBench
{
    // The chain's own waits: 18 tables, then 8 sounds and 8 effects at 0.1 s each.
    private const double PacedMinimum = 3.4;
    /// <summary>
    /// Matched as the exact end of a log line, so it must stay identical to the text the game logs;
    /// otherwise no wall time can be read.
    /// </summary>
    private const string SceneLoadedLine = "加载场景完毕。。。";

    public static bool Run()
    {
        bool met = GameTimeToMainPage();
        met &= PageCycleAllocations();
        met &= WallTime(headless: true, goalSeconds: 2.5);
        // Without a display the windowed run is skipped and leaves the result unchanged, so a
        // machine without a screen can still meet the goals.
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) met &= WallTime(headless: false, goalSeconds: 6.0);
        else Console.WriteLine("startup wall time in a window: skipped (no display; run under xvfb-run)");
        return met;
    }

    private static bool GameTimeToMainPage()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();
        host.LoadScene(GameScenes.Loading);
        // The cap of 2400 frames, 40 s at 60 frames a second, ends the wait if the main page never
        // becomes active.
        int frames = host.StepUntil(() => UIGameMain.Instance?.isActive() == true, 60 * 40);
        double seconds = frames * host.FrameDelta;
        // The goal works out at 1.1 × 3.4 = 3.74 s, leaving a tenth over the chain's own waits.
        return BenchRunner.Check(FormattableString.Invariant($"launch to main page in game time: {seconds:0.00} s (goal ≤ {1.1 * PacedMinimum:0.00} s, 1.1 × the chain's {PacedMinimum} s)"), seconds <= 1.1 * PacedMinimum);
    }

    private static bool PageCycleAllocations()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();
        void Cycle()
        {
            PageMgr.ShowPage<UIShop>();
            host.Step(20);
            PageMgr.ClosePage<UIShop>();
            host.Step(20);
        }
        // Two unmeasured cycles come first, so that building the page and filling caches stay out
        // of the count.
        Cycle();
        Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Cycle();
        long perCycle = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;
        return BenchRunner.Check($"page show + hide after its first show (animated, fading): {perCycle} B per cycle with its 40 frames (goal 0 B)", perCycle == 0);
    }

    private static bool WallTime(bool headless, double goalSeconds)
    {
        var dll = GameDll();
        // A fresh data folder for each run means the game starts without earlier saves, and the
        // log holds this run's lines only.
        var folder = Directory.CreateTempSubdirectory("startup-bench-").FullName;
        try
        {
            var log = Path.Combine(folder, "game.log");
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            // The frame limit makes the game end by itself, which the reads to the end of its
            // output and WaitForExit rely on.
            foreach (var a in new[] { dll, "--frames", "400", "--data-dir", folder, "--log-file", log }) psi.ArgumentList.Add(a);
            if (headless) psi.ArgumentList.Add("--headless");
            using var p = Process.Start(psi)!;
            var started = p.StartTime;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            var line = File.ReadLines(log).FirstOrDefault(l => l.EndsWith(SceneLoadedLine, StringComparison.Ordinal));
            string where = headless ? "headless" : "in a window";
            // A run that never logged the line has no time to judge, so the exit code is reported
            // instead.
            if (line == null)
            {
                return BenchRunner.NoFigure($"startup wall time {where}", $"the main scene never loaded (exit {p.ExitCode})");
            }
            // The first 23 characters are the stamp, as in "2000-01-02 03:04:05.678". Subtracting
            // DateTimes ignores their kind, and StartTime is local, so the log must be stamped in
            // local time too.
            var at = DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            double seconds = (at - started).TotalSeconds;
            return BenchRunner.CheckFull(FormattableString.Invariant($"startup wall time {where}, process start to main scene: {seconds:0.00} s (goal ≤ {goalSeconds:0.0} s)"), seconds <= goalSeconds);
        }
        finally
        {
            // Runs on the early return as well; by then the needed log line is already in memory.
            Directory.Delete(folder, true);
        }
    }

    internal static string GameDll() => ReleaseDll(Path.Combine("src", "MergeGarage"), "MergeGarage");

    /// <summary>The samples program, which holds the scenes the window benchmarks time.</summary>
    internal static string SamplesDll() => ReleaseDll(Path.Combine("samples", "MergeGarage.Samples"), "MergeGarage.Samples");

    /// <summary>
    /// Tries each folder from the benchmark's own output up to the root and returns the first
    /// match, so the working directory does not matter. From bench/bin/Release/net10.0 it climbs to
    /// the folder that holds src. It only looks for an existing file and builds nothing.
    /// </summary>
    private static string ReleaseDll(string project, string assembly)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var dll = Path.Combine(dir.FullName, project, "bin", "Release", "net10.0", assembly + ".dll");
            if (File.Exists(dll)) return dll;
        }
        throw new InvalidOperationException($"{assembly} was not built in Release: run the benchmark with -c Release.");
    }
}
