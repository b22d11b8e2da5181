using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>The head-info templates under "Prefab/CarHeadInfo/": a marker that floats over a race car.</summary>
public static class HeadInfoTemplates
{
    public const string PathPrefix = "Prefab/CarHeadInfo/";
    public const string Marker = "CarHeadInfo";

    private static readonly Mesh Plate = Primitives.Box(1.2f, 0.3f, 0.06f);
    private static readonly Mesh Pin = Primitives.Sphere(0.16f);

    public static void Register() => Resources.RegisterTemplate(PathPrefix + Marker, BuildMarker);

    // A gold plate with a red pin, high enough to clear the car's roof.
    private static GameObject BuildMarker()
    {
        var root = new GameObject(Marker);
        Part(root, "Plate", Plate, new Material(Color.FromBytes(255, 196, 64), "HeadInfoPlate") { Lit = false }, new Vector3(0f, 2.2f, 0f));
        Part(root, "Pin", Pin, new Material(Color.FromBytes(232, 58, 58), "HeadInfoPin") { Lit = false }, new Vector3(0f, 1.85f, 0f));
        return root;
    }

    private static void Part(GameObject root, string name, Mesh mesh, Material material, Vector3 at)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(root.Transform, false);
        part.Transform.LocalPosition = at;
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        part.AddComponent<MeshRenderer>().SharedMaterial = material;
    }
}
