using Engine.UI;
using MergeGarage.Content;

namespace MergeGarage.Garage;

/// <summary>Puts a car's picture on an icon node (an image with a "RawImage" child) and fades it.</summary>
/// <remarks>
/// Without the ads manager's car models (a garage run on its own), the node's own image shows a stand-in body in
/// the level's colour and its "RawImage" child stays on, empty, to take the drag; the fade then applies to the
/// stand-in as well.
/// </remarks>
public static class CarIcon
{
    /// <summary>The node shows the car of model number <paramref name="icon"/>: its live render when the ads manager has the models.</summary>
    public static void Show(int icon, GameObject node)
    {
        if (Ads.AdsManager.instance is { ObjsList.Count: > 0 } ads)
        {
            ads.GetItemNodeIcon(icon, node, false);
            return;
        }
        var image = node.GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = GarageLook.CarBody(Math.Max(1, icon)).Load();
            image.Enabled = true;
        }
        node.Transform.Find(CarItem.RenderName)?.GameObject.SetActive(true);
    }

    /// <summary>The car picture's alpha, its colour white.</summary>
    public static void SetAlpha(GameObject node, float alpha)
    {
        var render = node.Transform.Find(CarItem.RenderName)?.GameObject.GetComponent<RawImage>();
        if (render != null) render.Color = new Color(1f, 1f, 1f, alpha);
        var image = node.GetComponent<Image>();
        if (image != null && image.Enabled) image.Color = new Color(1f, 1f, 1f, alpha);
    }
}
