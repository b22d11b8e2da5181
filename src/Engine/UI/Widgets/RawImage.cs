namespace Engine.UI;

/// <summary>Draws a texture (a render texture of a camera, for example) over the rectangle.</summary>
public class RawImage : Graphic
{
    public Rendering.Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0…1 texture coordinates (origin bottom left).</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);
}
