/*
 * Checks the joins between the game and its advertising code on a fully launched game. One test
 * looks at which services the start-up created and on which objects they sit; the others trigger
 * an interstitial from a page close and from the player state. Simulated kits have to be set
 * before the launch, since the services start during it.
 */
using MergeGarage;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Ads;

/// <summary>Where the game reaches advertising: the start-up's services, the page manager's rolls and the player state's interstitial.</summary>
public class AdsWiringTests
{
    [Fact]
    public void The_start_up_starts_both_attribution_services_the_analytics_service_the_planner_and_the_gateway()
    {
        var appsFlyer = new SimulatedAttribution("AppsFlyer");
        var tenjin = new SimulatedAttribution("Tenjin");
        // The beforeStart action runs after the host is created and before the loading scene
        // starts, so the services pick up these two kits and the test can inspect them.
        using var world = AdsWorld.Launch(beforeStart: _ => { AdKits.AppsFlyer = appsFlyer; AdKits.Tenjin = tenjin; });

        var root = LoadingMgr.Inst!.GameObject;
        Assert.True(appsFlyer.Started && ThirdPartAppsFlyer.firebaseInitialized);
        Assert.True(tenjin.Started && ThirdPartTenjinDataSDK.tenjinInitialized);
        Assert.NotNull(AppLogSerEvent.Instance);
        Assert.Same(root, DeviceLocalNotification.g_Notice!.GameObject);
        // The gateway sits on a child of the loading root, so its parent is compared; the other
        // components are on the root itself.
        Assert.Same(root, ((ThirdPartTTAds)ThirdPartMgr.Gateway!).Transform.Parent!.GameObject);
        Assert.Same(root, world.Ads.GameObject);
    }

    [Fact]
    public void A_page_closed_at_level_twelve_on_a_winning_roll_shows_an_interstitial_on_the_ad_screen()
    {
        using var world = AdsWorld.Launch(new AdScript { Answer = AdAnswer.Viewer });
        Global.gPlayerData!.m_iPlayerLv = 12;
        PageMgr.ShowPage<MergeGarage.Progression.UISettings>();
        world.StepSeconds(0.5f);

        // The scripted values are set only after the page has opened and half a second has passed,
        // so nothing earlier can use up 80 and 0 before the close makes its roll.
        RandomSource.Use(new ScriptedRandom(80, 0));
        PageMgr.ClosePage<MergeGarage.Progression.UISettings>();

        Assert.Equal(AdKind.Interstitial, SimulatedAdScreen.Instance.Showing?.Kind);
        Assert.Equal(1, AdsManager.totalAdsCount);
    }

    [Fact]
    public void The_player_states_interstitial_goes_through_the_front_door()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.ClosedEarly));
        // AdsManager by itself does not run an interstitial's close callback when the ad ends.
        // With the network unreachable the callback runs at once, which shows that the request
        // took the route through the gateway.
        Application.InternetReachability = NetworkReachability.NotReachable;
        bool closed = false;
        TestDoors.PlayerInterstitial(() => closed = true);
        Assert.True(closed);
    }
}
