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
    }
}
