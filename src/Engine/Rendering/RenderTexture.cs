namespace Engine.Rendering;

/// <summary>A texture a camera draws into; widgets and materials can show it.</summary>
/// <remarks>
/// Made by the engine; the desktop host realises it on the GPU the first time a camera draws into it and
/// frees it on <see cref="Release"/>. Headless it stays a texture object without pixels. Its rows run
/// bottom to top, as a GPU draws them: show it flipped when drawing it with a top-down 2D call.
/// </remarks>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A {nameof(RenderTexture)} needs a positive size, not {width}x{height}.");
        Width = width;
        Height = height;
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>True once <see cref="Release"/> ran; the host frees its GPU copy and cameras stop drawing into it.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Set by the desktop host: the pixels of a render texture (RGBA, rows bottom to top), or null when it has none.</summary>
    internal static Func<RenderTexture, byte[]?>? ReadBack { get; set; }

    /// <summary>Frees the GPU copy; a released texture is not drawn into again.</summary>
    public void Release() => IsReleased = true;
}
