using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>
/// Collects a car's coloured low-poly parts straight into one mesh, the colours as vertex colours and the glowing
/// parts without normals (drawn unlit): a live icon then costs one draw, whatever the number of parts.
/// </summary>
/// <remarks>Faces are flat-shaded. The car faces +Z with +Y up, its wheels standing on y = 0.</remarks>
internal sealed class CarMesh
{
    private readonly Layer lit = new(), glow = new();

    /// <summary>A box of <paramref name="size"/> at <paramref name="center"/>, turned by <paramref name="rotation"/> about its centre.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, bool glows = false, Quaternion? rotation = null)
    {
        var layer = glows ? glow : lit;
        var q = rotation ?? Quaternion.Identity;
        var h = size * 0.5f;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var a in axes)
        {
            var u = MathF.Abs(a.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(a, u);
            Vector3 c = a * h, du = u * h, dv = v * h;
            Vector3 P(Vector3 p) => center + Vector3.Transform(p, q);
            layer.Quad(P(c - du - dv), P(c + du - dv), P(c + du + dv), P(c - du + dv), Vector3.Transform(a, q), color);
        }
    }

    /// <summary>
    /// A convex side profile (points as (z, y), in either winding) extruded across from <paramref name="x0"/> to
    /// <paramref name="x1"/>: car bodies, cabins, wedges and fins.
    /// </summary>
    public void Prism(ReadOnlySpan<Vector2> profile, float x0, float x1, Color color, bool glows = false)
    {
        if (profile.Length < 3) return;
        var layer = glows ? glow : lit;
        var centre = Vector2.Zero;
        foreach (var p in profile) centre += p;
        centre /= profile.Length;
        Span<Vector3> cap = stackalloc Vector3[profile.Length];
        for (int i = 0; i < profile.Length; i++) cap[i] = At(profile[i], x0);
        layer.Polygon(cap, -Vector3.UnitX, color);
        for (int i = 0; i < profile.Length; i++) cap[i] = At(profile[i], x1);
        layer.Polygon(cap, Vector3.UnitX, color);
        for (int i = 0; i < profile.Length; i++)
        {
            var a = profile[i];
            var b = profile[(i + 1) % profile.Length];
            var edge = b - a;
            if (edge.LengthSquared() < 1e-10f) continue;
            var n = new Vector2(edge.Y, -edge.X);
            if (Vector2.Dot(n, (a + b) * 0.5f - centre) < 0f) n = -n;
            n = Vector2.Normalize(n);
            layer.Quad(At(a, x0), At(b, x0), At(b, x1), At(a, x1), new Vector3(0f, n.Y, n.X), color);
        }
    }

    /// <summary>
    /// A flat-sided cylinder from <paramref name="center"/> along <paramref name="axis"/>, <paramref name="length"/> long;
    /// <paramref name="capped"/> false leaves its ends open (a tyre whose ends are covered anyway).
    /// </summary>
    public void Cylinder(Vector3 center, Vector3 axis, float radius, float length, int sides, Color color, bool glows = false, bool capped = true)
    {
        var layer = glows ? glow : lit;
        axis = Vector3.Normalize(axis);
        var (u, w) = Across(axis);
        var half = axis * (length * 0.5f);
        for (int i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides, am = (i + 0.5f) * MathF.Tau / sides;
            var r0 = (u * MathF.Cos(a0) + w * MathF.Sin(a0)) * radius;
            var r1 = (u * MathF.Cos(a1) + w * MathF.Sin(a1)) * radius;
            layer.Quad(center - half + r0, center - half + r1, center + half + r1, center + half + r0, u * MathF.Cos(am) + w * MathF.Sin(am), color);
        }
        if (!capped) return;
        Disc(center + half, axis, radius, sides, color, glows);
        Disc(center - half, -axis, radius, sides, color, glows);
    }

