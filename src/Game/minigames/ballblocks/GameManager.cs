using System.Collections;
using static VELK_VALUE_GAME_SCRIPTS.PlayerPrefsKeys;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The waves of blocks on the grid, the boost timers, pausing and the first-launch flag.</summary>
public sealed class GameManager : Behaviour
{
    public static GameManager? instance;

    internal static void Reset() => instance = null;

    /// <summary>Seconds a booster lasts.</summary>
    public const float BoostSeconds = 120f;

    /// <summary>The grid: 8 columns (−3 to 4) by 7 rows (−3 to 3).</summary>
    public const int GridCells = 56;

    /// <summary>Seconds between two blocks of a wave appearing.</summary>
    public const float SpawnInterval = 0.05f;

    public List<Color> colors = new();
    public List<Color> fadeColors = new();

    /// <summary>Hit points of the blocks of this wave still to be placed.</summary>
    public List<decimal> blocksToSpawn = new();

    public int blocksPerWave;
    public long averageHp;
    public int waveNum;
    public float boostTime;
    public float tapBoostTime;
    public bool isPaused;
    public bool hasBackground = true;
    public bool firstLaunch;

    /// <summary>The background fade value that <see cref="ChangeBg"/> runs down and up.</summary>
    public float backgroundFade = 1f;

    internal readonly List<Block> blocks = new();
    private readonly List<Vector2> takenCells = new();
    private float spawnDelay;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        firstLaunch = true;
        if (!Prefs.HasKey(FIRST_LAUNCH))
        {
            Prefs.SetInt(FIRST_LAUNCH, 1);
            Invoke(EndFirstLaunch, 8f);
        }
        else firstLaunch = false;
    }

    private void EndFirstLaunch() => firstLaunch = false;

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        boostTime -= dt;
        tapBoostTime -= dt;
        if (isPaused) return;
        PlaceDueBlocks(dt);
        foreach (var block in blocks)
            if (block.Transform.Position.Y < FieldGeometry.BreakLine)
            {
                BreakThrough();
                break;
            }
        if (blocks.Count == 0 && blocksToSpawn.Count == 0) StartNewWave();
    }

    /// <summary>
    /// A free cell of the grid, drawn uniformly among the cells not in <paramref name="takenCells"/> and added to it, as a
    /// world position; null at once when all 56 are taken.
    /// </summary>
    public static Vector3? GetBlockPosition(List<Vector2> takenCells)
    {
        var free = new List<Vector2>(GridCells);
        for (int x = -3; x <= 4; x++)
            for (int y = -3; y <= 3; y++)
                if (!takenCells.Contains(new Vector2(x, y))) free.Add(new Vector2(x, y));
        if (free.Count == 0) return null;
        var cell = free[RandomSource.Range(0, free.Count)];
        takenCells.Add(cell);
        return new Vector3(0.67f * cell.X - 0.3f, 0.67f * cell.Y, 0f);
    }

    public void Pause(bool pause)
    {
        isPaused = pause;
        if (pause && BallPlayer.instance is { ballReturnTimer: >= 1f } player) player.ballReturnTimer = 0f;
    }

    public void ChangeBg() => StartCoroutine(FadeBackground());

    private IEnumerator FadeBackground()
    {
        for (backgroundFade = 1f; backgroundFade > 0f; backgroundFade -= Time.DeltaTime) yield return null;
        for (backgroundFade = 0f; backgroundFade < 1f; backgroundFade += Time.DeltaTime) yield return null;
        backgroundFade = 1f;
    }

    /// <summary>Lines up the next wave: more and tougher blocks with the wave number and the level.</summary>
    public void StartNewWave()
    {
        waveNum++;
        int level = GameLevelBar.instance?.level ?? 0;
        blocksPerWave = Math.Clamp(12 + waveNum / 2 + level, 1, 48);
        averageHp = WaveHp(level, waveNum);
        takenCells.Clear();
        blocksToSpawn.Clear();
        for (int i = 0; i < blocksPerWave; i++)
            blocksToSpawn.Add(Math.Max(1L, averageHp * RandomSource.Range(60, 141) / 100));
        spawnDelay = 0f;
    }

    /// <summary>The average hit points of a wave's blocks.</summary>
    public static long WaveHp(int level, int wave)
    {
        long l = Math.Max(0, level);
        return Math.Min(4 + 5 * l + l * l * l / 4 + Math.Max(0, wave), long.MaxValue / 200);
    }

    public void DestroyAllBlocksObj()
    {
        foreach (var block in blocks) Destroy(block.GameObject);
        blocks.Clear();
    }

    /// <summary>The block under a world point, if any.</summary>
    internal Block? BlockAt(Vector2 world)
    {
        foreach (var block in blocks)
            if (block.Contains(world)) return block;
        return null;
    }

    internal void Remove(Block block)
    {
        blocks.Remove(block);
        Destroy(block.GameObject);
    }

    private void PlaceDueBlocks(float dt)
    {
        if (blocksToSpawn.Count == 0) return;
        spawnDelay -= dt;
        while (spawnDelay <= 0f && blocksToSpawn.Count > 0)
        {
            var hp = blocksToSpawn[0];
            blocksToSpawn.RemoveAt(0);
            if (GetBlockPosition(takenCells) is not { } cell)
            {
                blocksToSpawn.Clear();
                break;
            }
            int colour = colors.Count == 0 ? 0 : (waveNum - 1) % colors.Count;
            var start = colors.Count > 0 ? colors[colour] : Color.White;
            var fade = fadeColors.Count > colour ? fadeColors[colour] : start;
            blocks.Add(ShooterSpawner.Block(cell + new Vector3(0f, FieldGeometry.DropHeight, 0f), hp, start, fade));
            spawnDelay += SpawnInterval;
        }
    }

    // Blocks that reach the launcher's line wipe the wave: its blocks pay nothing and a new one begins.
    private void BreakThrough()
    {
        AlertToast.instance?.ShowMessageContent("The blocks broke through!", 1.5f);
        DestroyAllBlocksObj();
        blocksToSpawn.Clear();
    }
}
