using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The procedural tube: a ring segment lying flat about the object's Y axis, between an inner and an outer
/// radius, with a height, a number of sides and an open arc in degrees.
/// </summary>
/// <remarks>
/// The tube covers (1 − open arc / 360) of the circle; the open arc is clamped to 0–360, so 365 draws nothing and
/// 0 or less draws a closed ring. The covered arc starts at +Z and turns towards +X, faceted like the full
/// ring: a partly open ring is the closed one with its last sides cut away. Height 0 makes it flat.
/// Whatever the arc, a tube that draws anything has the same vertex and triangle counts for its sides, height
/// segments and normals: the cut sides fold onto the end of the arc, and both end faces are always there (inside
/// the solid when the ring is closed). So a tube rebuilt every frame as its arc closes reuses its mesh's arrays.
/// Main thread only (one shared scratch buffer keeps rebuilds free of garbage).
/// </remarks>
public static class TubeGenerator
{
    private static readonly MeshBuilder scratch = new();

    /// <summary>Makes a new object carrying the tube's mesh and a renderer.</summary>
    public static GameObject Create(float innerRadius, float outerRadius, float height, int sides, int heightSegments, float openArc,
        bool radialMapping, TubeNormals normals, TubePivot pivot, string name = "Tube")
    {
        var go = new GameObject(name);
        var filter = go.AddComponent<MeshFilter>();
        filter.Mesh = new Mesh(name);
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, name);
        Build(filter.Mesh, innerRadius, outerRadius, height, sides, heightSegments, openArc, radialMapping, normals, pivot);
        return go;
    }

    /// <summary>Replaces the mesh of a tube object with one made from new values; the object's own mesh is rebuilt in place.</summary>
    public static void Rebuild(GameObject tube, float innerRadius, float outerRadius, float height, int sides, int heightSegments, float openArc,
        bool radialMapping, TubeNormals normals, TubePivot pivot)
    {
        ArgumentNullException.ThrowIfNull(tube);
        var filter = tube.GetComponent<MeshFilter>() ?? tube.AddComponent<MeshFilter>();
        var mesh = filter.Mesh;
        if (mesh == null) filter.Mesh = mesh = new Mesh(tube.Name);
        Build(mesh, innerRadius, outerRadius, height, sides, heightSegments, openArc, radialMapping, normals, pivot);
    }

    /// <summary>The fraction of the circle a tube with this open arc covers.</summary>
    public static float CoveredFraction(float openArc)
    {
        if (float.IsNaN(openArc)) return 0f;
        return 1f - Math.Clamp(openArc, 0f, 360f) / 360f;
    }

    /// <summary>Fills <paramref name="mesh"/> with the tube.</summary>
    public static void Build(Mesh mesh, float innerRadius, float outerRadius, float height, int sides, int heightSegments, float openArc,
        bool radialMapping, TubeNormals normals, TubePivot pivot)
    {
        var b = scratch;
        b.Clear();
        float covered = CoveredFraction(openArc);
        if (covered <= 0f)
        {
            b.WriteTo(mesh);
            return;
        }
        sides = Math.Max(3, sides);
        heightSegments = Math.Max(1, heightSegments);
        float rIn = MathF.Min(innerRadius, outerRadius), rOut = MathF.Max(innerRadius, outerRadius);
        height = MathF.Max(0f, height);
        float y0 = pivot switch { TubePivot.Bottom => 0f, TubePivot.Center => -height * 0.5f, _ => -height };
        float y1 = y0 + height;

        float sweep = covered * MathF.Tau, step = MathF.Tau / sides;
        // Faceted like the full ring: whole sides, the one at the end of the arc cut there, those past it folded
        // onto the end (they draw nothing but keep the counts).
        int segments = sides;

        Wall(b, rOut, 1f, segments, heightSegments, step, sweep, y0, height, normals);
        Wall(b, rIn, -1f, segments, heightSegments, step, sweep, y0, height, normals);
        Cap(b, y1, 1f, rIn, rOut, segments, step, sweep, radialMapping);
        Cap(b, y0, -1f, rIn, rOut, segments, step, sweep, radialMapping);
        End(b, 0f, -1f, rIn, rOut, heightSegments, y0, height);
        End(b, sweep, 1f, rIn, rOut, heightSegments, y0, height);
        b.WriteTo(mesh);
    }

    private static float Angle(int i, int segments, float step, float sweep) => i == segments ? sweep : MathF.Min(i * step, sweep);

    private static Vector3 Radial(float angle) => new(MathF.Sin(angle), 0f, MathF.Cos(angle));

    /// <summary>A wall at radius <paramref name="r"/>, facing outwards (side 1) or inwards (side −1).</summary>
    private static void Wall(MeshBuilder b, float r, float side, int segments, int rows, float step, float sweep, float y0, float height, TubeNormals normals)
    {
        if (normals == TubeNormals.Vertex)
        {
            int start = b.VertexCount;
            for (int i = 0; i <= segments; i++)
            {
                float a = Angle(i, segments, step, sweep);
                var n = Radial(a);
                for (int j = 0; j <= rows; j++)
                {
                    float t = (float)j / rows;
                    b.Vertex(n * r + new Vector3(0, y0 + height * t, 0), n * side, new Vector2(a / MathF.Tau, t));
                }
            }
            int stride = rows + 1;
            for (int i = 0; i < segments; i++)
            {
                var facing = Radial((Angle(i, segments, step, sweep) + Angle(i + 1, segments, step, sweep)) * 0.5f) * side;
                for (int j = 0; j < rows; j++)
                {
                    int a = start + i * stride + j;
                    b.Quad(a, a + 1, a + stride + 1, a + stride, facing);
                }
            }
            return;
        }
        for (int i = 0; i < segments; i++)
        {
            float a0 = Angle(i, segments, step, sweep), a1 = Angle(i + 1, segments, step, sweep);
            var n = Radial((a0 + a1) * 0.5f) * side;
            Vector3 p0 = Radial(a0) * r, p1 = Radial(a1) * r;
            for (int j = 0; j < rows; j++)
            {
                float t0 = (float)j / rows, t1 = (float)(j + 1) / rows;
                var lo = new Vector3(0, y0 + height * t0, 0);
                var hi = new Vector3(0, y0 + height * t1, 0);
                b.FlatQuad(p0 + lo, p0 + hi, p1 + hi, p1 + lo, n,
                    new Vector2(a0 / MathF.Tau, t0), new Vector2(a0 / MathF.Tau, t1), new Vector2(a1 / MathF.Tau, t1), new Vector2(a1 / MathF.Tau, t0));
            }
        }
    }

    /// <summary>The flat top (side 1) or bottom (side −1) between the radii.</summary>
    private static void Cap(MeshBuilder b, float y, float side, float rIn, float rOut, int segments, float step, float sweep, bool radialMapping)
    {
        var n = new Vector3(0, side, 0);
        int start = b.VertexCount;
        for (int i = 0; i <= segments; i++)
        {
            float a = Angle(i, segments, step, sweep);
            var d = Radial(a);
            Vector3 pIn = d * rIn + new Vector3(0, y, 0), pOut = d * rOut + new Vector3(0, y, 0);
            if (radialMapping)
            {
                b.Vertex(pIn, n, new Vector2(a / MathF.Tau, 0f));
                b.Vertex(pOut, n, new Vector2(a / MathF.Tau, 1f));
            }
            else
            {
                float s = 0.5f / MathF.Max(rOut, 1e-6f);
                b.Vertex(pIn, n, new Vector2(pIn.X * s + 0.5f, pIn.Z * s + 0.5f));
                b.Vertex(pOut, n, new Vector2(pOut.X * s + 0.5f, pOut.Z * s + 0.5f));
            }
        }
        for (int i = 0; i < segments; i++)
        {
            int a = start + i * 2;
            b.Quad(a, a + 1, a + 3, a + 2, n);
        }
    }

    /// <summary>The face closing the tube at one end of an open arc.</summary>
    private static void End(MeshBuilder b, float angle, float side, float rIn, float rOut, int rows, float y0, float height)
    {
        var d = Radial(angle);
        // Tangent of the circle at the angle: the start faces back along it, the end forward.
        var n = new Vector3(d.Z, 0f, -d.X) * side;
        int start = b.VertexCount;
        for (int j = 0; j <= rows; j++)
        {
            float t = (float)j / rows;
            var y = new Vector3(0, y0 + height * t, 0);
            b.Vertex(d * rIn + y, n, new Vector2(0f, t));
            b.Vertex(d * rOut + y, n, new Vector2(1f, t));
        }
        for (int j = 0; j < rows; j++)
        {
            int a = start + j * 2;
            b.Quad(a, a + 1, a + 3, a + 2, n);
        }
    }
}
