/*
 * Follows requests through AdsManager to a simulated network and back: which network shows the ad,
 * when totalAdsCount and its saved copy rise, and when callbacks run. A test usually steers the
 * choice by leaving one network without fills, and picks an AdAnswer to decide how the show ends.
 * Most answers end the show inside the request, so time is stepped only for loads, intervals and
 * the delayed reward callback. Callbacks are kept by the manager between requests, so the order of
 * requests matters.
 */
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace Game.Tests.Ads;

/// <summary>What the ads manager shows on request, what it counts and what it calls back.</summary>
public class AdsManagerShowTests
{
    /// <summary>
    /// The first network starts loading at six seconds, so 6.5 seconds are needed before both
    /// networks hold ads.
    /// </summary>
    private static AdsWorld BothReady(AdAnswer answer, float frameDelta = 1f / 60f)
    {
        var world = AdsWorld.Create(AdsWorld.Answering(answer), AdsWorld.Answering(answer), frameDelta);
        world.StepSeconds(6.5f);
        return world;
    }

    [Fact]
    public void Two_interstitials_within_fifty_seconds_go_to_the_first_network_then_to_the_fallback_and_both_count()
    {
        using var world = BothReady(AdAnswer.ClosedEarly, 0.25f);
        world.Ads.ShowInterstitialAd(null);
        // Seven seconds is enough for the first network to load a replacement at six, so the
        // second request goes to the fallback because of the fifty-second interval and not for
        // want of an ad.
        world.StepSeconds(7f);
        world.Ads.ShowInterstitialAd(null);

        Assert.Equal(1, world.AdMob.Count("show interstitial"));
        Assert.Equal(1, world.Max.Count("show interstitial"));
        Assert.Equal(2, AdsManager.totalAdsCount);
        Assert.Equal(2, Prefs.GetInt(AdsManager.SumCountKey));

        // This request comes 58 seconds after the first show and 51 after the second, so the
        // interval is over whichever of them it is measured from.
        world.StepSeconds(51f);
        world.Ads.ShowInterstitialAd(null);
        Assert.Equal(2, world.AdMob.Count("show interstitial"));
    }

