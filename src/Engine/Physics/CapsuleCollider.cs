using System.Numerics;

namespace Engine.Physics;

/// <summary>A capsule along one local axis: a cylinder with half spheres at its ends; <see cref="Height"/> includes them.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    /// <summary>The local axis it lies along: 0 X, 1 Y, 2 Z.</summary>
    public int Direction { get; set; } = 1;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = t.LossyScale;
        var (axis, along, r) = Direction switch
        {
            0 => (Vector3.UnitX, MathF.Abs(s.X), MaxAbs(s.Y, s.Z)),
            2 => (Vector3.UnitZ, MathF.Abs(s.Z), MaxAbs(s.X, s.Y)),
            _ => (Vector3.UnitY, MathF.Abs(s.Y), MaxAbs(s.X, s.Z)),
        };
        float radius = Radius * r;
        float half = MathF.Max(0f, Height * along * 0.5f - radius);
        var c = t.TransformPoint(Center);
        var d = Vector3.Transform(axis, t.Rotation) * half;
        return WorldShape.Capsule(c - d, c + d, radius);
    }
}
