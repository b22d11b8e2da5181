using System.Diagnostics;
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;

namespace Bench;

/// <summary>
/// The garage board at full size: the tick of twelve paying cars during a speed-up (time and allocations), a frame
/// of a car dragged across the twelve bays, a whole headless frame of the main screen with its showcase car and
/// figures, the launch to an interactive garage in game time, and (under a display) the window's frame, launch and
/// resident memory from the samples program's "bench-garage" scene.
/// </summary>
public static class GarageBench
{
    private const float Dt = 1f / 60f;

    public static bool Run()
    {
        using var host = BenchGame.ToGarage(Dt, out var clock);

        var data = Global.gPlayerData!;
        var main = UIGameMain.Instance!;
        var board = main.m_MergeCarMgr!;
        // Past the tutorial the way the game skips it, so that its overlay closes and takes no press.
        MergeGarage.Progression.GuideMgr.SkipAllGuide?.Invoke();
        if (data.iGuideId != GuideEnum.Complete) throw new InvalidOperationException($"The tutorial was not skipped (step {data.iGuideId}).");
        data.m_iPlayerLv = 30;
        board.RefreshCarList();
        for (int i = 0; i < board.curArrItem.Count; i++)
        {
            board.curArrItem[i].ActiveItems(1 + i * 3);
            // Spread the payouts over the period, as the head start after a restart does.
            board.curArrItem[i].curTime = i * 0.04f;
        }
        data.speedUp!.durationTime = 1e9f;
        // A timed drop comes every 30 s and makes a box; the steady tick is measured without it.
        main.m_CurDropCarTime = float.MaxValue;
        // The benchmark ticks the garage itself, once a frame, in place of the main loop.
        MergeGarage.Shell.GameInit.g_Init!.Enabled = false;

        bool met = Tick(host, clock, main);
        met &= DragFrame(host, clock, board);
        met &= MainScreenFrame(host, clock);
        met &= LaunchToInteractive();
        if (WindowScene.HasDisplay) met &= Window();
        else Console.WriteLine("garage window figures: skipped (no display; run under xvfb-run)");
        return met;
    }

    // The chain's own waits: 18 tables, then 8 sounds and 8 effects at 0.1 s each.
    private const double PacedMinimum = 3.4;
    // Launch to an interactive garage against the chain's own waits.
    private const double LaunchGoal = 1.1;

    // A whole frame with the main loop ticking the garage: twelve paying cars, the turning showcase, the figures.
    private static bool MainScreenFrame(HeadlessHost host, Clock.Manual clock)
    {
        MergeGarage.Shell.GameInit.g_Init!.Enabled = true;
        void Frame()
        {
            clock.Advance(TimeSpan.FromSeconds(Dt));
            host.Step();
        }
        double frame = BenchRunner.Measure(Frame, 1200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1200; i++) Frame();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return BenchRunner.Report("main screen frame headless (full board, showcase car, currency figures)", frame, 0.2e-3, $"{bytes} B allocated over 1200 frames");
    }