    /// <summary>A flat polygon of <paramref name="sides"/> facing along <paramref name="normal"/>, seen from that side only.</summary>
    public void Disc(Vector3 center, Vector3 normal, float radius, int sides, Color color, bool glows = false)
    {
        var layer = glows ? glow : lit;
        normal = Vector3.Normalize(normal);
        var (u, w) = Across(normal);
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++) corners[i] = center + (u * MathF.Cos(i * MathF.Tau / sides) + w * MathF.Sin(i * MathF.Tau / sides)) * radius;
        layer.Polygon(corners, normal, color);
    }

    /// <summary>A flat quad facing along <paramref name="normal"/>, seen from that side only; corners in order around it.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color, bool glows = false) =>
        (glows ? glow : lit).Quad(a, b, c, d, normal, color);

    private static (Vector3 U, Vector3 W) Across(Vector3 axis)
    {
        var u = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        return (u, Vector3.Cross(axis, u));
    }

    /// <summary>Every triangle of <paramref name="mesh"/> placed by <paramref name="transform"/>, flat-shaded (spheres and other generated shapes).</summary>
    public void Add(Mesh mesh, Matrix4x4 transform, Color color, bool glows = false)
    {
        var layer = glows ? glow : lit;
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(v[t[i]], transform), b = Vector3.Transform(v[t[i + 1]], transform), c = Vector3.Transform(v[t[i + 2]], transform);
            var facing = Vector3.Cross(b - a, c - a);
            if (transform.GetDeterminant() < 0f) facing = -facing;
            if (facing.LengthSquared() > 1e-14f) layer.Triangle(a, b, c, facing, color);
        }
    }

    /// <summary>The box around every part.</summary>
    public Bounds Bounds
    {
        get
        {
            if (glow.Empty) return lit.Bounds;
            if (lit.Empty) return glow.Bounds;
            Bounds a = lit.Bounds, b = glow.Bounds;
            return Bounds.FromMinMax(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));
        }
    }

    /// <summary>All parts as one mesh, or null when there are none.</summary>
    public Mesh? ToMesh(string name)
    {
        if (lit.Empty && glow.Empty) return null;
        var mesh = new Mesh(name);
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        lit.AppendTo(vertices, normals, colors, triangles, glowing: false);
        glow.AppendTo(vertices, normals, colors, triangles, glowing: true);
        mesh.SetGeometry(vertices.ToArray(), normals.ToArray(), new Vector2[vertices.Count], triangles.ToArray());
        mesh.Colors = colors.ToArray();
        return mesh;
    }

    private static Vector3 At(Vector2 zy, float x) => new(x, zy.Y, zy.X);

    /// <summary>The vertices of one shading kind.</summary>
    private sealed class Layer
    {
        private readonly List<Vector3> vertices = new(1024);
        private readonly List<Vector3> normals = new(1024);
        private readonly List<Color> colors = new(1024);
        private readonly List<int> triangles = new(2048);

        public bool Empty => vertices.Count == 0;

        public Bounds Bounds
        {
            get
            {
                if (Empty) return default;
                Vector3 min = vertices[0], max = vertices[0];
                foreach (var v in vertices)
                {
                    min = Vector3.Min(min, v);
                    max = Vector3.Max(max, v);
                }
                return Bounds.FromMinMax(min, max);
            }
        }

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Color color) => Polygon([a, b, c], facing, color);

        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Color color) => Polygon([a, b, c, d], facing, color);

        /// <summary>A flat convex polygon (corners in order around it) as a fan over shared corners.</summary>
        public void Polygon(ReadOnlySpan<Vector3> corners, Vector3 facing, Color color)
        {
            if (corners.Length < 3) return;
            int start = vertices.Count;
            var n = Vector3.Normalize(facing);
            foreach (var p in corners)
            {
                vertices.Add(p);
                normals.Add(n);
                colors.Add(color);
            }
            // Front faces wind so that (b − a) × (c − a) points out of them; a convex fan winds one way throughout.
            bool flip = false;
            for (int i = 1; i < corners.Length - 1; i++)
            {
                var cross = Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
                if (cross.LengthSquared() > 1e-12f) { flip = Vector3.Dot(cross, facing) < 0f; break; }
            }
            for (int i = 1; i < corners.Length - 1; i++)
            {
                triangles.Add(start);
                triangles.Add(start + (flip ? i + 1 : i));
                triangles.Add(start + (flip ? i : i + 1));
            }
        }

        /// <summary>Adds this layer's vertices and triangles; glowing ones get no normal, which draws them unlit.</summary>
        public void AppendTo(List<Vector3> v, List<Vector3> n, List<Color> c, List<int> t, bool glowing)
        {
            int start = v.Count;
            v.AddRange(vertices);
            if (glowing) n.AddRange(Enumerable.Repeat(Vector3.Zero, vertices.Count));
            else n.AddRange(normals);
            c.AddRange(colors);
            foreach (int i in triangles) t.Add(start + i);
        }
    }
}
