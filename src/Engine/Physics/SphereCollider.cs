using System.Numerics;

namespace Engine.Physics;

/// <summary>A sphere; its radius grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = t.LossyScale;
        var c = t.TransformPoint(Center);
        return WorldShape.Capsule(c, c, Radius * MaxAbs(MaxAbs(s.X, s.Y), s.Z));
    }
}
