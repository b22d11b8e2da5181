namespace MergeGarage.Ads;

/// <summary>
/// The mediation network (AppLovin MAX): one set of handlers for the whole kit, ads looked up by kind and unit id.
/// </summary>
/// <remarks>Handlers run on the main thread; a request may be answered at once, later or never.</remarks>
public interface IMaxSdk
{
    /// <summary>The SDK key the kit needs before it starts; a secret of the build, never logged.</summary>
    void SetSdkKey(string sdkKey);

    /// <summary>Starts the kit; <paramref name="onInitialized"/> runs once it is ready.</summary>
    void InitializeSdk(Action onInitialized);

    /// <summary>An ad of a kind and unit id has loaded.</summary>
    event Action<AdKind, string>? AdLoaded;

    /// <summary>A load failed: kind, unit id, the kit's error text.</summary>
    event Action<AdKind, string, string>? AdLoadFailed;

    /// <summary>A shown ad could not be displayed: kind, unit id, error text.</summary>
    event Action<AdKind, string, string>? AdDisplayFailed;

    /// <summary>A full-screen ad was closed.</summary>
    event Action<AdKind, string>? AdHidden;

    /// <summary>A rewarded ad of the unit id was watched to its reward; comes before its hidden report.</summary>
    event Action<string>? AdReceivedReward;

    /// <summary>Loads a full-screen ad (interstitial, rewarded, app-open).</summary>
    void Load(AdKind kind, string unitId);

    bool IsReady(AdKind kind, string unitId);

    /// <summary>Shows a loaded full-screen ad; it is no longer ready afterwards.</summary>
    void Show(AdKind kind, string unitId);

    /// <summary>Creates a banner or medium rectangle at the bottom centre and starts loading it; it stays hidden.</summary>
    void CreateBanner(AdKind kind, string unitId);

    void ShowBanner(AdKind kind, string unitId);

    void HideBanner(AdKind kind, string unitId);

    void SetBannerBackgroundColor(string unitId, Color color);
}
