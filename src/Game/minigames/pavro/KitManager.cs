namespace Pavro;

/// <summary>
/// Base of the kit's managers: the first one made becomes <see cref="Instance"/> and lives across scene loads;
/// a copy that a later scene makes removes itself and stays out of the way until it is gone.
/// </summary>
public abstract class KitManager<T> : Behaviour where T : KitManager<T>
{
    public static T? Instance { get; private set; }

    /// <summary>True for a copy that found an instance already there.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>Whether the preference store is written to disk on pause, focus loss and quit.</summary>
    protected virtual bool SavesOnLeave => false;

    protected override void Awake()
    {
        if (Instance != null)
        {
            IsDuplicate = true;
            Destroy(GameObject);
            return;
        }
        Instance = (T)this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // A phone app may be killed while paused or in the background, so what only sits in the store is written then.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveOnLeave();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) SaveOnLeave();
    }

    protected override void OnApplicationQuit() => SaveOnLeave();

    private void SaveOnLeave()
    {
        if (SavesOnLeave && !IsDuplicate) Prefs.Save();
    }

    internal static void ClearInstance() => Instance = null;
}
