using System.Diagnostics;
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;

namespace Bench;

/// <summary>
/// The garage board at full size: the tick of twelve paying cars during a speed-up (time and allocations), and a
/// frame of a car dragged across the twelve bays.
/// </summary>
public static class GarageBench
{
    private const float Dt = 1f / 60f;

    public static bool Run()
    {
        using var host = new HeadlessHost(frameDelta: Dt);
        MergeGarage.GameSetup.Register();
        var clock = new Clock.Manual(new DateTime(2026, 6, 1, 12, 0, 0));
        Clock.Source = clock;
        host.LoadScene(GameScenes.Loading);
        host.StepUntil(() => UIGameMain.Instance?.isActive() == true, 60 * 40);

        var data = Global.gPlayerData!;
        var main = UIGameMain.Instance!;
        var board = main.m_MergeCarMgr!;
        data.iGuideId = GuideEnum.Complete;
        data.m_iPlayerLv = 30;
        board.RefreshCarList();
        for (int i = 0; i < board.curArrItem.Count; i++)
        {
            board.curArrItem[i].ActiveItems(1 + i * 3);
            // Spread the payouts over the period, as the head start after a restart does.
            board.curArrItem[i].curTime = i * 0.04f;
        }
        data.speedUp!.durationTime = 1e9f;
        // The benchmark ticks the garage itself, once a frame, in place of the main loop.
        MergeGarage.Shell.GameInit.g_Init!.Enabled = false;

        bool met = Tick(host, clock, main);
        met &= DragFrame(host, clock, board);
        return met;
    }

    // One measured tick a frame; the frame runs the rest (the payout labels rising and going back to the pool).
    private static bool Tick(HeadlessHost host, Clock.Manual clock, UIGameMain main)
    {
        void Frame() => host.Step();
        for (int i = 0; i < 600; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(Dt));
            main.OnUpdate(Dt);
            Frame();
        }

        const int Ticks = 6000;
        var sw = new Stopwatch();
        var samples = new List<double>();
        long bytes = 0;
        int allocating = 0;
        for (int round = 0; round < 6; round++)
        {
            sw.Reset();
            long roundBytes = 0;
            for (int i = 0; i < Ticks / 6; i++)
            {
                clock.Advance(TimeSpan.FromSeconds(Dt));
                long before = GC.GetAllocatedBytesForCurrentThread();
                sw.Start();
                main.OnUpdate(Dt);
                sw.Stop();
                long spent = GC.GetAllocatedBytesForCurrentThread() - before;
                if (spent > 0) allocating++;
                roundBytes += spent;
                Frame();
            }
            bytes += roundBytes;
            samples.Add(sw.Elapsed.TotalSeconds / (Ticks / 6));
        }
        samples.Sort();
        double tick = samples[samples.Count / 2];
        bool met = BenchRunner.Report("garage tick, 12 paying cars, speed-up", tick, 0.05e-3);
        Console.WriteLine(FormattableString.Invariant($"garage tick allocations after warm-up: {bytes} B over {Ticks} ticks, {allocating} ticks allocating (goal 0 B) {(bytes == 0 ? "met" : "MISSED")}"));

        // What a listener to the gold announcement adds, once per 3 s: the bus boxes the two amounts for it.
        MergeGarage.Shell.EventManager.Add<decimal, decimal>(MergeGarage.Shell.EventKeys.RefreshOwnMoneyText, static (_, _) => { });
        long heard = 0;
        for (int i = 0; i < 600; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(Dt));
            long before = GC.GetAllocatedBytesForCurrentThread();
            main.OnUpdate(Dt);
            heard += GC.GetAllocatedBytesForCurrentThread() - before;
            Frame();
        }
        Console.WriteLine(FormattableString.Invariant($"garage tick with a listener on the gold announcement: {heard} B over 600 ticks (10 s), the bus's boxing (no goal)"));
        return met && bytes == 0;
    }

    // A car of bay 0 held and moved over the centres of the twelve bays, a bay per frame.
    private static bool DragFrame(HeadlessHost host, Clock.Manual clock, MergeItemMgr board)
    {
        var slots = board.curArrItem;
        var points = new Vector2[slots.Count];
        for (int i = 0; i < slots.Count; i++) points[i] = host.ScreenPointOf(slots[i].transform.GetPath());
        host.PressAt(host.ScreenPointOf(slots[0].gunIcon!.Transform.Find(CarItem.RenderName)!.GetPath()));
        host.DragBy(new Vector2(0f, 40f), 3);
        if (!slots[0].isDarging) throw new InvalidOperationException("The benchmark's drag did not start.");

        int at = 0;
        void Move()
        {
            at = (at + 1) % points.Length;
            host.PointerMove(points[at]);
            clock.Advance(TimeSpan.FromSeconds(Dt));
            FrameLoop.RunFrame(Dt);
        }
        double frame = BenchRunner.Measure(Move, 1200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1200; i++) Move();
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 1200;
        host.Release();
        return BenchRunner.Report("drag frame over 12 bays (a whole frame)", frame, 0.1e-3, $"{perFrame} B allocated per frame");
    }
}
