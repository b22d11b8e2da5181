namespace MergeGarage.Shell;

/// <summary>The pages' named timers: one-shot or repeating handlers counted in scaled game time, found by name.</summary>
/// <remarks>
/// Adds and removals only touch the pending lists and take effect when the next frame's update starts,
/// so handlers may add, destroy, pause and resume timers while timers run. Each frame has an update
/// pass, which stops at the first zero-duration timer, and a late pass over the timers the update pass
/// did not finish. One manager lives on the loading root for the whole run. Main thread only.
/// </remarks>
public sealed partial class TimerMgr : Behaviour
{
    private static TimerMgr? _Instance;

    private readonly List<Timer> m_TimerList = new();
    private readonly List<Timer> m_AddTimerList = new();
    private readonly List<Timer> m_DestroyTimerList = new();

    /// <summary>The one manager, looked up among the loaded components on first use; null when none has been added.</summary>
    public static TimerMgr? Instance
    {
        get
        {
            if (_Instance == null) _Instance = FindObjectOfType<TimerMgr>(true);
            return _Instance;
        }
    }

    /// <summary>Game time, as the timers count it.</summary>
    internal static float Now => Time.TimeSinceStart;

    protected override void Awake()
    {
        if (_Instance != null && !ReferenceEquals(_Instance, this))
        {
            EngineObject.Destroy(this);
            return;
        }
        _Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_Instance, this)) _Instance = null;
    }

    /// <summary>A one-shot timer: <paramref name="handler"/> runs once, <paramref name="duration"/> seconds from now.</summary>
    /// <returns>False, with nothing changed, for an empty key or a negative duration.</returns>
    public bool AddTimer(string key, float duration, TimerManagerHandler handler) =>
        AddCore(key, duration, pending => pending.Copy(key, TIMER_MODE.NORMAL, Now, duration, handler, this));

    /// <summary>A repeating timer: <paramref name="handler"/> runs every <paramref name="duration"/> seconds until destroyed.</summary>
    public bool AddTimerRepeat(string key, float duration, TimerManagerHandler handler) =>
        AddCore(key, duration, pending => pending.Copy(key, TIMER_MODE.REPEAT, Now, duration, handler, this));

    /// <summary>A one-shot timer whose handler receives <paramref name="args"/>.</summary>
    public bool AddTimer(string key, float duration, TimerManagerHandlerArgs handler, object?[]? args) =>
        AddCore(key, duration, pending => pending.Copy(key, TIMER_MODE.NORMAL, Now, duration, handler, this, 0, args));

    /// <summary>A repeating timer whose handler receives <paramref name="args"/>.</summary>
    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, object?[]? args) =>
        AddCore(key, duration, pending => pending.Copy(key, TIMER_MODE.REPEAT, Now, duration, handler, this, 0, args));

    /// <summary>A repeating timer that ends after <paramref name="times"/> firings (0 or less: endless).</summary>
    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, int times, object?[]? args) =>
        AddCore(key, duration, pending => pending.Copy(key, TIMER_MODE.REPEAT, Now, duration, handler, this, times, args));

    private bool AddCore(string key, float duration, Action<Timer> set)
    {
        if (string.IsNullOrEmpty(key) || duration < 0f || float.IsNaN(duration)) return false;
        var pending = m_AddTimerList.Find(t => t.m_Name == key);
        if (pending == null)
        {
            pending = new Timer();
            m_AddTimerList.Add(pending);
        }
        set(pending);
        return true;
    }

    /// <summary>Queues the first running timer of that name for removal at the start of the next frame.</summary>
    /// <returns>False when no timer of that name runs; pending timers are not seen.</returns>
    public bool Destroy(string key)
    {
        var timer = FindRunning(key);
        if (timer == null) return false;
        QueueDestroy(timer);
        return true;
    }

    internal void QueueDestroy(Timer timer)
    {
        if (!m_DestroyTimerList.Contains(timer)) m_DestroyTimerList.Add(timer);
    }

    /// <summary>True while a timer of that name runs (also one queued for removal this frame).</summary>
    public bool IsRunning(string key) => FindRunning(key) != null;

    /// <summary>Seconds left of the first running timer of that name; 0 when none runs.</summary>
    public float GetTimerLeft(string key) => FindRunning(key)?.TimeLeft ?? 0f;

    /// <summary>Seconds left of the first running timer whose name begins with <paramref name="prefix"/>; 0 when none.</summary>
    public float GetTimerLeftWithPrefix(string prefix) => m_TimerList.Find(t => HasPrefix(t, prefix))?.TimeLeft ?? 0f;

    /// <summary>Sets the delay or period of the first running timer of that name.</summary>
    public void setTimerDuration(string key, float duration)
    {
        var timer = FindRunning(key);
        if (timer != null) timer.Duration = duration;
    }

    public void BreakTimer(string key) => FindRunning(key)?.Break();

    public void ResumeTimer(string key) => FindRunning(key)?.Resume();

    public void BreakTimerWithPrefix(string prefix)
    {
        foreach (var name in NamesWithPrefix(prefix)) BreakTimer(name);
    }

    public void ResumeTimerWithPrefix(string prefix)
    {
        foreach (var name in NamesWithPrefix(prefix)) ResumeTimer(name);
    }

    public void ClearTimerWithPrefix(string prefix)
    {
        foreach (var name in NamesWithPrefix(prefix)) Destroy(name);
    }

    private Timer? FindRunning(string key) => m_TimerList.Find(t => t.m_Name == key);

    private static bool HasPrefix(Timer t, string prefix) => t.m_Name.StartsWith(prefix, StringComparison.Ordinal);

    private List<string> NamesWithPrefix(string prefix) => m_TimerList.Where(t => HasPrefix(t, prefix)).Select(t => t.m_Name).ToList();

    protected override void Update()
    {
        foreach (var t in m_DestroyTimerList) m_TimerList.Remove(t);
        m_DestroyTimerList.Clear();

        foreach (var t in m_AddTimerList)
        {
            m_TimerList.Remove(t);
            m_TimerList.Add(t);
        }
        m_AddTimerList.Clear();

        // Zero-duration timers, and those behind them, wait for the late pass.
        for (int i = 0; i < m_TimerList.Count; i++)
        {
            var t = m_TimerList[i];
            if (t.m_duration == 0f) break;
            t.Run();
        }
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < m_TimerList.Count; i++)
        {
            var t = m_TimerList[i];
            if (m_DestroyTimerList.Contains(t)) continue;
            t.Run();
        }
    }

    internal static void Reset() => _Instance = null;
}
