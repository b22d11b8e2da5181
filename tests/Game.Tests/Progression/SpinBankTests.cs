/*
 * Checks how free spins build up to the limit of three, at one per 1800 s. The first test calls
 * the catch-up directly on prepared data, the second asks for the time until the bank is full, and
 * the third goes through a real quit and relaunch. The number of spins, the running countdown and
 * the time of leaving live in the player data, and the manual clock supplies the time away. The
 * last test also opens the wheel page to see whether its countdown moves.
 */
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Progression;

namespace Game.Tests.Progression;

/// <summary>The wheel's free-spin bank: the catch-up for the time away and the time until it is full (one spin per 1800 s).</summary>
public class SpinBankTests
{
    /// <summary>
    /// With 1 spin and 100 s to run, 1899 s away finish that spin and leave 1799 s of the next, so
    /// 1 s remains. 3705 s fill the bank, which zeroes the countdown. A clock set back by 100 s
    /// lengthens it from 500 to 600, and a countdown already at 0 banks its spin even with no time
    /// away.
    /// </summary>
    [Theory]
    [InlineData(1, 100f, 3705, 3, 0f)]
    [InlineData(1, 100f, 1899, 2, 1f)]
    [InlineData(2, 500f, 200, 2, 300f)]
    [InlineData(2, 500f, -100, 2, 600f)]
    [InlineData(0, 0f, 0, 1, 1800f)]
    [InlineData(3, 0f, 99999, 3, 0f)]
    public void The_catch_up_banks_the_spins_of_the_time_away(int bank, float countdown, int secondsAway, int bankAfter, float countdownAfter)
    {
        using var host = GameTestHost.Create();
        var clock = new Clock.Manual(new DateTime(2026, 12, 30, 9, 0, 0));
        Clock.Source = clock;
        Launch.ToMainPage(host);
        var data = Global.gPlayerData!;
        (data.SpinRewardNum, data.SpinFreeTime, data.LastOffLineTime) = (bank, countdown, clock.Now);
        // The leaving time was stored just before, so the clock's advance is exactly the time
        // away.
        clock.Advance(TimeSpan.FromSeconds(secondsAway));

        SpinMgr.RefreshTime();

        Assert.Equal((bankAfter, countdownAfter), (data.SpinRewardNum, data.SpinFreeTime));
    }

    /// <summary>
    /// With 100 s left on the running spin, an empty bank needs 100 + 2 × 1800 = 3700 s. A full
    /// bank has nothing to wait for and gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 3700f)]
    [InlineData(1, 1900f)]
    [InlineData(2, 100f)]
    [InlineData(3, -1f)]
    public void The_time_until_the_bank_is_full_adds_an_interval_per_missing_spin_after_the_running_one(int bank, float seconds)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var data = Global.gPlayerData!;
        (data.SpinRewardNum, data.SpinFreeTime) = (bank, 100f);
        Assert.Equal(seconds, UIWheelsurfMgr.GetInstance().GetWheelsurfTime());
    }

    // A relaunch after the time away: 100 s left of the running spin, then one spin per 1800 s.
    [Theory]
    [InlineData(50, 0, 50f)]
    [InlineData(1905, 2, 1795f)]
    [InlineData(3700, 3, 0f)]
    public void A_relaunch_after_an_absence_banks_its_spins_shows_the_red_point_with_spins_and_counts_down_only_below_full(int secondsAway, int bankAfter, float countdownAfter)
    {
        var start = new DateTime(2026, 12, 30, 9, 0, 0);
        using var host = GameTestHost.Create();
        Clock.Source = new Clock.Manual(start);
        Launch.ToMainPage(host);
        (Global.gPlayerData!.SpinRewardNum, Global.gPlayerData.SpinFreeTime) = (0, 100f);
        // The quit leaves the bank and the countdown in the data folder, and the relaunch measures
        // the absence from there.
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        // Of 1905 s away, 100 finish the first spin and 1800 the second; the remaining 5 shorten
        // the next countdown to 1795. After 3700 s exactly the third spin is in and the bank is
        // full.
        Clock.Source = new Clock.Manual(start.AddSeconds(secondsAway));
        Launch.ToMainPage(again);
        var data = Global.gPlayerData!;
        bool full = bankAfter == SpinMgr.maxLuckDrawNum;

        Assert.Equal(bankAfter, data.SpinRewardNum);
        // The red point depends on having at least one spin, not on a full bank.
        Assert.Equal(bankAfter > 0, MergeGarage.Garage.UIGameMain.Instance!.m_SpinRedPoint!.ActiveSelf);
        // The launch's own frames count the countdown down a little further.
        if (full) Assert.Equal(0f, data.SpinFreeTime);
        else Assert.InRange(data.SpinFreeTime, countdownAfter - 5f, countdownAfter);

        // Full, the page shows the whole interval standing still; below full, the countdown runs.
        var page = RewardPages.Open<UIWheelsurf>(again);
        string shown = page.m_TimeText!.Content;
        // Two seconds are enough for a running countdown to change its text, while a full bank
        // must show the same text as before.
        again.StepSeconds(2f);
        Assert.Equal(!full, MergeGarage.Shell.TimerMgr.Instance!.IsRunning(MergeGarage.Shell.TimerKeys.SpinFreeTimeKey));
        Assert.Equal(!full, shown != page.m_TimeText.Content);
        // The page shows the whole interval although the stored countdown is 0, and the wait must
        // not add a fourth spin.
        if (full) Assert.Equal(("Next in 00:30:00", 0f, bankAfter), (shown, data.SpinFreeTime, data.SpinRewardNum));
    }
}
