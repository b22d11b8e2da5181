/*
 * Plays a fight up to a hit, then checks how the revive page, the video and the fight act on one
 * another. Most tests start from HitFight, which leaves the fight over and the page open, and then
 * click the revive button and step the host. The AdScript given at the start decides whether a
 * video is ready and how it ends, so it must be chosen before the fight begins. Results are read
 * from the page's clock, the fight's GameOverbool flag and the captured log.
 */
using Engine.Hosting;
using Game.Tests.Ads;
using MergeGarage.Ads;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The revive page: its countdown in 0.05 s ticks, its end, and the revive by video.</summary>
public class ReviveTests
{
    /// <summary>A fight at level 10 hit by its first enemy on the first held frames; <paramref name="armed"/>: the page then takes taps.</summary>
    internal static PlayerHitControl HitFight(HeadlessHost host, AdScript? ads = null, bool armed = true)
    {
        // At level 10 a held frame takes 9 degrees off the arc and a ring needs 40 frames. The ten
        // held here and the ten at most until the hit stay below that, so the fight ends inside
        // ring one.
        var fight = FightRun.Start(host, 10, ads: ads);
        FightRun.Park(fight);
        FightRun.Hold(host, 10);
        // The point is given in the beam's own space, so the enemy lands on the beam whichever way
        // it is turned at that moment.
        fight.Enemy1!.Transform.Position = fight.Beam!.Transform.TransformPoint(new Vector3(0f, 0f, 0.5f));
        host.StepUntil(() => fight.GameOverbool, 10);
        FightRun.Release(host);
        // Taps are ignored until this time has passed; without the wait, a test's first click on
        // the button would do nothing.
        if (armed) host.StepSeconds(UIEndFight.ArmSeconds);
        return fight;
    }

    [Fact]
    public void A_tap_that_lands_as_the_page_comes_up_asks_for_no_video_a_later_one_does()
    {
        using var host = GameTestHost.Create();
        HitFight(host, AdsWorld.Answering(AdAnswer.Viewer), armed: false);
        var button = PageMgr.Find<UIResurgence>()!.m_ResurgenceBtn!.Transform.GetPath();
        using var log = Log.Capture();

        // This click comes before the page takes taps. The same log capture covers both clicks, so
        // its absence must be checked before the second one.
        host.Click(button);
        Assert.DoesNotContain(log.Messages(LogLevel.Info), m => m.EndsWith("show rewarded", StringComparison.Ordinal));

        host.StepSeconds(UIEndFight.ArmSeconds);
        host.Click(button);
        Assert.Contains(log.Messages(LogLevel.Info), m => m.EndsWith("show rewarded", StringComparison.Ordinal));
    }

    /// <summary>
    /// The text matches the time left rounded up. Tick 19 leaves 4.05 s and reads 5, tick 20 leaves
    /// 4 s and reads 4, tick 99 leaves 0.05 s and reads 1.
    /// </summary>
    [Fact]
    public void Untouched_the_countdown_reads_5_until_tick_20_then_falls_a_second_per_20_ticks_and_ends_the_fight_on_tick_100()
    {
        using var host = GameTestHost.Create();
        var fight = HitFight(host, armed: false);
        var page = PageMgr.Find<UIResurgence>()!;
        var texts = new List<string>();
        var fills = new List<float>();
        float last = page.m_ScheduleImage!.FillAmount;
        Assert.Equal(1f, last);

        // The frame limit only ends the loop if the page fails to close by itself.
        for (int frame = 0; frame < 60 * 8 && page.isActive(); frame++)
        {
            host.Step();
            // Several frames pass between ticks. Recording only changes gives one entry per tick,
            // so index 18 holds tick 19.
            if (page.m_ScheduleImage.FillAmount == last) continue;
            last = page.m_ScheduleImage.FillAmount;
            fills.Add(last);
            texts.Add(page.m_TimeText!.Content);
        }

        Assert.Equal(100, fills.Count);
        Assert.Equal(("5", "4", "4", "3", "1", "0"), (texts[18], texts[19], texts[38], texts[39], texts[98], texts[99]));
        Assert.Equal(0f, fills[99]);
        // Nineteen ticks of 0.05 from 5 would leave 4.05 in exact arithmetic. The expected value
        // carries the rounding that builds up in float, so a change in how the time is counted
        // down shows here.
        Assert.Equal(4.0499964f / 5f, fills[18]);
        Assert.False(page.isActive());
        Assert.False(FightRun.Screen.ActiveSelf);
        // The screen is already inactive, so the search has to include inactive objects to find a
        // ring left behind.
        Assert.DoesNotContain(FightRun.Screen.GetComponentsInChildren<Engine.Rendering.MeshFilter>(true), f => f.GameObject.CompareTag(PlayerHitControl.RingTag));
        Assert.True(UIGameMain.Instance!.isActive());
    }

