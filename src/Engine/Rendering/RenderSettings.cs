namespace Engine.Rendering;

/// <summary>Scene-wide drawing settings: the screen's clear colour, ambient light and fog.</summary>
public static class RenderSettings
{
    private static readonly Color DefaultBackground = Color.FromBytes(38, 44, 58);
    private static readonly Color DefaultAmbient = new(0.35f, 0.35f, 0.4f);

    /// <summary>The colour the game screen clears to before cameras draw.</summary>
    public static Color BackgroundColor { get; set; } = DefaultBackground;

    /// <summary>Light every lit surface receives from all sides.</summary>
    public static Color AmbientLight { get; set; } = DefaultAmbient;

    /// <summary>Linear fog by distance from the camera.</summary>
    public static bool Fog { get; set; }

    public static Color FogColor { get; set; } = Color.Gray;

    /// <summary>Distance where fog begins.</summary>
    public static float FogStartDistance { get; set; }

    /// <summary>Distance where fog hides everything.</summary>
    public static float FogEndDistance { get; set; } = 300f;

    internal static void Reset()
    {
        BackgroundColor = DefaultBackground;
        AmbientLight = DefaultAmbient;
        Fog = false;
        FogColor = Color.Gray;
        FogStartDistance = 0f;
        FogEndDistance = 300f;
    }
}
