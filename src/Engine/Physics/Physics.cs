using System.Numerics;

namespace Engine.Physics;

/// <summary>Scene queries and settings of the physics world.</summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>Acceleration of dynamic bodies that use gravity.</summary>
    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>The nearest collider the ray meets within <paramref name="maxDistance"/>.</summary>
    /// <remarks>Colliders the ray starts inside are not hit; triggers are hit only when <paramref name="hitTriggers"/> is set.</remarks>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = false)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-20f || maxDistance < 0f || float.IsNaN(maxDistance)) return false;
        var dir = Vector3.Normalize(direction);
        bool found = false;
        float best = maxDistance;
        var live = Collider.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.IsTrigger && !hitTriggers) continue;
            if ((layerMask & (1 << (c.GameObject.Layer & 31))) == 0) continue;
            var shape = c.ComputeShape();
            if (!Geometry.Raycast(shape, origin, dir, best, out var d, out var n)) continue;
            best = d;
            hit = new RaycastHit(c, origin + dir * d, n, d);
            found = true;
        }
        return found;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask);
}
