using Engine.UI;
using MergeGarage.Ads;

namespace MergeGarage.Garage;

/// <summary>Puts a car's live picture on an icon node (an image with a "RawImage" child) and tints it.</summary>
public static class CarIcon
{
    /// <summary>The node's "RawImage" shows the live render of model <paramref name="icon"/>; nothing without the ads manager.</summary>
    public static void Show(int icon, GameObject node) => AdsManager.instance?.GetItemNodeIcon(icon, node, false);

    /// <summary>The car picture's alpha, its colour white.</summary>
    public static void SetAlpha(GameObject node, float alpha) => Tint(node, new Color(1f, 1f, 1f, alpha));

    /// <summary>The car picture tinted <paramref name="color"/>: black for a silhouette, white for its own colours.</summary>
    public static void Tint(GameObject node, Color color)
    {
        var render = node.Transform.Find(CarItem.RenderName)?.GameObject.GetComponent<RawImage>();
        if (render != null) render.Color = color;
    }
}