    [Fact]
    public void With_no_interstitial_ready_nothing_is_shown_counted_or_called_back()
    {
        using var world = AdsWorld.Create(AdsWorld.Empty(AdAnswer.ClosedEarly, AdKind.Interstitial), AdsWorld.Empty(AdAnswer.ClosedEarly, AdKind.Interstitial));
        using var log = Log.Capture();
        bool closed = false;
        world.Ads.ShowInterstitialAd(() => closed = true);

        Assert.False(closed);
        Assert.Equal(0, AdsManager.totalAdsCount);
        Assert.False(world.Ads.FullScreenAdPlaying);
        // An error line is the one trace of the unmet request; the caller's callback is not run.
        Assert.Contains("ShowInterstitialAd", log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(true, SimulatedAdMob.NetworkName)]
    [InlineData(false, SimulatedMaxSdk.NetworkName)]
    public void A_watched_video_counts_once_and_calls_back_a_quarter_second_later(bool adMobFills, string network)
    {
        // When the first network has no video, the same request falls through to the fallback, and
        // counting and callback must behave alike.
        var adMob = AdsWorld.Answering(AdAnswer.Watched).Fill(AdKind.Rewarded, adMobFills);
        using var world = AdsWorld.Create(AdsWorld.Answering(AdAnswer.Watched), adMob);
        world.StepSeconds(6.5f);
        float? calledAt = null;
        int countAtCallback = -1;

        float rewardAt = AdsWorld.Now;
        world.Ads.ShowRewardedAds(() => { calledAt = AdsWorld.Now; countAtCallback = AdsManager.totalAdsCount; });
        // The count rises inside the request, before any frame is stepped; only the callback
        // waits.
        Assert.Equal(1, AdsManager.totalAdsCount);
        world.StepSeconds(0.2f);
        Assert.Null(calledAt);
        world.StepSeconds(0.1f);

        // The callback can run only on a frame, so it may come up to one frame of 1/60 second
        // after the quarter second.
        Assert.InRange(calledAt!.Value - rewardAt, 0.25f, 0.25f + 1f / 60f);
        Assert.Equal(1, countAtCallback);
        Assert.Equal(1, Prefs.GetInt(AdsManager.SumCountKey));
        var shown = network == SimulatedAdMob.NetworkName ? (SimulatedAdNetwork)world.AdMob : world.Max;
        Assert.Equal(1, shown.Count("show rewarded"));
    }

    [Fact]
    public void A_request_with_nothing_ready_is_kept_silently_and_a_later_request_owns_the_next_reward()
    {
        // Only the first rewarded load fails, so a retry fills about two seconds later, well
        // within the ten stepped below. The first request is still not shown by itself when that
        // happens.
        var empty = AdsWorld.Answering(AdAnswer.Watched).Then(AdKind.Rewarded, false);
        using var world = AdsWorld.Create(empty, AdsWorld.Empty(AdAnswer.Watched, AdKind.Rewarded), frameDelta: 0.25f);
        using var log = Log.Capture();
        var told = new List<string>();

        world.Ads.ShowRewardedAds(() => told.Add("first"));
        world.StepSeconds(10f);
        Assert.Empty(told);
        Assert.True(log.Contains("IronsourceAds rewardvideo not ready"));

        // The new callback takes the place of the waiting one, so the reward goes to "second" and
        // "first" is never told.
        world.Ads.ShowRewardedAds(() => told.Add("second"));
        world.StepSeconds(1f);
        Assert.Equal(["second"], told);
    }

    [Fact]
    public void An_ad_reported_watched_twice_pays_one_reward_and_its_callback_runs_once()
    {
        using var world = AdsWorld.Create(AdsWorld.Answering(AdAnswer.Never), AdsWorld.Empty(AdAnswer.Never, AdKind.Rewarded));
        world.Host.Step();
        int calls = 0;
        world.Ads.ShowRewardedAds(() => calls++);
        // With the answer Never the show stays open and is listed here, which lets the test end it
        // by hand, twice.
        var show = Assert.Single(world.Max.Unanswered);

        show.Finish(AdOutcome.Watched);
        show.Finish(AdOutcome.Watched);
        world.StepSeconds(1f);

        Assert.Equal(1, calls);
        Assert.Equal(1, AdsManager.totalAdsCount);
        Assert.Null(world.Ads.onAdResult);
    }

    [Theory]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.DisplayFailed)]
    public void A_video_that_ends_without_its_reward_calls_nothing_back_and_is_loaded_again(AdAnswer answer)
    {
        using var world = AdsWorld.Create(AdsWorld.Answering(answer), AdsWorld.Empty(answer, AdKind.Rewarded));
        world.Host.Step();
        bool rewarded = false;
        world.Ads.ShowRewardedAds(() => rewarded = true);
        world.StepSeconds(1f);

        Assert.False(rewarded);
        Assert.Equal(0, AdsManager.totalAdsCount);
        // One load belongs to start-up and the other follows the end of the video, so a player who
        // got no reward can try again.
        Assert.Equal(2, world.Max.Count("load rewarded"));
        Assert.True(world.Ads.isRewardedAdsReady());
    }

    [Fact]
    public void The_close_of_a_rewarded_video_runs_the_close_callback_the_last_interstitial_left_once()
    {
        using var world = AdsWorld.Create(AdsWorld.Answering(AdAnswer.ClosedEarly), AdsWorld.Empty(AdAnswer.ClosedEarly, AdKind.Interstitial, AdKind.Rewarded));
        world.Host.Step();
        int closes = 0;
        world.Ads.ShowInterstitialAd(() => closes++);
        // The interstitial has already ended here, yet its close callback has not run: the manager
        // still holds it.
        Assert.Equal(0, closes);

        // The close of the first video runs the held callback. The second request finds it gone,
        // so the count stays at one.
        world.Ads.ShowRewardedAds(null);
        world.Ads.ShowRewardedAds(null);
        Assert.Equal(1, closes);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_fallback_interstitial_stops_the_music_and_its_close_brings_it_back_while_sound_is_on(bool soundOn, bool playsAfter)
    {
        // The Viewer answer keeps the ad open until a button is clicked, so the music can be
        // checked while it shows. The first network has no interstitial, which sends the request
        // to the fallback.
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Viewer), AdsWorld.Empty(AdAnswer.Viewer, AdKind.Interstitial));
        var music = SoundMgr.GetInstance().BGMusic!;
        Assert.True(music.IsPlaying);
        // Sound is switched while the music is already playing, so the setting can only take
        // effect when the ad closes.
        Global.gPlayerData!.PlaySound = soundOn;

        world.Ads.ShowInterstitialAd(null);
        Assert.False(music.IsPlaying);
        world.Host.Click(SimulatedAdScreen.CloseEarlyButtonPath);

        Assert.Equal(playsAfter, music.IsPlaying);
    }

    [Fact]
    public void A_fallback_interstitial_that_fails_to_display_brings_the_music_back_too()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.DisplayFailed), AdsWorld.Empty(AdAnswer.DisplayFailed, AdKind.Interstitial));
        world.Ads.ShowInterstitialAd(null);
        // No frame is stepped in between, so the music must be playing again by the time the
        // request returns.
        Assert.True(SoundMgr.GetInstance().BGMusic!.IsPlaying);
        Assert.Equal(1, world.Max.Count("display failed interstitial"));
    }
}
