using Engine.Hosting;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The endless result page: its three ways out, its ticket, and paying at most once per show.</summary>
public class EndlessResultPageTests
{
    private const string Diamonds = "钻石";

    /// <summary>A launched game with a run's earnings waiting, the analytics and interstitials it sends written down.</summary>
    private sealed class Run : IDisposable
    {
        public readonly HeadlessHost Host = GameTestHost.Create();
        public readonly List<string> Analytics = new();
        public int Interstitials;
        public ScriptedAdGateway Ads = null!;
        public PlayerData Data = null!;
        public decimal GoldBefore;
        public int DiamondsBefore, AdCoinsBefore;

        public static Run Launched(decimal coin, int diamond, int adCoin)
        {
            var run = new Run();
            Launch.ToMainPage(run.Host);
            run.Ads = ScriptedAdGateway.Install();
            PageAds.ShowInterstitialAd = _ => run.Interstitials++;
            EndlessLinks.SendGetCoins = (type, method, n, left) => run.Analytics.Add($"get_coins {type} {method} {n} {left}");
            EndlessLinks.SendAdRequest = (_, position, _, _) => run.Analytics.Add("ad_request " + position);
            EndlessLinks.SendAdShow = (_, position, _, _) => run.Analytics.Add("ad_show " + position);
            var mgr = SceneObjMgr.GetInstance();
            mgr.AddCoin(coin);
            mgr.AddDiamond(diamond);
            mgr.AddADCoin(adCoin);
            run.Data = Global.gPlayerData!;
            run.GoldBefore = run.Data.nOwnMoney;
            run.DiamondsBefore = run.Data.iOwnDiamond;
            run.AdCoinsBefore = run.Data.iAdCoin;
            return run;
        }

        public UIEndlessEndFight Open()
        {
            PageMgr.ShowPage<UIEndlessEndFight>();
            return PageMgr.Find<UIEndlessEndFight>()!;
        }

        public void Click(UIEndlessEndFight page, string path) => Host.Click(page.transform!.Find(path)!.GetPath());

        public (decimal Gold, int Diamonds, int AdCoins) Gained() =>
            (Data.nOwnMoney - GoldBefore, Data.iOwnDiamond - DiamondsBefore, Data.iAdCoin - AdCoinsBefore);

        public void Dispose() => Host.Dispose();
    }

    private static Button ButtonAt(UIEndlessEndFight page, string path) => page.transform!.Find(path)!.GameObject.GetComponent<Button>()!;

    private static string TextAt(UIEndlessEndFight page, string path) => page.transform!.Find(path)!.GameObject.GetComponent<Text>()!.Content;

