using Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.UI;

/// <summary>Paints each sprite into a texture the first time it is drawn and keeps it for the run.</summary>
internal static unsafe class SpriteTextures
{
    /// <summary>Texture pixels per canvas unit: sprites stay sharp on screens up to twice the reference size.</summary>
    public const float PixelsPerUnit = 2f;

    private static readonly List<Texture2D> made = new();
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);
    // Per sprite: no see-through pixel at all, and none inside its border.
    private static readonly Dictionary<Sprite, (bool Whole, bool Inside)> opaque = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// True when the sprite's picture has no see-through pixel (<paramref name="inside"/>: none inside its border,
    /// the part a sliced image stretches); false for a sprite that has nothing to paint.
    /// </summary>
    public static bool IsOpaque(Sprite sprite, bool inside)
    {
        if (!opaque.ContainsKey(sprite) && Get(sprite) == null) return false;
        return opaque.TryGetValue(sprite, out var o) && (inside ? o.Inside : o.Whole);
    }

    // Rows run top down; the border (left, bottom, right, top) is in canvas units of a picture of the sprite's size.
    private static void Measure(Sprite sprite, ReadOnlySpan<byte> rgba, int w, int h)
    {
        float sx = w / Math.Max(1e-3f, sprite.Size.X), sy = h / Math.Max(1e-3f, sprite.Size.Y);
        var b = sprite.Border;
        int left = (int)MathF.Ceiling(b.X * sx), right = w - (int)MathF.Ceiling(b.Z * sx);
        int top = (int)MathF.Ceiling(b.W * sy), bottom = h - (int)MathF.Ceiling(b.Y * sy);
        bool whole = true, inner = left < right && top < bottom;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (rgba[(y * w + x) * 4 + 3] == 255) continue;
                whole = false;
                if (x >= left && x < right && y >= top && y < bottom) inner = false;
            }
        opaque[sprite] = (whole, inner);
    }

    /// <summary>The sprite's texture, or null (logged once per sprite) when it has nothing to paint.</summary>
    public static Texture2D? Get(Sprite sprite)
    {
        if (sprite.HostHandle is Texture2D t) return t;
        if (sprite.Texture is { } picture) return Upload(sprite, picture);
        if (sprite.Shape == null || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
        {
            if (reported.Add(sprite.Name)) Log.Warning($"Sprite '{sprite.Name}' has nothing to paint; it draws nothing.");
            return null;
        }
        int w = Math.Clamp((int)MathF.Ceiling(sprite.Size.X * PixelsPerUnit), 1, 2048);
        int h = Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * PixelsPerUnit), 1, 2048);
        var pixels = SpritePainter.Paint(sprite.Shape, w, h, PixelsPerUnit);
        Measure(sprite, pixels, w, h);
        var image = RL.GenImageColor(w, h, Raylib_cs.Color.Blank);
        fixed (byte* src = pixels) Buffer.MemoryCopy(src, image.Data, pixels.Length, pixels.Length);
        var tex = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        sprite.HostHandle = tex;
        made.Add(tex);
        return tex;
    }

    /// <summary>A texture sprite's pixels, turned top down as raylib's images run.</summary>
    private static Texture2D Upload(Sprite sprite, Engine.Rendering.Texture2D picture)
    {
        int w = picture.Width, h = picture.Height, stride = w * 4;
        var image = RL.GenImageColor(w, h, Raylib_cs.Color.Blank);
        var src = picture.Pixels;
        var dst = new Span<byte>(image.Data, h * stride);
        for (int y = 0; y < h; y++) src.Slice((h - 1 - y) * stride, stride).CopyTo(dst.Slice(y * stride, stride));
        Measure(sprite, dst, w, h);
        var tex = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(tex, picture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        sprite.HostHandle = tex;
        made.Add(tex);
        return tex;
    }

    public static void Unload()
    {
        foreach (var t in made) RL.UnloadTexture(t);
        made.Clear();
        reported.Clear();
        opaque.Clear();
    }
}
