using Engine.UI;
using MergeGarage.Ads;

namespace MergeGarage.Garage;

/// <summary>Puts a car's live picture on an icon node (an image with a "RawImage" child) and fades it.</summary>
public static class CarIcon
{
    /// <summary>The node's "RawImage" shows the live render of model <paramref name="icon"/>; nothing without the ads manager.</summary>
    public static void Show(int icon, GameObject node) => AdsManager.instance?.GetItemNodeIcon(icon, node, false);

    /// <summary>The car picture's alpha, its colour white.</summary>
    public static void SetAlpha(GameObject node, float alpha)
    {
        var render = node.Transform.Find(CarItem.RenderName)?.GameObject.GetComponent<RawImage>();
        if (render != null) render.Color = new Color(1f, 1f, 1f, alpha);
    }
}
