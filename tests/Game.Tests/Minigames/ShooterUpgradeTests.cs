/*
 * Checks the arithmetic of the shooter's upgrades. Each test that opens the game hands saved
 * levels to Shooter.Open under their preference keys, then reads levels, prices and money from the
 * statistics object it gets back. Purchases go through clicks on the buttons under
 * Shooter.Upgrades, so the button, the balance and the saved key are checked together. Two
 * theories call the static functions BallDamageAt and GetSuffix directly and need no host.
 */
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Minigames;

/// <summary>The shooter's six upgrades: prices by level, caps, the two free boosts and the ball damage.</summary>
public class ShooterUpgradeTests
{
    /// <summary>
    /// With n as the level, the rows fit 30, 150 and 500 times (n+1) to the powers 3, 3 and 4 for
    /// ball count, ball damage and ball speed, 750(n+1)^6 for offline earnings and 50(n+1)^4 for
    /// fire rate. Tap damage fits 50(n+1)²+25n² up to level 10 and 100(n+1)²+25n² from level 11:
    /// 6050+2500=8550, then 14400+3025=17425. Levels 10 and 11 sit on both sides of that change.
    /// </summary>
    [Theory]
    // level: ball count, ball damage, tap damage, ball speed, offline earnings, fire rate
    [InlineData(0, "30", "150", "50", "500", "750", "50")]
    [InlineData(1, "240", "1200", "225", "8000", "48000", "800")]
    [InlineData(10, "39930", "199650", "8550", "7320500", "1328670750", "732050")]
    [InlineData(11, "51840", "259200", "17425", "10368000", "2239488000", "1036800")]
    [InlineData(20, "277830", "1389150", "54100", "97240500", "64324590750", "9724050")]
    public void Each_price_follows_its_formula_from_the_saved_level(int level, string balls, string damage, string tap, string speed, string offline, string fire)
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host, ("MAXBALLNUM", level), ("BALLDAMAGE", level), ("TAPDAMAGE", level), ("BALLSPEED", level), ("OFFLINE", level), ("FIRERATE", level));

        // Both arrays must keep the same order, because the values are compared by position only.
        Assert.Equal(
            new[] { balls, damage, tap, speed, offline, fire }.Select(decimal.Parse),
            new[] { stats.priceBallNum, stats.priceBallDamage, stats.priceTapDamage, stats.priceBallSpeed, stats.priceOfflineEarning, stats.priceFireRate });
        Assert.Equal(level + 10, stats.maxBallNum);
    }

    /// <summary>
    /// The cap is the last level at which a click still buys: MAXBALLNUM at 44 is saved as 45, and
    /// the next click changes nothing.
    /// </summary>
    [Theory]
    [InlineData("btnBalls", "MAXBALLNUM", 44)]
    [InlineData("btnSpeed", "BALLSPEED", 14)]
    [InlineData("btnOffline", "OFFLINE", 14)]
    [InlineData("btnFireRate", "FIRERATE", 20)]
    public void A_capped_upgrade_is_bought_once_more_at_its_cap_and_then_refused(string button, string key, int cap)
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host, (key, cap));
        Shooter.Freeze();
        // Far above any price here (offline earnings at level 14 cost 750·15^6, about 8.5
        // billion), so the second click can't be refused for lack of money.
        stats.AddMoney(1e15m);

        host.Click(Shooter.Upgrades + button);
        var afterFirst = stats.money;
        host.Click(Shooter.Upgrades + button);

        Assert.Equal(cap + 1, Prefs.GetInt(key));
        Assert.Equal(afterFirst, stats.money);
        Assert.Equal("MAX", host.TextAt(Shooter.Upgrades + button + "/Price"));
    }

    [Fact]
    public void Money_exactly_the_price_buys_the_upgrade_and_leaves_nothing_and_too_little_buys_nothing()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);
        Shooter.Freeze();
        // One short of 150, the ball damage price at level 0. The next AddMoney lands exactly on
        // it, which proves that the comparison accepts equality.
        stats.AddMoney(149m);

        host.Click(Shooter.Upgrades + "btnDamage");
        Assert.Equal(0, stats.damageLevel);

        stats.AddMoney(1m);
        host.Click(Shooter.Upgrades + "btnDamage");

        Assert.Equal(0m, stats.money);
        Assert.Equal(1, stats.damageLevel);
        Assert.Equal(1, Prefs.GetInt("BALLDAMAGE"));
        Assert.Equal(1200m, stats.priceBallDamage);
        Assert.Equal(2m, stats.ballDamage);
    }

    [Fact]
    public void The_boosts_set_level_20_for_free_the_fire_rate_one_leaves_its_price()
    {
        using var host = GameTestHost.Create();
        var stats = Shooter.Open(host);

        stats.MaxFireRate();
        stats.TapDamageBoost();

        Assert.Equal(0m, stats.money);
        // The price stays at 50, the level 0 value, although level 20 bought normally would show
        // 9724050. Tap damage below does move to its level 20 price.
        Assert.Equal((20, 12.5f, 50m), (stats.fireRateLevel, stats.fireRate, stats.priceFireRate));
        Assert.Equal((20, 54100m), (stats.tapDamageLevel, stats.priceTapDamage));
        Assert.Equal((20, 20), (Prefs.GetInt("FIRERATE"), Prefs.GetInt("TAPDAMAGE")));
    }

    /// <summary>
    /// The rows surround two jumps. Level 14 to 15 adds 16 where 10 to 14 adds only 6, and level 29
    /// to 30 adds 46 where 15 to 29 adds 28.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 7)]
    [InlineData(10, 18)]
    [InlineData(14, 24)]
    [InlineData(15, 40)]
    [InlineData(29, 68)]
    [InlineData(30, 114)]
    [InlineData(60, 277)]
    [InlineData(100, 522)]
    public void Ball_damage_steps_with_its_level(int level, int damage) =>
        Assert.Equal(damage, GameStatistics.BallDamageAt(level));

    [Fact]
    public void A_negative_saved_level_counts_as_0_and_a_huge_one_prices_at_the_largest_decimal()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        // The ball count is the level plus 10, so int.MaxValue - 3 would overflow an int and has
        // to stop at int.MaxValue. The two prices raise their level to the powers 6 and 4, which
        // passes the decimal range.
        var stats = Shooter.Open(host, ("BALLDAMAGE", -7), ("TAPDAMAGE", -1), ("OFFLINE", int.MaxValue), ("BALLSPEED", int.MaxValue), ("MAXBALLNUM", int.MaxValue - 3));

        Assert.Equal((0, 150m, 1m), (stats.damageLevel, stats.priceBallDamage, stats.ballDamage));
        Assert.Equal((0, 50m), (stats.tapDamageLevel, stats.priceTapDamage));
        Assert.Equal((decimal.MaxValue, decimal.MaxValue), (stats.priceOfflineEarning, stats.priceBallSpeed));
        Assert.Equal(int.MaxValue, stats.maxBallNum);
        Assert.Equal("MAX", host.TextAt(Shooter.Upgrades + "btnOffline/Price"));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Digits are cut off and not rounded, so 999999 gives 999K and not 1.00M. Suffixes end with S:
    /// from 10^24 on, the text is the three digits alone, as in 79.2 for the largest decimal.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1.00K")]
    [InlineData("1234", "1.23K")]
    [InlineData("12345", "12.3K")]
    [InlineData("123456", "123K")]
    [InlineData("999999", "999K")]
    [InlineData("1000000", "1.00M")]
    [InlineData("1234567", "1.23M")]
    [InlineData("1000000000", "1.00B")]
    [InlineData("1000000000000", "1.00T")]
    [InlineData("1000000000000000", "1.00Qa")]
    [InlineData("1000000000000000000", "1.00Qi")]
    [InlineData("1000000000000000000000", "1.00S")]
    [InlineData("999999999999999999999999", "999S")]
    [InlineData("1000000000000000000000000", "1.00")]
    [InlineData("79228162514264337593543950335", "79.2")]
    // The whole number only: fraction digits do not count towards the suffix.
    [InlineData("1234.5", "1.23K")]
    [InlineData("123456.00", "123K")]
    [InlineData("999.9", "999")]
    public void The_short_money_text_keeps_three_digits_and_the_suffix_of_its_group(string amount, string text) =>
        Assert.Equal(text, GameStatistics.GetSuffix(decimal.Parse(amount, System.Globalization.CultureInfo.InvariantCulture)));
}
