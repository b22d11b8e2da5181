using Engine.Rendering;
using Engine.UI;

namespace MergeGarage.Minigames.ArcadeKit;

/// <summary>Keeps a widget of a root canvas over a point of the 3D scene, as the main camera sees it.</summary>
public sealed class WorldLabel : Behaviour
{
    public Transform? target;

    /// <summary>World offset from the target's position.</summary>
    public Vector3 offset;

    protected override void LateUpdate()
    {
        if (target == null || target.IsDestroyed || Transform is not RectTransform rect || Camera.Main is not { } cam) return;
        var screen = cam.WorldToScreenPoint(target.Position + offset);
        rect.AnchoredPosition = RectTransformUtility.ScreenToWorld(rect, new Vector2(screen.X, screen.Y));
    }
}
