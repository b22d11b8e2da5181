namespace MergeGarage.Fight;

/// <summary>
/// What the race count-down and the coin pick-ups take from the garage economy. Each reads a stand-in that logs,
/// until the garage takes it over in <c>GameSetup</c>.
/// </summary>
public static class EndlessLinks
{
    /// <summary>The garage's raw earnings per second; a coin pick-up worth −1 pays a share of it.</summary>
    public static Func<decimal> CarAllEarnings { get; set; } = NoEarnings;

    /// <summary>Takes the shop's bonus into the shot buff as a race count-down starts.</summary>
    public static Action ResetShotBuff { get; set; } = NoShotBuff;

    internal static void Reset()
    {
        CarAllEarnings = NoEarnings;
        ResetShotBuff = NoShotBuff;
    }

    private static decimal NoEarnings()
    {
        Log.Info("EndlessLinks: no garage economy yet; earnings read 0.");
        return 0m;
    }

    private static void NoShotBuff() => Log.Info("EndlessLinks: no garage economy yet; the shot buff is left as it is.");
}
