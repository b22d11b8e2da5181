namespace Engine.Rendering;

/// <summary>Scene-wide drawing settings.</summary>
public static class RenderSettings
{
    /// <summary>The colour the game screen clears to before cameras draw.</summary>
    public static Color BackgroundColor { get; set; } = Color.FromBytes(38, 44, 58);

    internal static void Reset() => BackgroundColor = Color.FromBytes(38, 44, 58);
}
