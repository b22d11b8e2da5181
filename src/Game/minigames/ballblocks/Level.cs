using System.Globalization;
using static VELK_VALUE_GAME_SCRIPTS.PlayerPrefsKeys;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>A quest: a target of some kind of progress, unlocked from a level of the level bar, with a reward taken once.</summary>
public sealed class Level : Behaviour
{
    /// <summary>What a quest counts.</summary>
    public enum Type
    {
        destroyBlock = 0,
        completeLevel = 1,
        tapDamage = 2,
        useBoosters = 3,
        laserDestroy = 4,
        destroyBoss = 5,
        tapLevel = 6,
        perfectWave = 7,
        fireRateLevel = 8,
    }

    /// <summary>The progress a collected quest shows, whatever its target.</summary>
    public const int CollectedProgression = 1000000;

    public bool isUnlocked;
    public int id;
    public int levelToUnlock;
    public int progression;

    /// <summary>The target.</summary>
    public int allProgression;

    public Type type;
    public bool rewardCollected;

    /// <summary>True when the target is reached and the reward not yet taken.</summary>
    public bool IsReadyToCollect => isUnlocked && !rewardCollected && progression >= allProgression;

    protected override void Start() => Setup();

    public void Setup()
    {
        var key = id.ToString(CultureInfo.InvariantCulture);
        progression = Prefs.GetInt(QUEST_PROGRESSION + key, 0);
        if (Prefs.GetInt(QUEST_COLLECTED + key, 0) == 1)
        {
            SetCompletedStatus();
            progression = CollectedProgression;
        }
        RefreshUnlocked();
    }

    /// <summary>Unlocked once the level bar has reached <see cref="levelToUnlock"/>.</summary>
    public void RefreshUnlocked() => isUnlocked = (GameLevelBar.instance?.level ?? 0) >= levelToUnlock;

    public void SetCompletedStatus()
    {
        rewardCollected = true;
        Prefs.SetInt(QUEST_COLLECTED + id.ToString(CultureInfo.InvariantCulture), 1);
    }

    public void CollectGameMoney(int amount)
    {
        if (AlreadyCollected()) return;
        AlertToast.instance?.ShowMessageContent("Reward Collected", 1f);
        GameStatistics.instance?.AddMoney(amount);
        SetCompletedStatus();
    }

    public void ActivateBooster()
    {
        if (AlreadyCollected()) return;
        if (GameManager.instance is { } game) game.boostTime = GameManager.BoostSeconds;
        AlertToast.instance?.ShowMessageContent("Boost activated", 2f);
        SetCompletedStatus();
    }

    public void UnlockProfileIcon(int newMax)
    {
        if (AlreadyCollected()) return;
        AlertToast.instance?.ShowMessageContent("Reward Collected", 2f);
        SetCompletedStatus();
    }

    /// <summary>Counts <paramref name="amount"/> towards the quests of <paramref name="kind"/> that are still open.</summary>
    public static void Count(Type kind, int amount = 1)
    {
        if (GameStatistics.instance is not { } stats) return;
        foreach (var quest in stats.levels)
            if (quest && quest.type == kind && !quest.rewardCollected)
                quest.progression = (int)Math.Min((long)quest.progression + amount, int.MaxValue);
    }

    // A reward button pressed twice, or a quest collected in an earlier run, pays nothing more.
    private bool AlreadyCollected()
    {
        if (!rewardCollected) return false;
        Log.Info($"Quest {id}: the reward was collected already.");
        return true;
    }
}
