/*
 * Checks the managers through which game code asks for toasts, coin-fly pages and advertising.
 * Each hands its request to a target plugged in through a static member: an OpenPage delegate for
 * the two page managers, a Gateway for the advertising one. A test creates a host, plugs in a
 * target that records, calls the manager from GetInstance and compares the record. Other cases
 * leave the target out and check the log line or the fallback answer instead.
 */
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class FrontDoorTests
{
    /// <summary>
    /// Notes each call by name in order and runs the callbacks before returning, so a test can
    /// assert at once without stepping the host.
    /// </summary>
    private sealed class RecordingGateway : IRewardedAdGateway
    {
        public readonly List<string> Calls = new();
        public void ShowRewardedAd(Action<bool>? onRewardAdBack, Action? StartLoadCallBack)
        {
            Calls.Add("rewarded");
            // Reports true, the opposite of the answer given without a gateway, so a passing test
            // proves the report came from here.
            onRewardAdBack?.Invoke(true);
        }
        public void ShowInterstitialAd(Action? onAdClose) { Calls.Add("interstitial"); onAdClose?.Invoke(); }
        public void ShowBannerAd() => Calls.Add("banner");
        public void HideBannerAd() => Calls.Add("hide");
    }

    [Fact]
    public void A_tip_while_a_toast_shows_is_dropped_and_never_shown_later()
    {
        using var host = GameTestHost.Create();
        var shown = new List<object?[]>();
        // The spread copies the data, so the record stays as it was at the moment of the call.
        TipsMgr.OpenPage = data => shown.Add([.. data]);
        var tips = TipsMgr.GetInstance();
        tips.ShowTips("NoNetwork");
        // Set by hand to put the manager in the state of a toast still showing.
        tips.IsPlayTween = true;
        tips.ShowTips("LoadAdsFailed", ["x"]);
        tips.IsPlayTween = false;
        // The flag is already clear here, so a queued second tip would have had its chance; one
        // entry means it was dropped.
        Assert.Single(shown);
        Assert.Equal(["NoNetwork", null], shown[0]);

        tips.ShowTips("BuySucessed", [3]);
        Assert.Equal("BuySucessed", shown[1][0]);
        // The arguments travel as one nested array in the second slot; a tip without arguments has
        // null there.
        Assert.Equal(new object[] { 3 }, (object?[])shown[1][1]!);
        Assert.Same(tips.list, TipsMgr.GetInstance().list);
    }

    [Fact]
    public void Front_doors_without_their_target_log_and_do_nothing()
    {
        // A run without the game's pages wired up: the doors have nothing to open.
        using var host = new Engine.Hosting.HeadlessHost();
        using var log = Log.Capture();
        TipsMgr.GetInstance().ShowTips("NoNetwork");
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(new Vector2(10, 20), MoneyType.Money);
        MoneyEffectMgr.GetInstance().CloseMoneyEffect();
        ThirdPartMgr.GetInstance().ShowBannerAd();
        Assert.True(log.Contains("TipsMgr: no toast page yet"));
        Assert.True(log.Contains("MoneyEffectMgr: no coin-fly page yet"));
        Assert.True(log.Contains("ThirdPartMgr.ShowBannerAd: no ad gateway yet"));
    }

    /// <summary>
    /// The order of the two answers depends on the network: when it is reachable the tip precedes
    /// the report, otherwise the report comes first.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, new[] { "tip LoadAdsFailed", "report False" })]
    [InlineData(NetworkReachability.NotReachable, new[] { "report False", "tip NoNetwork" })]
    public void Without_a_gateway_a_rewarded_request_is_answered_as_not_watched_and_an_interstitial_closes_at_once(NetworkReachability reach, string[] order)
    {
        using var host = GameTestHost.Create();
        Application.InternetReachability = reach;
        var heard = new List<string>();
        TipsMgr.OpenPage = data => heard.Add("tip " + data[0]);
        bool closed = false;

        // No frame is stepped afterwards, so both callbacks must run inside the calls themselves.
        ThirdPartMgr.GetInstance().ShowRewardedAd(ok => heard.Add("report " + ok));
        ThirdPartMgr.GetInstance().ShowInterstitialAd(() => closed = true);

        Assert.Equal(order, heard);
        Assert.True(closed);
    }

    [Fact]
    public void The_coin_fly_request_carries_the_target_and_the_currency()
    {
        using var host = GameTestHost.Create();
        List<object?>? data = null;
        MoneyEffectMgr.OpenPage = d => data = d;
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(new Vector2(10, 20), MoneyType.Diamond);
        Assert.Equal([new Vector2(10, 20), MoneyType.Diamond], data!);
    }

    [Fact]
    public void Advertising_calls_reach_the_gateway_unchanged()
    {
        using var host = GameTestHost.Create();
        var gateway = new RecordingGateway();
        ThirdPartMgr.Gateway = gateway;
        var ads = ThirdPartMgr.GetInstance();
        bool? report = null;
        bool closed = false;
        ads.ShowRewardedAd(ok => report = ok);
        ads.ShowInterstitialAd(() => closed = true);
        ads.ShowBannerAd();
        ads.HideBannerAd();
        Assert.Equal(["rewarded", "interstitial", "banner", "hide"], gateway.Calls);
        // The variable is nullable and starts as null, so this also fails if the callback never
        // ran.
        Assert.True(report);
        Assert.True(closed);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    public void The_network_counts_as_available_unless_none_is_reachable(NetworkReachability reach, bool expected)
    {
        using var host = GameTestHost.Create();
        Application.InternetReachability = reach;
        Assert.Equal(expected, GameDefine.isNetAvail);
    }
}
