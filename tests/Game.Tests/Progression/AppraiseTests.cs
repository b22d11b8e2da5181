/*
 * Walks the rating page through its two stages, the question (mainCanvas) and the offer
 * (secondCanvas), by clicking its buttons in a launched game. The results are read from the shared
 * player data: the diamonds, and the isAppraise flag that stops a second payment.
 * Application.UrlOpener is replaced where the offer is reached, so store addresses go to the test.
 */
using Game.Tests.Fight;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>The rating page: a question, then diamonds for a rating in the store, paid once.</summary>
public class AppraiseTests
{
    private static PlayerData Data => Global.gPlayerData!;

    private static UIAppraise Open(Engine.Hosting.HeadlessHost host) => RewardPages.Open<UIAppraise>(host);

    [Fact]
    public void Rating_opens_the_store_listing_of_the_game_and_pays_the_configured_diamonds_once()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        using var analytics = new AnalyticsLines();

        var page = Open(host);
        Assert.Equal("20", page.rewardDiamondText!.Content);
        RewardPages.Click(host, page.yesBtnForMain);
        RewardPages.Click(host, page.yesBtnForSecond);

        Assert.Equal([StoreLink.DefaultHost + "/store/apps/details?id=" + Application.Identifier], opened);
        Assert.Equal((20, true), (Data.iOwnDiamond, Data.isAppraise));
        Assert.Equal(["gt_get_coins 钻石 苹果商店评星 20 20"], analytics.Events("coin_type", "method", "coin_num", "coin_left"));

        // Both ways out are tried again after the payment: closing from the offer, which pays on a
        // first visit, and answering no. The balance has to stay at 20.
        page = Open(host);
        RewardPages.Click(host, page.yesBtnForMain);
        RewardPages.Click(host, page.closeBtn);
        page = Open(host);
        RewardPages.Click(host, page.noBtnForMain);
        Assert.Equal(20, Data.iOwnDiamond);
    }

    /// <summary>
    /// The close button pays 20 and sets isAppraise once yes was clicked on the question. Closed
    /// from the question, it pays nothing and leaves the flag unset.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void Closing_pays_only_from_the_offer(bool offerShown, int diamonds)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Application.UrlOpener = _ => { };
        var page = Open(host);
        if (offerShown) RewardPages.Click(host, page.yesBtnForMain);
        RewardPages.Click(host, page.closeBtn);

        Assert.Equal((diamonds, offerShown), (Data.iOwnDiamond, Data.isAppraise));
        Assert.False(page.isActive());
    }

    [Fact]
    public void A_no_closes_the_page_without_paying_and_the_next_show_asks_again()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var page = Open(host);
        RewardPages.Click(host, page.noBtnForMain);
        Assert.Equal((0, false), (Data.iOwnDiamond, page.isActive()));

        // The page is shown a second time in the same game, so this catches a canvas state left
        // over from the first show.
        Open(host);
        Assert.True(page.mainCanvas!.ActiveSelf);
        Assert.False(page.secondCanvas!.ActiveSelf);
    }
}
