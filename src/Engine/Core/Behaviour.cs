using System.Collections;

namespace Engine.Core;

/// <summary>A component that receives the engine's life-cycle and frame callbacks.</summary>
/// <remarks>
/// Order: Awake when the object first becomes active, OnEnable each time it becomes active and enabled,
/// Start before its first Update, then Update, LateUpdate and FixedUpdate each frame, OnDisable and
/// OnDestroy on the way out. An exception thrown by a callback is logged and the frame goes on.
/// </remarks>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    internal bool Started;
    internal bool StartQueued;
    internal bool Enabled_Live; // OnEnable has run and OnDisable has not
    internal bool Registered;
    internal List<Coroutine>? routines;
    internal int LiveSlot = -1; // place on the kind's live list, -1 when off it

    /// <summary>The list this kind of behaviour is on while it is active and enabled; null for kinds that keep none.</summary>
    internal virtual LiveList? LiveList => null;

    /// <summary>Enabled behaviours receive frame callbacks while their object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!Awoken || IsDestroyed) return;
            if (value && GameObject.ActiveInHierarchy) World.EnableBehaviour(this);
            else if (!value) World.DisableBehaviour(this);
        }
    }

    /// <summary>True while the behaviour is enabled and its object is active.</summary>
    public bool IsActiveAndEnabled => enabled && Enabled_Live && !IsDestroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    // Each callback is guarded inline: wrapping it in a delegate would allocate on every frame.
    internal override void RunAwake()
    {
        Awoken = true;
        try { Awake(); } catch (Exception e) { LogFailure(nameof(Awake), e); }
    }

    internal void RunOnEnable() { try { OnEnable(); } catch (Exception e) { LogFailure(nameof(OnEnable), e); } }
    internal void RunStart() { try { Start(); } catch (Exception e) { LogFailure(nameof(Start), e); } }
    internal void RunUpdate() { try { Update(); } catch (Exception e) { LogFailure(nameof(Update), e); } }
    internal void RunLateUpdate() { try { LateUpdate(); } catch (Exception e) { LogFailure(nameof(LateUpdate), e); } }
    internal void RunFixedUpdate() { try { FixedUpdate(); } catch (Exception e) { LogFailure(nameof(FixedUpdate), e); } }
    internal void RunOnDisable() { try { OnDisable(); } catch (Exception e) { LogFailure(nameof(OnDisable), e); } }
    internal override void RunDestroy() { try { OnDestroy(); } catch (Exception e) { LogFailure(nameof(OnDestroy), e); } }
    internal void RunPause(bool paused) { try { OnApplicationPause(paused); } catch (Exception e) { LogFailure(nameof(OnApplicationPause), e); } }
    internal void RunFocus(bool focused) { try { OnApplicationFocus(focused); } catch (Exception e) { LogFailure(nameof(OnApplicationFocus), e); } }
    internal void RunQuit() { try { OnApplicationQuit(); } catch (Exception e) { LogFailure(nameof(OnApplicationQuit), e); } }

    private void LogFailure(string what, Exception e) => Log.Error($"{GetType().Name}.{what} on '{Name}' failed: {e}");

    /// <summary>Starts a routine hosted by this behaviour; it runs to its first yield before this returns.</summary>
    /// <remarks>The routine stops when this behaviour's object is deactivated or destroyed.</remarks>
    public Coroutine StartCoroutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    public void StopAllCoroutines() => Routines.StopAll(this);

    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action method, float delay) => TimedCalls.Add(this, method, delay, -1f);

    /// <summary>Calls <paramref name="method"/> after <paramref name="firstDelay"/> seconds, then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(Action method, float firstDelay, float period) => TimedCalls.Add(this, method, firstDelay, period);

    /// <summary>Cancels all timed calls of this behaviour.</summary>
    public void CancelInvoke() => TimedCalls.Cancel(this, null);

    /// <summary>Cancels the timed calls of one method.</summary>
    public void CancelInvoke(Action method) => TimedCalls.Cancel(this, method);

    public bool IsInvoking(Action method) => TimedCalls.IsPending(this, method);

    public bool IsInvoking() => TimedCalls.IsPending(this, null);

    internal override void ResetAfterCopy(GameObject owner)
    {
        base.ResetAfterCopy(owner);
        Started = false;
        StartQueued = false;
        Enabled_Live = false;
        Registered = false;
        routines = null;
        LiveSlot = -1;
    }
}
