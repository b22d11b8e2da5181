/*
 * Checks the rules of the player's state in memory: defaults, currency limits, change events,
 * level caps, the tutorial start and the interstitial score. Each test first creates the fixture,
 * which resets the event manager, installs a hand-driven clock, loads a small conf table and
 * records raised events in lists. Only then does it build a player state, because a new state
 * takes its dates from that clock. The tests call the state's methods and compare the stored
 * values with the recorded events.
 */
using MergeGarage;
using Engine.Hosting;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace Game.Tests.Data;

public class PlayerDataTests
{
    private static readonly DateTime Start = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Local);

    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly Clock.Manual Clock = new(Start);
        public readonly List<(decimal Before, decimal Change)> Money = new();
        public readonly List<(int Before, int Change)> Diamonds = new();
        public readonly List<string> Plain = new();

        public Fixture(string conf = "key\tvalue\nconf_default\t0\nRoadMax\t50\nmatchRoadMax\t40\n")
        {
            EventManager.Reset();
            // The full name is needed because the fixture's own Clock field hides the type of that
            // name here.
            Engine.Platform.Clock.Source = Clock;
            TableText.Use(Host);
            TableText.Load("conf", conf);
            EventManager.Add<decimal, decimal>("RefreshOwnMoneyText", (a, b) => Money.Add((a, b)));
            EventManager.Add<int, int>("RefreshDiamondText", (a, b) => Diamonds.Add((a, b)));
            // Events without arguments share one list under their names, so a test can check their
            // order as well as their number.
            foreach (var key in new[] { "RefreshAdCoinText", "StartSpeedUp", "ChangeLevel", "ChangeMatchMapLevel" })
                EventManager.Add(key, () => Plain.Add(key));
        }

        public void Dispose()
        {
            EventManager.Reset();
            Host.Dispose();
        }
    }

    [Fact]
    public void A_new_state_holds_the_defaults()
    {
        using var f = new Fixture();
        var d = new PlayerData();
        Assert.Equal(20000m, d.nOwnMoney);
        Assert.Equal((1, 1, 1, 1), (d.iCurUsedCarId, d.iMaxLockedCarId, d.IMapLevel, d.IMatchMapLevel));
        Assert.Equal(GuideEnum.Guide01, d.iGuideId);
        Assert.Equal((3, 3), (d.SpinRewardNum, d.iCurEndlessNum));
        Assert.Equal((12, 50), (d.curItemCarId.Length, d.buyCarsNum.Length));
        Assert.True(d.PlaySound && d.IsShake);
        Assert.False(d.FirstStartLoadingOpen || d.FirstEnterGameOpen || d.IsShowAds || d.NewBag);
        Assert.Equal([Start, Start, Start, Start], new[] { d.everyDayTask, d.signInTime, d.SpinTimeStamp, d.LastOffLineTime });
        Assert.Equal(Start.Ticks, d._RankScoreTime);
        Assert.Equal(-1f, d.FreeBonusTime);
        Assert.Null(d.CacheCarDataList);
        Assert.Equal(("---", "---"), (d.sPlayerName, d.sPlayerID));
        Assert.Equal("PlayerData", d.ToString());
        d.speedUp = null;
        Assert.Equal(0f, d.SpeedUpTime);
    }

    [Fact]
    public void Setting_bits_change_only_their_own_bit()
    {
        using var f = new Fixture();
        var d = new PlayerData();
        d.NewBag = true;
        d.PlaySound = false;
        // NewBag on and PlaySound off leave exactly the bits 32 and 16 set, so a setter that
        // touched a neighbour's bit would change the sum of 48.
        Assert.Equal(32 + 16, d.SettingFlag);
        d.FirstStartLoadingOpen = true;
        Assert.True(d.FirstStartLoadingOpen && d.NewBag && d.IsShake && !d.PlaySound);
    }

    [Fact]
    public void Money_gains_are_announced_at_most_once_per_three_seconds()
    {
        using var f = new Fixture();
        var d = new PlayerData();
        f.Clock.Advance(TimeSpan.FromSeconds(3));
        d.ChangeMoney(100);
        f.Clock.Advance(TimeSpan.FromSeconds(1));
        d.ChangeMoney(50);
        f.Clock.Advance(TimeSpan.FromSeconds(2));
        d.ChangeMoney(7);
        Assert.Equal(20157m, d.nOwnMoney);
        // The gain of 50 comes one second after an announcement and stays silent. The gain of 7
        // comes exactly three seconds after it and is announced, and its earlier amount, 20150,
        // already holds the silent 50.
        Assert.Equal([(20000m, 100m), (20150m, 7m)], f.Money);
    }

    [Fact]
    public void Setting_the_clock_back_does_not_silence_money_announcements()
    {
        using var f = new Fixture();
        var d = new PlayerData();
        f.Clock.Now = Start.AddHours(-5);
        d.ChangeMoney(10);
        f.Clock.Advance(TimeSpan.FromSeconds(1));
        d.ChangeMoney(10);
        f.Clock.Advance(TimeSpan.FromSeconds(3));
        d.ChangeMoney(10);
        // After the jump back the first gain is announced at once, which restarts the three
        // seconds from the new time. The second gain falls inside them; the third, four seconds
        // after the first, reports 20020 as the amount before it.
        Assert.Equal([(20000m, 10m), (20020m, 10m)], f.Money);
    }

    [Fact]
    public void Gold_stops_at_the_largest_decimal()
    {
        using var f = new Fixture();
        var d = new PlayerData { nOwnMoney = decimal.MaxValue - 1 };
        f.Clock.Advance(TimeSpan.FromSeconds(5));
        d.ChangeMoney(10);
        Assert.Equal(decimal.MaxValue, d.nOwnMoney);
        // Only 1 of the 10 fits, and the event carries that 1.
        Assert.Equal([(decimal.MaxValue - 1, 1m)], f.Money);
        // The wait rules out the three-second limit as the reason for silence: a gain that adds
        // nothing raises no event.
        f.Clock.Advance(TimeSpan.FromSeconds(5));
        d.ChangeMoney(10);
        Assert.Single(f.Money);
    }

    [Theory]
    [InlineData(300, 500, 0)]
    [InlineData(300, 100, 200)]
    [InlineData(300, 300, 0)]
    public void Spending_gold_never_leaves_less_than_nothing(int owned, int spent, int left)
    {
        using var f = new Fixture();
        var d = new PlayerData { nOwnMoney = owned };
        Assert.Equal(owned >= spent, d.JudgeMoneyIsFull(spent));
        d.ConsumeMoney(spent);
        Assert.Equal(left, d.nOwnMoney);
        // Spending 500 of 300 leaves 0, yet the event carries the full -500 asked for. It arrives
        // although the clock has not moved.
        Assert.Equal([((decimal)owned, (decimal)-spent)], f.Money);
    }

    /// <summary>
    /// The sums must be clamped, not wrapped: int.MaxValue - 1 plus 10 would turn negative in 32
    /// bits. The event keeps the requested change in each case.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(3, 4, 7)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    [InlineData(5, int.MinValue, 0)]
    public void Diamond_changes_stay_between_zero_and_the_maximum(int owned, int change, int expected)
    {
        using var f = new Fixture();
        var d = new PlayerData { iOwnDiamond = owned };
        d.ChangeDiamond(change);
        Assert.Equal(expected, d.iOwnDiamond);
        Assert.Equal([(owned, change)], f.Diamonds);
    }

    [Fact]
    public void Spending_diamonds_and_ad_coins_stops_at_zero()
    {
        using var f = new Fixture();
        var d = new PlayerData { iOwnDiamond = 3, iAdCoin = 2 };
        d.ConsumeDiamond(5);
        Assert.Equal(0, d.iOwnDiamond);
        Assert.Equal([(3, -5)], f.Diamonds);
        // Spending int.MinValue means adding 2147483648, one more than an int holds. Negating it
        // in 32 bits would give int.MinValue again, so reaching the maximum needs wider arithmetic
        // or a special case.
        d.ConsumeDiamond(int.MinValue);
        Assert.Equal(int.MaxValue, d.iOwnDiamond);
        d.ConsumeAdCoin(9);
        d.ChangeAdCoin(-4);
        Assert.Equal(0, d.iAdCoin);
        d.ChangeAdCoin(int.MaxValue);
        d.ChangeAdCoin(int.MaxValue);
        Assert.Equal(int.MaxValue, d.iAdCoin);
        Assert.Equal(4, f.Plain.Count(k => k == "RefreshAdCoinText"));
    }

    [Fact]
    public void Exchange_currency_is_credited_and_spent_within_zero_and_the_decimal_maximum_and_logs_its_checks()
    {
        using var f = new Fixture();
        using var log = Log.Capture();
        var d = new PlayerData { iOwnDaiBi = 5 };
        d.ChangeDaiBi(100);
        d.ConsumeDaiBi(8);
        Assert.Equal(97m, d.iOwnDaiBi);
        d.ConsumeDaiBi(200);
        Assert.Equal(0m, d.iOwnDaiBi);
        Assert.False(d.JudgeDaiBiIsFull(1));
        d.ChangeDaiBi(decimal.MaxValue);
        d.ChangeDaiBi(1);
        Assert.Equal(decimal.MaxValue, d.iOwnDaiBi);
        Assert.True(d.JudgeAdCoinIsFull(0));
        Assert.True(log.Contains("ownDaiBi=0--consumeDB=1"));
        Assert.True(log.Contains("AdCoin=0--consumeDB=0"));
    }

    [Fact]
    public void Speed_ups_add_up_and_announce_each_time()
    {
        using var f = new Fixture();
        var d = new PlayerData { speedUp = null };
        d.ChangeSpeedUp(30);
        d.ChangeSpeedUp(30);
        Assert.Equal(60f, d.SpeedUpTime);
        // The first call has to create the missing speed-up, the second only lengthens it: 30 + 30
        // gives 60 while the multiplier stays at 2.
        Assert.Equal(2, d.speedUp!.mult);
        Assert.Equal(2, f.Plain.Count(k => k == "StartSpeedUp"));
    }

    [Fact]
    public void Map_levels_are_capped_by_conf_and_always_announced()
    {
        using var f = new Fixture();
        var d = new PlayerData();
        d.IMapLevel = 99;
        Assert.Equal(50, d.iMapLevel);
        // Setting the level it already has still raises ChangeLevel, which is why the list below
        // holds it twice.
        d.IMapLevel = 50;
        d.IMatchMapLevel = 41;
        Assert.Equal(40, d.iMatchMapLevel);
        Assert.Equal(["ChangeLevel", "ChangeLevel", "ChangeMatchMapLevel"], f.Plain);
    }

    [Theory]
    [InlineData(GuideEnum.Guide01, GuideEnum.Guide03)]
    [InlineData(GuideEnum.Guide02, GuideEnum.Guide03)]
    [InlineData(GuideEnum.None, GuideEnum.None)]
    [InlineData(GuideEnum.Complete, GuideEnum.Complete)]
    public void InitData_moves_early_tutorial_steps_on_and_arms_the_tutorial(GuideEnum saved, GuideEnum armed)
    {
        using var f = new Fixture();
        var got = new List<GuideEnum>();
        TestDoors.InitGuide = got.Add;
        // A match level of 0 is lifted to 1 by InitData, which raises the only event expected
        // here.
        var d = new PlayerData { iGuideId = saved, iMatchMapLevel = 0 };
        d.InitData();
        Assert.Equal(armed, d.iGuideId);
        Assert.Equal([armed], got);
        Assert.Equal(1, d.iMatchMapLevel);
        Assert.Equal(["ChangeMatchMapLevel"], f.Plain);
    }

    [Fact]
    public void Interstitial_score_only_counts_from_the_ad_level()
    {
        using var f = new Fixture();
        int closed = 0, shown = 0;
        // This ad closes at once, so its callback has run before ChangeAdvScore returns.
        TestDoors.PlayerInterstitial = close => { shown++; close?.Invoke(); };
        var d = new PlayerData { iMapLevel = 5 };
        d.ChangeAdvScore(20, () => closed++);
        // Below ShowAdvLevel the score stays 0 and no ad is shown, but the callback still runs, so
        // a caller waiting for it can go on.
        Assert.Equal((0, 1, 0), (d.AdvScore, closed, shown));
        d.iMapLevel = GameDefine.ShowAdvLevel;
        d.ChangeAdvScore(6, () => closed++);
        d.ChangeAdvScore(6, () => closed++);
        // The first 6 only adds up and runs its callback. The second brings the score to 12, which
        // shows the ad, resets the score to 0 and runs the callback when the ad closes.
        Assert.Equal((0, 3, 1), (d.AdvScore, closed, shown));
    }
}
