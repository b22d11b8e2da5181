using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>Small helpers the fight's scene content is built with: named parts with a mesh and a material.</summary>
internal static class FightParts
{
    /// <summary>An empty object under <paramref name="parent"/> at a local position and rotation (Euler degrees).</summary>
    public static GameObject Node(Transform parent, string name, Vector3 position, Vector3? euler = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>A drawn part: an object with <paramref name="mesh"/> and <paramref name="material"/>.</summary>
    public static GameObject Part(Transform parent, string name, Mesh mesh, Material material, Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var go = Node(parent, name, position, euler);
        if (scale is { } s) go.Transform.LocalScale = s;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }

    /// <summary>A lit material of one colour.</summary>
    public static Material Paint(string name, Color color) => new(color, name);

    /// <summary>A material drawn in its plain colour, unaffected by light (glows, beams).</summary>
    public static Material Glow(string name, Color color) => new(color, name) { Lit = false };

    /// <summary>A box whose local z runs from 0 to 1, so that scaling z stretches it from its base.</summary>
    public static Mesh BoxFromBase()
    {
        var mesh = Primitives.Box(1f, 1f, 1f);
        var v = mesh.Vertices;
        for (int i = 0; i < v.Length; i++) v[i] += new Vector3(0f, 0f, 0.5f);
        mesh.Vertices = v;
        return mesh;
    }
}
