namespace MergeGarage.Ads;

/// <summary>The bridge to the second attribution service: started at most once per run.</summary>
public static class ThirdPartTenjinDataSDK
{
    /// <summary>The device parameters the service may collect, in the order it is told them.</summary>
    public static readonly IReadOnlyList<string> OptInParams = ["ip_address", "advertising_id", "developer_device_id", "limit_ad_tracking", "referrer"];

    public static bool tenjinInitialized;

    /// <summary>Starts the service with the API key and its opt-ins, then connects; later calls do nothing.</summary>
    public static void initTenjinSDK()
    {
        if (tenjinInitialized) return;
        AdKits.Tenjin.Start(AdSettings.Current.TenjinApiKey, OptInParams);
        tenjinInitialized = true;
    }

    /// <summary>Sends an event by name; dropped while the service has not been started.</summary>
    public static void onEvent(string eventName)
    {
        if (tenjinInitialized) AdKits.Tenjin.SendEvent(eventName, null);
    }

    internal static void Reset() => tenjinInitialized = false;
}
