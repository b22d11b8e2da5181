/*
 * Drives the paying pages under a headless host and checks what reaches the player's data and
 * buttons. Most tests launch an ads world with both networks scripted alike, open a page, click
 * its video button, then step simulated time up to or past the guard's give-up moment. With the
 * "never" answer a test ends the video itself through Finish; with the viewer it presses the
 * buttons of the simulated ad screen. The outcome is read from the global player data, the guard's
 * Pending flag and the buttons' Interactable state.
 */
using Engine.Hosting;
using Game.Tests.Ads;
using Game.Tests.Fight;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.UI;
using static Game.Tests.Progression.RewardPages;

namespace Game.Tests.UI;

/// <summary>
/// The paying pages' one guard, through real pages: what a click pays during a hide, which report counts, when a
/// request without a report gives up, and the buttons while the simulated viewer's ad is on the screen.
/// </summary>
public class PayGuardTests
{
    /// <summary>
    /// Both networks get the same answer, so a result does not depend on which of them is asked for
    /// the video.
    /// </summary>
    private static AdsWorld Launch(AdAnswer answer) => AdsWorld.Launch(AdsWorld.Answering(answer), AdsWorld.Answering(answer));

    private static AdsWorld LaunchViewer(float countdown) =>
        AdsWorld.Launch(new AdScript { Answer = AdAnswer.Viewer, Countdown = countdown }, new AdScript { Answer = AdAnswer.Viewer, Countdown = countdown });

    // The oldest video that a "never" network left on its hands ends as the player chose.
    private static void Finish(AdsWorld world, AdOutcome outcome)
    {
        // Max's shows are searched before AdMob's, and First throws when no show is unfinished, so
        // call this only after a click that put up a video. The step runs 0.1 s beyond
        // RewardDelay, so a delayed reward has arrived by the time the helper returns.
        world.Max.Unanswered.Concat(world.AdMob.Unanswered).First(s => !s.Finished).Finish(outcome);
        world.StepSeconds(AdsManager.RewardDelay + 0.1f);
    }

    /// <summary>
    /// Needs a launched world: the null is waved through here, so reading it earlier would throw at
    /// the first member access.
    /// </summary>
    private static PlayerData Data => Global.gPlayerData!;

    private static int RewardedShows(AdsWorld world) => world.Max.Count("show rewarded") + world.AdMob.Count("show rewarded");

    [Fact]
    public void A_click_during_the_hide_animation_asks_for_no_video_and_pays_nothing()
    {
        using var world = Launch(AdAnswer.Watched);
        var page = Open<UIFreeDiamond>(world.Host);
        // The screen point is taken while the page is still open; the click below goes to those
        // coordinates and so lands wherever the button was when the hide began.
        var claim = world.Host.ScreenPointOf(page.transform!.Find(UIFreeDiamond.ClaimBtnPath)!.GetPath());
        int diamonds = Data.iOwnDiamond;

        PageMgr.ClosePage<UIFreeDiamond>();
        world.Host.ClickAt(claim);
        world.StepSeconds(0.5f);

        Assert.Equal(0, RewardedShows(world));
        Assert.Equal(diamonds, Data.iOwnDiamond);
    }

