namespace MergeGarage.Fight;

/// <summary>
/// What the fight asks of the ads manager: whether a rewarded video is ready, the fight-stage milestone and copies
/// of the car models. Each reads a stand-in that logs, until the ads manager takes it over in <c>GameSetup</c>.
/// </summary>
public static class FightLinks
{
    /// <summary>True when a rewarded video can be shown now.</summary>
    public static Func<bool> IsRewardedAdsReady { get; set; } = NoRewardedAds;

    /// <summary>Sends the fight-stage milestone of a stage.</summary>
    public static Action<int> SynFightStageEvent { get; set; } = NoMilestones;

    /// <summary>A new copy of the car model at an element index (0-based), standing on its floor; null when there is none.</summary>
    public static Func<int, GameObject?> GetItemObject { get; set; } = NoModels;

    /// <summary>How many car models there are.</summary>
    public static Func<int> ModelCount { get; set; } = NoModelCount;

    internal static void Reset()
    {
        IsRewardedAdsReady = NoRewardedAds;
        SynFightStageEvent = NoMilestones;
        GetItemObject = NoModels;
        ModelCount = NoModelCount;
    }

    private static bool NoRewardedAds() => Shell.ThirdPartMgr.Gateway != null;

    private static void NoMilestones(int stage) => Log.Info($"Fight stage {stage}: no attribution service yet; no milestone sent.");

    private static GameObject? NoModels(int index)
    {
        Log.Info($"Fight: no car models yet; model {index} not shown.");
        return null;
    }

    private static int NoModelCount() => 0;
}
