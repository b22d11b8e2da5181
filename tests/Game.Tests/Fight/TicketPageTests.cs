/*
 * Opens the ticket page in a launched game with chosen diamonds and tickets, clicks its buttons by
 * path and checks what the player has afterwards. The nested Shop builds that world and collects
 * the side effects: tips, analytics lines and the number of ticket refreshes. A purchase for
 * diamonds is settled within the click, while a video pays only after the ad's answer and the
 * reward delay, so the video tests step the clock. Each test disposes its Shop, which ends the
 * analytics recording and the world.
 */
using Engine.UI;
using Game.Tests.Ads;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The ticket page: a ticket for diamonds or a video, up to the cap of "endlessNums" (3), at "endlessTichetPrice" (10) diamonds.</summary>
public class TicketPageTests
{
    /// <summary>
    /// One opened ticket page with its world and the recorders around it; it is made only through
    /// Open, which fills the fields that start as null.
    /// </summary>
    private sealed class Shop : IDisposable
    {
        public AdsWorld World = null!;
        public AnalyticsLines Analytics = null!;
        public readonly List<string> Tips = new();
        public int Refreshes;
        public PlayerData Data = null!;
        public UIGetTicket Page = null!;

        public static Shop Open(int diamonds, int tickets, AdAnswer answer = AdAnswer.Watched)
        {
            // The order matters: the launch provides the player data, the amounts are set before
            // the page is shown so that it opens with them, and the analytics recorder comes last
            // so that it records from the opened page on.
            var shop = new Shop { World = AdsWorld.Launch(AdsWorld.Answering(answer)) };
            // Tips are caught here instead of opening a page; the first item of the data is the
            // text or its key.
            TipsMgr.OpenPage = data => shop.Tips.Add((string)data[0]!);
            EventManager.Add(EventKeys.RefreshEndlessNum, () => shop.Refreshes++);
            shop.Data = Global.gPlayerData!;
            shop.Data.iOwnDiamond = diamonds;
            shop.Data.iCurEndlessNum = tickets;
            PageMgr.ShowPage<UIGetTicket>();
            shop.Page = PageMgr.Find<UIGetTicket>()!;
            shop.Analytics = new AnalyticsLines();
            return shop;
        }

        /// <summary>
        /// Clicks through the host by the widget's full path, as a pointer would, so a button that
        /// is locked or covered is not bypassed.
        /// </summary>
        public void Click(string path) => World.Host.Click(Page.transform!.Find(path)!.GetPath());

        public bool Interactable(string path) => Page.transform!.Find(path)!.GameObject.GetComponent<Button>()!.Interactable;

        public void Dispose()
        {
            // Taken down in the reverse order of Open: the recorder goes while its world still
            // stands.
            Analytics.Dispose();
            World.Dispose();
        }
    }

    [Fact]
    public void The_buy_button_shows_the_configured_price()
    {
        using var shop = Shop.Open(0, 0);
        Assert.Equal("10", shop.Page.transform!.Find(UIGetTicket.DiamondTextPath)!.GameObject.GetComponent<Text>()!.Content);
    }

    [Theory]
    [InlineData(25, 2, 15, 3, "BuySucessed", false, "gt_cost_coins 钻石 无尽入场券 10 15")]
    [InlineData(10, 0, 0, 1, "BuySucessed", false, "gt_cost_coins 钻石 无尽入场券 10 0")]
    [InlineData(25, 3, 25, 3, UIGetTicket.TicketsFullTip, true, "")]
    [InlineData(9, 1, 9, 1, "DiamondUnEnough", true, "")]
    public void Buying_for_diamonds_charges_only_below_the_cap_and_only_with_enough_diamonds(int diamonds, int tickets, int diamondsLeft, int ticketsAfter, string tip, bool stillOpen, string analytics)
    {
        // The rows stand on both sides of each limit: 25 - 10 leaves 15 and fills the third
        // ticket, exactly 10 diamonds are enough, 3 tickets are already the cap, and 9 diamonds
        // are one too few.
        using var shop = Shop.Open(diamonds, tickets);
        shop.Click(UIGetTicket.DiamondBtnPath);

        Assert.Equal((diamondsLeft, ticketsAfter), (shop.Data.iOwnDiamond, shop.Data.iCurEndlessNum));
        Assert.Equal([tip], shop.Tips);
        Assert.Equal(stillOpen, shop.Page.isActive());
        // An empty string in the row stands for no event at all, not for an event without values.
        Assert.Equal(analytics.Length == 0 ? [] : [analytics], shop.Analytics.Events("coin_type", "method", "coin_num", "coin_left"));
        // Only a completed purchase closes the page and announces the new ticket count; a refusal
        // does neither.
        Assert.Equal(stillOpen ? 0 : 1, shop.Refreshes);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void A_watched_video_gives_a_ticket_while_below_the_cap_and_closes_the_page(int tickets, int ticketsAfter)
    {
        // The row that starts with 3 tickets is at the cap: the video adds nothing, but the page
        // still closes and the refresh is still raised.
        using var shop = Shop.Open(0, tickets);
        shop.Click(UIGetTicket.VideoBtnPath);
        // While the video is pending, the diamond button is locked so that no purchase can run
        // beside it; the close button stays usable.
        Assert.False(shop.Interactable(UIGetTicket.DiamondBtnPath));
        Assert.True(shop.Interactable(UIGetTicket.CloseBtnPath));
        // The ticket arrives only after the reward delay; the extra 0.1 s takes the clock safely
        // past it.
        shop.World.StepSeconds(AdsManager.RewardDelay + 0.1f);

        Assert.Equal(ticketsAfter, shop.Data.iCurEndlessNum);
        Assert.False(shop.Page.isActive());
        Assert.Equal(1, shop.Refreshes);
    }

    [Fact]
    public void Offline_the_video_grants_nothing_and_gives_the_buttons_back()
    {
        using var shop = Shop.Open(0, 1);
        // The connection is cut after the page is open, so that only the video request meets it.
        Application.InternetReachability = NetworkReachability.NotReachable;
        using var log = Log.Capture();
        shop.Click(UIGetTicket.VideoBtnPath);

        // No time is stepped after the click: the failure comes back within it, and the buttons
        // are free again at once.
        Assert.Equal(1, shop.Data.iCurEndlessNum);
        Assert.True(shop.Page.isActive());
        Assert.True(shop.Interactable(UIGetTicket.VideoBtnPath));
        Assert.Contains(UIGetTicket.VideoFailed, log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_video_that_ends_after_the_page_was_closed_grants_nothing()
    {
        // The ad is left unanswered so that the test can finish it after the page has gone.
        using var shop = Shop.Open(0, 1, AdAnswer.Never);
        shop.Click(UIGetTicket.VideoBtnPath);
        shop.Click(UIGetTicket.CloseBtnPath);
        Assert.False(shop.Page.isActive());

        // Either network may have been given the request, so both lists are searched; Single also
        // proves that exactly one video was asked for.
        shop.World.Max.Unanswered.Concat(shop.World.AdMob.Unanswered).Single().Finish(AdOutcome.Watched);
        // Waiting past the reward delay gives a late ticket the time to show up; checking at once
        // would prove nothing.
        shop.World.StepSeconds(AdsManager.RewardDelay + 0.1f);
        Assert.Equal(1, shop.Data.iCurEndlessNum);
        Assert.Equal(0, shop.Refreshes);
    }
}
