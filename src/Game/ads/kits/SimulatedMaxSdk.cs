/*
 * Plays the mediation kit's whole cycle: start, load, show and report. Loads and banner creations
 * both end in AnswerLoad, which notes the filled unit in a set and raises an event; Show and
 * ShowBanner then consult those sets. Start the kit first, because a load answered before that
 * fails. With a latency of 0, reports can arrive inside the call that caused them.
 */
namespace MergeGarage.Ads;

/// <summary>The desktop stand-in for the mediation kit: loads, shows and banners answered by its script.</summary>
public sealed class SimulatedMaxSdk : SimulatedAdNetwork, IMaxSdk
{
    public const string NetworkName = "AppLovin MAX";

    /// <summary>The error text of a load that does not fill.</summary>
    public const string NoFill = "No fill";

    /// <summary>
    /// Keyed by kind and unit, so two filled loads of one unit before a show still give a single
    /// ad.
    /// </summary>
    private readonly HashSet<(AdKind, string)> ready = new();
    private readonly HashSet<(AdKind, string)> loadedBanners = new();

    public SimulatedMaxSdk(AdScript? script = null) : base(NetworkName, script ?? new AdScript()) { }

    public event Action<AdKind, string>? AdLoaded;
    public event Action<AdKind, string, string>? AdLoadFailed;
    public event Action<AdKind, string, string>? AdDisplayFailed;
    public event Action<AdKind, string>? AdHidden;
    public event Action<string>? AdReceivedReward;

    /// <summary>True once the kit has reported that it started.</summary>
    public bool Initialized { get; private set; }

    /// <summary>True when a key was set; the key itself is kept nowhere.</summary>
    public bool HasSdkKey { get; private set; }

    public void SetSdkKey(string sdkKey)
    {
        HasSdkKey = !string.IsNullOrEmpty(sdkKey);
        Record(HasSdkKey ? "set sdk key" : "set sdk key (none)");
    }

    public void InitializeSdk(Action onInitialized)
    {
        Record("initialize");
        // KitStart.Never matches no case: the callback does not run, Initialized stays false and
        // loads fail.
        switch (Script.Start)
        {
            case KitStart.AtOnce:
                Started(onInitialized);
                break;
            case KitStart.Delayed:
                After(Script.StartDelay, () => Started(onInitialized));
                break;
        }
    }

    private void Started(Action onInitialized)
    {
        // Set before the callback, so that a load made inside it can already fill.
        Initialized = true;
        Record("initialized");
        onInitialized();
    }

    public void Load(AdKind kind, string unitId)
    {
        Record("load " + Describe(kind));
        Later(() => AnswerLoad(kind, unitId, ready));
    }

    // A kit that has not started fills nothing, as the real one does.
    private void AnswerLoad(AdKind kind, string unitId, HashSet<(AdKind, string)> into)
    {
        // Initialized is read when the answer is due, not when the load was asked for: with
        // latency 1 and start delay 0.5, a load made right after InitializeSdk can fill. Before
        // the start the script is not asked.
        if (Initialized && Script.NextLoadFills(kind))
        {
            // Added before the event, so a handler can show the ad straight away.
            into.Add((kind, unitId));
            Record("loaded " + Describe(kind));
            AdLoaded?.Invoke(kind, unitId);
            return;
        }
        Record("load failed " + Describe(kind));
        AdLoadFailed?.Invoke(kind, unitId, Initialized ? NoFill : "The SDK has not been initialized");
    }

    public bool IsReady(AdKind kind, string unitId) => ready.Contains((kind, unitId));

    public void Show(AdKind kind, string unitId)
    {
        Record("show " + Describe(kind));
        // Remove both tests and consumes the fill: the next show needs a new load, even if this
        // display fails.
        if (!ready.Remove((kind, unitId)))
        {
            Later(() => DisplayFailed(kind, unitId, "The ad is not ready"));
            return;
        }
        Present(kind, kind == AdKind.Rewarded ? () => Rewarded(unitId) : null, () => Hidden(kind, unitId), error => DisplayFailed(kind, unitId, error));
    }

    private void Rewarded(string unitId)
    {
        Record("reward");
        AdReceivedReward?.Invoke(unitId);
    }

    private void Hidden(AdKind kind, string unitId)
    {
        Record("hidden " + Describe(kind));
        AdHidden?.Invoke(kind, unitId);
    }

    private void DisplayFailed(AdKind kind, string unitId, string error)
    {
        Record("display failed " + Describe(kind));
        AdDisplayFailed?.Invoke(kind, unitId, error);
    }

    public void CreateBanner(AdKind kind, string unitId)
    {
        Record("create " + Describe(kind));
        // Creating a banner also loads it, and the result arrives through AdLoaded or AdLoadFailed
        // like that of other kinds.
        Later(() => AnswerLoad(kind, unitId, loadedBanners));
    }

    public void ShowBanner(AdKind kind, string unitId)
    {
        Record("show " + Describe(kind));
        // Unlike a full-screen fill, a banner's stays in the set, so it can be hidden and shown
        // again without another load.
        if (loadedBanners.Contains((kind, unitId))) Placeholder(kind, true);
    }

    public void HideBanner(AdKind kind, string unitId)
    {
        Record("hide " + Describe(kind));
        Placeholder(kind, false);
    }

    public void SetBannerBackgroundColor(string unitId, Color color) => Record("set banner background");
}
