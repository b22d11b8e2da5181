using Engine.Tweening;

namespace Engine.Animation;

/// <summary>A clip written in code: keyframed curves of objects below the animator, and named events.</summary>
public sealed class AnimationClip
{
    internal readonly List<(string Path, AnimatedProperty Property, AnimationCurve Curve)> Curves = new();
    internal readonly List<AnimationEvent> Events = new();
    private float? length;

    public AnimationClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>Seconds; by default the time of the last key of any curve.</summary>
    public float Length
    {
        get
        {
            if (length is { } l) return l;
            float max = 0f;
            foreach (var c in Curves)
                if (c.Curve.Keys.Count > 0) max = MathF.Max(max, c.Curve.Keys[^1].Time);
            return max;
        }
        set => length = MathF.Max(0f, value);
    }

    /// <summary>Starts again at the end instead of holding the last pose.</summary>
    public bool Loop { get; set; }

    /// <summary>Drives <paramref name="property"/> of the object at <paramref name="path"/> below the animator ("" for the animator's own object).</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        Curves.RemoveAll(c => c.Path == path && c.Property == property);
        Curves.Add((path ?? "", property, curve));
        return this;
    }

    /// <summary>Raises <paramref name="name"/> when playback passes <paramref name="time"/>; a time at or past the length fires when the clip ends.</summary>
    public AnimationClip AddEvent(float time, string name)
    {
        Events.Add(new AnimationEvent(time, name));
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public IReadOnlyList<AnimationEvent> GetEvents() => Events;
}
