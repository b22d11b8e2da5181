namespace Engine.Rendering;

/// <summary>A texture a camera draws into; widgets and materials can show it.</summary>
/// <remarks>
/// Made by the engine; the desktop host realises it on the GPU the first time a camera draws into it and
/// frees it on <see cref="Release"/>. Headless it stays a texture object without pixels. Its rows run
/// bottom to top, as a GPU draws them: show it flipped when drawing it with a top-down 2D call.
/// </remarks>
public sealed class RenderTexture : Texture
{
    private int width, height;

    public RenderTexture(int width, int height)
    {
        Check(width, height);
        this.width = width;
        this.height = height;
    }

    public override int Width => width;
    public override int Height => height;

    /// <summary>Gives the texture another size; the host makes its GPU copy anew before the next draw into it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A size that is not positive.</exception>
    public void Resize(int newWidth, int newHeight)
    {
        Check(newWidth, newHeight);
        width = newWidth;
        height = newHeight;
    }

    private static void Check(int w, int h)
    {
        if (w <= 0 || h <= 0) throw new ArgumentOutOfRangeException(nameof(w), $"A {nameof(RenderTexture)} needs a positive size, not {w}x{h}.");
    }

    /// <summary>True once <see cref="Release"/> ran; the host frees its GPU copy and cameras stop drawing into it.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Set by the desktop host: the pixels of a render texture (RGBA, rows bottom to top), or null when it has none.</summary>
    internal static Func<RenderTexture, byte[]?>? ReadBack { get; set; }

    /// <summary>Frees the GPU copy; a released texture is not drawn into again.</summary>
    public void Release() => IsReleased = true;
}
