/*
 * Times the wheel page and the achievement list inside one headless garage, reporting through
 * BenchRunner. Both measurements share the host and run in a fixed order: the wheel part leaves
 * its page open, and the list part closes it before showing its own. Frames is the common probe,
 * so idle and spinning stretches are measured identically and can be subtracted.
 */
using System.Diagnostics;
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.UI;

namespace Bench;

/// <summary>
/// The reward pages: the frames of a wheel spin against idle frames with the wheel open (time and allocations),
/// and the achievement list's sort and redraw after a claim.
/// </summary>
public static class ProgressionBench
{
    private const float Dt = 1f / 60f;
    // The spin's frames before it stops and opens its reward page.
    private const int SpinFrames = 80;

    /// <summary>
    /// The non-short-circuit &amp;= lets the list be measured and printed even when the wheel
    /// misses its goal.
    /// </summary>
    public static bool Run()
    {
        using var host = BenchGame.ToGarage(Dt, out _);
        Global.gPlayerData!.iOwnDiamond = 1_000_000;

        bool met = SpinFramesCost(host);
        met &= ListRedraw(host);
        return met;
    }

    private static bool SpinFramesCost(HeadlessHost host)
    {
        PageMgr.ShowPage<UIWheelsurf>();
        var wheel = PageMgr.Find<UIWheelsurf>()!;
        host.Step(30);
        // A first spin warms the tween and the reward page up.
        wheel.OnDiamondClick();
        host.StepSeconds(2f);
        PageMgr.ClosePage<UISpinReward>();
        host.Step(30);

        // The idle baseline is taken with the wheel open and the reward page closed, the state
        // from which each spin starts.
        var (idleSeconds, idleBytes) = Frames(host, SpinFrames);
        var spinSeconds = new List<double>();
        // Bytes keep the smallest of five rounds, so a one-off allocation in one round does not
        // count; time uses the median, index 2 of 5.
        long spinBytes = long.MaxValue;
        for (int round = 0; round < 5; round++)
        {
            wheel.OnDiamondClick();
            var (seconds, bytes) = Frames(host, SpinFrames);
            spinSeconds.Add(seconds);
            spinBytes = Math.Min(spinBytes, bytes);
            host.StepSeconds(1f);
            PageMgr.ClosePage<UISpinReward>();
            host.Step(30);
        }
        spinSeconds.Sort();
        double perFrame = spinSeconds[spinSeconds.Count / 2] / SpinFrames;
        long extra = Math.Max(0, spinBytes - idleBytes);
        return BenchRunner.Report("wheel spin frame", perFrame, 0.5e-3, FormattableString.Invariant($"idle frame {idleSeconds / SpinFrames * 1e6:0} µs"))
            & BenchRunner.Check($"wheel spin allocations: the spin's {SpinFrames} frames allocate {extra} B more than idle ones (goal 0 B)", extra == 0);
    }

    /// <summary>
    /// The Stopwatch object falls inside the counted bytes, but equally in idle and spin runs, so
    /// the subtraction cancels it.
    /// </summary>
    private static (double Seconds, long Bytes) Frames(HeadlessHost host, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        host.Step(frames);
        sw.Stop();
        return (sw.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static bool ListRedraw(HeadlessHost host)
    {
        PageMgr.ClosePage<UIWheelsurf>();
        PageMgr.ShowPage<UITask>();
        host.Step(30);
        var list = UITask.taskListView2!;
        var row = list.datas![0];
        double seconds = BenchRunner.Measure(() => list.refreshEx(row), 2000);
        return BenchRunner.Report("achievement list sort and redraw (12 rows)", seconds, 0.2e-3);
    }
}
