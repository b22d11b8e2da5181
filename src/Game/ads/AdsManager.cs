namespace MergeGarage.Ads;

/// <summary>The one component that talks to the advertising services; it also provides the car icons and models.</summary>
/// <remarks>Placed on the loading root by the loading scene; it lives for the whole run.</remarks>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>The one persistent manager; null until the loading scene has created it.</summary>
    public static AdsManager? instance;

    protected override void Awake()
    {
        if (instance != null && instance != this) return;
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void Reset() => instance = null;
}
