using System.Numerics;

namespace Engine.Tweening;

/// <summary>A decaying swing around a start vector that ends exactly on the start.</summary>
public sealed class PunchTweener : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3 punch;
    private readonly int vibrato;
    private readonly float elasticity;
    private Vector3 start;

    internal PunchTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    protected override void Begin() => start = getter();

    // The swing itself is the shape; an easing on top would bend it out of its rhythm.
    protected override float Shape(float t) => t;

    protected override void Apply(float t, bool atEnd)
    {
        if (atEnd || t >= 1f || t <= 0f)
        {
            setter(start);
            return;
        }
        float swing = MathF.Sin(t * MathF.PI * vibrato);
        if (swing < 0f) swing *= elasticity;
        setter(start + punch * (swing * (1f - t)));
    }
}
