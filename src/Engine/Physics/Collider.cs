using System.Numerics;

namespace Engine.Physics;

/// <summary>A shape that takes part in physics: a solid that bodies bump into, or a trigger that reports what passes through.</summary>
/// <remarks>The shape follows its object's transform (position, rotation and scale) at each fixed step.</remarks>
public abstract class Collider : Behaviour
{
    internal static readonly LiveList<Collider> Live = new();

    internal override LiveList LiveList => Live;

    internal WorldShape Shape;
    internal Rigidbody? BodyThisStep;

    /// <summary>A trigger reports overlaps and never blocks.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The rigid body on this object or the nearest parent, if any.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            var body = GameObject.GetComponentInParent<Rigidbody>();
            return body != null && body.IsActiveAndEnabled ? body : null;
        }
    }

    /// <summary>The world box around the shape, as of the last fixed step.</summary>
    public Bounds Bounds => Bounds.FromMinMax(Shape.Min, Shape.Max);

    /// <summary>The shape in world space now.</summary>
    internal abstract WorldShape ComputeShape();

    /// <summary>Casts a ray against this collider only.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        var s = ComputeShape();
        if (Geometry.Raycast(s, ray.Origin, ray.Direction, maxDistance, out var d, out var n))
        {
            hit = new RaycastHit(this, ray.GetPoint(d), n, d);
            return true;
        }
        hit = default;
        return false;
    }

    protected override void OnEnable() => Shape = ComputeShape();

    protected override void OnDisable() => PhysicsWorld.Forget(this);

    protected override void OnDestroy() => PhysicsWorld.Forget(this);

    internal override void ResetAfterCopy(GameObject owner)
    {
        base.ResetAfterCopy(owner);
        BodyThisStep = null;
    }

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
