namespace MergeGarage.Shell;

/// <summary>
/// The outside services the start-up starts and the managers the main scene prepares. Each reads a stand-in
/// that logs that nothing was started, until the subsystem that owns it takes it over in <c>GameSetup</c>.
/// </summary>
public static class StartupSeams
{
    /// <summary>Starts the first attribution bridge.</summary>
    public static Action InitAppsflyer { get; set; } = NoAttribution;

    /// <summary>Starts the analytics event service.</summary>
    public static Action InitAnalytics { get; set; } = NoAnalytics;

    /// <summary>Registers the local notification planner on the loading root.</summary>
    public static Action<Transform> RegLocalNotification { get; set; } = NoNotifications;

    /// <summary>Creates the rewarded-ad gateway under the loading root.</summary>
    public static Action<Transform> InitRewardedAds { get; set; } = NoRewardedAds;

    /// <summary>Starts the second attribution bridge (until the first save after the first launch).</summary>
    public static Action InitTenjin { get; set; } = NoSecondAttribution;

    /// <summary>Loads the task records and settles their day change.</summary>
    public static Action InitTasks { get; set; } = NoTasks;

    /// <summary>Banks the free prize-wheel spins earned while the game was closed.</summary>
    public static Action RefreshSpinTime { get; set; } = NoWheel;

    /// <summary>Shows car <c>level</c> turning in the node (the loading screen's picture).</summary>
    public static Action<GameObject, int> ShowTurningCar { get; set; } = NoCarPicture;

    /// <summary>Creates the race pick-up manager once the main scene has loaded.</summary>
    public static Action CreateSceneObjMgr { get; set; } = NoPickUps;

    internal static void Reset()
    {
        InitAppsflyer = NoAttribution;
        InitAnalytics = NoAnalytics;
        RegLocalNotification = NoNotifications;
        InitRewardedAds = NoRewardedAds;
        InitTenjin = NoSecondAttribution;
        InitTasks = NoTasks;
        RefreshSpinTime = NoWheel;
        ShowTurningCar = NoCarPicture;
        CreateSceneObjMgr = NoPickUps;
    }

    private static void NoAttribution() => NotSetUp("attribution");
    private static void NoAnalytics() => NotSetUp("analytics");
    private static void NoNotifications(Transform root) => NotSetUp("local notification");
    private static void NoRewardedAds(Transform root) => NotSetUp("rewarded-ad");
    private static void NoSecondAttribution() => NotSetUp("second attribution");
    private static void NoTasks() => NotSetUp("task");
    private static void NoWheel() => NotSetUp("prize-wheel");

    private static void NoCarPicture(GameObject node, int level) => NotSetUp("car picture");
    private static void NoPickUps() => NotSetUp("race pick-up");

    private static void NotSetUp(string what) => Log.Info($"Start-up: no {what} service is set up; nothing started.");
}
