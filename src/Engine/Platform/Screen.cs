namespace Engine.Platform;

/// <summary>The game's screen in pixels: the letterboxed area of the window (the whole window headless).</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 720;
    public static int Height { get; internal set; } = 1280;

    /// <summary>Dots per inch of the display.</summary>
    public static float Dpi { get; internal set; } = 96f;

    /// <summary>Sets the screen size; hosts call this when the window changes, tests to try other sizes.</summary>
    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    internal static void Reset()
    {
        Width = 720;
        Height = 1280;
        Dpi = 96f;
    }
}