    [Fact]
    public void With_no_video_ready_the_revive_button_leaves_the_countdown_running()
    {
        using var host = GameTestHost.Create();
        HitFight(host, new AdScript().Fill(AdKind.Rewarded, false));
        var page = PageMgr.Find<UIResurgence>()!;
        // Lets some ticks pass first, so the comparison below is made on a clock that is already
        // running.
        host.Step(30);
        float before = page.m_CountDownCur;
        using var log = Log.Capture();

        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
        host.Step(30);

        Assert.Contains("UIResurgence: revive pressed with no video ready; the countdown goes on.", log.Messages(LogLevel.Info));

        Assert.False(page.Paying.Pending);
        Assert.True(page.m_CountDownCur < before);
        Assert.True(page.m_ResurgenceBtn.Interactable);
    }

    [Fact]
    public void A_watched_video_revives_the_fight_on_the_same_ring_with_its_arc_unchanged()
    {
        using var host = GameTestHost.Create();
        var fight = HitFight(host, AdsWorld.Answering(AdAnswer.Watched));
        var page = PageMgr.Find<UIResurgence>()!;
        float arc = fight.sectionsT;
        // Moves the enemy out of the beam's way, or it would hit again as soon as the fight goes
        // on.
        fight.Enemy1!.Transform.LocalPosition += new Vector3(60f, 0f, 0f);

        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
        // The answer does not arrive within the click: the payment is pending and the button
        // locked until later frames bring the result.
        Assert.True(page.Paying.Pending);
        Assert.False(page.m_ResurgenceBtn.Interactable);
        host.StepSeconds(0.3f);

        Assert.False(page.isActive());
        Assert.False(fight.GameOverbool);
        Assert.True(fight.Ring1Create);
        Assert.Equal(arc, fight.sectionsT);
        // One held frame takes the usual 9 degrees off the old arc, so the ring is picked up where
        // it stood and not started afresh.
        FightRun.Hold(host, 1);
        Assert.Equal(arc - 9f, fight.sectionsT);
    }

