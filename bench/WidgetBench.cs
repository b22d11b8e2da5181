using System.Diagnostics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using Game;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Bench;

/// <summary>
/// The recycling list and the coin-fly, headless: a list of 10,000 rows scrolled from end to end and back (what
/// it re-binds, what it allocates, what a frame costs), and the frames of coin-fly runs of 20 icons.
/// </summary>
public static class WidgetBench
{
    private const int Rows = 10_000;
    private const float Row = 100f, View = 500f;
    // A fast drag: nearly a row per frame, so every frame crosses a boundary or comes close.
    private const float ScrollPerFrame = 97f;
    private const int CoinIcons = 20;

    /// <summary>A cell that does what a cell does without allocating: it shows or hides itself and counts.</summary>
    private sealed class BenchCell : ItemCell
    {
        public static int Binds;

        public override void updateItem(int index)
        {
            base.updateItem(index);
            Binds++;
            gameObject.SetActive(index < Rows);
        }
    }

    public static bool Run() => List() & CoinFly();

    private static bool List()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var node = Ui.Node(canvas.Rect, "List", l => l.At(Vector2.Zero, new(600f, View)).Image(Look.DarkPanel));
        ScrollListTemplate.Build(node, new(560f, Row), cell => cell.Image(Look.Row));
        var list = node.Get<VerticalScrollMove>();
        list.InitListData<BenchCell>(Rows);
        var content = list.gridRect!;
        host.Step(2);

        float end = Rows * Row - View;
        // Room for every frame up front, so that the measuring itself allocates nothing.
        var frames = new List<double>(2 * (int)(end / ScrollPerFrame) + 16);
        long allocated = 0;
        int bindsDown = 0, bindsUp = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            bool down = pass == 0;
            BenchCell.Binds = 0;
            float y = down ? 0f : end;
            // The first frames of each pass warm up; the rest are measured.
            int frame = 0;
            long before = 0;
            while (down ? y < end : y > 0f)
            {
                y = down ? Math.Min(end, y + ScrollPerFrame) : Math.Max(0f, y - ScrollPerFrame);
                content.AnchoredPosition = new Vector2(0f, y);
                if (frame == 200) before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                host.Step();
                if (frame >= 200) frames.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
                frame++;
            }
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (down) bindsDown = BenchCell.Binds;
            else bindsUp = BenchCell.Binds;
        }
        frames.Sort();
        double median = frames[frames.Count / 2];
        int crossing = Rows - list.loopPrefabList!.maxCount;
        bool rebinds = bindsDown == crossing && bindsUp == crossing;
        BenchRunner.Check($"recycling list of {Rows:N0} rows, {list.CellCount} cells: {bindsDown:N0} re-binds down and {bindsUp:N0} up for {crossing:N0} rows crossing the view each way (goal: only those)", rebinds);
        long perFrame = allocated / frames.Count;
        bool quiet = allocated == 0;
        BenchRunner.Check($"recycling list scroll after warm-up: {allocated} B over {frames.Count:N0} frames, {perFrame} B per frame (goal 0 B)", quiet);
        bool ok = BenchRunner.Report("recycling list scroll frame (median)", median, 0.1e-3,
            $"mean {BenchRunner.Format(frames.Average())}, slowest tenth from {BenchRunner.Format(frames[frames.Count * 9 / 10])}");
        return rebinds & quiet & ok;
    }

    private static bool CoinFly()
    {
        using var host = new HeadlessHost();
        MergeGarage.GameSetup.Register();
        TableMgr.GetInstance().LoadConfig(static () => { });
        new GameObject("LoadingRoot").AddComponent<TimerMgr>();
        Resources.RegisterTemplate(MoneyEffectTemplate.Path, static () => MoneyEffectTemplate.Build(CoinIcons));
        int completes = 0;
        EventManager.Add(EventKeys.MoneyEffectPlayComplete, () => completes++);

        var frames = new List<double>();
        for (int run = 0; run < 30; run++)
        {
            MoneyEffectMgr.GetInstance().ShowMoneyEffect(new Vector2(-150f, 580f), MoneyType.Money);
            while (completes <= run)
            {
                long start = Stopwatch.GetTimestamp();
                host.Step();
                // The first runs build the page and its flights; they warm up.
                if (run >= 5) frames.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
            }
        }
        frames.Sort();
        return BenchRunner.Report($"coin-fly frame of {CoinIcons} icons (median over {frames.Count:N0} frames of 25 runs)", frames[frames.Count / 2], 0.05e-3,
            $"mean {BenchRunner.Format(frames.Average())}, slowest tenth from {BenchRunner.Format(frames[frames.Count * 9 / 10])}");
    }
}
