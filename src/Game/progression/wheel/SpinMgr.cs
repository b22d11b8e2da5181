using Game;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Progression;

/// <summary>The prize wheel's free-spin bank: at start-up, the spins earned while the game was closed.</summary>
public static class SpinMgr
{
    /// <summary>The bank's cap of the start-up catch-up.</summary>
    public const int maxLuckDrawNum = 3;

    /// <summary>Seconds per free spin.</summary>
    public static int Interval => Excel_Conf.GetConfigIntValue("SPIN_MaxIntervalTimes");

    /// <summary>Banks the spins of the time away (up to three) and sets the countdown to the rest of the running interval.</summary>
    public static void RefreshTime()
    {
        var data = Global.gPlayerData;
        if (data == null || data.SpinRewardNum >= maxLuckDrawNum) return;
        int away = SecondsSince(data.LastOffLineTime);
        int interval = Interval;
        if (data.SpinFreeTime > away)
        {
            data.SpinFreeTime = Math.Min(data.SpinFreeTime - away, interval);
        }
        else
        {
            float rest = away - data.SpinFreeTime;
            int missing = maxLuckDrawNum - data.SpinRewardNum;
            long gained = interval <= 0 ? missing : 1 + (long)(rest / interval);
            if (gained >= missing)
            {
                data.SpinRewardNum = maxLuckDrawNum;
                data.SpinFreeTime = 0f;
            }
            else
            {
                data.SpinRewardNum += (int)gained;
                data.SpinFreeTime = interval - (rest - (gained - 1) * interval);
            }
        }
        EventManager.Trigger(EventKeys.RefreshSpinRedPoint);
    }

    /// <summary>Seconds until the bank holds three spins; -1 when it does.</summary>
    public static float GetMaxFreeTime() => TimeToFill(maxLuckDrawNum);

    internal static float TimeToFill(int cap)
    {
        var data = Global.gPlayerData;
        if (data == null) return -1f;
        int missing = cap - data.SpinRewardNum;
        if (missing <= 0) return -1f;
        if (missing == 1) return data.SpinFreeTime;
        return data.SpinFreeTime + (float)Interval * (missing - 1);
    }

    // Whole seconds, truncated; a clock set far back or ahead stays within a 32-bit count.
    private static int SecondsSince(DateTime then) =>
        (int)Math.Clamp((Clock.Now - then).Ticks / TimeSpan.TicksPerSecond, int.MinValue, int.MaxValue);
}
