namespace Pavro;

/// <summary>The timed daily reward: when the next one may be taken, and how many coins it gives.</summary>
/// <remarks>The next time is saved under <see cref="NextRewardTimePPK"/>; nothing saved means a reward is there now.</remarks>
public sealed class DailyRewardController : KitManager<DailyRewardController>
{
    public const string NextRewardTimePPK = "PAVRO_NEXT_DAILY_REWARD_TIME";

    /// <summary>Switches the daily reward off in this game.</summary>
    public bool disable;

    public int rewardIntervalHours = 6;
    public int rewardIntervalMinutes = 0;
    public int rewardIntervalSeconds = 0;
    public int minRewardValue = 20;
    public int maxRewardValue = 50;

    /// <summary>The saved time of the next reward, or now when none (or none readable) is saved.</summary>
    public DateTime NextRewardTime => Utilities.GetTime(NextRewardTimePPK, Clock.Now);

    public TimeSpan TimeUntilReward => NextRewardTime - Clock.Now;

    public bool CanRewardNow() => TimeUntilReward <= TimeSpan.Zero;

    /// <summary>A whole number of coins from <see cref="minRewardValue"/> to <see cref="maxRewardValue"/>, both included.</summary>
    public int GetRandomReward() => RandomSource.Range(minRewardValue, maxRewardValue + 1);

    /// <summary>The next reward comes one interval from now.</summary>
    public void ResetNextRewardTime() =>
        StoreNextRewardTime(Clock.Now + new TimeSpan(rewardIntervalHours, rewardIntervalMinutes, rewardIntervalSeconds));

    /// <summary>Saves the time and writes the store at once.</summary>
    public void StoreNextRewardTime(DateTime time) => Utilities.StoreTime(NextRewardTimePPK, time);

    internal static void Reset() => ClearInstance();
}
