using System.Collections;

namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>Seconds of game time from a milestone to its send.</summary>
    public const float MilestoneDelay = 3f;

    /// <summary>The suffix of a player-level milestone from level 18 that was reached without the ads and the hour it takes.</summary>
    public const string CheatSuffix = "_CHT";

    /// <summary>A milestone from this player level on carries <see cref="CheatSuffix"/> unless the ad test holds.</summary>
    public const int CheatFromLevel = 18;

    /// <summary>Seconds since install that must have passed (strictly) for the ad test.</summary>
    public const double VideoCountSeconds = 3600;

    public const string FightStagePrefix = "STAGE_LEVEL";

    /// <summary>Player-level milestones: the level held before a level-up → the event name (exactly as the services know them).</summary>
    public readonly Dictionary<int, string> LV_Pairs = new()
    {
        [12] = "B3No_USER_12",
        [15] = "A3NUbo_USER_15",
        [18] = "D3Nlyo_USER_18",
        [21] = "F3Nlbo_USER_21",
        [24] = "H3Nlyo_USER_24",
        [27] = "J3Nlbo_USER_27",
        [30] = "B0No_USER_30",
        [33] = "C3Nlbo_USER_33",
        [36] = "E3Nlyo_USER_36",
        [39] = "G3Nlyo_USER_39",
        [42] = "I3Nlyo_USER_42",
    };

    /// <summary>Car-level milestones: the car level now in use → the event name.</summary>
    public readonly Dictionary<int, string> Tree_Pairs = new()
    {
        [15] = "A3NlyUbo_TREE_15",
        [18] = "D3NlyUbo_TREE_18",
        [21] = "F3NlyUbo_TREE_21",
        [24] = "H3NlyUbo_TREE_24",
        [27] = "J3NlyUbo_TREE_27",
        [30] = "B0Nlbo_TREE_30",
        [33] = "C3NlyUbo_TREE_33",
        [36] = "E3NlyUbo_TREE_36",
        [39] = "G3NlyUbo_TREE_39",
        [42] = "I3NlyUbo_TREE_42",
    };

    /// <summary>True when <paramref name="factor"/> × 10 ads have been seen and more than an hour has passed since install.</summary>
    public bool isVideoCountMeet(int factor) => totalAdsCount >= factor * AD_COUNT_LIMIT && GetInstallTimeSeconds() > VideoCountSeconds;

    /// <summary>Sends the milestone of player level <paramref name="level"/> (the level before a level-up), if it has one.</summary>
    public void SynPlayerLevelEvent(int level)
    {
        if (!LV_Pairs.TryGetValue(level, out var name)) return;
        if (level >= CheatFromLevel && !isVideoCountMeet(1)) name += CheatSuffix;
        SendMilestone(name);
    }

    /// <summary>Sends the milestone of car level <paramref name="level"/>, if it has one; every call sends again.</summary>
    public void SynItemLevelEvent(int level)
    {
        if (Tree_Pairs.TryGetValue(level, out var name)) SendMilestone(name);
    }

    /// <summary>Sends the fight-stage milestone of <paramref name="stage"/>; the caller picks the stages.</summary>
    public void SynFightStageEvent(int stage) => SendMilestone(FightStagePrefix + stage.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void SendMilestone(string name)
    {
        StartCoroutine(SendAppsFlyerEvent(name));
        StartCoroutine(SendTenjinEvent(name));
    }

    private static IEnumerator SendAppsFlyerEvent(string name)
    {
        ThirdPartAppsFlyer.initAppsflyerSDK();
        yield return new WaitForSeconds(MilestoneDelay);
        Shell.ConsoleLog.Info("SendEvent=" + name);
        ThirdPartAppsFlyer.onEvent(name, new Dictionary<string, string> { [name] = "1" });
    }

    private static IEnumerator SendTenjinEvent(string name)
    {
        if (!ThirdPartTenjinDataSDK.tenjinInitialized) ThirdPartTenjinDataSDK.initTenjinSDK();
        yield return new WaitForSeconds(MilestoneDelay);
        ThirdPartTenjinDataSDK.onEvent(name);
    }
}
