using Raylib_cs;
using EngineRenderTexture = Engine.Rendering.RenderTexture;
using EngineTexture = Engine.Rendering.Texture;
using EngineTexture2D = Engine.Rendering.Texture2D;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of engine textures. A render texture gets a Raylib <c>RenderTexture2D</c> kept in its
/// <c>HostHandle</c> (so that the canvas renderer can draw it), unless the icon atlas gave it a cell there;
/// a code-made texture a <c>Texture2D</c>. Released or forgotten textures are freed.
/// </summary>
internal sealed class GpuTextures
{
    private readonly List<(WeakReference<EngineRenderTexture> Owner, RenderTexture2D Gpu)> targets = new();
    private readonly List<(WeakReference<EngineTexture2D> Owner, Texture2D Gpu)> pictures = new();
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineTexture2D, System.Runtime.CompilerServices.StrongBox<int>> versions = new();
    private int frame;

    /// <summary>The GPU target of a render texture, made on first use; false once it was released.</summary>
    public bool TryGetTarget(EngineRenderTexture rt, out RenderTexture2D gpu)
    {
        gpu = default;
        if (rt.IsReleased || rt.HostHandle is AtlasCell) return false;
        if (rt.HostHandle is RenderTexture2D existing)
        {
            if (existing.Texture.Width == rt.Width && existing.Texture.Height == rt.Height)
            {
                gpu = existing;
                return true;
            }
            // Resized: made anew at the new size.
            RL.UnloadRenderTexture(existing);
            // A loop, not a lambda: one capturing the target would be allocated on every call, the hits too.
            uint id = existing.Id;
            for (int i = targets.Count - 1; i >= 0; i--)
                if (targets[i].Gpu.Id == id) targets.RemoveAt(i);
            rt.HostHandle = null;
        }
        gpu = RL.LoadRenderTexture(rt.Width, rt.Height);
        RL.SetTextureFilter(gpu.Texture, rt.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        rt.HostHandle = gpu;
        targets.Add((new WeakReference<EngineRenderTexture>(rt), gpu));
        return true;
    }

    /// <summary>The pixels of a render texture's GPU copy (RGBA, rows bottom to top as GL keeps them), or null before its first draw.</summary>
    /// <remarks>A picture in the icon atlas is cut out of its page.</remarks>
    public static unsafe byte[]? ReadBack(EngineRenderTexture rt)
    {
        if (rt.IsReleased) return null;
        var (texture, x, y, w, h) = rt.HostHandle switch
        {
            RenderTexture2D own => (own.Texture, 0, 0, own.Texture.Width, own.Texture.Height),
            AtlasCell cell => (cell.Page.Target.Texture, cell.X, cell.Y, cell.Width, cell.Height),
            _ => (default(Texture2D), 0, 0, 0, 0),
        };
        if (w == 0) return null;
        var image = RL.LoadImageFromTexture(texture);
        try
        {
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8) return null;
            var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            var bytes = new byte[w * h * 4];
            for (int row = 0; row < h; row++) source.Slice(((y + row) * image.Width + x) * 4, w * 4).CopyTo(bytes.AsSpan(row * w * 4));
            return bytes;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>The texture to sample for a material, or false for none (draw untextured).</summary>
    /// <remarks>A picture in the icon atlas is not sampled: it is meant for raw images.</remarks>
    public bool TryGetSampler(EngineTexture? texture, out Texture2D gpu)
    {
        gpu = default;
        switch (texture)
        {
            case EngineRenderTexture rt when rt.HostHandle is RenderTexture2D target && !rt.IsReleased:
                gpu = target.Texture;
                return true;
            case EngineTexture2D t:
                gpu = Picture(t);
                return true;
            default:
                return false;
        }
    }

    private unsafe Texture2D Picture(EngineTexture2D t)
    {
        if (t.HostHandle is Texture2D existing)
        {
            var seen = versions.GetOrCreateValue(t);
            if (seen.Value != t.Version)
            {
                fixed (byte* p = t.Pixels) RL.UpdateTexture(existing, p);
                seen.Value = t.Version;
            }
            return existing;
        }
        Texture2D gpu;
        fixed (byte* p = t.Pixels)
        {
            var image = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(gpu, t.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        t.HostHandle = gpu;
        versions.AddOrUpdate(t, new System.Runtime.CompilerServices.StrongBox<int>(t.Version));
        pictures.Add((new WeakReference<EngineTexture2D>(t), gpu));
        return gpu;
    }

    /// <summary>Frees what was released or is no longer referenced; call once per frame.</summary>
    public void EndFrame()
    {
        frame++;
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var (owner, gpu) = targets[i];
            bool alive = owner.TryGetTarget(out var rt);
            if (alive && !rt!.IsReleased) continue;
            RL.UnloadRenderTexture(gpu);
            if (alive) rt!.HostHandle = null;
            targets.RemoveAt(i);
        }
        if (frame % 120 != 0) return;
        for (int i = pictures.Count - 1; i >= 0; i--)
        {
            if (pictures[i].Owner.TryGetTarget(out _)) continue;
            RL.UnloadTexture(pictures[i].Gpu);
            pictures.RemoveAt(i);
        }
    }

    public void Unload()
    {
        foreach (var (owner, gpu) in targets)
        {
            RL.UnloadRenderTexture(gpu);
            if (owner.TryGetTarget(out var rt)) rt.HostHandle = null;
        }
        targets.Clear();
        foreach (var (owner, gpu) in pictures)
        {
            RL.UnloadTexture(gpu);
            if (owner.TryGetTarget(out var t)) t.HostHandle = null;
        }
        pictures.Clear();
        versions.Clear();
    }
}
