using Engine.Hosting;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The ticket page: a ticket for diamonds or a video, up to the cap of "endlessNums" (3), at "endlessTichetPrice" (10) diamonds.</summary>
public class TicketPageTests
{
    private sealed class Shop : IDisposable
    {
        public readonly HeadlessHost Host = GameTestHost.Create();
        public readonly List<string> Tips = new();
        public readonly List<string> Analytics = new();
        public int Refreshes;
        public ScriptedAdGateway Ads = null!;
        public PlayerData Data = null!;
        public UIGetTicket Page = null!;

        public static Shop Open(int diamonds, int tickets)
        {
            var shop = new Shop();
            Launch.ToMainPage(shop.Host);
            shop.Ads = ScriptedAdGateway.Install();
            TipsMgr.OpenPage = data => shop.Tips.Add((string)data[0]!);
            EndlessLinks.SendCostCoins = (type, method, n, left) => shop.Analytics.Add($"cost_coins {type} {method} {n} {left}");
            EventManager.Add(EventKeys.RefreshEndlessNum, () => shop.Refreshes++);
            shop.Data = Global.gPlayerData!;
            shop.Data.iOwnDiamond = diamonds;
            shop.Data.iCurEndlessNum = tickets;
            PageMgr.ShowPage<UIGetTicket>();
            shop.Page = PageMgr.Find<UIGetTicket>()!;
            return shop;
        }

        public void Click(string path) => Host.Click(Page.transform!.Find(path)!.GetPath());

        public bool Interactable(string path) => Page.transform!.Find(path)!.GameObject.GetComponent<Button>()!.Interactable;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_buy_button_shows_the_configured_price()
    {
        using var shop = Shop.Open(0, 0);
        Assert.Equal("10", shop.Page.transform!.Find(UIGetTicket.DiamondTextPath)!.GameObject.GetComponent<Text>()!.Content);
    }

    [Theory]
    [InlineData(25, 2, 15, 3, "BuySucessed", false, "cost_coins 钻石 无尽入场券 10 15")]
    [InlineData(10, 0, 0, 1, "BuySucessed", false, "cost_coins 钻石 无尽入场券 10 0")]
    [InlineData(25, 3, 25, 3, UIGetTicket.TicketsFullTip, true, "")]
    [InlineData(9, 1, 9, 1, "DiamondUnEnough", true, "")]
    public void Buying_for_diamonds_charges_only_below_the_cap_and_only_with_enough_diamonds(int diamonds, int tickets, int diamondsLeft, int ticketsAfter, string tip, bool stillOpen, string analytics)
    {
        using var shop = Shop.Open(diamonds, tickets);
        shop.Click(UIGetTicket.DiamondBtnPath);

        Assert.Equal((diamondsLeft, ticketsAfter), (shop.Data.iOwnDiamond, shop.Data.iCurEndlessNum));
        Assert.Equal([tip], shop.Tips);
        Assert.Equal(stillOpen, shop.Page.isActive());
        Assert.Equal(analytics.Length == 0 ? [] : [analytics], shop.Analytics);
        Assert.Equal(stillOpen ? 0 : 1, shop.Refreshes);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void A_watched_video_gives_a_ticket_while_below_the_cap_and_closes_the_page(int tickets, int ticketsAfter)
    {
        using var shop = Shop.Open(0, tickets);
        shop.Click(UIGetTicket.VideoBtnPath);
        Assert.False(shop.Interactable(UIGetTicket.DiamondBtnPath));
        Assert.True(shop.Interactable(UIGetTicket.CloseBtnPath));
        shop.Ads.Report(true);

        Assert.Equal(ticketsAfter, shop.Data.iCurEndlessNum);
        Assert.False(shop.Page.isActive());
        Assert.Equal(1, shop.Refreshes);
    }

    [Fact]
    public void A_video_not_watched_grants_nothing_and_gives_the_buttons_back()
    {
        using var shop = Shop.Open(0, 1);
        using var log = Log.Capture();
        shop.Click(UIGetTicket.VideoBtnPath);
        shop.Ads.Report(false);

        Assert.Equal(1, shop.Data.iCurEndlessNum);
        Assert.True(shop.Page.isActive());
        Assert.True(shop.Interactable(UIGetTicket.VideoBtnPath));
        Assert.Contains(UIGetTicket.VideoFailed, log.Messages(LogLevel.Info));
    }

    [Fact]
    public void Closing_while_a_video_is_pending_ignores_its_late_report()
    {
        using var shop = Shop.Open(0, 1);
        shop.Click(UIGetTicket.VideoBtnPath);
        shop.Click(UIGetTicket.CloseBtnPath);
        Assert.False(shop.Page.isActive());

        shop.Ads.Report(true);
        Assert.Equal(1, shop.Data.iCurEndlessNum);
        Assert.Equal(0, shop.Refreshes);
    }
}
