/*
 * Drives ad requests through ThirdPartMgr, the front door, and checks what the asking page hears
 * and in which order. AdsWorld.Launch starts the game with a scripted ad answer, Listen then
 * records tips and red-point events in one list, and the tests add their own reward reports to it,
 * so comparing that list checks order as well as content. Rewards arrive only after the world has
 * been stepped, whereas refusals are heard within the call. The world's Max call counts show
 * whether a request got as far as the ad service.
 */
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace Game.Tests.Ads;

/// <summary>The rewarded-ad gateway behind the front door: what a page hears, in which order, and the video tasks.</summary>
public class GatewayTests
{
    /// <summary>
    /// Hooks the tip page and the red-point event to one list, so entries from different sources
    /// keep the order in which they happened. Tests call it after Launch and append their own
    /// reports to the same list.
    /// </summary>
    private static List<string> Listen()
    {
        var heard = new List<string>();
        TipsMgr.OpenPage = data => heard.Add("tip " + data[0]);
        EventManager.Add(EventKeys.RefreshTaskRedPoint, () => heard.Add(EventKeys.RefreshTaskRedPoint));
        return heard;
    }

    [Fact]
    public void The_start_up_makes_the_gateway_under_the_loading_root_the_front_doors_gateway()
    {
        using var world = AdsWorld.Launch();
        var gateway = Assert.IsType<ThirdPartTTAds>(ThirdPartMgr.Gateway);
        Assert.Equal(LoadingMgr.Inst!.GameObject, gateway.Transform.Parent!.GameObject);
        Assert.True(ThirdPartTTAds.IsReady);
    }

    /// <summary>
    /// Without a network the reward callback gets False first and the tip follows. A null callback
    /// is allowed and leaves just the tip. The ad service must not be asked, hence the zero count.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "report False", "tip NoNetwork" })]
    [InlineData(false, new[] { "tip NoNetwork" })]
    public void Offline_the_page_hears_not_watched_before_the_tip(bool withCallback, string[] order)
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched));
        var heard = Listen();
        Application.InternetReachability = NetworkReachability.NotReachable;

        ThirdPartMgr.GetInstance().ShowRewardedAd(withCallback ? ok => heard.Add("report " + ok) : null);

        Assert.Equal(order, heard);
        Assert.Equal(0, world.Max.Count("show rewarded"));
    }

    [Fact]
    public void With_the_gateway_gone_the_page_hears_the_tip_then_not_watched()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched));
        var heard = Listen();
        // DestroyImmediate removes the gateway at once, so the next request already meets its
        // absence without a step. Here the tip comes before the report, the reverse of the offline
        // order.
        GameObject.DestroyImmediate(((ThirdPartTTAds)ThirdPartMgr.Gateway!).GameObject);

        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => heard.Add("report " + ok));

        Assert.Equal(["tip LoadAdsFailed", "report False"], heard);
    }

    [Fact]
    public void A_watched_video_reports_true_then_counts_every_video_task_and_raises_the_red_point()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched));
        var heard = Listen();
        var tasks = Global.gPlayerData!.TaskInfoDic;
        tasks.Clear();
        // Tasks 1 and 2 carry the video subtype and go from 0 to 1 and from 5 to 6, though their
        // other values differ. Task 3 has another subtype and stays at 0.
        tasks[1] = new TaskProgressInfo(1, 1, ThirdPartTTAds.VideoTaskSubType, 0, 3, 0, false);
        tasks[2] = new TaskProgressInfo(2, 2, ThirdPartTTAds.VideoTaskSubType, 0, 3, 5, true);
        tasks[3] = new TaskProgressInfo(3, 1, 1, 0, 3, 0, false);

        // The callback notes task 1's count at the moment of the report; the 0 it records proves
        // that the page hears its reward before the tasks are counted.
        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => heard.Add($"report {ok} tasks {tasks[1].currentNum}"));
        Assert.Empty(heard);
        world.StepSeconds(0.3f);

        Assert.Equal(["report True tasks 0", EventKeys.RefreshTaskRedPoint], heard);
        Assert.Equal([1, 6, 0], tasks.Values.Select(t => t.currentNum));
        Assert.Equal(TTAdsLoadType.UnLoad, ThirdPartTTAds.CurRewardType);
    }

    [Fact]
    public void A_player_state_without_a_task_dictionary_still_gets_its_report_and_red_point()
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.Watched));
        var heard = Listen();
        // The missing dictionary must only skip the counting; the report before it and the red
        // point after it still have to come.
        Global.gPlayerData!.TaskInfoDic = null!;

        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => heard.Add("report " + ok));
        world.StepSeconds(0.3f);

        Assert.Equal(["report True", EventKeys.RefreshTaskRedPoint], heard);
    }

    [Fact]
    public void A_second_request_before_the_first_videos_reward_is_the_only_one_told()
    {
        // The Viewer answer leaves the video open until the watch button is clicked, which gives
        // the second request time to replace the first one's callback. One click then brings one
        // report.
        using var world = AdsWorld.Launch(new AdScript { Answer = AdAnswer.Viewer, Countdown = 0f });
        var heard = Listen();
        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => heard.Add("first " + ok));
        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => heard.Add("second " + ok));
        world.Host.Click(SimulatedAdScreen.WatchButtonPath);
        world.StepSeconds(0.3f);

        Assert.Equal(["second True", EventKeys.RefreshTaskRedPoint], heard);
    }

    /// <summary>
    /// Nothing is stepped after the call, so online the callback is still pending and one
    /// interstitial was shown. Offline the callback runs inside the call, so a page waiting for it
    /// can go on.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, false, 1)]
    [InlineData(NetworkReachability.NotReachable, true, 0)]
    public void An_interstitial_online_keeps_its_close_callback_and_offline_runs_it_at_once(NetworkReachability reach, bool closed, int shown)
    {
        using var world = AdsWorld.Launch(AdsWorld.Answering(AdAnswer.ClosedEarly));
        Application.InternetReachability = reach;
        bool ran = false;

        ThirdPartMgr.GetInstance().ShowInterstitialAd(() => ran = true);

        Assert.Equal(closed, ran);
        Assert.Equal(shown, world.Max.Count("show interstitial"));
    }

    [Fact]
    public void The_banner_goes_through_without_a_network_test()
    {
        using var world = AdsWorld.Launch();
        Application.InternetReachability = NetworkReachability.NotReachable;
        // Hiding first gives a known start, so the placeholder seen afterwards can only come from
        // ShowBannerAd, even with the network gone.
        ThirdPartMgr.GetInstance().HideBannerAd();
        Assert.False(SimulatedAdScreen.Instance.IsPlaceholderShown(SimulatedMaxSdk.NetworkName, AdKind.Banner));
        ThirdPartMgr.GetInstance().ShowBannerAd();
        Assert.True(SimulatedAdScreen.Instance.IsPlaceholderShown(SimulatedMaxSdk.NetworkName, AdKind.Banner));
    }
}
