using System.Numerics;

namespace Engine.Rendering;

/// <summary>Triangles with per-vertex positions, normals and UVs, in local space.</summary>
/// <remarks>
/// Front faces wind clockwise seen from the front: the cross product (b − a) × (c − a) points out of the face.
/// Every change bumps <see cref="Version"/>; the desktop host then uploads the mesh again and frees the old GPU copy.
/// </remarks>
public sealed class Mesh
{
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Vector2[] uv = [];
    private int[] triangles = [];
    private Color[] colors = [];

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    public int Version { get; private set; }

    public Bounds Bounds { get; private set; }

    public int VertexCount => vertices.Length;

    public int TriangleCount => triangles.Length / 3;

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value ?? []; RecalculateBounds(); Version++; }
    }

    /// <summary>Per-vertex normals; a lit material leaves a vertex whose normal is zero unlit, in its plain colour.</summary>
    public Vector3[] Normals
    {
        get => normals;
        set { normals = value ?? []; Version++; }
    }

    public Vector2[] UV
    {
        get => uv;
        set { uv = value ?? []; Version++; }
    }

    /// <summary>Per-vertex colours multiplying the material colour; empty for plain white.</summary>
    public Color[] Colors
    {
        get => colors;
        set { colors = value ?? []; Version++; }
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            value ??= [];
            if (value.Length % 3 != 0) throw new ArgumentException($"Mesh '{Name}' got {value.Length} triangle indices, which is not a multiple of 3.", nameof(value));
            foreach (var i in value)
                if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Mesh '{Name}' got triangle index {i} but has {vertices.Length} vertices.", nameof(value));
            triangles = value;
            Version++;
        }
    }

    /// <summary>Replaces all data at once, reusing the arrays when the sizes stay the same (no garbage per rebuild).</summary>
    public void SetGeometry(ReadOnlySpan<Vector3> newVertices, ReadOnlySpan<Vector3> newNormals, ReadOnlySpan<Vector2> newUV, ReadOnlySpan<int> newTriangles)
    {
        if (newNormals.Length != newVertices.Length || newUV.Length != newVertices.Length)
            throw new ArgumentException($"Mesh '{Name}' needs as many normals and UVs as vertices ({newVertices.Length}).");
        if (newTriangles.Length % 3 != 0) throw new ArgumentException($"Mesh '{Name}' got {newTriangles.Length} triangle indices, which is not a multiple of 3.");
        Copy(newVertices, ref vertices);
        Copy(newNormals, ref normals);
        Copy(newUV, ref uv);
        Copy(newTriangles, ref triangles);
        RecalculateBounds();
        Version++;
    }

    public void Clear()
    {
        vertices = [];
        normals = [];
        uv = [];
        triangles = [];
        colors = [];
        Bounds = default;
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of the faces around it.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0) { Bounds = default; return; }
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>A deep copy, so that one object can change its mesh without touching others.</summary>
    public Mesh Clone()
    {
        var m = new Mesh(Name);
        m.SetGeometry(vertices, normals, uv, triangles);
        if (colors.Length > 0) m.Colors = (Color[])colors.Clone();
        return m;
    }

    private static void Copy<T>(ReadOnlySpan<T> source, ref T[] target)
    {
        if (target.Length != source.Length) target = source.ToArray();
        else source.CopyTo(target);
    }
}
