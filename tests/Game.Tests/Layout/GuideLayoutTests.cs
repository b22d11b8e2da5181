/*
 * Steps a headless game and compares screen rectangles to see whether something drawn over the
 * garage or a page hides a widget beneath it. The tests share no host: each creates one, opens the
 * garage, then alternates ScreenRects.Overlap checks with steps of the clock, because the overlays
 * move. Covered collects its hits as text so that one failure lists them together, while the label
 * and toast tests stop at the first hit. The helpers reach pages and player data through static
 * members, so the garage has to be open before they are called.
 */
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Layout;

/// <summary>What moves over the garage (the tutorial's bubble and finger, the payout labels) leaves the buttons readable.</summary>
public class GuideLayoutTests
{
    private static UIGuide Overlay => PageMgr.Find<UIGuide>()!;

    // The garage's buttons on screen; the bays are drop targets, which the tutorial's finger crosses on purpose.
    private static IEnumerable<Transform> GarageButtons(Transform root) =>
        root.GameObject.GetComponentsInChildren<Selectable>().Cast<Component>()
            .Concat(root.GameObject.GetComponentsInChildren<EventTriggerListener>())
            .Where(c => c.GameObject.ActiveInHierarchy && c.GameObject.GetComponent<CarItem>() == null && c.Transform.Parent?.Name != "itemsNode")
            .Select(c => c.Transform).Distinct();

    private static List<string> Covered(HeadlessHost host)
    {
        var found = new List<string>();
        var overlay = Overlay.transform!;
        var lifted = overlay.Find(UIGuide.LiftPath)!;
        // Filtered once, before the sampling starts: a part hidden at this moment is not looked
        // at, even if it appears during the pass.
        var parts = new[] { UIGuide.BubblePath, UIGuide.FigurePath, UIGuide.WarningPath, UIGuide.FingerPath }
            .Select(p => overlay.Find(p)!).Where(t => t.GameObject.ActiveInHierarchy).ToList();
        // Through one pass of the finger.
        for (int frame = 0; frame < 6; frame++)
        {
            foreach (var part in parts)
                foreach (var button in GarageButtons(UIGameMain.Instance!.transform!))
                    if (ScreenRects.Overlap(ScreenRects.Of(part), ScreenRects.Of(button)))
                        found.Add($"step {Global.gPlayerData!.iGuideId}: '{part.Name}' covers '{button.GetPath()}'");
            // Samples the pass at 0/6 to 5/6 of its length, and leaves the clock one whole pass
            // further on for the caller.
            host.StepSeconds(UIGuide.FingerPass / 6f);
        }
        // The text holds the step and the names but no frame, so an overlap seen in several
        // samples is reported once.
        return found.Distinct().ToList();
    }

    [Fact]
    public void The_bubble_the_figure_and_the_finger_of_each_step_cover_no_garage_button()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host, tutorial: true);
        var found = Covered(host);
        host.Click(UIGameMain.Instance!.OneKeyBuyObj!.Transform.GetPath());
        host.Click(UIGameMain.Instance.OneKeyBuyObj!.Transform.GetPath());
        // Proves that the two purchases moved the tutorial on; otherwise the second scan could
        // look at the first step again.
        Assert.Equal(GuideEnum.Guide04, Global.gPlayerData!.iGuideId);
        found.AddRange(Covered(host));
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void Payout_labels_rise_clear_of_the_play_button_and_of_every_bay_badge()
    {
        using var host = GameTestHost.Create();
        PageWalk.OpenLateGarage(host);
        var main = UIGameMain.Instance!.transform!;
        // Measured once, before the labels exist, so the texts and badges are taken to stand still
        // while the labels rise.
        var keep = new[] { "centerNode/btnFight/Text", "centerNode/btnFight/LevelText" }.Select(p => ScreenRects.Of(main.Find(p)!))
            .Concat(Board.curArrItem.Select(s => ScreenRects.Of(s.transform.Find(CarItem.LevelBadgePath)!))).ToList();
        foreach (var slot in Board.curArrItem) slot.revenue();
        var labels = main.Find("bottomNode/ShowLabel")!.GameObject.GetComponentsInChildren<EarningLabel>().Where(l => l.GameObject.ActiveSelf).ToList();
        // One label for each bay is required first, because with an empty list the loop below
        // would pass without comparing anything.
        Assert.Equal(Board.curArrItem.Count, labels.Count);

        for (float t = 0f; t < EarningLabel.Life; t += 0.05f)
        {
            foreach (var label in labels)
                foreach (var rect in keep)
                    Assert.False(ScreenRects.Overlap(ScreenRects.Of(label), rect), $"a payout label at {ScreenRects.Of(label)} covers {rect} after {t:0.00} s");
            host.StepSeconds(0.05f);
        }
    }

    [Fact]
    public void A_toast_over_a_page_leaves_its_title_readable()
    {
        using var host = GameTestHost.Create();
        PageWalk.OpenLateGarage(host);
        PageMgr.ShowPage<UITimeItem>();
        // Lets the page's show animation finish, since the title is measured only once and a page
        // still growing would give the wrong rectangle.
        host.StepSeconds(0.4f);
        var title = ScreenRects.Of(PageMgr.Find<UITimeItem>()!.transform!.Find(UITimeItem.TitlePath)!);
        TipsMgr.GetInstance().ShowTips("BuySucessed");
        for (int frame = 0; frame < 30; frame++)
        {
            host.Step();
            // The toast is measured anew in each of the 30 frames, so an overlap during its
            // movement fails too, not just one at rest.
            var toast = ScreenRects.Of(PageMgr.Find<UITips>()!.transform!.Find(UITips.Backdrop)!);
            Assert.False(ScreenRects.Overlap(toast, title), $"the toast at {toast} covers the title at {title}");
        }
    }
}
