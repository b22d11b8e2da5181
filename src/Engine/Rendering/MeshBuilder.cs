using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Collects vertices and triangles for the generators; faces are turned to wind clockwise towards their normal.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new(256);
    private readonly List<Vector3> normals = new(256);
    private readonly List<Vector2> uvs = new(256);
    private readonly List<int> triangles = new(768);

    public int VertexCount => vertices.Count;

    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
        triangles.Clear();
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle facing along <paramref name="facing"/> whatever order its corners come in.</summary>
    public void Triangle(int a, int b, int c, Vector3 facing)
    {
        var cross = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(cross, facing) < 0f) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Adds the quad a-b-c-d (corners in order around it) as two triangles facing along <paramref name="facing"/>.</summary>
    public void Quad(int a, int b, int c, int d, Vector3 facing)
    {
        Triangle(a, b, c, facing);
        Triangle(a, c, d, facing);
    }

    /// <summary>A flat quad with its own four vertices.</summary>
    public void FlatQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3)
    {
        int a = Vertex(p0, normal, uv0), b = Vertex(p1, normal, uv1), c = Vertex(p2, normal, uv2), d = Vertex(p3, normal, uv3);
        Quad(a, b, c, d, normal);
    }

    public void WriteTo(Mesh mesh) =>
        mesh.SetGeometry(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(normals), CollectionsMarshal.AsSpan(uvs), CollectionsMarshal.AsSpan(triangles));

    public Mesh ToMesh(string name)
    {
        var m = new Mesh(name);
        WriteTo(m);
        return m;
    }
}
