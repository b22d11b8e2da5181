using Engine.Rendering;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>Builds one mesh out of coloured boxes, the colours kept per vertex, so that a figure is one mesh and one material.</summary>
public sealed class BlockMesh
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color> colors = new();
    private readonly List<int> triangles = new();

    /// <summary>Adds a box of <paramref name="size"/> centred at <paramref name="center"/>.</summary>
    public BlockMesh Box(Vector3 center, Vector3 size, Color color)
    {
        var box = Primitives.Box(size);
        int start = vertices.Count;
        for (int i = 0; i < box.VertexCount; i++)
        {
            vertices.Add(box.Vertices[i] + center);
            normals.Add(box.Normals[i]);
            uvs.Add(box.UV[i]);
            colors.Add(color);
        }
        foreach (var t in box.Triangles) triangles.Add(start + t);
        return this;
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry(vertices.ToArray(), normals.ToArray(), uvs.ToArray(), triangles.ToArray());
        mesh.Colors = colors.ToArray();
        return mesh;
    }
}
