namespace MergeGarage.Content;

/// <summary>Operations on the convex side profiles (points as (z, y)) that car parts are extruded from.</summary>
internal static class Profiles
{
    /// <summary>The profile grown outwards by <paramref name="distance"/> on every edge (shrunk when negative).</summary>
    public static Vector2[] Offset(ReadOnlySpan<Vector2> profile, float distance)
    {
        Span<float> d = stackalloc float[profile.Length];
        d.Fill(distance);
        return Offset(profile, d);
    }

    /// <summary>
    /// The profile with edge i (from point i to point i + 1) moved outwards by <paramref name="distances"/>[i]:
    /// window glass set into a cabin, stripes laid over a body.
    /// </summary>
    public static Vector2[] Offset(ReadOnlySpan<Vector2> profile, ReadOnlySpan<float> distances)
    {
        int n = profile.Length;
        var centre = Vector2.Zero;
        foreach (var p in profile) centre += p;
        centre /= n;
        // Each edge as a moved line: a point on it and its direction.
        Span<Vector2> points = stackalloc Vector2[n];
        Span<Vector2> directions = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var a = profile[i];
            var b = profile[(i + 1) % n];
            var dir = Vector2.Normalize(b - a);
            var normal = new Vector2(dir.Y, -dir.X);
            if (Vector2.Dot(normal, (a + b) * 0.5f - centre) < 0f) normal = -normal;
            points[i] = a + normal * distances[i];
            directions[i] = dir;
        }
        var result = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            int prev = (i + n - 1) % n;
            result[i] = Intersect(points[prev], directions[prev], points[i], directions[i]) ?? points[i];
        }
        return result;
    }

    /// <summary>The part of the profile at or in front of <paramref name="z"/> (a van's side glass stops behind the doors).</summary>
    public static Vector2[] FrontOf(ReadOnlySpan<Vector2> profile, float z)
    {
        var kept = new List<Vector2>(profile.Length + 2);
        for (int i = 0; i < profile.Length; i++)
        {
            var a = profile[i];
            var b = profile[(i + 1) % profile.Length];
            bool aIn = a.X >= z, bIn = b.X >= z;
            if (aIn) kept.Add(a);
            if (aIn != bIn) kept.Add(Vector2.Lerp(a, b, (z - a.X) / (b.X - a.X)));
        }
        return kept.ToArray();
    }

    /// <summary>The profile moved by <paramref name="by"/>.</summary>
    public static Vector2[] Shift(ReadOnlySpan<Vector2> profile, Vector2 by)
    {
        var result = new Vector2[profile.Length];
        for (int i = 0; i < profile.Length; i++) result[i] = profile[i] + by;
        return result;
    }

    /// <summary>The height of the profile's top edge at <paramref name="z"/>, or its lowest point when nothing is above z.</summary>
    public static float TopAt(ReadOnlySpan<Vector2> profile, float z)
    {
        float top = float.NegativeInfinity, lowest = float.PositiveInfinity;
        for (int i = 0; i < profile.Length; i++)
        {
            var a = profile[i];
            var b = profile[(i + 1) % profile.Length];
            lowest = MathF.Min(lowest, a.Y);
            if ((a.X - z) * (b.X - z) > 0f || a.X == b.X) continue;
            top = MathF.Max(top, a.Y + (b.Y - a.Y) * (z - a.X) / (b.X - a.X));
        }
        return float.IsNegativeInfinity(top) ? lowest : top;
    }

    /// <summary>The front-most z of the profile at height <paramref name="y"/> (the nose), or its front-most point when y misses it.</summary>
    public static float FrontAt(ReadOnlySpan<Vector2> profile, float y) => ExtentAt(profile, y, front: true);

    /// <summary>The rear-most z of the profile at height <paramref name="y"/> (the tail), or its rear-most point when y misses it.</summary>
    public static float RearAt(ReadOnlySpan<Vector2> profile, float y) => ExtentAt(profile, y, front: false);

    private static float ExtentAt(ReadOnlySpan<Vector2> profile, float y, bool front)
    {
        float best = front ? float.NegativeInfinity : float.PositiveInfinity, extreme = best;
        for (int i = 0; i < profile.Length; i++)
        {
            var a = profile[i];
            var b = profile[(i + 1) % profile.Length];
            extreme = front ? MathF.Max(extreme, a.X) : MathF.Min(extreme, a.X);
            if ((a.Y - y) * (b.Y - y) > 0f || a.Y == b.Y) continue;
            float z = a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
            best = front ? MathF.Max(best, z) : MathF.Min(best, z);
        }
        return float.IsInfinity(best) ? extreme : best;
    }

    /// <summary>The lowest and highest y of the profile.</summary>
    public static (float Bottom, float Top) Heights(ReadOnlySpan<Vector2> profile)
    {
        float bottom = float.PositiveInfinity, top = float.NegativeInfinity;
        foreach (var p in profile)
        {
            bottom = MathF.Min(bottom, p.Y);
            top = MathF.Max(top, p.Y);
        }
        return (bottom, top);
    }

    /// <summary>The highest edge of the profile (a roof): its z range and height.</summary>
    public static (float Rear, float Front, float Y) Roof(ReadOnlySpan<Vector2> profile)
    {
        (float, float, float) best = (0f, 0f, float.NegativeInfinity);
        for (int i = 0; i < profile.Length; i++)
        {
            var a = profile[i];
            var b = profile[(i + 1) % profile.Length];
            float y = MathF.Min(a.Y, b.Y);
            if (MathF.Abs(b.X - a.X) > 0.2f && y > best.Item3) best = (MathF.Min(a.X, b.X), MathF.Max(a.X, b.X), (a.Y + b.Y) * 0.5f);
        }
        return best;
    }

    private static Vector2? Intersect(Vector2 p, Vector2 r, Vector2 q, Vector2 s)
    {
        float cross = r.X * s.Y - r.Y * s.X;
        if (MathF.Abs(cross) < 1e-6f) return null;
        var qp = q - p;
        float t = (qp.X * s.Y - qp.Y * s.X) / cross;
        return p + r * t;
    }
}