    [Fact]
    public void A_watched_report_pays_once_and_is_never_followed_by_a_give_up()
    {
        using var world = Launch(AdAnswer.Watched);
        var page = Open<UISpeed>(world.Host);
        using var log = Log.Capture();

        Click(world.Host, page.m_VideoBtn);
        // Two seconds past the give-up time: a clock left running after the report would have
        // logged its message by now.
        world.StepSeconds(PayGuard.GiveUpSeconds + 2f);

        // The bought time runs down as the world steps, so the lower bound allows for all the
        // seconds stepped since the click, and the upper bound is one full payment.
        Assert.InRange(Data.SpeedUpTime, page.speedUpTime - PayGuard.GiveUpSeconds - 2f, page.speedUpTime);
        Assert.True(page.m_VideoBtn!.Interactable);
        Assert.DoesNotContain(log.Messages(LogLevel.Info), m => m.Contains("no video report", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_request_in_the_same_show_is_not_turned_back_on_by_the_first_ones_clock()
    {
        using var world = Launch(AdAnswer.Never);
        var page = Open<UISpeed>(world.Host);
        Click(world.Host, page.m_VideoBtn);
        world.StepSeconds(1f);
        Finish(world, AdOutcome.Watched);

        Click(world.Host, page.m_VideoBtn);
        // The first click is by now GiveUpSeconds + RewardDelay + 0.1 s old (1 s, then Finish,
        // then this step), so its clock would have fired within this step, while the second
        // request is still 1 s short of its own limit.
        world.StepSeconds(PayGuard.GiveUpSeconds - 1f);
        Assert.True(page.Paying.Pending);
        Assert.False(page.m_VideoBtn!.Interactable);
        Assert.False(page.m_DiamondBtn!.Interactable);

        // This takes the second request to GiveUpSeconds + 0.2 s. Nobody finishes its video, so
        // its own clock now ends it.
        world.StepSeconds(1.2f);
        Assert.False(page.Paying.Pending);
        Assert.True(page.m_VideoBtn.Interactable);
    }

    // The ads manager hands a reward to the request pending at that moment, so an ad that outlived its request
    // pays only while no later request waits.
    [Fact]
    public void The_report_of_a_request_that_gave_up_is_ignored_and_the_next_request_pays_once()
    {
        using var world = Launch(AdAnswer.Never);
        var page = Open<UISpeed>(world.Host);
        Click(world.Host, page.m_VideoBtn);
        world.StepSeconds(PayGuard.GiveUpSeconds + 0.1f);
        // Capture starts after the give-up, leaving the late report as the event under test.
        using var log = Log.Capture();

        Finish(world, AdOutcome.Watched);
        Assert.Equal(0f, Data.SpeedUpTime);
        Assert.Contains("UISpeed: a late video report (watched) ignored.", log.Messages(LogLevel.Info));

        Click(world.Host, page.m_VideoBtn);
        // The first video is already marked finished, so Finish now picks the one the second click
        // asked for. The 1 s allowance below covers the time that runs down inside Finish.
        Finish(world, AdOutcome.Watched);
        Assert.InRange(Data.SpeedUpTime, page.speedUpTime - 1f, page.speedUpTime);
        Assert.True(page.m_VideoBtn!.Interactable);
    }

    [Fact]
    public void A_report_from_an_earlier_show_pays_nothing_and_leaves_the_new_show_untouched()
    {
        using var world = Launch(AdAnswer.Never);
        var page = Open<UIFreeDiamond>(world.Host);
        Click(world.Host, page.transform!.Find(UIFreeDiamond.ClaimBtnPath)!.GameObject.GetComponent<Engine.UI.Button>());
        PageMgr.ClosePage<UIFreeDiamond>();
        world.StepSeconds(0.5f);
        Open<UIFreeDiamond>(world.Host);
        // Read after the page was opened again, so the comparison covers just the report that
        // arrives during the new show.
        int diamonds = Data.iOwnDiamond;

        Finish(world, AdOutcome.Watched);

        Assert.Equal(diamonds, Data.iOwnDiamond);
        Assert.True(page.isActive());
        Assert.False(page.Paying.Pending);
    }

    [Fact]
    public void The_revive_countdown_goes_on_only_once_the_ad_has_been_gone_for_the_give_up_time()
    {
        using var host = GameTestHost.Create();
        ReviveTests.HitFight(host, new AdScript { Answer = AdAnswer.Viewer, Countdown = 30f });
        var page = PageMgr.Find<UIResurgence>()!;
        host.Click(page.m_ResurgenceBtn!.Transform.GetPath());
        // Taken straight after the click and later compared for exact equality: the countdown may
        // not lose even one frame while the request is pending.
        float left = page.m_CountDownCur;

        host.StepSeconds(28f);
        Assert.NotNull(SimulatedAdScreen.Instance.Showing);
        host.Click(SimulatedAdScreen.CloseEarlyButtonPath);
        // The give-up time counts from the ad's closing, not from the click 28 s earlier. This
        // stops 0.1 s short of it; the next step ends 0.2 s beyond it.
        host.StepSeconds(PayGuard.GiveUpSeconds - 0.1f);
        Assert.Equal(left, page.m_CountDownCur);
        Assert.False(page.m_ResurgenceBtn.Interactable);

        host.StepSeconds(0.3f);
        Assert.True(page.m_ResurgenceBtn.Interactable);
        Assert.True(page.m_CountDownCur < left);
    }

    [Fact]
    public void With_the_viewer_the_buttons_stay_off_while_a_30_s_ad_is_up_and_come_back_once_it_closed_early()
    {
        using var world = LaunchViewer(30f);
        var page = Open<UIFreeBonus>(world.Host);
        Click(world.Host, page.m_VideoButton);

        // Runs 29 times, so the last check falls 29 s into a 30 s ad, with both buttons still off.
        for (int second = 1; second < 30; second++)
        {
            world.StepSeconds(1f);
            Assert.NotNull(SimulatedAdScreen.Instance.Showing);
            Assert.False(page.m_VideoButton!.Interactable);
            Assert.False(page.m_DiamondButton!.Interactable);
        }
        world.Host.Click(SimulatedAdScreen.CloseEarlyButtonPath);
        // Ends 0.2 s before the limit and the following step 0.2 s after it, which pins the
        // buttons' return to that window.
        world.StepSeconds(PayGuard.GiveUpSeconds - 0.2f);
        Assert.False(page.m_VideoButton!.Interactable);
        world.StepSeconds(0.4f);

        Assert.True(page.m_VideoButton.Interactable);
        Assert.True(page.m_DiamondButton!.Interactable);
        Assert.True(page.isActive());
    }

    [Fact]
    public void With_the_viewer_a_video_watched_for_an_earlier_show_pays_nothing()
    {
        using var world = LaunchViewer(30f);
        var page = Open<UIGetTicket>(world.Host);
        // Sets the stored count and the expected value to zero together.
        int tickets = Data.iCurEndlessNum = 0;
        Click(world.Host, page.m_VideoBtn);
        world.StepSeconds(1f);
        // The page goes and comes back while the ad is still up.
        PageMgr.ClosePage<UIGetTicket>();
        PageMgr.ShowPage<UIGetTicket>();
        // The same page object serves both shows, and its button must be usable again although the
        // earlier ad is still up.
        Assert.True(page.m_VideoBtn!.Interactable);

        world.StepSeconds(20f);
        world.Host.Click(SimulatedAdScreen.WatchButtonPath);
        // The ad has been up for 21 s when the watch button is pressed; 12 s more passes its 30 s
        // countdown, and the null check confirms it left the screen before the tickets are
        // compared.
        world.StepSeconds(12f);
        Assert.Null(SimulatedAdScreen.Instance.Showing);

        Assert.Equal(tickets, Data.iCurEndlessNum);
        Assert.True(page.isActive());
    }
}
