/*
 * Drives the banner, medium rectangle and app-open calls of AdsManager and reads the outcome from
 * the placeholders on SimulatedAdScreen. AdsWorld supplies the scripted networks: Create is enough
 * for the manager's own rules, while the app-open test launches the whole game. The banner and the
 * rectangle of the fallback network share one place, so the tests check both after a change.
 */
using MergeGarage.Ads;

namespace Game.Tests.Ads;

/// <summary>Banners, the medium rectangle and the app-open ad, as the placeholders on the simulated ad screen show them.</summary>
public class AdsManagerBannerTests
{
    /// <summary>
    /// Without the Exists test a check for a hidden ad would touch Instance before any screen was
    /// made; a missing screen counts as not shown.
    /// </summary>
    private static bool Shown(string network, AdKind kind) => SimulatedAdScreen.Exists && SimulatedAdScreen.Instance.IsPlaceholderShown(network, kind);

    private const string Max = SimulatedMaxSdk.NetworkName, AdMob = SimulatedAdMob.NetworkName;

    [Fact]
    public void The_rectangle_loading_on_its_own_hides_itself_and_brings_up_the_banner()
    {
        using var world = AdsWorld.Create();
        Assert.True(world.Ads.isMRecAdLoaded);
        Assert.True(Shown(Max, AdKind.Banner));
        Assert.False(Shown(Max, AdKind.MRec));
    }

    [Fact]
    public void The_rectangle_takes_the_banners_place_and_gives_it_back()
    {
        using var world = AdsWorld.Create();
        world.Ads.ShowMRecAds();
        Assert.True(Shown(Max, AdKind.MRec));
        Assert.False(Shown(Max, AdKind.Banner));

        world.Ads.HideMRecAds();
        Assert.False(Shown(Max, AdKind.MRec));
        Assert.True(Shown(Max, AdKind.Banner));

        world.Ads.HideBanner();
        Assert.False(Shown(Max, AdKind.Banner));
    }

    [Fact]
    public void A_fallback_banner_that_never_loaded_is_never_drawn()
    {
        // Neither kind ever fills, so the show requests below have nothing loaded to draw and must
        // leave both placeholders hidden.
        using var world = AdsWorld.Create(max: new AdScript().Fill(AdKind.Banner, false).Fill(AdKind.MRec, false));
        world.Ads.ShowBanner();
        world.Ads.ShowMRecAds();
        Assert.False(Shown(Max, AdKind.Banner));
        Assert.False(Shown(Max, AdKind.MRec));
    }

    [Fact]
    public void With_the_banner_switch_set_the_first_networks_banner_shows_instead()
    {
        using var world = AdsWorld.Create();
        // The fallback banner is already up once the rectangle has loaded, so it is taken down
        // first; otherwise it could still be showing when the switch sends ShowBanner to the other
        // network.
        world.Ads.HideBanner();
        world.Ads.isBannerLoaded = true;
        world.Ads.ShowBanner();
        Assert.True(Shown(AdMob, AdKind.Banner));
        Assert.False(Shown(Max, AdKind.Banner));

        world.Ads.HideBanner();
        Assert.False(Shown(AdMob, AdKind.Banner));
    }

    [Fact]
    public void A_panel_shows_the_rectangle_after_its_wait_and_hides_it_when_it_closes_unless_it_closed_first()
    {
        using var world = AdsWorld.Create();
        var panel = new GameObject("Panel");
        panel.AddComponent<MREC>();
        // The two steps bracket the wait: nothing at 1.6 seconds, the rectangle by 1.8.
        world.StepSeconds(1.6f);
        Assert.False(Shown(Max, AdKind.MRec));
        world.StepSeconds(0.2f);
        Assert.True(Shown(Max, AdKind.MRec));

        panel.SetActive(false);
        Assert.False(Shown(Max, AdKind.MRec));
        // Opening the panel again starts a new wait. It closes after 1 second, before the wait is
        // over, and the 2 seconds that follow go well past the moment the rectangle would have
        // appeared, so a show that was not cancelled would be seen.
        panel.SetActive(true);
        world.StepSeconds(1f);
        panel.SetActive(false);
        world.StepSeconds(2f);
        Assert.False(Shown(Max, AdKind.MRec));
    }

    [Fact]
    public void Each_return_from_the_background_shows_a_ready_app_open_ad_or_loads_one_and_the_ad_does_not_pause_the_game()
    {
        // The first app-open load is scripted to fail and later ones fill. The first return
        // therefore finds nothing ready and makes the second load, counted below, and the second
        // return shows what that load brought.
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Viewer).Then(AdKind.AppOpen, false));
        using var log = Log.Capture();
        world.Host.Pause(true);
        world.Host.Pause(false);
        Assert.Null(SimulatedAdScreen.Instance.Showing);
        Assert.Equal(2, world.Max.Count("load app-open"));

        world.Host.Pause(true);
        world.Host.Pause(false);
        world.Host.Step();
        Assert.Equal(AdKind.AppOpen, SimulatedAdScreen.Instance.Showing?.Kind);
        Assert.False(Application.IsPaused);
        // Two rounds of Pause(true) and Pause(false) give four calls, with one log line for each.
        Assert.Equal(4, log.Entries.Count(e => e.Message.StartsWith("OnApplicationPause=", StringComparison.Ordinal)));
    }
}
