using System.Numerics;
using Engine;
using Engine.Rendering;

namespace MergeGarage.App;

/// <summary>
/// Shows a render texture as a framed picture in the top right corner of the screen, drawn by an
/// orthographic overlay camera: the stand-in for a canvas raw image in the demo.
/// </summary>
internal static class RenderTexturePicture
{
    public static void Show(RenderTexture texture, string name)
    {
        var cam = new GameObject(name + "OverlayCamera").AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 1f;
        cam.ClearFlags = CameraClearFlags.Depth;
        cam.CullingMask = 1 << Demo3DScene.OverlayLayer;
        cam.Depth = 10;
        cam.Transform.Position = new Vector3(0, 0, -10);

        float halfWidth = 9f / 16f, size = 0.46f, margin = 0.05f;
        var centre = new Vector3(halfWidth - margin - size / 2, 1f - margin - size / 2, 0);
        Quad(name + "Frame", centre + new Vector3(0, 0, 0.1f), size + 0.03f, new Material(Color.White, "Frame") { Lit = false });
        Quad(name, centre, size, new Material(Color.White, name) { MainTexture = texture, Lit = false });
    }

    private static void Quad(string name, Vector3 position, float size, Material material)
    {
        var go = new GameObject(name) { Layer = Demo3DScene.OverlayLayer };
        go.AddComponent<MeshFilter>().SharedMesh = Primitives.Plane(1, 1);
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        go.Transform.Position = position;
        go.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        go.Transform.LocalScale = new Vector3(size, 1, size);
    }
}
