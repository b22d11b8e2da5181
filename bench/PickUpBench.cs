/*
 * Measures the pick-up manager twice: its first creation, and a race in which a car drives through
 * lines of coins. SetUp times only the GetInstance call, on a new host each round. RaceFrames
 * drives one unmeasured lap, finishes it, lays the lines again and measures the second lap, so
 * that pools and first-use costs are settled by then.
 */
using System.Diagnostics;
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Fight;

namespace Bench;

/// <summary>
/// The race pick-ups: what the loading screen's set-up of the manager costs (two roots and 40 pooled eat
/// effects), and a race frame with 30 working lines checked against a driving car, collecting into the pools.
/// </summary>
public static class PickUpBench
{
    private const int Lines = 30;
    private const float LineGap = 16f;

    public static bool Run()
    {
        bool met = SetUp();
        met &= RaceFrames();
        return met;
    }

    private static bool SetUp()
    {
        var samples = new List<double>();
        for (int round = 0; round < 7; round++)
        {
            using var host = new HeadlessHost();
            MergeGarage.GameSetup.Register();
            var sw = Stopwatch.StartNew();
            SceneObjMgr.GetInstance();
            samples.Add(sw.Elapsed.TotalMilliseconds);
        }
        // Index 3 of the seven sorted samples is the median, so a slow first round that also pays
        // for compiling does not decide the figure.
        samples.Sort();
        double ms = samples[samples.Count / 2];
        return BenchRunner.CheckFull(FormattableString.Invariant($"pick-up set-up (roots and 40 eat effects): {ms:0.00} ms (goal ≤ 4 ms, a quarter of a frame)"), ms <= 4.0);
    }

    private static bool RaceFrames()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();
        Game.TableMgr.GetInstance().LoadConfig(static () => { });
        var mgr = SceneObjMgr.GetInstance();
        var car = new GameObject("Car").Transform;
        var desc = new SceneObjDesc { Name = PickUpTemplates.CoinLine, Dis = 1.5f, Type = SceneObjDesc.TypeCoin, Param = 1 };
        var groups = new List<SceneObjCoin>();
        // Puts the car back at z = -4, ahead of the first line at 0, and lays the lines up to z =
        // 464. Each group gets its car before it is set to Working.
        void Lap()
        {
            car.Position = new Vector3(0f, 0.8f, -4f);
            groups.Clear();
            for (int i = 0; i < Lines; i++)
            {
                var group = mgr.CreateSceneObj(desc with { ID = i + 1 }, new Vector3(0f, 0f, i * LineGap), true)!;
                group.m_CarTrans = car;
                group.SetState(SceneObjState.Working);
                groups.Add(group);
            }
        }
        // One lap drives through every line: 30 × 16 units at 0.4 units a frame.
        const int frames = (int)(Lines * LineGap / 0.4f);
        // A full lap of 1,200 frames takes the car from z = -4 to about 476, past the last line.
        // The car moves before the step, so each frame sees its new position.
        void Drive(int n)
        {
            for (int f = 0; f < n; f++)
            {
                car.Position += new Vector3(0f, 0f, 0.4f);
                host.Step();
            }
        }
        Lap();
        Drive(frames);
        mgr.Finish();
        Lap();
        // Read after Lap, so laying the lines is not counted. The Stopwatch is allocated inside
        // the counted span, but its few bytes vanish in the whole-number division by 1,200 frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        Drive(frames);
        sw.Stop();
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        double msPerFrame = sw.Elapsed.TotalMilliseconds / frames;
        // Read once after both laps, which is why the goal is twice the items of one lap.
        decimal collected = mgr.PlayerEarningCache.Coin;
        string what = $"race frame, {Lines} working lines against a driving car, effects from the pools";
        // The single & makes both lines print even when the first misses. In a short run only the
        // second is judged.
        return BenchRunner.CheckFull(FormattableString.Invariant($"{what}: {msPerFrame:0.000} ms per frame after a lap (goal ≤ 0.5 ms)"), msPerFrame <= 0.5)
            & BenchRunner.Check(FormattableString.Invariant($"{what}: {perFrame} B per frame, {collected} items collected (goal 0 B, all {2 * Lines * PickUpTemplates.ItemsPerLine})"), perFrame == 0 && collected == 2 * Lines * PickUpTemplates.ItemsPerLine);
    }
}
