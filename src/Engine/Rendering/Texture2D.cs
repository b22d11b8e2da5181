namespace Engine.Rendering;

/// <summary>A picture made by code: RGBA pixels, row 0 at the bottom; the host uploads it after <see cref="Apply"/>.</summary>
public sealed class Texture2D : Texture
{
    private readonly byte[] pixels;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A {nameof(Texture2D)} needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>Bumped by <see cref="Apply"/>; the host re-uploads when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel bytes, RGBA, rows bottom to top.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 4;
        pixels[i] = ToByte(c.R);
        pixels[i + 1] = ToByte(c.G);
        pixels[i + 2] = ToByte(c.B);
        pixels[i + 3] = ToByte(c.A);
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Copies the pixels of <paramref name="source"/> into this texture from (0, 0), as far as both reach.</summary>
    /// <remarks>
    /// A render texture is read back from the host's GPU copy; headless, or before a camera drew into it, it has
    /// no pixels and reads as clear. Call <see cref="Apply"/> afterwards to show the change.
    /// </remarks>
    public void ReadPixels(Texture source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var from = source switch
        {
            Texture2D t => t.pixels,
            RenderTexture rt => RenderTexture.ReadBack?.Invoke(rt),
            _ => null,
        };
        int w = Math.Min(Width, source.Width), h = Math.Min(Height, source.Height);
        for (int y = 0; y < h; y++)
        {
            var row = pixels.AsSpan(y * Width * 4, w * 4);
            if (from == null || from.Length < (y * source.Width + w) * 4) row.Clear();
            else from.AsSpan(y * source.Width * 4, w * 4).CopyTo(row);
        }
    }

    /// <summary>Marks the pixels as changed so that the host uploads them again.</summary>
    public void Apply() => Version++;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
