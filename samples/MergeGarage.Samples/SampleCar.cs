// Part of the 3D samples: a car built from boxes and cylinders.
using System.Numerics;
using Engine.Rendering;

namespace MergeGarage.Samples;

/// <summary>A low-poly car made of boxes and cylinders, to show that meshes, materials and lights work.</summary>
public static class SampleCar
{
    /// <summary>
    /// These meshes are built once and shared by each car, while the materials are made anew per
    /// Build call, so cars can differ in paint but not in shape. The wheel's radius of 0.38 is also
    /// the height of its centre in Build, which puts its lowest point at 0; change the two
    /// together.
    /// </summary>
    private static readonly Mesh Wheel = Primitives.Cylinder(0.38f, 0.3f, 18);
    private static readonly Mesh Hub = Primitives.Cylinder(0.2f, 0.32f, 12);
    /// <summary>
    /// A cube of side 1, so the scale given to Part is directly the box's size.
    /// </summary>
    private static readonly Mesh UnitBox = Primitives.Box(Vector3.One);

    /// <summary>Builds the car under a new root object on <paramref name="layer"/>, its wheels on the ground plane.</summary>
    public static GameObject Build(string name, Color paint, int layer = Layers.Default)
    {
        var root = new GameObject(name) { Layer = layer };
        var body = new Material(paint, "Paint");
        var glass = new Material(Color.FromBytes(40, 60, 90), "Glass");
        var tyre = new Material(Color.FromBytes(30, 30, 34), "Tyre");
        var chrome = new Material(Color.FromBytes(200, 200, 210), "Chrome");
        var trim = new Material(Color.FromBytes(55, 55, 60), "Trim");
        // The lamps are unlit so that they keep their full colour on the side turned away from the
        // light.
        var head = new Material(Color.FromBytes(255, 244, 200), "Headlight") { Lit = false };
        var tail = new Material(Color.FromBytes(220, 30, 30), "Taillight") { Lit = false };

        // The front is towards +z. The boxes stack by centre and half height: the body spans 0.35
        // to 0.85, and the cabin, centred at 1.1 and 0.5 high, starts at 0.85.
        Part(root, "Body", UnitBox, body, new Vector3(0, 0.6f, 0), new Vector3(1.8f, 0.5f, 4f));
        Part(root, "Hood", UnitBox, body, new Vector3(0, 0.9f, 1.25f), new Vector3(1.7f, 0.12f, 1.4f));
        Part(root, "Cabin", UnitBox, body, new Vector3(0, 1.1f, -0.25f), new Vector3(1.5f, 0.5f, 2f));
        // The glass is 1.53 wide against the cabin's 1.5, so it stands out 0.015 on each side;
        // with equal widths the two faces would coincide and flicker.
        Part(root, "WindowSide", UnitBox, glass, new Vector3(0, 1.12f, -0.25f), new Vector3(1.53f, 0.32f, 1.7f));
        Part(root, "Windshield", UnitBox, glass, new Vector3(0, 1.12f, 0.76f), new Vector3(1.3f, 0.34f, 0.02f));
        Part(root, "RearWindow", UnitBox, glass, new Vector3(0, 1.12f, -1.26f), new Vector3(1.3f, 0.34f, 0.02f));
        Part(root, "BumperFront", UnitBox, trim, new Vector3(0, 0.42f, 2.02f), new Vector3(1.84f, 0.18f, 0.12f));
        Part(root, "BumperRear", UnitBox, trim, new Vector3(0, 0.42f, -2.02f), new Vector3(1.84f, 0.18f, 0.12f));
        foreach (float x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            Part(root, "Headlight", UnitBox, head, new Vector3(x, 0.68f, 2.0f), new Vector3(0.36f, 0.14f, 0.04f));
            Part(root, "Taillight", UnitBox, tail, new Vector3(x, 0.68f, -2.0f), new Vector3(0.36f, 0.12f, 0.04f));
        }
        foreach (float x in (ReadOnlySpan<float>)[-0.86f, 0.86f])
            foreach (float z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            {
                var wheel = Part(root, "Wheel", Wheel, tyre, new Vector3(x, 0.38f, z), Vector3.One);
                // Turns the cylinder's axis from upright to sideways, along the axle. The hub, as
                // a child of the wheel, turns with it.
                wheel.Transform.LocalRotation = EulerMath.FromEuler(0, 0, 90);
                // The hub is 0.32 long in a wheel 0.3 wide, so 0.01 shows at each end.
                var hub = Part(wheel, "Hub", Hub, chrome, Vector3.Zero, Vector3.One);
                hub.Layer = layer;
            }
        return root;
    }

    private static GameObject Part(GameObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var go = new GameObject(name) { Layer = parent.Layer };
        // With false the part keeps its local values, so the position and scale set next are
        // relative to the parent.
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }
}
