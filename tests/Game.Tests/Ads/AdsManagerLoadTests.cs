/*
 * Measures when AdsManager asks the two networks for ads, by stepping game time and reading the
 * call times the simulated kits recorded. The fallback network (Max) retries with growing waits,
 * while the first network (AdMob) uses fixed ones: six seconds before a load and a minute after a
 * failure. Tests that compare exact times use frames of 0.25 seconds, which binary floats hold
 * exactly, so sums of frames carry no rounding error. Times are taken relative to a start or show
 * moment.
 */
using MergeGarage.Ads;

namespace Game.Tests.Ads;

/// <summary>How the ads manager loads and reloads the two networks' ads.</summary>
public class AdsManagerLoadTests
{
    [Theory]
    [InlineData(AdKind.Interstitial, "load interstitial")]
    [InlineData(AdKind.Rewarded, "load rewarded")]
    public void A_failing_fallback_network_is_asked_again_after_two_to_the_failures_seconds_up_to_sixty_four(AdKind kind, string load)
    {
        using var world = AdsWorld.Create(max: AdsWorld.Empty(AdAnswer.ClosedEarly, kind), frameDelta: 0.25f);
        // The first load is the zero point, because it happens during start-up and not at time
        // zero of the test.
        float t0 = world.Max.TimesOf(load)[0];
        world.StepSeconds(200f);

        var after = world.Max.TimesOf(load).Select(t => t - t0).Take(8).ToArray();
        // The waits are 2, 4, 8, 16, 32, 64 and again 64 seconds, and the list holds their running
        // sum: 62 + 64 = 126, then 126 + 64 = 190. The next load would fall at 254, beyond the 200
        // seconds stepped.
        Assert.Equal([0f, 2f, 6f, 14f, 30f, 62f, 126f, 190f], after);
    }

    [Fact]
    public void A_fill_starts_the_fallback_back_off_again_at_two_seconds()
    {
        // Loads come at 0, 2 and 6 seconds; the script fails the first two and fills the third,
        // which is why 7 seconds are stepped. Loads after those three fail again through Fill. The
        // other network has no interstitial, so the show below must use this one.
        var max = AdsWorld.Answering(AdAnswer.ClosedEarly).Then(AdKind.Interstitial, false, false, true).Fill(AdKind.Interstitial, false);
        using var world = AdsWorld.Create(max: max, adMob: AdsWorld.Empty(AdAnswer.ClosedEarly, AdKind.Interstitial), frameDelta: 0.25f);
        world.StepSeconds(7f);
        Assert.True(world.Max.IsReady(AdKind.Interstitial, ""));
        Assert.Equal(0, world.Ads.retryMaxInterAttempt);

        float shownAt = AdsWorld.Now;
        world.Ads.ShowInterstitialAd(null);
        world.StepSeconds(3f);

        // The show ends at once and brings a load at 0, which fails. A counter that had not been
        // reset would wait 8 seconds for the next try; after the reset it comes at 2, inside the 3
        // seconds stepped.
        var loads = world.Max.TimesOf("load interstitial").Where(t => t >= shownAt).Select(t => t - shownAt).ToArray();
        Assert.Equal([0f, 2f], loads);
    }

    [Fact]
    public void The_first_network_loads_six_seconds_after_start_and_a_minute_after_a_failed_load()
    {
        using var world = AdsWorld.Create(adMob: AdsWorld.Empty(AdAnswer.ClosedEarly, AdKind.Interstitial, AdKind.Rewarded), frameDelta: 0.25f);
        float t0 = AdsWorld.Now;
        world.StepSeconds(130f);

        // The first load comes at 6, and each failure adds 60 seconds. The next one, at 186, lies
        // outside the 130 seconds stepped.
        Assert.Equal([6f, 66f, 126f], world.AdMob.TimesOf("load interstitial").Select(t => t - t0).ToArray());
        Assert.Equal([6f, 66f, 126f], world.AdMob.TimesOf("load rewarded").Select(t => t - t0).ToArray());
    }

    [Fact]
    public void A_closed_first_network_ad_is_replaced_six_seconds_later()
    {
        using var world = AdsWorld.Create(max: AdsWorld.Empty(AdAnswer.ClosedEarly, AdKind.Interstitial), adMob: AdsWorld.Answering(AdAnswer.ClosedEarly), frameDelta: 0.25f);
        world.StepSeconds(7f);
        float shownAt = AdsWorld.Now;
        world.Ads.ShowInterstitialAd(null);
        // The shown ad is dropped within the show call itself, so for the next six seconds this
        // network has no interstitial to offer.
        Assert.Null(world.Ads.interstitial);
        world.StepSeconds(7f);

        Assert.Equal(6f, world.AdMob.TimesOf("load interstitial").Last() - shownAt);
        Assert.True(world.Ads.interstitial!.CanShowAd());
    }

    [Theory]
    [InlineData(KitStart.AtOnce, 0f)]
    [InlineData(KitStart.Delayed, 2f)]
    public void The_fallback_network_sets_up_its_ads_when_it_reports_that_it_started(KitStart start, float delay)
    {
        var max = AdsWorld.Answering(AdAnswer.ClosedEarly);
        max.Start = start;
        max.StartDelay = delay;
        using var world = AdsWorld.Create(max: max, frameDelta: 0.25f);
        world.StepSeconds(3f);

        // The order of this array is part of the check. Distinct keeps the first occurrence of
        // each call, so a later reload does not disturb it.
        string[] setUp = ["load rewarded", "load interstitial", "create banner", "set banner background", "create medium rectangle", "load app-open"];
        var calls = world.Max.Calls.Select(c => c.Call).Where(c => setUp.Contains(c)).Distinct().ToArray();
        Assert.Equal(setUp, calls);
        // The half second of room covers two frames of 0.25 seconds, since the start report and
        // the load are handled on frame steps.
        Assert.InRange(world.Max.TimesOf("load rewarded")[0], delay, delay + 0.5f);
    }

    [Fact]
    public void A_fallback_network_that_never_starts_leaves_the_first_network_serving()
    {
        var max = AdsWorld.Answering(AdAnswer.Watched);
        max.Start = KitStart.Never;
        using var world = AdsWorld.Create(max: max, adMob: AdsWorld.Answering(AdAnswer.Watched));
        // The first network loads at six seconds, so after seven it has a video ready without any
        // help from the fallback.
        world.StepSeconds(7f);

        Assert.DoesNotContain(world.Max.Calls, c => c.Call.StartsWith("load", StringComparison.Ordinal));
        Assert.True(world.Ads.isRewardedAdsReady());
        int rewards = 0;
        world.Ads.ShowRewardedAds(() => rewards++);
        world.StepSeconds(0.5f);
        Assert.Equal(1, rewards);
    }
}
