namespace MergeGarage.Ads;

/// <summary>
/// Where the game finds the phone kits: the two ad networks, the two attribution services and the analytics
/// service. Each defaults to its desktop stand-in, scripted by the ad settings; tests set their own.
/// </summary>
/// <remarks>Read when a service starts, so a test sets a kit before it launches the game. Reset between tests.</remarks>
public static class AdKits
{
    private static IMaxSdk? max;
    private static IAdMob? adMob;
    private static IAttributionKit? appsFlyer;
    private static IAttributionKit? tenjin;
    private static IAnalyticsKit? analytics;

    /// <summary>The mediation network (the fall-back ads, banners, medium rectangles and app-open ads).</summary>
    public static IMaxSdk Max
    {
        get => max ??= new SimulatedMaxSdk(AdSettings.Current.Script());
        set => max = value;
    }

    /// <summary>The first network (interstitials, rewarded ads and the switchable banner).</summary>
    public static IAdMob AdMob
    {
        get => adMob ??= new SimulatedAdMob(AdSettings.Current.Script());
        set => adMob = value;
    }

    public static IAttributionKit AppsFlyer
    {
        get => appsFlyer ??= new SimulatedAttribution("AppsFlyer");
        set => appsFlyer = value;
    }

    public static IAttributionKit Tenjin
    {
        get => tenjin ??= new SimulatedAttribution("Tenjin");
        set => tenjin = value;
    }

    public static IAnalyticsKit Analytics
    {
        get => analytics ??= new SimulatedAnalytics();
        set => analytics = value;
    }

    internal static void Reset()
    {
        max = null;
        adMob = null;
        appsFlyer = null;
        tenjin = null;
        analytics = null;
    }
}
