namespace MergeGarage.Ads;

/// <summary>The bridge to the first attribution service: started at every launch and again before every milestone.</summary>
public static class ThirdPartAppsFlyer
{
    /// <summary>True once the service was started in this run (the name is the kit's own).</summary>
    public static bool firebaseInitialized;

    /// <summary>Starts the service with the developer key and no app id; every call starts it again.</summary>
    public static void initAppsflyerSDK()
    {
        AdKits.AppsFlyer.Start(AdSettings.Current.AppsFlyerDevKey, []);
        firebaseInitialized = true;
    }

    /// <summary>Sends an event with its values; dropped while the service has not been started.</summary>
    public static void onEvent(string eventName, Dictionary<string, string> values)
    {
        if (firebaseInitialized) AdKits.AppsFlyer.SendEvent(eventName, values);
    }

    internal static void Reset() => firebaseInitialized = false;
}
