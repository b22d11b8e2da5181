using Engine.Hosting;
using MergeGarage.Ads;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The revive page: its countdown in 0.05 s ticks, its end, and the revive by video.</summary>
public class ReviveTests
{
    /// <summary>A fight at level 10 hit by its first enemy on the first held frames.</summary>
    internal static PlayerHitControl HitFight(HeadlessHost host, AdScript? ads = null)
    {
        var fight = FightRun.Start(host, 10, ads: ads);
        FightRun.Park(fight);
        FightRun.Hold(host, 10);
        fight.Enemy1!.Transform.Position = fight.Beam!.Transform.TransformPoint(new Vector3(0f, 0f, 0.5f));
        host.StepUntil(() => fight.GameOverbool, 10);
        FightRun.Release(host);
        return fight;
    }

    [Fact]
    public void Untouched_the_countdown_reads_5_until_tick_20_then_falls_a_second_per_20_ticks_and_ends_the_fight_on_tick_100()
    {
        using var host = GameTestHost.Create();
        var fight = HitFight(host);
        var page = PageMgr.Find<UIResurgence>()!;
        var texts = new List<string>();
        var fills = new List<float>();
        float last = page.m_ScheduleImage!.FillAmount;
        Assert.Equal(1f, last);

        for (int frame = 0; frame < 60 * 8 && page.isActive(); frame++)
        {
            host.Step();
            if (page.m_ScheduleImage.FillAmount == last) continue;
            last = page.m_ScheduleImage.FillAmount;
            fills.Add(last);
            texts.Add(page.m_TimeText!.Content);
        }

        Assert.Equal(100, fills.Count);
        Assert.Equal(("5", "4", "4", "3", "1", "0"), (texts[18], texts[19], texts[38], texts[39], texts[98], texts[99]));
        Assert.Equal(0f, fills[99]);
        Assert.Equal(4.0499964f / 5f, fills[18]);
        Assert.False(page.isActive());
        Assert.False(FightRun.Screen.ActiveSelf);
        Assert.DoesNotContain(FightRun.Screen.GetComponentsInChildren<Engine.Rendering.MeshFilter>(true), f => f.GameObject.CompareTag(PlayerHitControl.RingTag));
        Assert.True(UIGameMain.Instance!.isActive());
    }

    [Fact]
    public void With_no_video_ready_the_revive_button_leaves_the_countdown_running()
    {
        using var host = GameTestHost.Create();
        HitFight(host, new AdScript().Fill(AdKind.Rewarded, false));
        var page = PageMgr.Find<UIResurgence>()!;
        host.Step(30);
        float before = page.m_CountDownCur;

        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
        host.Step(30);

        Assert.False(page.WaitingForVideo);
        Assert.True(page.m_CountDownCur < before);
        Assert.True(page.m_ResurgenceBtn.Interactable);
    }
}
