using Game;
using MergeGarage.Ads;
using MergeGarage.CallChain;
using MergeGarage.Data;
using MergeGarage.UI;
using Tools;

namespace MergeGarage.Shell;

/// <summary>
/// The root of the loading scene, the first scene of every run: reads the configuration, creates and publishes
/// the player state, starts the outside services, opens the loading screen and forces the scene load after 30 s.
/// </summary>
/// <remarks>Its object, the loading root, lives for the whole run and hosts the loaders' routines.</remarks>
public sealed class LoadingMgr : Behaviour
{
    /// <summary>The language every run shows its texts in.</summary>
    public const SystemLanguage TextLanguage = SystemLanguage.English;

    public static LoadingMgr? _inst;
    public static bool _isInTestDateTime;

    public GameObject? _rootObject;
    /// <summary>True: the saved player state is loaded; false: every run starts from the defaults.</summary>
    public bool isUsedData = true;
    public bool isDebug;
    public PlayerData? gPlayerData;
    public SystemLanguage CurLanguageType = TextLanguage;
    public bool IsLoadCompleteScene;
    public float m_CurTimeOut;
    public float m_maxTimeOut = 30f;
    public string CurCountryCode = "";

    public static LoadingMgr? Inst => _inst;

    public GameObject? RootObject => _rootObject;

    protected override void Awake()
    {
        _inst = this;
        DeviceInfo.Init();
        Application.TargetFrameRate = 60;
        Application.ScreenNeverSleeps = true;
        _rootObject = GameObject;
        m_CurTimeOut = m_maxTimeOut;
        TableMgr.GetInstance().LoadConfig(OnConfigLoaded);
        if (Global.gPlayerData == null) StartWithoutConfig();
        InitLanguage();
        if (GetComponent<TimerMgr>() == null) AddComponent<TimerMgr>();
        DontDestroyOnLoad(GameObject);
    }

    // Without "conf" the callback never runs; later code needs a player state, so the run goes on with the saved or default one.
    private void StartWithoutConfig()
    {
        Log.Error("LoadingMgr: the configuration table is missing, so the outside services stay off; the run goes on with the saved or the default player state.");
        InitPlayerDataOrDefaults();
    }

    protected override void Start()
    {
        IsLoadCompleteScene = false;
        PageMgr.ShowPage<UILoading>();
    }

    protected override void Update()
    {
        if (m_CurTimeOut <= 0f || IsLoadCompleteScene) return;
        m_CurTimeOut -= Time.DeltaTime;
        if (m_CurTimeOut > 0f) return;
        m_CurTimeOut = 0f;
        EventManager.Trigger(EventKeys.LoadSceneTimeOut);
        ConsoleLog.Info("m_CurTimeOut");
    }

    public bool IsCNCountryCode() => CurCountryCode.Contains("CN", StringComparison.Ordinal);

    private void OnConfigLoaded()
    {
        CurCountryCode = "";
        ConsoleLog.Info("get country code:" + CurCountryCode + "---isCN=" + (IsCNCountryCode() ? "True" : "False"));
        InitPlayerDataOrDefaults();
        InitSDK();
    }

    // A second failure is caught too: the rest of the start-up must run, from the defaults.
    private void InitPlayerDataOrDefaults()
    {
        try
        {
            InitPlayerData();
        }
        catch (Exception e)
        {
            ConsoleLog.Info("---------------------InitPlayerDataError = " + e);
            try
            {
                InitPlayerData();
            }
            catch (Exception again)
            {
                Log.Error($"LoadingMgr: the player state could not be set up twice; the run goes on with the defaults. {again}");
                gPlayerData = new PlayerData();
                Global.Init(gPlayerData);
            }
        }
    }

    private void InitPlayerData()
    {
        var data = new PlayerData();
        gPlayerData = data;
        if (isUsedData)
        {
            try
            {
                StorageTool.LoadClassFromLocal(ref data);
                gPlayerData = data;
            }
            catch (Exception e)
            {
                ConsoleLog.Info("readPlayerData Error=" + e.Message);
            }
        }
        Global.Init(gPlayerData);
        if (gPlayerData.iGuideId == GuideEnum.Guide02) gPlayerData.iGuideId = GuideEnum.Guide01;
        gPlayerData.InitData();
    }

    /// <summary>Starts the outside services in their order, then runs the start-up call chain once.</summary>
    public void InitSDK()
    {
        var root = (_rootObject ?? GameObject).Transform;
        ThirdPartAppsFlyer.initAppsflyerSDK();
        ThirdPartAppLogEventTool.Init();
        DeviceLocalNotification.RegLocalNotification(root);
        ThirdPartTTAds.Init(root);
        var data = Global.gPlayerData;
        if (data != null && !data.FirstStartLoadingOpen)
        {
            data.FirstStartLoadingOpen = true;
            ThirdPartTenjinDataSDK.initTenjinSDK();
        }
        RefMgr.instance.CallAll();
    }

    private void InitLanguage()
    {
        Log.Info($"InitLanguage  Screen.width={Screen.Width}, Screen.height={Screen.Height}");
        CurLanguageType = TextLanguage;
    }

    protected override void OnDestroy()
    {
        if (_inst == this) _inst = null;
    }

    internal static void Reset()
    {
        _inst = null;
        _isInTestDateTime = false;
    }
}
