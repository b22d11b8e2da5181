using MergeGarage;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The car economy on the shipped tables: prices and their growth, the discount, the best buy, payouts, rates and time away.</summary>
public class EconomyTests
{
    // Car 1: buy_gold 100, add_gold 1.07; car 20: 1120000000, 1.13; car 37: 2280000000000000, 1.18.
    [Theory]
    [InlineData(1, 0, "100")]
    [InlineData(1, 1, "107")]
    [InlineData(1, 10, "196.7152")]
    [InlineData(1, 13, "240.9847")]
    [InlineData(20, 7, "2634917600")]
    [InlineData(37, 25, "142884316800000000")]
    public void A_price_grows_by_the_single_precision_power_of_its_factor_taken_to_seven_digits(int level, int bought, string price)
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.buyCarsNum[level - 1] = bought;
        Assert.Equal(decimal.Parse(price), PowerUpMgr.getShopPirce(level));
    }

    [Fact]
    public void Thirteen_purchases_of_car_1_tell_the_single_power_from_the_double_power_and_from_a_running_product()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.buyCarsNum[0] = 13;
        float step = 1f;
        for (int i = 0; i < 13; i++) step *= 1.07f;

        Assert.Equal(240.9847m, PowerUpMgr.getShopPirce(1));
        Assert.NotEqual(240.9847m, 100m * (decimal)Math.Pow(1.07f, 13));
        Assert.Equal(240.9846m, 100m * (decimal)step);
    }

    [Fact]
    public void The_discount_comes_from_the_highest_discount_item_bought_and_from_no_other_kind()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.buyCarsNum[0] = 1;
        Assert.Equal(107m, PowerUpMgr.GetDiscountPrice(1));

        // Items 7 and 9 are 5 % and 20 % off, item 1 a 10 % earnings bonus: 20 % off, not 25 %.
        foreach (int id in new[] { 7, 9, 1 }) State.buyItemDic[id] = 1;
        Assert.Equal(107m * 0.8m, PowerUpMgr.GetDiscountPrice(1));
        Assert.Equal(107m, PowerUpMgr.getShopPirce(1));
    }

    [Theory]
    // Highest car 1: only car 1 is offered.
    [InlineData(1, new int[0], 1)]
    // Highest car 10 buys up to 7; candidates 3 to 7, car 3 is the cheapest per gold a second.
    [InlineData(10, new int[0], 3)]
    // Ten purchases of car 3 lift it to 99.3 a gold a second, above car 4's 54.2.
    [InlineData(10, new[] { 0, 0, 10 }, 4)]
    // Highest car 3 buys only car 1: the candidates never go below 1.
    [InlineData(3, new[] { 5 }, 1)]
    // 300 purchases put both candidates above 9,999,999 gold per gold a second: the lower one is offered.
    [InlineData(5, new[] { 300, 300 }, 1)]
    // Only the first is priced out: the second is the best.
    [InlineData(5, new[] { 300 }, 2)]
    public void The_best_buy_is_the_lowest_price_per_gold_a_second_among_the_five_highest_buyable_cars(int highest, int[] bought, int offered)
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.m_iMaxLockedCarId = highest;
        bought.CopyTo(State.buyCarsNum, 0);
        Assert.Equal(offered, PowerUpMgr.getMostCostEffectiveCar());
    }

    [Fact]
    public void On_a_tie_the_best_buy_is_the_lower_car()
    {
        using var host = GameTestHost.Create();
        // Highest car 6 buys up to car 3. Cars 2 and 3 both cost 46 gold per gold a second; car 1 costs more.
        EditCar(host, 1, "buy_gold", "200");
        EditCar(host, 2, "buy_gold", "276");
        Open(host);
        State.m_iMaxLockedCarId = 6;

        Assert.Equal(2, PowerUpMgr.getMostCostEffectiveCar());
    }

    [Fact]
    public void A_buyable_car_that_earns_nothing_is_never_the_best_buy_and_does_not_stop_the_search()
    {
        using var host = GameTestHost.Create();
        EditCar(host, 3, "output_gold_second", "0");
        Open(host);
        State.m_iMaxLockedCarId = 10;

        Assert.Equal(4, PowerUpMgr.getMostCostEffectiveCar());
    }

    // Car 1 pays 3 gold a second at a 1000 ms interval; 40 frames of 0.25 s are 10 s.
    [Theory]
    [InlineData(false, false, 30)]
    [InlineData(true, false, 60)]
    [InlineData(false, true, 150)]
    [InlineData(true, true, 300)]
    public void A_parked_car_pays_on_its_interval_halved_by_a_speed_up_and_five_fold_with_five_fold_gold(bool speedUp, bool fiveFold, int gold)
    {
        using var host = GameTestHost.Create(0.25f);
        Open(host);
        State.speedUp!.durationTime = speedUp ? 100f : 0f;
        State.Money5Time = fiveFold ? 100f : 0f;
        Park(1);
        decimal before = State.nOwnMoney;
        host.Step(40);
        Assert.Equal(gold, State.nOwnMoney - before);
    }

    [Fact]
    public void A_car_whose_interval_is_shorter_than_a_frame_pays_once_a_frame()
    {
        using var host = GameTestHost.Create(0.25f);
        EditCar(host, 1, "gold_interval", "100");
        Open(host);
        Park(1);
        decimal before = State.nOwnMoney;
        host.Step(40);
        Assert.Equal(40 * 3, State.nOwnMoney - before);
    }

    [Fact]
    public void Five_fold_gold_with_a_ten_percent_bonus_pays_five_point_one_times_with_no_double_rounding()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.Money5Time = 100f;
        State.buyItemDic[1] = 1;
        // Car 10 pays 1920 a payout; a double route would give 9792.0000029.
        Assert.Equal(9792m, PowerUpMgr.GetItemPayout(10));
        Assert.Equal(5.1f, PowerUpMgr.GetEarningsMultiple());
    }

    [Fact]
    public void The_earnings_count_open_cars_at_their_reported_level_and_not_closed_boxes()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 9);
        Park(2, 3, 0, 5);
        Slot(2).ActiveItems(new CacheCarData { carId = 4, BoxType = CarBoxType.Type03 });
        Assert.Equal(6m + 12m + 48m, PowerUpMgr.getEarnings(Board.curArrItem));
        Assert.Equal(66m, PowerUpMgr.CarAllEarnings);

        State.speedUp!.durationTime = 10f;
        State.Money5Time = 10f;
        Assert.Equal(66m * 5m * 2m, PowerUpMgr.GetShowEarnings(66m));
    }

    // Bands: 0–60 min ×1, 60–180 ×0.5, 180–480 ×0.25, 480–1440 ×0.1; 10 gold a second is 600 a minute.
    [Theory]
    [InlineData(59, "0")]
    [InlineData(119, "600")]
    [InlineData(7230, "54000")]
    [InlineData(36030, "124200")]
    [InlineData(100000, "174600")]
    public void Time_away_is_paid_by_whole_minutes_through_the_bands_and_nothing_past_the_last(int seconds, string gold)
    {
        using var host = GameTestHost.Create();
        Open(host);
        Assert.Equal(decimal.Parse(gold), PowerUpMgr.GetOfflineEarnings(seconds, 10m));
    }

    [Fact]
    public void The_notification_text_of_time_away_is_the_board_s_offline_amount_formatted_and_none_for_an_empty_board()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Assert.Null(PowerUpMgr.GetAllCarOfflineEarningsBySecond(7230));
        // Car 10 earns 1536 a second: 120 minutes are 60 at full rate and 60 at half, 8,294,400 gold.
        Park(10);
        Assert.Equal("8.29m", PowerUpMgr.GetAllCarOfflineEarningsBySecond(7230));
        Assert.Equal(1536m, PowerUpMgr.CarAllEarnings);
    }

    [Fact]
    public void The_notification_planner_and_the_race_kit_read_the_garage_s_economy()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(10);
        Assert.Equal("8.29m", TestDoors.OfflineEarningsBySecond(7230));
        Assert.Equal(1536m, TestDoors.CarAllEarnings());
        State.buyItemDic[2] = 1;
        TestDoors.ResetShotBuff();
        Assert.Equal(1.2m, PowerUpMgr.m_ShopBuff);
    }

    [Fact]
    public void Amounts_past_the_decimal_range_stop_at_its_maximum_and_a_saturated_price_is_not_affordable()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.buyCarsNum[36] = 1_000_000;
        Assert.Equal(decimal.MaxValue, PowerUpMgr.getShopPirce(37));
        State.buyItemDic[9] = 1;
        Assert.Equal(decimal.MaxValue * 0.8m, PowerUpMgr.GetDiscountPrice(37));
        Assert.False(State.JudgeMoneyIsFull(PowerUpMgr.getShopPirce(37)));
        Assert.Equal(decimal.MaxValue, PowerUpMgr.GetOfflineEarnings(100000, decimal.MaxValue / 2m));
        State.speedUp!.durationTime = 10f;
        Assert.Equal(decimal.MaxValue, PowerUpMgr.GetShowEarnings(decimal.MaxValue / 1.5m));
    }

    [Theory]
    [InlineData(float.PositiveInfinity, "79228162514264337593543950335")]
    [InlineData(1e30f, "79228162514264337593543950335")]
    [InlineData(float.NaN, "0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.15f, "1.15")]
    public void D_keeps_seven_digits_and_saturates_outside_the_decimal_range(float x, string d) =>
        Assert.Equal(decimal.Parse(d), DecimalMath.D(x));

    [Theory]
    [InlineData(-50L * TimeSpan.TicksPerSecond, 0)]
    [InlineData(90L * TimeSpan.TicksPerSecond + 9_999_999, 90)]
    [InlineData(long.MaxValue / 2, int.MaxValue)]
    public void Time_away_is_whole_seconds_within_zero_and_the_integer_maximum(long ticks, int seconds) =>
        Assert.Equal(seconds, PowerUpMgr.SecondsBetween(0, ticks));
}
