namespace Engine.Tweening;

/// <summary>
/// A running animation of one value over time. Create one with <see cref="To(Func{float}, Action{float}, float, float)"/>
/// or a shortcut (<c>transform.DOScale(…)</c>); it starts on the next tween step (frame step 6) and removes itself
/// when it completes or is killed.
/// </summary>
/// <remarks>Main thread only. Callbacks that throw are logged and the tween goes on.</remarks>
public abstract class Tween
{
    private float delay, delayLeft;
    private float elapsed;
    private int completedPasses;
    private bool started, completing;
    private Action? onUpdate, onComplete, onKill;

    protected Tween(float duration)
    {
        Duration = Math.Max(0f, duration);
        TweenRunner.Add(this);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public AnimationCurve? Curve { get; private set; }

    /// <summary>Number of passes; -1 runs for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>True when the tween runs on real time (it keeps running at a time scale of 0).</summary>
    public bool IsRealTime { get; private set; }

    /// <summary>The object the tween animates; a destroyed target kills the tween, and <see cref="KillAll"/> finds tweens by it.</summary>
    public object? Target { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>True once the tween has run to its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Elapsed => elapsed;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        Curve = null;
        return this;
    }

    /// <summary>Eases by a keyframed curve evaluated on progress 0…1.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        Curve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = delayLeft = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs the tween again from its start (after its delay), whether it is running, complete or killed.</summary>
    /// <remarks>Keeps its settings and callbacks, so an animation played over and over allocates nothing after its first run.</remarks>
    public void Restart()
    {
        elapsed = 0f;
        completedPasses = 0;
        delayLeft = delay;
        started = false;
        IsComplete = false;
        IsPaused = false;
        if (IsActive) return;
        IsActive = true;
        TweenRunner.Add(this);
    }

    /// <summary>True while the tween runner holds it (it leaves the runner on the step after it stops).</summary>
    internal bool InRunner { get; set; }

    /// <summary>Runs <paramref name="loops"/> passes (-1: endless), each restarting or going back and forth.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Real time (true) runs independently of the time scale; game time (false) is the default.</summary>
    public Tween SetUpdate(bool realTime)
    {
        IsRealTime = realTime;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Called after every step that wrote the value.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>Called once when the last pass ends (not when the tween is killed).</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Called once when the tween is killed.</summary>
    public Tween OnKill(Action callback)
    {
        onKill += callback;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it jumps to its end and completes first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            Complete();
            return;
        }
        IsActive = false;
        Run(onKill, nameof(OnKill));
    }

    /// <summary>Jumps to the end value and runs the completion.</summary>
    public void Complete()
    {
        // An update callback run by this completion may call it again.
        if (!IsActive || completing) return;
        completing = true;
        try
        {
            EnsureStarted();
            bool backwards = LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0;
            if (!TryApply(Shape(backwards ? 0f : 1f), true)) return;
            Run(onUpdate, nameof(OnUpdate));
            Finish();
        }
        finally
        {
            completing = false;
        }
    }

    /// <summary>Writes the value; a setter that throws is logged and ends the tween, so one broken tween can not stop the others.</summary>
    private bool TryApply(float t, bool atEnd)
    {
        try
        {
            Apply(t, atEnd);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"A tween{(Target != null ? " of " + Target : "")} failed to write its value and was killed: {e}");
            IsActive = false;
            return false;
        }
    }

    /// <summary>Captures the start value when the tween begins (after its delay).</summary>
    protected abstract void Begin();

    /// <summary>Writes the value for eased progress <paramref name="t"/>; <paramref name="atEnd"/> on the final write.</summary>
    protected abstract void Apply(float t, bool atEnd);

    /// <summary>Eased progress; punches override it to run on raw time.</summary>
    protected virtual float Shape(float t) => Curve?.Evaluate(t) ?? Easing.Evaluate(Ease, t);

    private void EnsureStarted()
    {
        if (started) return;
        started = true;
        try { Begin(); }
        catch (Exception e) { Log.Error($"Tween start failed: {e}"); }
    }

    /// <summary>Advances the tween by <paramref name="delta"/> seconds.</summary>
    internal void Advance(float delta)
    {
        if (!IsActive || IsPaused) return;
        if (Target is EngineObject { IsDestroyed: true })
        {
            Kill();
            return;
        }
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        EnsureStarted();
        elapsed += delta;
        while (IsActive)
        {
            bool forward = LoopType == LoopType.Restart || completedPasses % 2 == 0;
            if (Duration > 0f && elapsed < Duration)
            {
                float p = elapsed / Duration;
                if (!TryApply(Shape(forward ? p : 1f - p), false)) return;
                Run(onUpdate, nameof(OnUpdate));
                return;
            }
            completedPasses++;
            bool more = Loops < 0 || completedPasses < Loops;
            if (!more)
            {
                if (!TryApply(Shape(forward ? 1f : 0f), true)) return;
                Run(onUpdate, nameof(OnUpdate));
                Finish();
                return;
            }
            if (Duration <= 0f)
            {
                // An endless zero-length tween writes its end once per step instead of spinning.
                elapsed = 0f;
                if (!TryApply(Shape(forward ? 1f : 0f), false)) return;
                Run(onUpdate, nameof(OnUpdate));
                return;
            }
            elapsed -= Duration;
        }
    }

    private void Finish()
    {
        if (!IsActive) return;
        IsActive = false;
        IsComplete = true;
        Run(onComplete, nameof(OnComplete));
    }

    private static void Run(Action? callback, string what)
    {
        if (callback == null) return;
        if (callback.HasSingleTarget)
        {
            try { callback.Invoke(); }
            catch (Exception e) { Log.Error($"Tween {what} callback failed: {e}"); }
            return;
        }
        foreach (var d in callback.GetInvocationList())
        {
            try { ((Action)d).Invoke(); }
            catch (Exception e) { Log.Error($"Tween {what} callback failed: {e}"); }
        }
    }

    /// <summary>Tweens a float from its current value (read when the tween begins) to <paramref name="end"/>.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t);

    public static Tweener<System.Numerics.Vector2> To(Func<System.Numerics.Vector2> getter, Action<System.Numerics.Vector2> setter, System.Numerics.Vector2 end, float duration) =>
        new(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t);

    public static Tweener<System.Numerics.Vector3> To(Func<System.Numerics.Vector3> getter, Action<System.Numerics.Vector3> setter, System.Numerics.Vector3 end, float duration) =>
        new(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration, Color.LerpUnclamped);

    /// <summary>Shakes a vector around its start value and returns exactly to it.</summary>
    /// <param name="vibrato">How many half swings the punch makes.</param>
    /// <param name="elasticity">0: swings only towards the punch; 1: as far back as forth.</param>
    public static PunchTweener Punch(Func<System.Numerics.Vector3> getter, Action<System.Numerics.Vector3> setter, System.Numerics.Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new(getter, setter, punch, duration, vibrato, elasticity);

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int KillAll(object target, bool complete = false) => TweenRunner.KillByTarget(target, complete);

    /// <summary>Number of tweens running or about to start.</summary>
    public static int ActiveCount => TweenRunner.Count;
}
