/*
 * Paints two small textures pixel by pixel with integer and sine patterns. Each call builds a new
 * texture, so a caller that wants to share one must keep it.
 */
using Engine.Rendering;

namespace MergeGarage.Minigames.Behaviours;

/// <summary>The textures of the behaviour showcase, painted by code.</summary>
internal static class ShowcaseArt
{
    /// <summary>Falling water: blue bands with lighter streaks.</summary>
    public static Texture2D Water()
    {
        var t = new Texture2D(32, 64);
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
            {
                float wave = MathF.Sin((y + 4f * MathF.Sin(x * 0.4f)) * 0.3f);
                // Both tests use only x and y, so the streaks come out the same on each call.
                bool streak = (x * 7 + y * 3) % 23 == 0 || ((x + y / 3) % 11 == 0 && y % 5 < 3);
                var c = streak ? Color.FromBytes(230, 246, 255) : Color.Lerp(Color.FromBytes(40, 120, 210), Color.FromBytes(90, 180, 245), 0.5f + 0.5f * wave);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>A soft checker for the scrolling backdrop.</summary>
    public static Texture2D Checker()
    {
        var t = new Texture2D(64, 64) { Smooth = false };
        // Squares are 16 pixels wide: pixel (20, 5) falls in cell (1, 0), whose odd sum takes the
        // darker blue.
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                t.SetPixel(x, y, ((x / 16) + (y / 16)) % 2 == 0 ? Color.FromBytes(66, 96, 160) : Color.FromBytes(56, 82, 140));
        t.Apply();
        return t;
    }
}
