using Engine.Rendering;

namespace MergeGarage.Minigames.ArcadeKit;

/// <summary>Small builders the mini-game scenes share: shaped objects, a lit sky, a camera.</summary>
public static class SceneKit
{
    public static readonly Mesh UnitBox = Primitives.Box(Vector3.One);

    public static readonly Mesh UnitSphere = Primitives.Sphere(0.5f, 20, 14);

    public static readonly Mesh UnitCylinder = Primitives.Cylinder(0.5f, 1f, 24);

    /// <summary>A named mesh object under <paramref name="parent"/> (a root when null), placed in its parent's space.</summary>
    public static GameObject Shape(string name, Transform? parent, Mesh mesh, Color color, Vector3 position, Vector3 scale)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(color, name);
        return go;
    }

    /// <summary>Sky colour, ambient light and one sun.</summary>
    public static void Sky(Color sky)
    {
        RenderSettings.BackgroundColor = sky;
        RenderSettings.AmbientLight = new Color(0.42f, 0.44f, 0.5f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.97f, 0.9f);
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
    }

    /// <summary>The main camera at <paramref name="position"/> looking at <paramref name="lookAt"/>.</summary>
    public static Camera MainCamera(Color sky, Vector3 position, Vector3 lookAt, float fieldOfView = 55f)
    {
        var cam = new GameObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        cam.BackgroundColor = sky;
        cam.FieldOfView = fieldOfView;
        cam.Transform.Position = position;
        cam.Transform.LookAt(lookAt);
        return cam;
    }
}
