/*
 * Takes the pop-up through its three ways of paying, and through the cases where clicks, a late
 * video or a new settlement meet a page that is waiting or hiding. Open sets the gold to 0, so the
 * gold at the end is the sum paid out, and records CloseUIOfflineMoney, which must come once per
 * paid show. A click pays and starts the hide, and Settle runs the hide to its end.
 */
using MergeGarage.Ads;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using Game.Tests.Fight;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>
/// The offline earnings pop-up with 12345 gold to pay and "offlineCoinNums" at 20: once for nothing, twice for a
/// video, three times for 20 diamonds; each way once per show, and no settlement lost to the hide.
/// </summary>
public class OfflineMoneyPageTests
{
    private const decimal Amount = 12345m;

    private static (PageRun Run, UIOfflineMoney Page, List<string> Closed) Open(int diamonds = 25, AdAnswer answer = AdAnswer.Watched)
    {
        var run = Launch(answer);
        State.nOwnMoney = 0m;
        State.iOwnDiamond = diamonds;
        // Recording starts before the page opens, so an announcement made on opening would show up
        // as well.
        var closed = Record(EventKeys.CloseUIOfflineMoney);
        return (run, run.Open<UIOfflineMoney>(Amount), closed);
    }

    [Fact]
    public void The_page_shows_the_amount_and_the_diamond_price_with_the_assistant_mark_hidden()
    {
        var (run, page, _) = Open();
        using var _r = run;
        Assert.Equal(("12.35k", "20"), (TextAt(page, UIOfflineMoney.NumPath), TextAt(page, UIOfflineMoney.DiamondPricePath)));
        Assert.Equal(("Welcome back!", "Double", "Triple"), (TextAt(page, UIOfflineMoney.TitlePath), TextAt(page, UIOfflineMoney.VideoTextPath), TextAt(page, UIOfflineMoney.DiamondTextPath)));
        Assert.False(Shown(page, UIOfflineMoney.AssistantPath));
    }

    /// <summary>
    /// The close button pays 12345 once, the video 2 × 12345 = 24690 and the diamonds 3 × 12345 =
    /// 37035. Only the last costs anything: 25 − 20 leaves 5 diamonds.
    /// </summary>
    [Theory]
    [InlineData(UIOfflineMoney.CloseBtnPath, 12345, 25)]
    [InlineData(UIOfflineMoney.VideoBtnPath, 24690, 25)]
    [InlineData(UIOfflineMoney.DiamondBtnPath, 37035, 5)]
    public void Each_way_pays_its_multiple_once_closes_the_page_and_flies_coins_to_the_garage_gold(string button, int gold, int diamondsLeft)
    {
        var (run, page, closed) = Open();
        using var _r = run;
        using var analytics = new AnalyticsLines();

        run.Click(page, button);
        // The hide takes 0.25 s and takes clicks meanwhile: none of them pays again.
        Assert.True(page.isActive());
        // The handlers are called directly, so the page's own once-per-show rule is tested and not
        // just whether a button can be clicked.
        page.OnCloseClick("ClosBtn");
        page.OnVideoClick("VideoBtn");
        page.OnDiamondClick("DiamondBtn");
        run.Settle();

        Assert.Equal(((decimal)gold, diamondsLeft), (State.nOwnMoney, State.iOwnDiamond));
        Assert.False(page.isActive());
        Assert.Equal([EventKeys.CloseUIOfflineMoney], closed);
        // Either sign of the coin flight will do, so the check does not depend on how far the
        // flight has got.
        Assert.True(PageMgr.Find<UIMoneyEffect>()!.IsRunning || PageMgr.Find<UIMoneyEffect>()!.isActive());
        if (button == UIOfflineMoney.DiamondBtnPath) Assert.Contains("gt_cost_coins 钻石 3倍离线奖励 20 5", analytics.Events("coin_type", "method", "coin_num", "coin_left"));
        if (button == UIOfflineMoney.VideoBtnPath) Assert.Contains("gt_ad_request 激励视频 离线奖励翻倍 离线奖励界面 0", analytics.Events("ad_type", "ad_position", "ad_reason", "ad_reasonid"));
    }

