using System.Diagnostics;
using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace Bench;

/// <summary>
/// The shop with all 37 car rows over the garage: its first show (template, rows and all), a later show, and a frame
/// of its car list scrolled by the player (time and allocations once every row has been shown). The garage's own tick
/// is paused, as in the garage benchmark: its timed drops are no part of the shop's frame.
/// </summary>
public static class ShopBench
{
    private const float Dt = 1f / 60f;

    public static bool Run()
    {
        using var host = BenchGame.ToGarage(Dt, out var clock);
        var data = Global.gPlayerData!;
        data.iGuideId = GuideEnum.Complete;
        data.m_iMaxLockedCarId = 20;
        data.nOwnMoney = 1e12m;
        data.buyItemDic[8] = 1;
        // The garage under the shop stands still: its drops and payouts are not the shop's frames.
        MergeGarage.Shell.GameInit.g_Init!.Enabled = false;

        var sw = Stopwatch.StartNew();
        PageMgr.ShowPage<UIShop>();
        sw.Stop();
        double first = sw.Elapsed.TotalSeconds;
        var shop = PageMgr.Find<UIShop>()!;
        int rows = shop.m_CarView!.ScrollMove!.itemYCount;

        void Close()
        {
            PageMgr.ClosePage<UIShop>();
            host.StepUntil(() => !shop.isActive(), 120);
        }
        var later = new List<double>();
        for (int i = 0; i < 40; i++)
        {
            Close();
            sw.Restart();
            PageMgr.ShowPage<UIShop>();
            sw.Stop();
            later.Add(sw.Elapsed.TotalSeconds);
            host.Step(30);
        }
        later.Sort();

        bool met = BenchRunner.Report($"shop first show ({rows} car rows, template and cells)", first, 50e-3);
        met &= BenchRunner.Report("shop later show", later[later.Count / 2], 5e-3);
        met &= ScrollFrame(host, clock, shop);
        return met;
    }

    // The player's finger moves the car list a third of a row a frame, down to the end and back up; the whole frame is timed.
    private static bool ScrollFrame(HeadlessHost host, Clock.Manual clock, UIShop shop)
    {
        var list = shop.m_CarView!.ScrollMove!;
        var content = list.gridRect!;
        float end = content.Rect.Height - list.scrollRectHeight;
        float step = list.itemHeight / 3f, y = 0f;
        void Frame()
        {
            y += step;
            if (y > end || y < 0f)
            {
                step = -step;
                y += 2f * step;
            }
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, y);
            clock.Advance(TimeSpan.FromSeconds(Dt));
            FrameLoop.RunFrame(Dt);
        }
        // Down and up once: every row has been shown, and its texts made.
        int sweep = (int)(2f * end / Math.Abs(step)) + 2;
        for (int i = 0; i < sweep; i++) Frame();

        double frame = BenchRunner.Measure(Frame, 1200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1200; i++) Frame();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        bool met = BenchRunner.Report("shop car list scroll frame (a whole frame, the garage tick paused)", frame, 0.1e-3, $"{bytes} B allocated over 1200 frames");
        return met & BenchRunner.Check($"shop scroll allocations after warm-up: {bytes} B (goal 0 B)", bytes == 0);
    }
}
