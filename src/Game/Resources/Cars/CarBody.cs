using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>A built car: one mesh of all its parts (lamps and glow strips without normals, drawn unlit) and the box around it.</summary>
public sealed record CarBody(Mesh Mesh, Bounds Bounds)
{
    /// <summary>Puts the car under <paramref name="parent"/> as one object "Body" on the parent's layer.</summary>
    public void AddTo(Transform parent)
    {
        var go = new GameObject("Body") { Layer = parent.GameObject.Layer };
        go.Transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().SharedMesh = Mesh;
        // The material is each car's own: a screen may fade or tint its copy.
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, "CarPaint");
    }
}
