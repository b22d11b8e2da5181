namespace Engine.Raylib.Rendering;

/// <summary>Where a render texture lives in the icon atlas: its page and its rectangle there, rows counted from the bottom.</summary>
/// <remarks>Kept in the render texture's host handle in place of a target of its own.</remarks>
internal sealed class AtlasCell(AtlasPage page, int x, int y, int width, int height)
{
    public AtlasPage Page { get; } = page;
    public int X { get; } = x;
    public int Y { get; } = y;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The fingerprint of the picture last drawn here; null when there is none or it must be drawn anew.</summary>
    public long? Picture { get; set; }

    /// <summary>The cell's texture coordinates on its page, half a texel in from its edges so a neighbour never bleeds in.</summary>
    public (float U0, float V0, float U1, float V1) Uv(float u0, float v0, float u1, float v1)
    {
        float size = Page.Size;
        float x0 = X + 0.5f, y0 = Y + 0.5f, w = Width - 1f, h = Height - 1f;
        return ((x0 + u0 * w) / size, (y0 + v0 * h) / size, (x0 + u1 * w) / size, (y0 + v1 * h) / size);
    }
}
