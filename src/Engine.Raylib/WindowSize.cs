namespace Engine.Raylib;

/// <summary>The size the portrait window opens at: 9:16, as tall as preferred but no taller than 90% of the monitor.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Share of the monitor the window may take; the rest leaves room for panels and the title bar.</summary>
    public const float MonitorShare = 0.9f;

    /// <summary>The smallest window: below this the game's texts can not be read.</summary>
    public static readonly WindowSize Minimum = new(180, 320);

    /// <summary>The window for a monitor of the given size; an unknown monitor (0) gets the preferred height.</summary>
    public static WindowSize ForMonitor(int monitorWidth, int monitorHeight, int preferredHeight)
    {
        int height = preferredHeight;
        if (monitorHeight > 0) height = Math.Min(height, (int)(monitorHeight * MonitorShare));
        if (monitorWidth > 0) height = Math.Min(height, (int)(monitorWidth * MonitorShare / Letterbox.Aspect));
        // Steps of 16 rows keep the width a whole number of pixels at exactly 9:16.
        height = Math.Max(Minimum.Height, height / 16 * 16);
        return new WindowSize(height / 16 * 9, height);
    }
}
