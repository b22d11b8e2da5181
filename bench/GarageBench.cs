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
        // A timed drop comes every 30 s and makes a box; the steady tick is measured without it.
        main.m_CurDropCarTime = float.MaxValue;
        // The benchmark ticks the garage itself, once a frame, in place of the main loop.
        MergeGarage.Shell.GameInit.g_Init!.Enabled = false;

        bool met = Tick(host, clock, main);
        met &= DragFrame(host, clock, board);
        met &= MainScreenFrame(host, clock);
        met &= LaunchToInteractive();
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) met &= Window();
        else Console.WriteLine("garage window figures: skipped (no display; run under xvfb-run)");
        return met;
    }

    // The chain's own waits: 18 tables, then 8 sounds and 8 effects at 0.1 s each.
    private const double PacedMinimum = 3.4;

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
        return BenchRunner.Report("main screen frame headless (full board, showcase car, currency figures)", frame, 0.2e-3);
    }

    // Game time from the loading scene to a garage whose one-key buy takes a tap.
    private static bool LaunchToInteractive()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();
        host.LoadScene(GameScenes.Loading);
        int frames = host.StepUntil(() => UIGameMain.Instance is { } m && m.isActive() && m.m_OneKeyBuyBtn is { Interactable: true }, 60 * 40);
        double seconds = frames * host.FrameDelta;
        bool met = seconds <= 1.25 * PacedMinimum;
        Console.WriteLine(FormattableString.Invariant($"launch to an interactive garage in game time: {seconds:0.00} s (goal ≤ {1.25 * PacedMinimum:0.00} s, 1.25 × the chain's {PacedMinimum} s) {(met ? "met" : "MISSED")}"));
        return met;
    }

    // The samples program's "bench-garage" scene in a window: launch wall time, median frame, resident memory.
    private static bool Window()
    {
        var folder = Directory.CreateTempSubdirectory("garage-bench-").FullName;
        try
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { StartupBench.SamplesDll(), "--scene", "bench-garage", "--data-dir", folder }) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            var lines = p.StandardOutput.ReadToEnd().Split('\n').Where(l => l.StartsWith("garage window, ", StringComparison.Ordinal)).ToList();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            double Figure(string start)
            {
                var line = lines.FirstOrDefault(l => l.StartsWith("garage window, " + start, StringComparison.Ordinal));
                if (line == null) return double.NaN;
                var number = line[(line.LastIndexOf(": ", StringComparison.Ordinal) + 2)..].Split(' ')[0];
                return double.Parse(number, System.Globalization.CultureInfo.InvariantCulture);
            }
            bool Print(string what, double value, double goal, string unit)
            {
                bool met = value <= goal;
                Console.WriteLine(FormattableString.Invariant($"garage window, {what}: {value:0.00} {unit} (goal ≤ {goal:0.##} {unit}) {(met ? "met" : "MISSED")}"));
                return met;
            }
            bool met = Print("frame median (full board, showcase car, currency figures)", Figure("frame"), 8.0, "ms");
            met &= Print("launch to an interactive garage", Figure("launch"), 1.25 * PacedMinimum, "s");
            met &= Print("resident memory", Figure("resident"), 200.0, "MB");
            return met;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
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
        Console.WriteLine(FormattableString.Invariant($"garage tick allocations after warm-up, between gold announcements: {bytes} B over {Ticks - announcing} ticks, {allocating} ticks allocating (goal 0 B) {(bytes == 0 ? "met" : "MISSED")}"));
        Console.WriteLine(FormattableString.Invariant($"garage tick with a gold announcement (the main screen's count-up and texts): {(announcing == 0 ? 0 : announcingBytes / announcing)} B each over {announcing} (no goal)"));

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
