using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>A built car: its painted parts, its glowing parts (lamps, glow strips) and the box around both.</summary>
public sealed record CarBody(Mesh Paint, Mesh? Lamps, Bounds Bounds)
{
    /// <summary>Puts the car under <paramref name="parent"/>: one object for the paint and one for the lamps, both on the parent's layer.</summary>
    public void AddTo(Transform parent)
    {
        // Materials are each car's own: a screen may fade or tint its copy.
        Part(parent, "Paint", Paint, new Material(Color.White, "CarPaint"));
        if (Lamps != null) Part(parent, "Lamps", Lamps, new Material(Color.White, "CarLamps") { Lit = false });
    }

    private static void Part(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name) { Layer = parent.GameObject.Layer };
        go.Transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
    }
}
