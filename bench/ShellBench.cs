/*
 * Measures three small costs in one headless host, each reported against a goal in seconds per
 * call. The garage scene is not loaded: registering the game's setup and adding a timer manager by
 * hand is enough. The steps build on each other, so the timers' frame also runs with the ten
 * listeners still registered.
 */
using Engine.Hosting;
using MergeGarage.Shell;

namespace Bench;

/// <summary>The shell's hot paths: a raise with ten listeners, the amount format, and a frame of 100 running timers.</summary>
public static class ShellBench
{
    private sealed class Listener
    {
        public int Sum;
        public void OnLevel(int level) => Sum += level;
    }

    public static bool Run()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();

        var listeners = Enumerable.Range(0, 10).Select(_ => new Listener()).ToList();
        foreach (var l in listeners) EventManager.Add<int>(EventKeys.ChangeCars, l.OnLevel);
        double raise = BenchRunner.Measure(() => EventManager.Trigger(EventKeys.ChangeCars, 7), 200_000);
        bool met = BenchRunner.Report("event raise (10 listeners, one int)", raise, 2e-6);

        decimal amount = 123_456_789_012m;
        double format = BenchRunner.Measure(() => ExtendTool.GetFormatCoin(amount, 2), 200_000);
        met &= BenchRunner.Report("FormatCoin (1.2 hundred billion, 2 decimals)", format, 1e-6);

        var mgr = new GameObject("LoadingRoot").AddComponent<TimerMgr>();
        // Distinct keys keep 100 separate timers. The shortest interval is 1000, while 20,000
        // frames at 60 a second last about 333 s, so the callbacks stay out of the figure.
        for (int i = 0; i < 100; i++) mgr.AddTimerRepeat("t" + i, 1000f + i, () => { });
        host.Step(2);
        double frame = BenchRunner.Measure(() => host.Step(), 20_000);
        met &= BenchRunner.Report("frame with 100 running timers", frame, 20e-6);
        return met;
    }
}
