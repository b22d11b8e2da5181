/*
 * Settles time away against a clock moved by hand, along three routes: quitting and launching
 * again from the same data folder, calling showOfflineMoney after setting State.LastOffLineTime,
 * and pausing and resuming the host. The outcome is read from the closed Type03 boxes on the
 * board, the pop-up's m_data and State.fFreeGetCarTime. Where a manual clock is used, it replaces
 * Clock.Source right after the host is created and before the screen opens, so that the launch
 * already runs on it. Several tests fire RefreshEarnings after Park, so that the rate takes in the
 * cars placed by hand.
 */
using MergeGarage;
using Engine.Hosting;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The time away, settled at launch and on a return from a pause: missed drops, the shop's cooldown and the offline earnings pop-up.</summary>
public class OfflineReturnTests
{
    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0);

    // The "offlinereward" bands: 60 minutes at ×1, 120 at ×0.5, 300 at ×0.25, 960 at ×0.1, nothing after.
    private static decimal BandWalk(decimal ratePerSecond, int minutes)
    {
        // Each term takes only the minutes inside its band; the bands start at 0, 60, 180 and 480,
        // and the last ends at 1440. For 600 minutes this gives 60 + 60 + 75 + 12 = 207, and at 72
        // a second 72 × 60 × 207 = 894240 gold.
        decimal m = Math.Min(minutes, 60) * 1m + Math.Clamp(minutes - 60, 0, 120) * 0.5m + Math.Clamp(minutes - 180, 0, 300) * 0.25m + Math.Clamp(minutes - 480, 0, 960) * 0.1m;
        return ratePerSecond * 60m * m;
    }

    private static UIOfflineMoney? Popup => PageMgr.Find<UIOfflineMoney>();

    private static bool PopupShown => Popup?.isActive() == true;

    /// <summary>
    /// Counts boxes still waiting in a bay; a bay without car data gives null here and is left out.
    /// </summary>
    private static int ClosedDrops => Board.curArrItem.Count(s => s.CurCacheCarData?.BoxType == CarBoxType.Type03);

    [Fact]
    public void A_launch_36030_seconds_after_the_last_save_places_six_missed_drops_and_opens_the_pop_up_with_the_band_walk()
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host, playerLevel: 30);
        Park(3, 3, 5);
        // The quit saves the game at the clock's 12:00, and the second host reads it from the same
        // folder.
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        // 36030 s are 600.5 minutes, and the half minute earns nothing.
        Clock.Source = new Clock.Manual(Start.AddSeconds(36030));
        Launch.ToMainPage(again);

        // Cars 3, 3 and 5 earn 12 + 12 + 48 a second; 600 whole minutes away.
        Assert.True(PopupShown);
        Assert.Equal(BandWalk(72m, 600), (decimal)Popup!.m_data!);
        Assert.Equal(GameDefine.OfflineFreeDropCarNum, ClosedDrops);
        // The missed drops go into free bays and leave the saved cars where they were.
        Assert.Equal([3, 3, 5], Levels.Take(3));
        Assert.True(UIGameMain.Instance!.isShowOffLineMoney);
    }

    [Fact]
    public void Missed_drops_never_exceed_the_empty_bays()
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host);
        Park(1, 2, 3);
        // An hour away is worth more than one drop, but three parked cars leave a single bay of
        // four empty.
        State.LastOffLineTime = Start.AddSeconds(-3600);

        UIGameMain.Instance!.showOfflineMoney();

        Assert.Equal(1, ClosedDrops);
        Assert.Equal(0, Board.GetNoHaveCarsLength());
    }

    /// <summary>
    /// The drop counts fit one drop for each full 30 seconds: 119 s give 3 and 120 s give 4. A
    /// negative time away, from a clock set back, gives none. The pop-up has its own limit, which
    /// 120 s just reaches.
    /// </summary>
    [Theory]
    [InlineData(119, 3, false)]
    [InlineData(120, 4, true)]
    [InlineData(-50, 0, false)]
    public void Away_under_120_seconds_settles_the_drops_but_opens_no_pop_up(int seconds, int drops, bool popup)
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host, playerLevel: 30);
        Park(4);
        EventManager.Trigger(EventKeys.RefreshEarnings);
        State.LastOffLineTime = Start.AddSeconds(-seconds);

        UIGameMain.Instance!.showOfflineMoney();

        Assert.Equal(drops, ClosedDrops);
        Assert.Equal(popup, PopupShown);
    }

    [Fact]
    public void Nothing_is_settled_during_the_tutorial()
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        // The level, the parked car and the five hours away would be enough to settle; only the
        // tutorial step holds it back, and the shop's cooldown must stay untouched as well.
        Open(host, playerLevel: 30, guide: GuideEnum.Guide04);
        Park(4);
        State.LastOffLineTime = Start.AddHours(-5);
        State.fFreeGetCarTime = 100f;

        UIGameMain.Instance!.showOfflineMoney();

        Assert.Equal(0, ClosedDrops);
        Assert.False(PopupShown);
        Assert.Equal(100f, State.fFreeGetCarTime);
    }

    /// <summary>
    /// At 300 s the drops stop at 6, and the cooldown of 200 ends at 0 rather than below it. At 299
    /// s nothing is settled, and the cooldown loses only the little game time stepped here, hence
    /// the range from 199 to 200.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_return_from_a_pause_settles_only_from_offline_time(int seconds, bool settled)
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host, playerLevel: 30);
        Park(4, 4);
        EventManager.Trigger(EventKeys.RefreshEarnings);
        State.fFreeGetCarTime = 200f;

        host.Pause(true);
        // The clock moves only between the two Pause calls, so this span is the whole time away.
        clock.Advance(TimeSpan.FromSeconds(seconds));
        host.Pause(false);
        host.Step();

        Assert.Equal(settled, PopupShown);
        Assert.Equal(settled ? 6 : 0, ClosedDrops);
        Assert.InRange(State.fFreeGetCarTime, settled ? 0f : 199f, settled ? 0f : 200f);
        // Two level-4 cars earn 48 a second, so five minutes in the first band give 48 × 60 × 5 =
        // 14400.
        if (settled) Assert.Equal(BandWalk(48m, 5), (decimal)Popup!.m_data!);
    }

    [Fact]
    public void The_shop_cooldown_runs_on_while_away_and_grows_when_the_clock_was_set_back()
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host);
        var main = UIGameMain.Instance!;
        // From car 5 the shop has a free car to give.
        State.m_iMaxLockedCarId = 5;
        State.fFreeGetCarTime = 500f;
        // The seconds away are subtracted, so a negative span adds to the wait: 500 − 200 = 300,
        // 300 + 20 = 320 and 320 − 320 = 0, where the shop's red point lights up.
        main.UpdateFreeGetCarTime(200);
        Assert.Equal(300f, State.fFreeGetCarTime);
        main.UpdateFreeGetCarTime(-20);
        Assert.Equal(320f, State.fFreeGetCarTime);
        main.UpdateFreeGetCarTime(320);
        Assert.Equal(0f, State.fFreeGetCarTime);
        Assert.True(main.m_ShopRedPoint!.ActiveSelf);
    }

    // A return from the background shows a ready app-open ad, which stops game time and with it the pop-up's
    // hide; the player closes it as they would to reach the pop-up.
    private static void ReturnAfter(HeadlessHost host, Clock.Manual clock, int minutes)
    {
        host.Pause(true);
        clock.Advance(TimeSpan.FromMinutes(minutes));
        host.Pause(false);
        host.Step();
        if (SimulatedAdScreen.Instance.Showing?.Kind == AdKind.AppOpen) host.Click(SimulatedAdScreen.CloseEarlyButtonPath);
        Assert.False(FullScreenAd.IsUp);
    }

    [Fact]
    public void A_second_settlement_while_the_pop_up_shows_is_paid_by_the_pop_up_opening_again_after_it_has_gone()
    {
        var clock = new Clock.Manual(Start);
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host, playerLevel: 30);
        Park(4);
        EventManager.Trigger(EventKeys.RefreshEarnings);
        // Both absences lie in the first band, so they are worth 24 × 60 × 10 = 14400 and 24 × 60
        // × 20 = 28800.
        ReturnAfter(host, clock, minutes: 10);
        Assert.Equal(BandWalk(24m, 10), (decimal)Popup!.m_data!);

        ReturnAfter(host, clock, minutes: 20);
        // The pop-up keeps the first amount; the second waits.
        Assert.Equal(BandWalk(24m, 10), (decimal)Popup.m_data!);

        // The pop-up closes as a player's collect would: it announces the close as its hide starts.
        // No interstitial from the close's roll: game time stands still under one.
        TestDoors.PageCloseInterstitial = _ => { };
        PageMgr.ClosePage<UIOfflineMoney>();
        EventManager.Trigger(EventKeys.CloseUIOfflineMoney);
        // One second is enough for the hide to finish and for the waiting amount to open the
        // pop-up again.
        host.StepSeconds(1f);

        Assert.True(PopupShown);
        Assert.Equal(BandWalk(24m, 20), (decimal)Popup.m_data!);
        Assert.True(UIGameMain.Instance!.isShowOffLineMoney);
    }

    /// <summary>
    /// Whole numbers are used as they stand. 2.5 and "lots" are not whole numbers, so they give the
    /// default and a warning, while an empty cell gives 0 without one.
    /// </summary>
    [Theory]
    [InlineData("35", 35, false)]
    // An empty cell takes the first row's value, 0.
    [InlineData("", 0, false)]
    [InlineData("2.5", GarageConf.OfflineCoinNumsDefault, true)]
    [InlineData("lots", GarageConf.OfflineCoinNumsDefault, true)]
    public void The_pop_up_s_diamond_price_falls_back_to_the_shipped_value_with_a_warning(string value, int cost, bool warned)
    {
        using var host = GameTestHost.Create();
        var conf = File.ReadAllLines(Path.Combine(Resources.DefaultContentRoot, "Data", "conf.txt"));
        // The tab after the key keeps a longer key with the same start from matching. The table is
        // edited before the launch, so that the game starts with the changed value.
        EditTable(host, "conf", Array.FindIndex(conf, l => l.StartsWith(GarageConf.OfflineCoinNumsKey + "\t", StringComparison.Ordinal)), "value", value);
        Launch.ToMainPage(host);
        // Capturing starts after the launch, so a warning counts only if it comes from showing the
        // page or reading the price.
        using var log = Log.Capture();

        PageMgr.ShowPage<UIOfflineMoney>(100m);
        host.StepSeconds(0.35f);

        Assert.Equal(cost, GarageConf.OfflineCoinNums());
        Assert.Equal(cost, Popup!.costDiamond);
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), Popup.transform!.Find(UIOfflineMoney.DiamondPricePath)!.GameObject.GetComponent<Engine.UI.Text>()!.Content);
        Assert.Equal(warned, log.Messages(LogLevel.Warning).Any(m => m.Contains("offlineCoinNums", StringComparison.Ordinal)));
    }
}
