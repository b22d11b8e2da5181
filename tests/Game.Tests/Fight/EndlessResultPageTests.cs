/*
 * Drives the endless result page the way a player would, in a launched game whose ad networks
 * answer from a script. Run.Launched starts the game, puts a run's earnings into SceneObjMgr's
 * cache and then notes the player's balances; Open shows the page, Click presses a button by its
 * scene path, and Gained reads the balances against that note. Ad reports arrive on game time, so
 * a test has to step the world past the delay before it checks what a video paid. Earnings and
 * tickets must be set before Open, because showing the page reads the first and uses up the
 * second.
 */
using Engine.UI;
using Game.Tests.Ads;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The endless result page: its three ways out, its ticket, and paying at most once per show.</summary>
public class EndlessResultPageTests
{
    /// <summary>
    /// Picks the event values that appear after the event's name in the compared lines. A key the
    /// event does not carry adds nothing: gt_get_coins prints four values, gt_ad_request just its
    /// ad position.
    /// </summary>
    private static readonly string[] CoinKeys = ["coin_type", "method", "coin_num", "coin_left", "ad_position"];

    /// <summary>A launched game with scripted ad networks and a run's earnings waiting; what it pays is measured from here.</summary>
    private sealed class Run : IDisposable
    {
        public AdsWorld World = null!;
        public AnalyticsLines Analytics = null!;
        public PlayerData Data = null!;
        /// <summary>
        /// The balances as they stood before the page was opened. Gained subtracts them, so the
        /// tests do not depend on what a new player starts with.
        /// </summary>
        private decimal goldBefore;
        private int diamondsBefore, adCoinsBefore;

        public static Run Launched(decimal coin, int diamond, int adCoin, AdAnswer answer = AdAnswer.Watched)
        {
            // The launch has to come first: the ad answer is part of the world it builds, and the
            // player data read below exists only after it.
            var run = new Run { World = AdsWorld.Launch(AdsWorld.Answering(answer)) };
            var mgr = SceneObjMgr.GetInstance();
            // These amounts go into the manager's earning cache and not to the player, so the
            // balances noted below do not contain them yet.
            mgr.AddCoin(coin);
            mgr.AddDiamond(diamond);
            mgr.AddADCoin(adCoin);
            run.Data = Global.gPlayerData!;
            (run.goldBefore, run.diamondsBefore, run.adCoinsBefore) = (run.Data.nOwnMoney, run.Data.iOwnDiamond, run.Data.iAdCoin);
            // Listening starts after the launch, so the events compared later are those sent from
            // the page onwards.
            run.Analytics = new AnalyticsLines();
            return run;
        }

        public UIEndlessEndFight Open()
        {
            PageMgr.ShowPage<UIEndlessEndFight>();
            return PageMgr.Find<UIEndlessEndFight>()!;
        }

        /// <summary>
        /// The press goes through the host's input and not straight to a handler, so a button that
        /// is not interactable ignores it, as it would for a player.
        /// </summary>
        public void Click(UIEndlessEndFight page, string path) => World.Host.Click(page.transform!.Find(path)!.GetPath());

        /// <summary>
        /// For example, a collected run of 1500, 3 and 2 gives (1500, 3, 2), whatever the balances
        /// were before.
        /// </summary>
        public (decimal Gold, int Diamonds, int AdCoins) Gained() =>
            (Data.nOwnMoney - goldBefore, Data.iOwnDiamond - diamondsBefore, Data.iAdCoin - adCoinsBefore);

        /// <summary>
        /// Either network may be the one that serves the ad, so both are counted.
        /// </summary>
        public int Interstitials => World.Max.Count("show interstitial") + World.AdMob.Count("show interstitial");

        public void Dispose()
        {
            Analytics.Dispose();
            World.Dispose();
        }
    }

    private static Button ButtonAt(UIEndlessEndFight page, string path) => page.transform!.Find(path)!.GameObject.GetComponent<Button>()!;