    [Fact]
    public void Too_few_diamonds_show_the_tip_and_keep_the_page_and_the_diamonds()
    {
        // 19 is one short of the price of 20, and a refusal must neither pay, close nor announce
        // anything.
        var (run, page, closed) = Open(diamonds: 19);
        using var _r = run;
        run.Click(page, UIOfflineMoney.DiamondBtnPath);
        Assert.Equal(["DiamondUnEnough"], run.Tips);
        Assert.Equal((0m, 19), (State.nOwnMoney, State.iOwnDiamond));
        Assert.True(page.isActive());
        Assert.Empty(closed);
    }

    [Fact]
    public void While_the_video_is_pending_no_button_pays_and_a_video_not_watched_gives_them_back()
    {
        // With this answer the video stays open until FinishVideo is called, so the waiting state
        // can be looked at.
        var (run, page, _) = Open(answer: AdAnswer.Never);
        using var _r = run;
        using var log = Log.Capture();
        run.Click(page, UIOfflineMoney.VideoBtnPath);
        Assert.False(ButtonAt(page, UIOfflineMoney.CloseBtnPath).Interactable);
        Assert.False(ButtonAt(page, UIOfflineMoney.DiamondBtnPath).Interactable);

        run.FinishVideo(AdOutcome.DisplayFailed);
        run.Step(PayGuard.GiveUpSeconds);

        Assert.True(page.isActive());
        Assert.True(ButtonAt(page, UIOfflineMoney.CloseBtnPath).Interactable);
        run.Click(page, UIOfflineMoney.CloseBtnPath);
        run.Settle();
        // The plain amount, so the failed video left no doubling behind.
        Assert.Equal(Amount, State.nOwnMoney);
    }

    [Fact]
    public void A_watched_video_that_reports_after_the_page_paid_another_way_pays_nothing()
    {
        var (run, page, _) = Open(answer: AdAnswer.Never);
        using var _r = run;
        run.Click(page, UIOfflineMoney.VideoBtnPath);
        // Half a second past the guard's limit the buttons are back although the video has not
        // answered, so the page can still pay through its close button.
        run.Step(PayGuard.GiveUpSeconds + 0.5f);
        run.Click(page, UIOfflineMoney.CloseBtnPath);
        run.Settle();

        // This report comes after the page has paid and gone. If it paid too, the gold would be
        // 12345 + 24690 = 37035.
        run.FinishVideo();

        Assert.Equal(Amount, State.nOwnMoney);
    }

    [Fact]
    public void A_settlement_while_the_page_is_up_joins_the_amount_and_one_during_the_hide_opens_the_page_again()
    {
        var (run, page, closed) = Open();
        using var _r = run;
        // Showing a page that is already up adds to its amount: 12345 + 655 = 13000.
        PageMgr.ShowPage<UIOfflineMoney>(655m);
        Assert.Equal("13.00k", TextAt(page, UIOfflineMoney.NumPath));

        run.Click(page, UIOfflineMoney.CloseBtnPath);
        // The 13000 are already paid and the hide is running, so these 500 cannot join them. They
        // must open a new show of their own, which brings the gold to 13500.
        PageMgr.ShowPage<UIOfflineMoney>(500m);
        run.Settle();

        Assert.Equal(13000m, State.nOwnMoney);
        Assert.True(page.isActive());
        Assert.Equal("500", TextAt(page, UIOfflineMoney.NumPath));
        run.Click(page, UIOfflineMoney.CloseBtnPath);
        run.Settle();
        Assert.Equal(13500m, State.nOwnMoney);
        // Two paid shows, so two announcements.
        Assert.Equal([EventKeys.CloseUIOfflineMoney, EventKeys.CloseUIOfflineMoney], closed);
    }
}
