/*
 * Tests world shapes against each other and against rays, where a shape is either an oriented box
 * or a segment with a radius. Contact rejects pairs by their bounds, then picks a test by shape
 * kind, and its normal and depth tell PhysicsWorld how to push bodies apart. Raycast picks the box
 * or the capsule test in the same way, and Physics.Raycast passes its best distance so far as the
 * limit, so later hits must not be farther. Nothing is kept between calls.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Overlap, contact and ray tests between world shapes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        // A sphere has equal ends, so this also avoids dividing by zero.
        if (len < 1e-12f) return a;
        // The clamp keeps the result between the ends: from 0 to 4 on X with p at X = 6, 24 / 16 =
        // 1.5 becomes 1, which gives b.
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
    }

    /// <summary>Closest points between segments p1-q1 and p2-q2.</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) { c1 = p1; c2 = p2; return; }
        if (a < 1e-12f) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Parallel segments have no single closest pair, so s starts at 0 and t follows
                // from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point, so s is solved again for that end. With p1
                // (0,0,0), q1 (2,0,0), p2 (1,1,0), q2 (1,3,0), t = -0.5 becomes 0 and s = 2 / 4 =
                // 0.5.
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>True when the shapes overlap; <paramref name="normal"/> then points from <paramref name="b"/> towards <paramref name="a"/> and <paramref name="depth"/> is how far to push a out.</summary>
    public static bool Contact(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        normal = Vector3.UnitY;
        depth = 0f;
        point = (a.Center + b.Center) * 0.5f;
        if (!a.BoundsOverlap(b)) return false;
        if (!a.IsBox && !b.IsBox)
        {
            ClosestBetweenSegments(a.A, a.B, b.A, b.B, out var ca, out var cb);
            var d = ca - cb;
            float dist = d.Length(), sum = a.Radius + b.Radius;
            if (dist >= sum) return false;
            // Coinciding closest points give no direction, and dividing by dist would give NaN, so
            // up is used.
            normal = dist > 1e-6f ? d / dist : Vector3.UnitY;
            depth = sum - dist;
            point = cb + normal * b.Radius;
            return true;
        }
        if (a.IsBox && b.IsBox) return BoxBox(a, b, out normal, out depth, out point);
        if (a.IsBox)
        {
            // SegmentBox takes the segment first, so the shapes are swapped here and the normal is
            // flipped afterwards to point from b to a again.
            bool hit = SegmentBox(b, a, out normal, out depth, out point);
            normal = -normal;
            return hit;
        }
        return SegmentBox(a, b, out normal, out depth, out point);
    }

    /// <summary>A swept sphere against a box; the normal points from the box towards the segment.</summary>
    private static bool SegmentBox(in WorldShape s, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        // Alternate projections between the two convex sets home in on their closest points.
        var p = s.SegmentClosest(box.Center);
        var q = box.BoxClosest(p);
        // Each pass can shorten the gap but not widen it; the fixed count bounds the cost, so p
        // and q may be close approximations.
        for (int i = 0; i < 6; i++)
        {
            p = s.SegmentClosest(q);
            q = box.BoxClosest(p);
        }
        var d = p - q;
        float dist = d.Length();
        point = q;
        if (dist > 1e-6f)
        {
            normal = d / dist;
            depth = s.Radius - dist;
            // On a miss depth is zero or negative, so the result must be checked before depth is
            // used.
            return dist < s.Radius;
        }
        // The segment reaches inside the box: push out through the nearest face.
        var local = p - box.Center;
        float best = float.MaxValue;
        normal = Vector3.UnitY;
        Span<Vector3> axes = [box.AxisX, box.AxisY, box.AxisZ];
        Span<float> halves = [box.Half.X, box.Half.Y, box.Half.Z];
        for (int i = 0; i < 3; i++)
        {
            float x = Vector3.Dot(local, axes[i]);
            // Distance from the point to the nearer face on this axis; the smallest one is the
            // shortest way out.
            float pen = halves[i] - MathF.Abs(x);
            if (pen < best)
            {
                best = pen;
                normal = x >= 0f ? axes[i] : -axes[i];
            }
        }
        // The point must reach the face and then clear it by the radius: 0.2 below the face with
        // radius 0.5 gives 0.7.
        depth = best + s.Radius;
        return true;
    }

    /// <summary>Separating-axis test of two oriented boxes; the normal points from b towards a.</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        normal = Vector3.UnitY;
        depth = float.MaxValue;
        point = (a.Center + b.Center) * 0.5f;
        var t = a.Center - b.Center;
        // Room for three face axes of each box and nine edge cross products.
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX; axes[1] = a.AxisY; axes[2] = a.AxisZ;
        axes[3] = b.AxisX; axes[4] = b.AxisY; axes[5] = b.AxisZ;
        int n = 6;
        Span<Vector3> aa = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> ba = [b.AxisX, b.AxisY, b.AxisZ];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var c = Vector3.Cross(aa[i], ba[j]);
                // Nearly parallel edges give no usable direction and are left out, hence the count
                // n. The rest are normalized so that overlaps on different axes compare as
                // distances.
                if (c.LengthSquared() > 1e-8f) axes[n++] = Vector3.Normalize(c);
            }
        for (int i = 0; i < n; i++)
        {
            var axis = axes[i];
            float ra = Project(a, axis), rb = Project(b, axis), dist = Vector3.Dot(t, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            // One axis with a gap proves the boxes apart; merely touching counts as apart too.
            if (overlap <= 0f) return false;
            // Strictly less, so on a tie the earlier axis stays, and face axes come before edge
            // axes.
            if (overlap < depth)
            {
                depth = overlap;
                normal = dist >= 0f ? axis : -axis;
            }
        }
        point = b.BoxClosest(a.Center);
        return true;
    }

    /// <summary>
    /// Half the length the box covers along a unit axis. With half sizes of 1, turned 45 degrees
    /// about Z, it covers about 0.707 + 0.707 = 1.414 along world X.
    /// </summary>
    private static float Project(in WorldShape box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) + box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) + box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    /// <summary>Distance along a unit ray to the shape's surface; a ray starting inside the shape does not hit it.</summary>
    public static bool Raycast(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        if (s.IsBox) return RayBox(s, origin, dir, maxDistance, out distance, out normal);
        return RayCapsule(s, origin, dir, maxDistance, out distance, out normal);
    }

    /// <summary>
    /// Cuts the ray with the three pairs of parallel faces: it is inside the box between the latest
    /// entry and the earliest exit. From X = -3 towards +X at a box of half size 1 at the origin, t
    /// runs from 2 to 4, so the distance is 2 and the normal is -X.
    /// </summary>
    private static bool RayBox(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        var rel = origin - s.Center;
        Span<Vector3> axes = [s.AxisX, s.AxisY, s.AxisZ];
        Span<float> halves = [s.Half.X, s.Half.Y, s.Half.Z];
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int hitAxis = -1;
        float hitSign = 1f;
        for (int i = 0; i < 3; i++)
        {
            float o = Vector3.Dot(rel, axes[i]), d = Vector3.Dot(dir, axes[i]);
            if (MathF.Abs(d) < 1e-9f)
            {
                // A ray parallel to these faces never crosses them, so it must already lie between
                // them.
                if (MathF.Abs(o) > halves[i]) return false;
                continue;
            }
            float t1 = (-halves[i] - o) / d, t2 = (halves[i] - o) / d;
            float sign = -1f;
            // Going against the axis, the ray enters through the positive face, so the times and
            // the normal's sign swap.
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > tMin) { tMin = t1; hitAxis = i; hitSign = sign; }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        // A negative entry means the ray starts inside the box or the box lies behind it.
        if (tMin < 0f || tMin > maxDistance || hitAxis < 0) return false;
        distance = tMin;
        normal = axes[hitAxis] * hitSign;
        return true;
    }

    /// <summary>
    /// Takes the nearest entry among the two end spheres and the side between them. The direction
    /// must have unit length, since RaySphere relies on it.
    /// </summary>
    private static bool RayCapsule(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        float r = s.Radius;
        var closest = ClosestOnSegment(s.A, s.B, origin);
        if (Vector3.DistanceSquared(closest, origin) <= r * r) return false;
        float best = float.MaxValue;
        if (RaySphere(s.A, r, origin, dir, out float ta)) best = ta;
        if (RaySphere(s.B, r, origin, dir, out float tb) && tb < best) best = tb;
        var axis = s.B - s.A;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var oc = origin - s.A;
            // Without their parts along the axis, ray and side reduce to a line meeting a circle,
            // solved as a quadratic in t.
            var dPerp = dir - u * Vector3.Dot(dir, u);
            var oPerp = oc - u * Vector3.Dot(oc, u);
            float qa = dPerp.LengthSquared(), qb = 2f * Vector3.Dot(dPerp, oPerp), qc = oPerp.LengthSquared() - r * r;
            float disc = qb * qb - 4f * qa * qc;
            // A ray along the axis can meet only the end spheres.
            if (qa > 1e-12f && disc >= 0f)
            {
                float t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                float along = Vector3.Dot(oc + dir * t, u);
                // The quadratic describes an endless cylinder, so hits beyond the segment's ends
                // are dropped and left to the spheres.
                if (t >= 0f && along >= 0f && along <= len && t < best) best = t;
            }
        }
        // float.MaxValue is still below an unlimited length: it must stay a miss.
        if (best == float.MaxValue || best > maxDistance) return false;
        distance = best;
        var hit = origin + dir * best;
        var n = hit - ClosestOnSegment(s.A, s.B, hit);
        normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -dir;
        return true;
    }

    private static bool RaySphere(Vector3 c, float r, Vector3 origin, Vector3 dir, out float t)
    {
        t = 0f;
        var oc = origin - c;
        // With a unit direction the quadratic's leading factor is 1 and b is half its middle one.
        // A sphere of radius 1 centred 5 ahead gives b = -5, cc = 24, disc = 1 and t = 4.
        float b = Vector3.Dot(oc, dir), cc = oc.LengthSquared() - r * r;
        float disc = b * b - cc;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        return t >= 0f;
    }
}