    // Game time from the loading scene to a garage whose one-key buy takes a tap.
    private static bool LaunchToInteractive()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();
        host.LoadScene(GameScenes.Loading);
        int frames = host.StepUntil(() => UIGameMain.Instance is { } m && m.isActive() && m.m_OneKeyBuyBtn is { Interactable: true }, 60 * 40);
        double seconds = frames * host.FrameDelta;
        return BenchRunner.Check(FormattableString.Invariant($"launch to an interactive garage in game time: {seconds:0.00} s (goal ≤ {LaunchGoal * PacedMinimum:0.00} s, {LaunchGoal} × the chain's {PacedMinimum} s)"), seconds <= LaunchGoal * PacedMinimum);
    }

    private const string EmptyFrame = "empty frame through a target", FullBoard = "garage, full board", ShopOpen = "garage with the shop open";

    // The executable's "bench-garage" scene in a window: screens taking turns with the floors, then the launch.
    private static bool Window()
    {
        var run = WindowScene.Run("bench-garage", "garage window, ");
        if (run.Screens.Count < 5) return BenchRunner.NoFigure("garage window", $"the bench scene printed {run.Screens.Count} of 5 screens (exit {run.ExitCode})");
        Console.WriteLine(FormattableString.Invariant($"garage window floors: {EmptyFrame} {run.Ms(EmptyFrame):0.00} ms, clear and swap {run.Ms("empty frame, clear and swap"):0.00} ms"));
        foreach (var line in run.Lines.Where(l => l.Contains("widgets cover", StringComparison.Ordinal)))
            Console.WriteLine("garage window, " + line);
        bool met = run.Ratio("garage window, full board, showcase car, currency figures", FullBoard, EmptyFrame, 1.5);
        met &= run.Ratio("garage window, the shop open over the garage", ShopOpen, FullBoard, 1.2);
        met &= run.NoAllocations("garage window", FullBoard, ShopOpen, "prize wheel spinning");
        double launch = run.Figures.GetValueOrDefault("launch to an interactive garage", double.NaN);
        met &= BenchRunner.CheckFull(FormattableString.Invariant(
            $"garage window, launch to an interactive garage (wall time): {launch:0.00} s (goal ≤ {LaunchGoal * PacedMinimum:0.00} s, {LaunchGoal} × the chain's {PacedMinimum} s)"), launch <= LaunchGoal * PacedMinimum);
        return met;
    }

    // One measured tick a frame; the frame runs the rest (the payout labels rising and going back to the pool).
    private static bool Tick(HeadlessHost host, Clock.Manual clock, UIGameMain main)
    {
        void Frame() => host.Step();
        // 20 s of warm-up: the trash hint's first full look (after 10 s without a tap) reads its settings once.
        for (int i = 0; i < 1200; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(Dt));
            main.OnUpdate(Dt);
            Frame();
        }

        const int Ticks = 6000;
        // The main screen counts the gold text up on every announcement (at most one per 3 s): a new text is a new
        // string, so those ticks are counted apart and the goal of no allocation holds for the ticks between them.
        bool announced = false;
        MergeGarage.Shell.EventManager.Add<decimal, decimal>(MergeGarage.Shell.EventKeys.RefreshOwnMoneyText, (_, _) => announced = true);
        var sw = new Stopwatch();
        var samples = new List<double>();
        long bytes = 0, announcingBytes = 0;
        int allocating = 0, announcing = 0;
        for (int round = 0; round < 6; round++)
        {
            sw.Reset();
            for (int i = 0; i < Ticks / 6; i++)
            {
                clock.Advance(TimeSpan.FromSeconds(Dt));
                announced = false;
                long before = GC.GetAllocatedBytesForCurrentThread();
                sw.Start();
                main.OnUpdate(Dt);
                sw.Stop();
                long spent = GC.GetAllocatedBytesForCurrentThread() - before;
                if (announced)
                {
                    announcing++;
                    announcingBytes += spent;
                }
                else
                {
                    if (spent > 0) allocating++;
                    bytes += spent;
                }
                Frame();
            }
            samples.Add(sw.Elapsed.TotalSeconds / (Ticks / 6));
        }
        samples.Sort();
        double tick = samples[samples.Count / 2];
        bool met = BenchRunner.Report("garage tick, 12 paying cars, speed-up", tick, 0.05e-3);
        met &= BenchRunner.Check(FormattableString.Invariant($"garage tick allocations after warm-up, between gold announcements: {bytes} B over {Ticks - announcing} ticks, {allocating} ticks allocating (goal 0 B)"), bytes == 0);
        Console.WriteLine(FormattableString.Invariant($"garage tick with a gold announcement (the main screen's count-up and texts): {(announcing == 0 ? 0 : announcingBytes / announcing)} B each over {announcing} (no goal)"));

        return met;
    }

    // A car of bay 0 held and moved over the centres of the twelve bays, a bay per frame.
    private static bool DragFrame(HeadlessHost host, Clock.Manual clock, MergeItemMgr board)
    {
        var slots = board.curArrItem;
        var points = new Vector2[slots.Count];
        for (int i = 0; i < slots.Count; i++) points[i] = host.ScreenPointOf(slots[i].transform.GetPath());
        var car = host.ScreenPointOf(slots[0].gunIcon!.Transform.Find(CarItem.RenderName)!.GetPath());
        // The ticks without a tap brought up the trash hint over the full board; a tap ends it, as it does for a player.
        host.ClickAt(car);
        host.Step(2);
        if (MergeGarage.Progression.GuideMgr.TrashGuide != null) throw new InvalidOperationException("A tap did not end the trash hint.");
        host.PressAt(car);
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