    [Fact]
    public void The_obstacles_stand_still_while_the_page_waits_and_move_on_after_a_revive()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10, ads: AdsWorld.Answering(AdAnswer.Watched));
        host.Step(5);
        var enemy = fight.Enemy1!.Transform;
        // Called directly, without a hit, to bring up the page while the obstacles are still on
        // the move.
        fight.ContinueGame();
        host.Step();
        var frozen = enemy.Position;

        // The wait checks the standstill and also gives the page time to start taking taps before
        // the click below.
        host.StepSeconds(1f);
        Assert.Equal(frozen, enemy.Position);

        host.Click(PageMgr.Find<UIResurgence>()!.m_ResurgenceBtn!.Transform.GetPath());
        host.StepSeconds(0.5f);
        Assert.False(fight.GameOverbool);
        Assert.NotEqual(frozen, enemy.Position);
    }

    // The report from the window: Space fired while the pointer rested on the banner, and a second hit after a
    // revive. The click asks for the video each time one is ready: the network that served the first revive needs
    // its load time (1 s here) before it can serve the next.
    [Fact]
    public void With_the_banner_up_and_the_pointer_on_it_every_hit_of_a_fight_can_be_revived()
    {
        using var host = GameTestHost.Create();
        var fight = HitFight(host, new AdScript { Answer = AdAnswer.Viewer, Countdown = 0f, Latency = 1f });
        AdsManager.instance!.ShowBanner();
        var onBanner = new Vector2(360f, 50f);
        host.PointerMove(onBanner);
        host.Step();
        var page = PageMgr.Find<UIResurgence>()!;

        // The first pass revives the hit made by HitFight. Each pass ends by staging the next hit,
        // so the page is open again when the following pass clicks.
        for (int hit = 1; hit <= 2; hit++)
        {
            using var log = Log.Capture();
            host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
            Assert.Contains(log.Messages(LogLevel.Info), m => m.EndsWith("show rewarded", StringComparison.Ordinal));
            host.Step();
            host.Click(SimulatedAdScreen.WatchButtonPath);
            // Longer than the 1 s load time, so a new video can be ready for the next pass.
            host.StepSeconds(1.5f);
            Assert.False(fight.GameOverbool);

            // The clicks were aimed at buttons, so the pointer is put back on the banner before
            // the next hold.
            host.PointerMove(onBanner);
            FightRun.Hold(host, 5);
            fight.Enemy1!.Transform.Position = fight.Beam!.Transform.TransformPoint(new Vector3(0f, 0f, 0.5f));
            host.StepUntil(() => fight.GameOverbool, 30);
            FightRun.Release(host);
            Assert.True(page.isActive());
            host.StepSeconds(UIEndFight.ArmSeconds);
        }
    }

    [Fact]
    public void A_video_closed_early_stops_the_clock_while_it_shows_then_the_countdown_goes_on_from_where_it_stopped()
    {
        using var host = GameTestHost.Create();
        HitFight(host, new AdScript { Answer = AdAnswer.Viewer, Countdown = 5f });
        var page = PageMgr.Find<UIResurgence>()!;
        host.Step(30);
        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
        // Read after the click, when the clock has stopped, so it can be compared for exact
        // equality three seconds later.
        float left = page.m_CountDownCur;
        Assert.NotNull(SimulatedAdScreen.Instance.Showing);

        host.StepSeconds(3f);
        Assert.Equal(left, page.m_CountDownCur);
        Assert.False(page.m_ResurgenceBtn.Interactable);

        host.Click(SimulatedAdScreen.CloseEarlyButtonPath);
        // Closing early does not free the page at once; it waits out the guard's time first. The
        // extra 0.1 s leaves room for a few ticks, which is why the clock may have lost only 0.05
        // to 0.2 s.
        host.StepSeconds(PayGuard.GiveUpSeconds + 0.1f);
        Assert.False(page.Paying.Pending);
        Assert.True(page.m_ResurgenceBtn.Interactable);
        Assert.InRange(page.m_CountDownCur, left - 0.2f, left - 0.05f);
        // The ticks left, each a few frames long.
        host.StepUntil(() => !page.isActive(), (int)(left / UIResurgence.m_CountDownInterval) * 5);
        Assert.True(UIGameMain.Instance!.isActive());
    }

    [Fact]
    public void Offline_the_revive_fails_at_once_and_the_fight_ends_with_the_garage_back()
    {
        using var host = GameTestHost.Create();
        HitFight(host, AdsWorld.Answering(AdAnswer.Watched));
        var page = PageMgr.Find<UIResurgence>()!;
        // Set after the fight is up, so that only the click meets the lost connection. No step
        // follows the click: the failure is handled inside it.
        Application.InternetReachability = NetworkReachability.NotReachable;
        using var log = Log.Capture();

        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());

        Assert.False(page.isActive());
        Assert.False(FightRun.Screen.ActiveSelf);
        Assert.True(UIGameMain.Instance!.isActive());
        Assert.Contains("观看领取双倍奖励视频失败", log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_reward_that_comes_after_the_page_stopped_waiting_revives_nothing()
    {
        using var host = GameTestHost.Create();
        var fight = HitFight(host, AdsWorld.Answering(AdAnswer.Never));
        var page = PageMgr.Find<UIResurgence>()!;
        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
        host.StepSeconds(PayGuard.GiveUpSeconds + 0.1f);
        Assert.True(page.m_ResurgenceBtn.Interactable);
        using var log = Log.Capture();

        // Either simulated network may have served the request, so both are searched. Single also
        // proves that just one rewarded video is still open.
        var late = (AdKits.Max as SimulatedMaxSdk)!.Unanswered.Concat((AdKits.AdMob as SimulatedAdMob)!.Unanswered).Single(s => s.Kind == AdKind.Rewarded);
        late.Finish(AdOutcome.Watched);
        host.StepSeconds(0.3f);

        Assert.True(fight.GameOverbool);
        Assert.True(page.isActive());
        Assert.Contains(log.Messages(LogLevel.Info), m => m.StartsWith("UIResurgence: a late video report (watched) ignored", StringComparison.Ordinal));
    }
}
