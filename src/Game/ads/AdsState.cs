namespace MergeGarage.Ads;

/// <summary>Resets the advertising subsystem's global state (kits, settings, gateway, bridges, planner); run between tests.</summary>
public static class AdsState
{
    public static void Reset()
    {
        AdKits.Reset();
        AdSettings.Reset();
        AdsManager.Reset();
        ThirdPartTTAds.Reset();
        ThirdPartAppsFlyer.Reset();
        ThirdPartTenjinDataSDK.Reset();
        AppLogSerEvent.Reset();
        DeviceLocalNotification.Reset();
        SimulatedAdScreen.Reset();
    }
}
