using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Progression;

namespace Game.Tests.Progression;

/// <summary>The wheel's free-spin bank: the catch-up for the time away and the time until it is full (one spin per 1800 s).</summary>
public class SpinBankTests
{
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
        clock.Advance(TimeSpan.FromSeconds(secondsAway));

        SpinMgr.RefreshTime();

        Assert.Equal((bankAfter, countdownAfter), (data.SpinRewardNum, data.SpinFreeTime));
    }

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
}
