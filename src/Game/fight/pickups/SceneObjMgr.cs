using MergeGarage.Shell;

namespace MergeGarage.Fight;

/// <summary>
/// The race pick-ups: places groups (reused per descriptor id), plays pooled eat effects, and keeps the run's
/// earnings until the endless result page pays them. The loading screen creates it once the main scene has
/// loaded, which makes its two roots and warms its effect pools.
/// </summary>
public sealed class SceneObjMgr
{
    public const string cfg_CoinEffectName = "jinbi_eat";
    public const string cfg_DiamondEffectName = "zuanshi_eat";
    public const string cfg_ADCoinEffectName = "kapai_eat";
    public const int cfg_EffectCacheCount = 20;
    public const int cfg_SceneObjCache = 2;
    public const string SceneObjRootName = "SceneObj";
    public const string SceneObjEffectRootName = "SceneObjEffect";

    // The diamond and ad-coin pools start at half the coin pool.
    private const int SmallPoolCount = cfg_EffectCacheCount / 2;

    public static SceneObjMgr? g_Instance;

    /// <summary>The run's earnings; they outlive the manager's groups and stay until paid.</summary>
    public static PlayerDataCache m_PlayerCache;

    public readonly List<SceneObjCoin> m_List = new();
    public readonly List<SceneObjEffect> m_CoinEffect = new();
    public readonly List<SceneObjEffect> m_DiamondEffect = new();
    public readonly List<SceneObjEffect> m_ADCoinEffect = new();
    public GameObject? m_SceneObjRoot;
    public GameObject? m_SceneObjEffectRoot;
    public Vector3 vCachePos;
    public int[] coinArray;

    private SceneObjMgr()
    {
        vCachePos = new Vector3(9999f, 9999f, 9999f);
        coinArray = [7, 9, 15];
    }

    /// <summary>The manager; the first call makes it, its roots "SceneObj" and "SceneObjEffect" and its effect pools.</summary>
    public static SceneObjMgr GetInstance()
    {
        if (g_Instance == null)
        {
            g_Instance = new SceneObjMgr();
            g_Instance.Init();
        }
        return g_Instance;
    }

    /// <summary>A copy of the run's earnings.</summary>
    public PlayerDataCache PlayerEarningCache => m_PlayerCache;

    public void Init()
    {
        m_List.Clear();
        if (m_SceneObjRoot == null) m_SceneObjRoot = new GameObject(SceneObjRootName);
        if (m_SceneObjEffectRoot == null) m_SceneObjEffectRoot = new GameObject(SceneObjEffectRootName);
        InitCache();
    }

    private void InitCache()
    {
        m_CoinEffect.Clear();
        m_DiamondEffect.Clear();
        m_ADCoinEffect.Clear();
        for (int i = 0; i < cfg_EffectCacheCount; i++)
        {
            Warm(SceneObjDesc.TypeCoin);
            if (i >= SmallPoolCount) continue;
            Warm(SceneObjDesc.TypeDiamond);
            Warm(SceneObjDesc.TypeAdCoin);
        }
    }

    // A missing template leaves its pool one short rather than holding nothing.
    private void Warm(int type)
    {
        var effect = CreateEffectFromFile(type);
        if (effect == null)
        {
            Log.Warning($"SceneObjMgr: no eat effect for pick-up type {type}; its pool is one short.");
            return;
        }
        PoolOf(type)!.Add(effect);
        effect.GameObject.SetActive(true);
        effect.Transform.Position = vCachePos;
    }

    /// <summary>Every placed group waiting for the race shows itself.</summary>
    public void Start()
    {
        foreach (var group in m_List)
            if (group && group.m_eState == SceneObjState.Init) group.StartWorking();
    }

    /// <summary>Pauses the working groups, or sets the paused ones working again.</summary>
    public void Pause(bool pause)
    {
        var from = pause ? SceneObjState.Working : SceneObjState.Pause;
        var to = pause ? SceneObjState.Pause : SceneObjState.Working;
        foreach (var group in m_List)
            if (group && group.m_eState == from) group.SetState(to);
    }

    /// <summary>Frees every group.</summary>
    public void Finish()
    {
        foreach (var group in m_List)
            if (group) group.SetState(SceneObjState.Invail);
    }

    /// <summary>
    /// Places a group of <paramref name="d"/> from <paramref name="startPos"/>, reusing a free one of the same id; with
    /// <paramref name="Run"/> (or for a static group) it shows at once.
    /// </summary>
    /// <returns>The group; null for an id of 0 or less or a template that does not exist.</returns>
    public SceneObjCoin? CreateSceneObj(SceneObjDesc d, Vector3 startPos, bool Run)
    {
        if (d.ID <= 0) return null;
        var group = m_List.Find(g => g && g.IsFree && g.m_desc.ID == d.ID);
        if (group != null)
        {
            group.Init(d, startPos);
        }
        else
        {
            group = SceneObjCoin.Create(d, m_SceneObjRoot?.Transform, startPos);
            if (group == null) return null;
            m_List.Add(group);
        }
        if (Run || d.Type == SceneObjDesc.TypeStatic) group.SetState(SceneObjState.Prepare);
        return group;
    }

    /// <summary>Plays the eat effect of a pick-up type at <paramref name="position"/> for <paramref name="delay"/> seconds.</summary>
    /// <returns>The effect; null for a type without one or a missing template.</returns>
    public SceneObjEffect? CreateEffect(int type, Vector3 position, float delay)
    {
        var pool = PoolOf(type);
        if (pool == null) return null;
        var effect = pool.Find(e => e.isFree);
        if (effect == null)
        {
            effect = CreateEffectFromFile(type);
            if (effect == null) return null;
            pool.Add(effect);
        }
        // Off and on again, so that the burst starts over.
        if (effect.GameObject.ActiveSelf) effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        effect.Transform.Position = position;
        effect.m_fDelayTime = delay;
        return effect;
    }

    private SceneObjEffect? CreateEffectFromFile(int type)
    {
        var name = EffectName(type);
        if (name == null) return null;
        var go = ResourceMgr.LoadEffect(name);
        if (go == null) return null;
        go.Transform.SetParent(m_SceneObjEffectRoot?.Transform);
        return go.GetOrAddComponent<SceneObjEffect>();
    }

    private static string? EffectName(int type) => type switch
    {
        SceneObjDesc.TypeCoin => cfg_CoinEffectName,
        SceneObjDesc.TypeDiamond => cfg_DiamondEffectName,
        SceneObjDesc.TypeAdCoin => cfg_ADCoinEffectName,
        _ => null,
    };

    private List<SceneObjEffect>? PoolOf(int type) => type switch
    {
        SceneObjDesc.TypeCoin => m_CoinEffect,
        SceneObjDesc.TypeDiamond => m_DiamondEffect,
        SceneObjDesc.TypeAdCoin => m_ADCoinEffect,
        _ => null,
    };

    public void AddCoin(decimal coin) => m_PlayerCache.Coin += coin;

    public void AddDiamond(int diamond) => m_PlayerCache.Diamond += diamond;

    public void AddADCoin(int adCoin) => m_PlayerCache.AdCoin += adCoin;

    /// <summary>Sets the run's earnings to 0, once they are paid.</summary>
    public void FlushPlayerCache() => m_PlayerCache.Flush();

    public void CreateCoin(int id, Vector3 position, bool Run, bool IsRevive, int style) { }

    internal static void Reset()
    {
        g_Instance = null;
        m_PlayerCache = default;
    }
}
