/*
 * Judges the fight under load by headless frame time, by bytes allocated per ring rebuild and by
 * frame time in a real window. The two headless checks each create their own host, get the same
 * fight from HeaviestFight and drive it with FightStress.RebuildRings, which carries the arc from
 * call to call through a ref local. The window check runs a scene by name and reads the figures it
 * printed; with no display it is skipped and does not count as a miss.
 */
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Fight;

namespace Bench;

/// <summary>
/// The fight's heaviest frame — all three rings rebuilt, both obstacles moving, the beam out — headless without
/// drawing and in a window on the desktop host; and what a ring rebuild allocates once warm.
/// </summary>
public static class FightBench
{
    /// <summary>
    /// Inside this class the constant WindowScene hides the class of that name, so calls to the
    /// class must be written Bench.WindowScene.
    /// </summary>
    private const string WindowScene = "demo-fight-bench", WindowPrefix = "fight window, ";
    private const string FightScreen = "fight, three rings rebuilt and two obstacles", Floor = "empty frame through a target";
    private const double HeadlessGoal = 0.1e-3, WindowOverFloor = 1.5;

    public static bool Run()
    {
        bool met = HeadlessFrame();
        met &= RebuildAllocations();
        if (Bench.WindowScene.HasDisplay) met &= WindowFrame();
        else Console.WriteLine("fight frame in a window: skipped (no display; run under xvfb-run)");
        return met;
    }

    /// <summary>
    /// The caller owns the host and must keep it alive while it uses the fight. Registration and
    /// the player data come before the scene is filled, and ten frames pass before anything is
    /// measured.
    /// </summary>
    private static PlayerHitControl HeaviestFight(HeadlessHost host)
    {
        MergeGarage.GameSetup.Register();
        Global.Init(new PlayerData { iMapLevel = 5 });
        var fight = FightScene.Fill(new GameObject("twistHitScreen"));
        FightStress.Start(fight);
        host.Step(10);
        return fight;
    }

    private static bool HeadlessFrame()
    {
        using var host = new HeadlessHost();
        var fight = HeaviestFight(host);
        float arc = 360f;
        double perFrame = BenchRunner.Measure(() =>
        {
            FightStress.RebuildRings(fight, ref arc);
            host.Step();
        }, 2000);
        return BenchRunner.Report("fight frame headless (three rings rebuilt, two obstacles, beam out)", perFrame, HeadlessGoal);
    }

    /// <summary>
    /// The 200 calls before the first reading keep warm-up allocations out of the count. Each call
    /// rebuilds three rings, so 1,000 calls are divided by 3,000: a total of 6,000 B would print as
    /// 2 B. The loops keep their full length in a short run, where this goal is still judged.
    /// </summary>
    private static bool RebuildAllocations()
    {
        using var host = new HeadlessHost();
        var fight = HeaviestFight(host);
        float arc = 360f;
        for (int i = 0; i < 200; i++) FightStress.RebuildRings(fight, ref arc);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) FightStress.RebuildRings(fight, ref arc);
        long perRebuild = (GC.GetAllocatedBytesForCurrentThread() - before) / 3000;
        bool met = perRebuild == 0;
        return BenchRunner.Check($"ring rebuild after warm-up, every arc from open to closed: {perRebuild} B per rebuild (goal 0 B)", met);
    }

    /// <summary>The bench scene in the game's window, uncapped, its frames taking turns with empty frames.</summary>
    private static bool WindowFrame()
    {
        var run = Bench.WindowScene.Run(WindowScene, WindowPrefix);
        if (run.Screens.Count < 2) return BenchRunner.NoFigure("fight window", $"the bench scene printed {run.Screens.Count} of 2 screens (exit {run.ExitCode})");
        return run.Ratio("fight frame in a window (software renderer)", FightScreen, Floor, WindowOverFloor)
            & run.NoAllocations("fight window", FightScreen);
    }
}
