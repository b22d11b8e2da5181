namespace MergeGarage.UI;

/// <summary>A real-time clock for components that must run while the game is paused (time scale 0).</summary>
/// <remarks>
/// Each step hands out the real time passed since the last one in whole milliseconds and keeps the rest for
/// the next step, so nothing is lost to rounding.
/// </remarks>
public class IgnoreTimeScale : Behaviour
{
    /// <summary>Real time since start-up at the last step.</summary>
    public float mTime;
    /// <summary>Real time passed and not yet handed out.</summary>
    public float mActual;
    /// <summary>The last step's delta, a whole number of milliseconds.</summary>
    public float mDelta;

    /// <summary>The last step's delta in seconds.</summary>
    public float realTimeDelta => mDelta;

    protected override void OnEnable() => mTime = Time.RealTime;

    protected override void Start() => mTime = Time.RealTime;

    /// <summary>One step of the clock: the real seconds since the last step, in whole milliseconds.</summary>
    protected float UpdateRealTimeDelta()
    {
        float now = Time.RealTime;
        mActual += Math.Max(0f, now - mTime);
        // Halves round to even.
        mDelta = MathF.Round(mActual * 1000f) * 0.001f;
        mActual -= mDelta;
        mTime = now;
        return mDelta;
    }
}
