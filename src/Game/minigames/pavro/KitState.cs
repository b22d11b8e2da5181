namespace Pavro;

/// <summary>Puts the kit's single instances and static events back to a fresh start (between tests).</summary>
public static class KitState
{
    public static void Reset()
    {
        SoundManager.Reset();
        CoinManager.ResetStatics();
        ScoreManager.ResetStatics();
        DailyRewardController.Reset();
        AppInfo.Reset();
    }
}
