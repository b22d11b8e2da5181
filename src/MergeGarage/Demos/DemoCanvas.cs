using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace MergeGarage.App;

/// <summary>A screen canvas for the 3D demos, and framed raw images that show render textures on it.</summary>
internal static class DemoCanvas
{
    /// <summary>A root canvas at the 720 × 1280 reference size; returns its transform.</summary>
    public static Transform Create(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>();
        return go.Transform;
    }

    /// <summary>A render texture in a white frame; the anchor and position place it on the canvas (y up).</summary>
    public static RawImage Picture(Transform canvas, string name, RenderTexture texture, Vector2 anchor, Vector2 position, float size, float border = 6f)
    {
        var frame = Node(name + "Frame", canvas);
        frame.AnchorMin = frame.AnchorMax = anchor;
        frame.Pivot = anchor;
        frame.AnchoredPosition = position;
        frame.SizeDelta = new Vector2(size + 2 * border);
        frame.GameObject.AddComponent<Image>().Color = Color.White;

        var pic = Node(name, frame.Transform);
        pic.AnchorMin = Vector2.Zero;
        pic.AnchorMax = Vector2.One;
        pic.SizeDelta = new Vector2(-2 * border);
        var raw = pic.GameObject.AddComponent<RawImage>();
        raw.Texture = texture;
        raw.RaycastTarget = false;
        return raw;
    }

    private static RectTransform Node(string name, Transform parent)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        go.Transform.SetParent(parent, false);
        return rt;
    }
}
