namespace Engine.Raylib;

/// <summary>The largest 9:16 rectangle centred in the window; the game draws only inside it.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w = windowWidth, h = (int)MathF.Round(windowWidth / Aspect);
        if (h > windowHeight)
        {
            h = windowHeight;
            w = (int)MathF.Round(windowHeight * Aspect);
        }
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, Math.Max(1, w), Math.Max(1, h));
    }

    /// <summary>Window pixel (origin top left) to game screen pixel (origin bottom left).</summary>
    public System.Numerics.Vector2 ToScreen(System.Numerics.Vector2 window) => new(window.X - X, Height - (window.Y - Y));
}
