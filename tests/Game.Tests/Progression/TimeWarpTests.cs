/*
 * Opens the time warp page over a garage with chosen cars, buys by tapping a row's button and
 * compares the wallet before and after. Open parks the cars before it shows the page, because the
 * amounts are worked out from the board's earnings at the show and then stay as they are. Rows
 * finds the drawn cells in price order, Buy taps one of them, and RewardPages.Paid gives the
 * change in gold and diamonds since the wallet was noted.
 */
using Engine.UI;
using Game.Tests.Fight;
using Game.Tests.Garage;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>The time warp: hours of the board's earnings for diamonds, bought as often as the diamonds last.</summary>
public class TimeWarpTests
{
    private static PlayerData Data => Global.gPlayerData!;

    // The rows in "BoostPrice" order: 2, 4, 8 and 24 hours for 20, 35, 60 and 150 diamonds.
    private static List<TimeItem> Rows(UITimeItem page) =>
        page.transform!.Find(UITimeItem.ListPath)!.GameObject.GetComponent<UITimeItemListView>()!._UiList!.loopPrefabList!
            .allItemList.SelectMany(row => row).Cast<TimeItem>().Where(cell => cell.gameObject.ActiveSelf).OrderBy(cell => cell.CurIndex).ToList();

    // The rows share their names, so the tap goes by where the row's button is.
    private static void Buy(Engine.Hosting.HeadlessHost host, TimeItem row) =>
        host.ClickAt(RectTransformUtility.ScreenCenterOf((RectTransform)row.button!.Transform));

    /// <summary>
    /// Called without car levels it opens the page over a board that earns nothing.
    /// </summary>
    private static UITimeItem Open(Engine.Hosting.HeadlessHost host, params int[] cars)
    {
        GarageScene.Open(host);
        GarageScene.Park(cars);
        return RewardPages.Open<UITimeItem>(host);
    }

    [Fact]
    public void Each_row_shows_its_hours_of_the_current_earnings_and_its_price()
    {
        using var host = GameTestHost.Create();
        var page = Open(host, 2);

        var rows = Rows(page);
        // A car of level 2 earns 6 a second here: 2 hours are 7,200 seconds and give 43,200, and
        // 24 hours are 86,400 seconds and give 518,400.
        Assert.Equal(["43.20k", "86.40k", "172.80k", "518.40k"], rows.Select(r => r.MoneyText!.Content));
        Assert.Equal(["20", "35", "60", "150"], rows.Select(r => r.priceText!.Content));
        Assert.Equal(["2 hours", "4 hours", "8 hours", "24 hours"], rows.Select(r => r.titleText!.Content));
        Assert.Equal("Collect 24 hours of earnings at once", rows[3].DescText!.Content);
    }

    [Fact]
    public void The_amounts_follow_the_earnings_at_every_show()
    {
        using var host = GameTestHost.Create();
        var page = Open(host, 2);
        PageMgr.ClosePage(page);
        // Lets the hide animation run out, so that the next open is a fresh show and not a tap on
        // a page still leaving.
        host.StepSeconds(0.5f);
        GarageScene.Park(2, 2);

        RewardPages.Open<UITimeItem>(host);
        // Two such cars earn 12 a second, and 12 times 7,200 is 86,400. The old 43.20k would mean
        // the row had kept its first amount.
        Assert.Equal("86.40k", Rows(page)[0].MoneyText!.Content);
    }

