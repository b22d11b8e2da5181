namespace MergeGarage.Ads;

/// <summary>The persistent analytics service object: it hands each event to the analytics kit.</summary>
public sealed class AppLogSerEvent : Behaviour
{
    private static AppLogSerEvent? instance;

    /// <summary>The service; null before <see cref="Init"/>.</summary>
    public static AppLogSerEvent? Instance => instance;

    /// <summary>Creates the service object once per run and keeps it across scene loads.</summary>
    public static void Init()
    {
        if (instance != null) return;
        var go = new GameObject(nameof(AppLogSerEvent));
        instance = go.AddComponent<AppLogSerEvent>();
        DontDestroyOnLoad(go);
    }

    /// <summary>The hand-over point to the analytics service: the event's name and its parameters as JSON.</summary>
    public void OnEvent(string eventName, string param) => AdKits.Analytics.OnEvent(eventName, param);

    /// <summary>The service's pause and resume entry points; nothing calls them.</summary>
    public void OnPause() { }

    public void OnResume() { }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void Reset() => instance = null;
}
