using static VELK_VALUE_GAME_SCRIPTS.PlayerPrefsKeys;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The player's level and the destroyed blocks counted towards the next one.</summary>
public sealed class GameLevelBar : Behaviour
{
    public static GameLevelBar? instance;

    internal static void Reset() => instance = null;

    public int destroyedBlocks;
    public int level;
    public int allBlocksToUpgrade = 10;

    private bool stoppedTime;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        level = Math.Max(0, Prefs.GetInt(CURRENT_LEVEL, 0));
        int saved = Prefs.GetInt(DESTROYEDBLOCKS, 0);
        // A negative count would stop time at the first step with no way back: it counts as none.
        if (saved < 0) Log.Warning($"GameLevelBar: the saved destroyed blocks {saved} is negative; counting from 0.");
        destroyedBlocks = Math.Max(0, saved);
        allBlocksToUpgrade = BlocksToUpgrade(level);
    }

    protected override void FixedUpdate()
    {
        if (destroyedBlocks >= 0) return;
        destroyedBlocks = 0;
        Time.TimeScale = 0f;
        stoppedTime = true;
        OnGameOver();
    }

    /// <summary>min(10 × level + 15 × (level / 15), 750) + 100 blocks: 100 at level 0, 850 from level 69 on.</summary>
    public static int BlocksToUpgrade(int level) => (int)Math.Min(10L * level + 15L * (level / 15), 750L) + 100;

    /// <summary>The reward of the double-money offer: 850 × (level − 1)², at least 800.</summary>
    public static decimal DoubleMoneyAmount(int level) => GameStatistics.DMax(SaturatingDecimal.Mul(850m, DecPow(level - 1m, 2)), 800m);

    public void DoubleMoney()
    {
        if (ADsGroup.instance is { } ads) ads.moneyToAdd = DoubleMoneyAmount(level);
    }

    public void SetTimeScaleBack()
    {
        Time.TimeScale = 1f;
        stoppedTime = false;
    }

    public void OnGameOver()
    {
        destroyedBlocks = 5;
        if (ADsGroup.instance is { } ads) ads.adTimer = 0f;
    }

    public static decimal DecPow(decimal num, int p) => GameStatistics.DecPow(num, p);

    /// <summary>Counts a destroyed block; enough of them raise the level.</summary>
    public void CountDestroyedBlock()
    {
        destroyedBlocks++;
        if (destroyedBlocks < allBlocksToUpgrade) return;
        destroyedBlocks = 0;
        if (level < int.MaxValue) level++;
        allBlocksToUpgrade = BlocksToUpgrade(level);
        AlertToast.instance?.ShowMessageContent("Level " + (level + 1L).ToString(System.Globalization.CultureInfo.InvariantCulture), 1.5f);
        Level.Count(Level.Type.completeLevel);
        if (GameStatistics.instance is { } stats)
            foreach (var quest in stats.levels)
                if (quest) quest.RefreshUnlocked();
        Save();
    }

    /// <summary>Writes the level and the count to the preferences.</summary>
    public void Save()
    {
        Prefs.SetInt(CURRENT_LEVEL, level);
        Prefs.SetInt(DESTROYEDBLOCKS, destroyedBlocks);
    }

    // Time stopped by a game over must not stay stopped in the next scene.
    protected override void OnDisable()
    {
        if (stoppedTime) SetTimeScaleBack();
    }
}
