/*
 * Plays simulated ads in a test world and compares what SimulatedAdScreen.Instance shows, what the
 * network records list, and how often the caller's reward callback ran. The scripts answer with
 * AdAnswer.Viewer, so an ad stays up until a clicked button or the countdown ends it. Nothing
 * moves on its own: a test shows an ad, steps the host or the world's clock, clicks, and steps
 * again before it looks. The screen is reached through a static instance, so each test disposes
 * its world when it ends.
 */
using MergeGarage.Ads;
using MergeGarage.UI;

namespace Game.Tests.Ads;

/// <summary>The simulated full-screen ad in the window: its three buttons, its countdown and its hold on the screen.</summary>
public class SimulatedAdScreenTests
{
    private static AdsWorld WithRewardedOnScreen(float countdown, out List<string> told)
    {
        var script = new AdScript { Answer = AdAnswer.Viewer, Countdown = countdown };
        var world = AdsWorld.Create(script, AdsWorld.Empty(AdAnswer.Viewer, AdKind.Rewarded));
        // A lambda cannot capture an out parameter, so the callback adds to this local and the
        // caller gets the same list, which also shows rewards that arrive later.
        var heard = new List<string>();
        world.Ads.ShowRewardedAds(() => heard.Add("reward"));
        told = heard;
        return world;
    }

    [Theory]
    [InlineData("watch", new[] { "reward", "hidden rewarded" }, 1)]
    [InlineData("close", new[] { "hidden rewarded" }, 0)]
    [InlineData("fail", new[] { "display failed rewarded" }, 0)]
    public void Each_button_ends_the_ad_as_it_says_and_the_network_reports_in_its_order(string button, string[] reports, int rewards)
    {
        using var world = WithRewardedOnScreen(0f, out var told);
        world.Host.Step();
        Assert.Equal(AdKind.Rewarded, SimulatedAdScreen.Instance.Showing?.Kind);

        world.Host.Click(button switch
        {
            "watch" => SimulatedAdScreen.WatchButtonPath,
            "close" => SimulatedAdScreen.CloseEarlyButtonPath,
            _ => SimulatedAdScreen.FailButtonPath,
        });
        // The reward callback runs only after AdsManager.RewardDelay, so the "watch" row can count
        // its one reward only once this half second has covered that delay.
        world.StepSeconds(0.5f);

        Assert.Null(SimulatedAdScreen.Instance.Showing);
        // Drops everything up to and including the show call, then takes as many calls as the row
        // lists: two for "watch", one for the others. Later calls are not compared.
        var after = world.Max.Calls.SkipWhile(c => c.Call != "show rewarded").Skip(1).Select(c => c.Call).Take(reports.Length);
        Assert.Equal(reports, after);
        Assert.Equal(rewards, told.Count);
    }

    [Fact]
    public void Watch_pressed_during_the_countdown_plays_the_ad_to_its_end_before_the_reward()
    {
        using var world = WithRewardedOnScreen(3f, out var told);
        world.Host.Step();
        world.Host.Click(SimulatedAdScreen.WatchButtonPath);
        // Half a second of the three is still to run, so an ad that is gone by now was cut short
        // by the click.
        world.StepSeconds(2.5f);
        Assert.NotNull(SimulatedAdScreen.Instance.Showing);
        Assert.Empty(told);

        // 2.5 + 1 seconds pass the countdown by half a second, and the linger comes on top of
        // that.
        world.StepSeconds(1f + SimulatedAdScreen.EndedLingerSeconds);
        Assert.Null(SimulatedAdScreen.Instance.Showing);
        Assert.Equal(["reward"], told);
    }

    [Fact]
    public void A_countdown_that_runs_out_untouched_says_reward_earned_then_closes_itself_as_watched()
    {
        using var world = WithRewardedOnScreen(1f, out var told);
        // One second of countdown and half a second of linger: the check that the ad is still up
        // needs EndedLingerSeconds to be longer than that half second.
        world.StepSeconds(1.5f);
        Assert.Equal(0f, SimulatedAdScreen.Instance.Remaining);
        Assert.NotNull(SimulatedAdScreen.Instance.Showing);
        var card = GameObject.Find(SimulatedAdScreen.ObjectName)!.Transform;
        Assert.Equal("Reward earned", card.Find(SimulatedAdLayout.Hint)!.GameObject.GetComponent<Engine.UI.Text>()!.Content);
        Assert.Empty(told);

        world.StepSeconds(SimulatedAdScreen.EndedLingerSeconds);
        Assert.Null(SimulatedAdScreen.Instance.Showing);
        // The reward follows the closing by RewardDelay; the extra 0.1 keeps the check off the
        // exact moment.
        world.StepSeconds(AdsManager.RewardDelay + 0.1f);
        Assert.Equal(["reward"], told);
    }

    [Fact]
    public void While_an_ad_is_up_the_page_under_it_takes_no_click()
    {
        using var world = AdsWorld.Launch(new AdScript { Answer = AdAnswer.Viewer });
        bool clicked = false;
        PageMgr.ShowPage<MergeGarage.Progression.UISettings>();
        world.StepSeconds(0.5f);
        var settings = PageMgr.Find<MergeGarage.Progression.UISettings>()!;
        var close = settings.transform!.Find("Content/ClosBtn")!;
        close.GameObject.GetComponent<Engine.UI.Button>()!.OnClick.AddListener(() => clicked = true);

        world.Ads.ShowInterstitialAd(null);
        // Aimed at the button's place on the screen, so that whatever lies on top there gets the
        // click.
        world.Host.ClickAt(world.Host.ScreenPointOf(close.GetPath()));
        Assert.False(clicked);

        // With the ad closed the same button must work, which shows that the ad stopped the first
        // click and not a dead listener.
        world.Host.Click(SimulatedAdScreen.CloseEarlyButtonPath);
        world.Host.Click(close.GetPath());
        Assert.True(clicked);
    }

    [Fact]
    public void A_second_full_screen_ad_while_one_is_up_fails_to_display()
    {
        using var world = AdsWorld.Create(new AdScript { Answer = AdAnswer.Viewer }, new AdScript { Answer = AdAnswer.Viewer });
        world.StepSeconds(6.5f);
        world.Ads.ShowRewardedAds(null);
        world.Ads.ShowInterstitialAd(null);

        Assert.Equal(AdKind.Rewarded, SimulatedAdScreen.Instance.Showing?.Kind);
        // The refused interstitial is looked for in the AdMob record, while the rewarded ad keeps
        // the screen.
        Assert.Equal(1, world.AdMob.Count("failed to show interstitial"));
    }
}
