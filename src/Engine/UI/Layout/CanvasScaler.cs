using System.Numerics;

namespace Engine.UI;

/// <summary>Decides how many screen pixels a canvas unit covers.</summary>
public class CanvasScaler : Behaviour
{
    public ScaleMode UiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = new(720f, 1280f);

    public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>For <see cref="ScreenMatchMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Pixels per canvas unit for a constant pixel size.</summary>
    public float ScaleFactor { get; set; } = 1f;

    protected override void OnEnable() => GetComponent<Canvas>()?.FitToScreen();

    protected override void OnDisable() => GetComponent<Canvas>()?.FitToScreen();

    /// <summary>Screen pixels per canvas unit on a screen of the given size.</summary>
    public float ScaleFactorFor(int width, int height)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize) return Math.Max(1e-4f, ScaleFactor);
        float rx = width / Math.Max(1f, ReferenceResolution.X);
        float ry = height / Math.Max(1f, ReferenceResolution.Y);
        float s = ScreenMatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(rx, ry),
            ScreenMatchMode.Shrink => Math.Max(rx, ry),
            _ => MathF.Pow(2f, float.Lerp(MathF.Log2(rx), MathF.Log2(ry), Math.Clamp(MatchWidthOrHeight, 0f, 1f))),
        };
        return Math.Max(1e-4f, s);
    }
}
