using System.Numerics;

namespace Engine.UI;

/// <summary>Draws a sprite, whole, nine-sliced or partly filled; without a sprite it draws a plain rectangle of its colour.</summary>
public class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite that is drawn.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>How much is shown for <see cref="ImageType.Filled"/>, 0…1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Horizontal/vertical fills grow from the left/bottom (false: from the right/top).</summary>
    public bool FillFromStart { get; set; } = true;

    /// <summary>Radial fills run clockwise from the top.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keep the sprite's aspect ratio inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the rectangle's size to the sprite's size.</summary>
    public void SetNativeSize()
    {
        var s = ActiveSprite;
        if (s == null) return;
        var rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, s.Size.X);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, s.Size.Y);
    }

    /// <summary>The part of the local rectangle the picture covers (after preserving the aspect).</summary>
    public Rect DrawRect()
    {
        var r = RectTransform.Rect;
        var s = ActiveSprite;
        if (!PreserveAspect || s == null || Type == ImageType.Sliced || s.Size.X <= 0 || s.Size.Y <= 0) return r;
        float aspect = s.Size.X / s.Size.Y;
        if (r.Width / Math.Max(1e-6f, r.Height) > aspect)
        {
            float w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) * RectTransform.Pivot.X, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) * RectTransform.Pivot.Y, r.Width, h);
    }

    
}
