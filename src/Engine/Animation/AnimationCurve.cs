namespace Engine.Animation;

/// <summary>A value over time through keyframes, held flat before the first and after the last.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    /// <summary>A curve through <paramref name="keys"/> (sorted by time here).</summary>
    /// <param name="smooth">Ease through the keys (cubic, flat at each key) instead of straight lines.</param>
    public AnimationCurve(bool smooth, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException($"An {nameof(AnimationCurve)} needs at least one key.", nameof(keys));
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
        Smooth = smooth;
    }

    public AnimationCurve(params Keyframe[] keys) : this(false, keys) { }

    /// <summary>A straight line from one value to another.</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new(false, new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>An eased move from one value to another.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(true, new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public bool Smooth { get; }

    public ReadOnlySpan<Keyframe> Keys => keys;

    /// <summary>Time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        float span = b.Time - a.Time;
        float t = span > 0f ? (time - a.Time) / span : 1f;
        if (Smooth) t = t * t * (3f - 2f * t);
        return a.Value + (b.Value - a.Value) * t;
    }
}
