namespace MergeGarage.Ads;

/// <summary>The one component that talks to the advertising services; it also provides the car icons and models.</summary>
/// <remarks>
/// Placed on the loading root by the loading scene; it lives for the whole run. The first network (AdMob) is tried
/// first, the mediation network (MAX) is the fall-back; both are reached through <see cref="AdKits"/>.
/// </remarks>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>The one persistent manager; null until the loading scene has created it.</summary>
    public static AdsManager? instance;

    /// <summary>Ads seen since install (interstitials shown and rewards received); kept in the preference "sum_count_".</summary>
    public static int totalAdsCount;

    /// <summary>Ads a player must have seen for the milestones to count as earned (with an hour since install).</summary>
    public const int AD_COUNT_LIMIT = 10;

    /// <summary>Seconds of physics time an interstitial keeps the first network's interstitial from showing again.</summary>
    public const float FullScreenAdCoolSeconds = 50f;

    /// <summary>The first launch's time, from the preference "inst_time".</summary>
    public DateTime installDateTime;

    /// <summary>Set when an interstitial is shown; cleared 50 s of physics time later, not by the ad's close.</summary>
    public bool FullScreenAdPlaying;

    /// <summary>Physics time counted while <see cref="FullScreenAdPlaying"/> is set.</summary>
    public float FullScreenAdCoolTime;

    protected override void Awake()
    {
        if (instance != null && instance != this) return;
        instance = this;
        TakeSettings(AdSettings.Current);
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (instance != this) return;
        max = AdKits.Max;
        adMob = AdKits.AdMob;
        InitApplovinMaxSDK();
        totalAdsCount = Prefs.GetInt(SumCountKey, 0);
        ReadInstallTime();
        Diagnostic(nameof(AdsManager) + GameObject.Name);
        StartCoroutine(RequestAdmobInterstial(6f));
        StartCoroutine(RequestRewardAdmob(6f));
        RequestAdmoBanner();
    }

    protected override void FixedUpdate()
    {
        if (!FullScreenAdPlaying) return;
        FullScreenAdCoolTime += Time.FixedDeltaTime;
        if (FullScreenAdCoolTime <= FullScreenAdCoolSeconds) return;
        FullScreenAdCoolTime = 0f;
        FullScreenAdPlaying = false;
    }

    // Only the return from the background shows the app-open ad, not the pause itself.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && instance == this) ShowAdIfReady();
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        ReleaseMax();
    }

    internal static void Reset()
    {
        instance = null;
        totalAdsCount = 0;
    }
}