    [Fact]
    public void The_page_shows_the_run_and_offers_collect_and_video_but_not_ok()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        Assert.Equal(("1.50k", "3", "2"), (TextAt(page, UIEndlessEndFight.GoldNumsPath), TextAt(page, UIEndlessEndFight.DiamondNumsPath), TextAt(page, UIEndlessEndFight.DBFNunsPath)));
        Assert.Equal((true, true, false), (ButtonAt(page, UIEndlessEndFight.RewardBtnPath).GameObject.ActiveSelf,
            ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).GameObject.ActiveSelf, ButtonAt(page, UIEndlessEndFight.OkBtnPath).GameObject.ActiveSelf));
        Assert.False(page.transform!.Find(UIEndlessEndFight.AssistantPath)!.GameObject.ActiveSelf);
        Assert.False(page.transform.Find(UIEndlessEndFight.HistoryIconPath)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1500, 3, 2, 1, "get_coins 钻石 无尽模式结算 3 3")]
    [InlineData(true, 3000, 6, 4, 0, "ad_request 关卡结算|ad_show 关卡结算|get_coins 钻石 无尽模式结算观看激励视频 6 6")]
    public void Collecting_pays_the_run_once_with_an_interstitial_and_a_watched_video_pays_it_twice_without(bool video, int gold, int diamonds, int adCoins, int interstitials, string analytics)
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        if (video)
        {
            run.Click(page, UIEndlessEndFight.DoubleBtnPath);
            run.Ads.Report(true);
        }
        else
        {
            run.Click(page, UIEndlessEndFight.RewardBtnPath);
        }

        Assert.Equal((gold, diamonds, adCoins), run.Gained());
        Assert.Equal(interstitials, run.Interstitials);
        Assert.Equal(analytics.Split('|'), run.Analytics);
        Assert.Equal(default, SceneObjMgr.GetInstance().PlayerEarningCache);
        Assert.Equal((0m, 0, 0), (page.coin, page.diamond, page.adCoin));
        Assert.False(page.isActive());
        Assert.True(Launch.MainPageShown);
    }

    [Fact]
    public void A_run_that_collected_nothing_offers_only_ok_and_leaving_pays_nothing_and_stops_the_music()
    {
        using var run = Run.Launched(0m, 0, 0);
        var page = run.Open();
        var music = MergeGarage.Shell.SoundMgr.GetInstance().BGMusic!;
        Assert.True(music.IsPlaying);
        Assert.False(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).GameObject.ActiveSelf);
        Assert.False(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).GameObject.ActiveSelf);

        run.Click(page, UIEndlessEndFight.OkBtnPath);

        Assert.Equal((0m, 0, 0), run.Gained());
        Assert.Equal((0, 0), (run.Interstitials, run.Ads.Requests));
        Assert.False(page.isActive());
        Assert.True(Launch.MainPageShown);
        Assert.False(music.IsPlaying);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void Each_show_uses_one_ticket_and_none_below_zero(int tickets, int left)
    {
        using var run = Run.Launched(0m, 0, 0);
        run.Data.iCurEndlessNum = tickets;
        run.Open();
        Assert.Equal(left, run.Data.iCurEndlessNum);
    }

    [Fact]
    public void While_a_video_is_pending_collect_does_nothing_and_a_second_report_after_the_payment_is_ignored()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        Assert.False(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);
        Assert.False(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).Interactable);
        run.Click(page, UIEndlessEndFight.RewardBtnPath);
        Assert.Equal((0m, 0, 0), run.Gained());

        using var log = Log.Capture();
        run.Ads.Report(true);
        run.Ads.Report(true);

        Assert.Equal((3000m, 6, 4), run.Gained());
        Assert.Equal(0, run.Interstitials);
        Assert.Contains(log.Messages(LogLevel.Info), m => m.Contains("late video report", StringComparison.Ordinal));
    }

    [Fact]
    public void A_video_not_watched_leaves_the_page_open_with_its_buttons_back_and_nothing_paid()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        using var log = Log.Capture();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        run.Ads.Report(false);

        Assert.Contains(UIEndlessEndFight.VideoFailed, log.Messages(LogLevel.Info));
        Assert.True(page.isActive());
        Assert.True(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);
        Assert.True(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).Interactable);
        Assert.Equal((0m, 0, 0), run.Gained());
        Assert.Equal(new PlayerDataCache { Coin = 1500m, Diamond = 3, AdCoin = 2 }, SceneObjMgr.GetInstance().PlayerEarningCache);
    }

    [Fact]
    public void A_video_that_never_reports_gives_the_buttons_back_and_a_report_after_collecting_pays_nothing_more()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        run.Host.StepSeconds(PayOnceGuard.PendingSeconds - 0.5f);
        Assert.False(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);
        run.Host.StepSeconds(1f);
        Assert.True(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);

        run.Click(page, UIEndlessEndFight.RewardBtnPath);
        run.Ads.Report(true);

        Assert.Equal((1500m, 3, 2), run.Gained());
        Assert.Equal(1, run.Interstitials);
    }

    [Fact]
    public void A_report_from_an_earlier_show_does_not_pay_the_next_run()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        run.Host.StepSeconds(PayOnceGuard.PendingSeconds + 0.5f);
        run.Click(page, UIEndlessEndFight.RewardBtnPath);
        SceneObjMgr.GetInstance().AddCoin(700m);
        run.Open();

        run.Ads.Report(0, true);

        Assert.Equal((1500m, 3, 2), run.Gained());
        Assert.True(page.isActive());
        Assert.True(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).Interactable);
    }
}
