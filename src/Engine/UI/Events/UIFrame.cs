using System.Numerics;

namespace Engine.UI;

/// <summary>Frame step 1: turns the host's pointer input into UI pointer events.</summary>
internal static class UIFrame
{
    private static Vector2 pressAt;
    private static bool pressed;
    private static float pressTravel;

    internal static void ProcessInput()
    {
        DetectTap();
        EventSystem.Current?.Process();
    }

    /// <summary>A tap is a press released without travelling farther than a drag threshold; it is seen with or without widgets.</summary>
    private static void DetectTap()
    {
        var pos = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            pressed = true;
            pressAt = pos;
            pressTravel = 0f;
        }
        if (pressed) pressTravel = Math.Max(pressTravel, (pos - pressAt).Length());
        if (Input.GetMouseButtonUp(0) && pressed)
        {
            pressed = false;
            int threshold = EventSystem.Current?.PixelDragThreshold ?? 10;
            if (pressTravel < threshold) EventSystem.RaiseScreenTapped(pos);
        }
    }

    internal static void Reset()
    {
        pressed = false;
        pressTravel = 0f;
        EventSystem.Reset();
        CanvasBuilder.Reset();
        Sprites.Reset();
        RectTransform.Reset();
        TextLayout.Measurer = FixedTextMeasurer.Instance;
    }
}
