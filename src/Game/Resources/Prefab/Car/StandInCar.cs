using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>
/// A plain low-poly car in a level's colour for the showcase, until the car models are in: shaped like a model copy,
/// its first two children ("Camera", "RawImage") empty and the car itself the third.
/// </summary>
public static class StandInCar
{
    private static readonly Mesh UnitBox = Primitives.Box(Vector3.One);
    private static readonly Mesh Wheel = Primitives.Cylinder(0.4f, 0.32f, 16);

    /// <summary>A new stand-in for car model <paramref name="icon"/>; the caller owns it.</summary>
    public static GameObject Build(int icon)
    {
        var root = new GameObject("StandInCar" + icon.ToString(System.Globalization.CultureInfo.InvariantCulture));
        new GameObject("Camera").Transform.SetParent(root.Transform, false);
        new GameObject("RawImage").Transform.SetParent(root.Transform, false);
        var car = new GameObject("Car");
        car.Transform.SetParent(root.Transform, false);

        float hue = (Math.Max(1, icon) * 0.137f) % 1f;
        var paint = new Material(GarageLook.FromHsv(hue, 0.7f, 0.95f), "Paint");
        var glass = new Material(Color.FromBytes(40, 60, 90), "Glass");
        var tyre = new Material(Color.FromBytes(30, 30, 34), "Tyre");
        Part(car, "Body", paint, new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.55f, 4f));
        Part(car, "Cabin", paint, new Vector3(0f, 1.12f, -0.25f), new Vector3(1.5f, 0.5f, 2f));
        Part(car, "Windows", glass, new Vector3(0f, 1.14f, -0.25f), new Vector3(1.54f, 0.32f, 1.7f));
        foreach (float x in (ReadOnlySpan<float>)[-0.86f, 0.86f])
            foreach (float z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            {
                var wheel = Part(car, "Wheel", tyre, new Vector3(x, 0.4f, z), Vector3.One, Wheel);
                wheel.Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
            }
        return root;
    }

    private static GameObject Part(GameObject parent, string name, Material material, Vector3 position, Vector3 scale, Mesh? mesh = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh ?? UnitBox;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }
}