    // The board is emptied once the page is shown: no car pays meanwhile, and the rows keep what they showed.
    [Fact]
    public void Each_purchase_pays_the_amount_shown_for_its_diamonds_again_and_again_until_the_diamonds_run_out()
    {
        using var host = GameTestHost.Create();
        var tips = new List<string>();
        // Takes the place of the tip page and records the text key that each tip is opened with.
        TipsMgr.OpenPage = data => tips.Add((string)data[0]!);
        var page = Open(host, 2);
        GarageScene.Park(0);
        // Enough for exactly three purchases at 20, so the fourth tap meets an empty purse.
        Data.iOwnDiamond = 60;
        var before = RewardPages.Wallet();
        using var analytics = new AnalyticsLines();

        for (int i = 1; i <= 3; i++)
        {
            Buy(host, Rows(page)[0]);
            // The change is measured from the start, so round 2 expects 86,400 gold and 40
            // diamonds less.
            Assert.Equal((43200m * i, -20 * i), RewardPages.Paid(before));
            Assert.True(Rows(page)[0].button!.Interactable);
        }
        Buy(host, Rows(page)[0]);

        Assert.Equal((43200m * 3, -60), RewardPages.Paid(before));
        Assert.Equal(["BuySucessed", "BuySucessed", "BuySucessed", "DiamondUnEnough"], tips);
        // The last number is the balance after the payment: 40, 20 and 0. The refused fourth tap
        // reports nothing.
        Assert.Equal(["gt_cost_coins 钻石 2 hours 20 40", "gt_cost_coins 钻石 2 hours 20 20", "gt_cost_coins 钻石 2 hours 20 0"],
            analytics.Events("coin_type", "method", "coin_num", "coin_left"));
    }

    [Fact]
    public void A_tap_during_the_hide_animation_buys_nothing()
    {
        using var host = GameTestHost.Create();
        var page = Open(host, 2);
        Data.iOwnDiamond = 100;
        var before = RewardPages.Wallet();
        var row = Rows(page)[0];
        // The place is worked out while the page is still fully shown, and the tap then goes to
        // that same spot during the animation.
        var at = RectTransformUtility.ScreenCenterOf((RectTransform)row.button!.Transform);

        PageMgr.ClosePage(page);
        host.ClickAt(at);

        // Proves that the tap came before the page was gone; otherwise the unchanged wallet would
        // say nothing about the guard.
        Assert.True(page.isActive());
        Assert.Equal((0m, 0), RewardPages.Paid(before));
    }

    [Fact]
    public void Too_few_diamonds_show_the_tip_and_change_nothing()
    {
        using var host = GameTestHost.Create();
        var tips = new List<string>();
        TipsMgr.OpenPage = data => tips.Add((string)data[0]!);
        var page = Open(host, 2);
        // One short of the cheapest row's price of 20.
        Data.iOwnDiamond = 19;
        var before = RewardPages.Wallet();

        Buy(host, Rows(page)[0]);

        Assert.Equal(["DiamondUnEnough"], tips);
        Assert.Equal((0m, 0), RewardPages.Paid(before));
        Assert.True(Rows(page)[0].button!.Interactable);
    }

    [Fact]
    public void Without_a_car_every_row_shows_and_pays_nothing_but_still_costs_its_diamonds()
    {
        using var host = GameTestHost.Create();
        var page = Open(host);
        Data.iOwnDiamond = 20;
        var before = RewardPages.Wallet();

        Assert.All(Rows(page), row => Assert.Equal("0", row.MoneyText!.Content));
        Buy(host, Rows(page)[0]);
        // Earnings of 0 do not block the purchase: the 20 diamonds go and no gold comes.
        Assert.Equal((0m, -20), RewardPages.Paid(before));
    }

    [Fact]
    public void Hours_of_earnings_past_the_decimal_range_stop_at_its_maximum()
    {
        using var host = GameTestHost.Create();
        // 7 followed by 28 zeros still fits a decimal, whose maximum is about 7.9 times 10 to the
        // 28th, but multiplying it by the 7,200 seconds of the shortest row overflows.
        GarageScene.EditCar(host, 1, "output_gold_second", "70000000000000000000000000000");
        var page = Open(host, 1);
        Data.iOwnDiamond = 20;

        Assert.All(Rows(page), row => Assert.Equal(decimal.MaxValue, row.earnings));
        Buy(host, Rows(page)[0]);
        // The payout is added to the gold already owned, a second sum that has to stop at the
        // maximum and not throw.
        Assert.Equal(decimal.MaxValue, Data.nOwnMoney);
    }
}