    private static string TextAt(UIEndlessEndFight page, string path) => page.transform!.Find(path)!.GameObject.GetComponent<Text>()!.Content;

    [Fact]
    public void The_page_shows_the_run_and_offers_collect_and_video_but_not_ok()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        // The gold is shortened for display, 1500 becoming "1.50k", while small counts are written
        // out in full.
        Assert.Equal(("1.50k", "3", "2"), (TextAt(page, UIEndlessEndFight.GoldNumsPath), TextAt(page, UIEndlessEndFight.DiamondNumsPath), TextAt(page, UIEndlessEndFight.DBFNunsPath)));
        Assert.Equal((true, true, false), (ButtonAt(page, UIEndlessEndFight.RewardBtnPath).GameObject.ActiveSelf,
            ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).GameObject.ActiveSelf, ButtonAt(page, UIEndlessEndFight.OkBtnPath).GameObject.ActiveSelf));
        Assert.False(page.transform!.Find(UIEndlessEndFight.AssistantPath)!.GameObject.ActiveSelf);
        Assert.False(page.transform.Find(UIEndlessEndFight.HistoryIconPath)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1500, 3, 2, 1, "gt_get_coins 钻石 无尽模式结算 3 3")]
    [InlineData(true, 3000, 6, 4, 0, "gt_ad_request 关卡结算|gt_ad_show 关卡结算|gt_get_coins 钻石 无尽模式结算观看激励视频 6 6")]
    public void Collecting_pays_the_run_once_with_an_interstitial_and_a_watched_video_pays_it_twice_without(bool video, int gold, int diamonds, int adCoins, int interstitials, string analytics)
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        run.Click(page, video ? UIEndlessEndFight.DoubleBtnPath : UIEndlessEndFight.RewardBtnPath);
        // A watched video is reported RewardDelay after it ends; the extra 0.1 s makes sure the
        // report has been handled before the checks.
        run.World.StepSeconds(AdsManager.RewardDelay + 0.1f);

        // The row's gold is an int because an attribute argument can't be a decimal; it is widened
        // for this comparison.
        Assert.Equal((gold, diamonds, adCoins), run.Gained());
        Assert.Equal(interstitials, run.Interstitials);
        Assert.Equal(analytics.Split('|'), run.Analytics.Events(CoinKeys));
        // The shared cache and the page's own amounts are both back to zero, so nothing of this
        // run is left for another press or a later show to pay.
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
        // Taken while the page is open, so that the same music source can be asked again after the
        // page has closed.
        var music = SoundMgr.GetInstance().BGMusic!;
        Assert.True(music.IsPlaying);
        Assert.False(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).GameObject.ActiveSelf);
        Assert.False(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).GameObject.ActiveSelf);

        run.Click(page, UIEndlessEndFight.OkBtnPath);

        Assert.Equal((0m, 0, 0), run.Gained());
        Assert.Equal(0, run.Interstitials);
        Assert.Empty(run.Analytics.Events());
        Assert.False(page.isActive());
        Assert.True(Launch.MainPageShown);
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Showing the page takes a ticket but stops at zero: 3 becomes 2, 1 becomes 0, and 0 stays 0
    /// instead of turning into -1.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void Each_show_uses_one_ticket_and_none_below_zero(int tickets, int left)
    {
        using var run = Run.Launched(0m, 0, 0);
        // Set before Open, since the ticket is used by the show itself and no button is pressed
        // here.
        run.Data.iCurEndlessNum = tickets;
        run.Open();
        Assert.Equal(left, run.Data.iCurEndlessNum);
    }

    [Fact]
    public void Collect_pressed_while_the_watched_video_s_report_is_on_its_way_pays_nothing_and_the_report_pays_twice_once()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        // The click on the video locks both buttons at once, before any report has come. This lock
        // is what keeps the collect press below from paying as well.
        Assert.False(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);
        Assert.False(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).Interactable);
        run.Click(page, UIEndlessEndFight.RewardBtnPath);
        Assert.Equal((0m, 0, 0), run.Gained());

        run.World.StepSeconds(AdsManager.RewardDelay + 0.1f);

        // Twice the run and no more. Had the blocked collect also paid, the gold would be 4500.
        Assert.Equal((3000m, 6, 4), run.Gained());
        Assert.Equal(0, run.Interstitials);
        Assert.False(page.isActive());
    }

    [Fact]
    public void Offline_the_video_is_not_watched_and_the_page_stays_open_with_its_buttons_back_and_nothing_paid()
    {
        using var run = Run.Launched(1500m, 3, 2);
        var page = run.Open();
        // The connection goes only after the page is open, so it is the video request that meets
        // the missing network.
        Application.InternetReachability = NetworkReachability.NotReachable;
        using var log = Log.Capture();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);

        Assert.Contains(UIEndlessEndFight.VideoFailed, log.Messages(LogLevel.Info));
        Assert.True(page.isActive());
        Assert.True(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);
        Assert.True(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).Interactable);
        Assert.Equal((0m, 0, 0), run.Gained());
        // The failed attempt leaves the earnings in the cache untouched, so the player can still
        // collect them.
        Assert.Equal(new PlayerDataCache { Coin = 1500m, Diamond = 3, AdCoin = 2 }, SceneObjMgr.GetInstance().PlayerEarningCache);
    }

    [Fact]
    public void A_video_closed_early_sends_no_report_and_the_buttons_come_back_for_collect()
    {
        using var run = Run.Launched(1500m, 3, 2, AdAnswer.ClosedEarly);
        var page = run.Open();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        // No report will come, so the buttons depend on PayGuard's time limit: half a second
        // before it they are still locked, and the next step of 1 s passes it.
        run.World.StepSeconds(PayGuard.GiveUpSeconds - 0.5f);
        Assert.False(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);
        run.World.StepSeconds(1f);
        Assert.True(ButtonAt(page, UIEndlessEndFight.RewardBtnPath).Interactable);

        run.Click(page, UIEndlessEndFight.RewardBtnPath);

        Assert.Equal((1500m, 3, 2), run.Gained());
        Assert.False(page.isActive());
    }

    [Fact]
    public void A_video_that_ends_after_the_page_has_paid_and_opened_again_does_not_pay_the_next_run()
    {
        // With this answer the networks leave the video pending, and the test finishes it by hand
        // further down.
        using var run = Run.Launched(1500m, 3, 2, AdAnswer.Never);
        var page = run.Open();
        run.Click(page, UIEndlessEndFight.DoubleBtnPath);
        // Past the limit the buttons are back, so collect can pay the first run while its video is
        // still pending.
        run.World.StepSeconds(PayGuard.GiveUpSeconds + 0.5f);
        run.Click(page, UIEndlessEndFight.RewardBtnPath);
        // A second run's earnings go in before the page is shown again. The same page object is
        // reused, which is why page can still be asked below.
        SceneObjMgr.GetInstance().AddCoin(700m);
        run.Open();
        // Game time stands still under the collect's interstitial, and with it the late reward's delay: close it first.
        if (SimulatedAdScreen.Instance.Showing != null) run.World.Host.Click(SimulatedAdScreen.CloseEarlyButtonPath);

        using var log = Log.Capture();
        // Either network may hold the pending video. Single throws unless exactly one is waiting,
        // so a wrong set-up fails here and not in the checks.
        run.World.Max.Unanswered.Concat(run.World.AdMob.Unanswered).Single().Finish(AdOutcome.Watched);
        run.World.StepSeconds(AdsManager.RewardDelay + 0.1f);

        // Still the first run, paid once. If the late report had counted for the new show, twice
        // 700 would have been added, making 2900 gold.
        Assert.Equal((1500m, 3, 2), run.Gained());
        Assert.True(page.isActive());
        Assert.True(ButtonAt(page, UIEndlessEndFight.DoubleBtnPath).Interactable);
        Assert.Contains(log.Messages(LogLevel.Info), m => m.Contains("late video report", StringComparison.Ordinal));
    }
}
