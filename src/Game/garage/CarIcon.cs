using Engine.UI;
using MergeGarage.Content;

namespace MergeGarage.Garage;

/// <summary>Puts a car's picture on an icon node (an image with a "RawImage" child) and tints it.</summary>
/// <remarks>
/// Until the car renders are in, the node's own image shows a stand-in body in the level's colour and its
/// "RawImage" child stays on, empty, to take the drag; the tint then applies to the stand-in as well. The
/// pictures are made once per model, so lists that bind icon after icon while scrolling allocate nothing.
/// </remarks>
public static class CarIcon
{
    private static readonly Dictionary<int, Sprite> bodies = new();

    /// <summary>The node shows the car of model number <paramref name="icon"/>.</summary>
    public static void Show(int icon, GameObject node)
    {
        var image = node.GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = Body(Math.Max(1, icon));
            image.Enabled = true;
        }
        node.Transform.Find(CarItem.RenderName)?.GameObject.SetActive(true);
    }

    /// <summary>The car picture's alpha, its colour white.</summary>
    public static void SetAlpha(GameObject node, float alpha) => Tint(node, new Color(1f, 1f, 1f, alpha));

    /// <summary>The car picture tinted <paramref name="color"/>: black for a silhouette, white for its own colours.</summary>
    public static void Tint(GameObject node, Color color)
    {
        var render = node.Transform.Find(CarItem.RenderName)?.GameObject.GetComponent<RawImage>();
        if (render != null) render.Color = color;
        var image = node.GetComponent<Image>();
        if (image != null && image.Enabled) image.Color = color;
    }

    private static Sprite Body(int icon)
    {
        if (!bodies.TryGetValue(icon, out var sprite)) bodies[icon] = sprite = GarageLook.CarBody(icon).Load();
        return sprite;
    }

    internal static void Reset() => bodies.Clear();
}
