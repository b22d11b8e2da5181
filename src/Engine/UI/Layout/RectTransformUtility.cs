using System.Numerics;

namespace Engine.UI;

/// <summary>Maps between game-screen pixels and points of rectangles.</summary>
public static class RectTransformUtility
{
    /// <summary>Pixels per canvas unit for the canvas above <paramref name="t"/> (1 when there is none).</summary>
    public static float ScaleFactorOf(Transform t) => t.GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;

    /// <summary>Game-screen pixel to a world point in canvas units (origin at the screen centre).</summary>
    public static Vector2 ScreenToWorld(Transform t, Vector2 screen) =>
        (screen - new Vector2(Screen.Width, Screen.Height) / 2f) / ScaleFactorOf(t);

    /// <summary>World point in canvas units to a game-screen pixel.</summary>
    public static Vector2 WorldToScreenPoint(Transform t, Vector3 world) =>
        new Vector2(world.X, world.Y) * ScaleFactorOf(t) + new Vector2(Screen.Width, Screen.Height) / 2f;

    /// <summary>Game-screen pixel to a point in the rectangle's local space (relative to its pivot).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        var world = ScreenToWorld(rect, screen);
        var l = rect.InverseTransformPoint(new Vector3(world, rect.Position.Z));
        local = new Vector2(l.X, l.Y);
        return true;
    }

    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screen, Component? camera, out Vector2 local) =>
        ScreenPointToLocalPointInRectangle(rect, screen, out local);

    /// <summary>Game-screen pixel to a world point on the rectangle's plane.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screen, Component? camera, out Vector3 world)
    {
        var w = ScreenToWorld(rect, screen);
        world = new Vector3(w, rect.Position.Z);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screen)
    {
        ScreenPointToLocalPointInRectangle(rect, screen, out var local);
        return rect.Rect.Contains(local);
    }

    /// <summary>The game-screen pixel of the rectangle's centre.</summary>
    public static Vector2 ScreenCenterOf(RectTransform rect)
    {
        var c = rect.Rect.Center;
        return WorldToScreenPoint(rect, rect.TransformPoint(new Vector3(c, 0f)));
    }
}
