/*
 * Checks the wheel's reward page, which pays a prize as soon as it is shown. Start replaces the
 * hint table with the rows above it and opens the garage, so the prizes are known and independent
 * of the shipped table. Show opens the page for one prize number, and State gathers what a prize
 * can change, for a comparison before and after. The tests cover the five kinds, the limits of the
 * earnings prize and the rule of one payment per show.
 */
using Engine.Hosting;
using Game.Tests.Garage;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>The wheel's reward page: each kind of the hint row paid once per show.</summary>
public class SpinRewardTests
{
    // Hint rows by prize number: kind and amount; the last one is an amount of hours no board can pay in full.
    private const string Hints =
        "id\ttype\tnum\ticon\ttext\n" +
        "1\t1\t2\tspin_coin\thintGold1h\n" +
        "2\t2\t3\tbig_box\thintFreeCars\n" +
        "3\t3\t60\tspin_speed\thintSpeedUp\n" +
        "4\t4\t30\tspin_coin_big\thintGold4h\n" +
        "5\t5\t7\tspin_box_big\thintFreeCarsBig\n" +
        "6\t1\t2147483647\tspin_speed_big\thintSpeedUpBig\n";

    private static PlayerData Data => Global.gPlayerData!;

    private static void Start(HeadlessHost host, Action? edit = null)
    {
        // The table and any further edit have to be in the content copy before the garage opens,
        // because the game starts with what it finds there.
        File.WriteAllText(Path.Combine(Game.Tests.Startup.Launch.CopyOfContent(host), "Data", "hint.txt"), Hints);
        edit?.Invoke();
        GarageScene.Open(host);
    }

    // Shown and paid within the call; no frame runs the countdowns meanwhile.
    private static UISpinReward Show(int prize)
    {
        PageMgr.ShowPage<UISpinReward>(prize);
        return PageMgr.Find<UISpinReward>()!;
    }

    /// <summary>
    /// Everything a prize may touch is in one tuple, so a prize that also paid something else would
    /// fail the comparison.
    /// </summary>
    private static (decimal Gold, int Cars, float SpeedUp, float Five, int Diamonds) State() =>
        (Data.nOwnMoney, GarageScene.Board.CacheCarDataLength, Data.SpeedUpTime, Data.Money5Time, Data.iOwnDiamond);

    [Theory]
    [InlineData(1, "gold")]
    [InlineData(2, "cars")]
    [InlineData(3, "speed-up")]
    [InlineData(4, "five-fold")]
    [InlineData(5, "diamonds")]
    public void Each_kind_pays_what_its_hint_row_says(int prize, string kind)
    {
        using var host = GameTestHost.Create();
        Start(host);
        // Parked cars give the board earnings, without which the gold prize would be nothing.
        GarageScene.Park(3, 3, 0, 0);
        // A countdown already running shows that the five-fold prize adds to it: 10 + 30 = 40.
        Data.Money5Time = 10f;
        decimal perSecond = PowerUpMgr.getEarnings(GarageScene.Board.curArrItem);
        var before = State();

        var page = Show(prize);

        var after = State();
        // Only the field of the tested kind changes. Prize 1 is two hours of earnings, so the rate
        // per second is multiplied by 7200.
        var expected = kind switch
        {
            "gold" => before with { Gold = before.Gold + perSecond * 7200m },
            "cars" => before with { Cars = before.Cars + 3 },
            "speed-up" => before with { SpeedUp = before.SpeedUp + 60f },
            "five-fold" => before with { Five = 40f },
            _ => before with { Diamonds = before.Diamonds + 7 },
        };
        // Guards the gold case, which would pass without any payment if the board earned nothing.
        Assert.True(perSecond > 0m);
        Assert.Equal(expected, after);
        Assert.NotNull(page.m_IconImage!.Sprite);
    }

    [Fact]
    public void Hours_of_earnings_on_an_empty_board_pay_nothing_and_beyond_the_decimal_range_stop_at_the_maximum()
    {
        using var host = GameTestHost.Create();
        // The edited car earns so much that 2147483647 hours of it go far beyond the largest
        // decimal, about 7.9 × 10^28.
        Start(host, () => GarageScene.EditCar(host, 2, "output_gold_second", "10000000000000000000000000"));
        GarageScene.Park(0, 0, 0, 0);
        decimal gold = Data.nOwnMoney;
        Show(1);
        // An empty board earns 0 per second, so two hours of it leave the gold as it was.
        Assert.Equal(gold, Data.nOwnMoney);
        PageMgr.ClosePage<UISpinReward>();
        host.Step(30);

        GarageScene.Park(2, 2);
        // The product is capped before it is paid. The payment below must hold the limit too, as
        // adding to the gold already owned could overflow.
        Assert.Equal(decimal.MaxValue, UISpinReward.HoursOfEarnings(int.MaxValue));
        Show(6);
        Assert.Equal(decimal.MaxValue, Data.nOwnMoney);
    }

    [Fact]
    public void A_show_pays_one_prize_and_the_next_show_pays_its_own()
    {
        using var host = GameTestHost.Create();
        Start(host);
        int diamonds = Data.iOwnDiamond;

        var page = Show(5);
        // Neither showing the open page again nor refreshing it starts a new show, so the 7
        // diamonds stay paid once.
        PageMgr.ShowPage<UISpinReward>(5);
        page.Refresh();
        Assert.Equal(diamonds + 7, Data.iOwnDiamond);

        // Taking the prize closes the page, which makes the next show a new one: 7 + 7 = 14 in
        // all.
        page.onBtnGet();
        host.Step(30);
        Show(5);
        Assert.Equal(diamonds + 14, Data.iOwnDiamond);
    }
}
