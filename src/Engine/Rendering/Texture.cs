namespace Engine.Rendering;

/// <summary>A picture on the GPU (on the desktop host); headless only its size exists.</summary>
public abstract class Texture
{
    public abstract int Width { get; }
    public abstract int Height { get; }

    /// <summary>Smooth (bilinear) sampling when true, blocky when false.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>The host's own object for this texture, made when it is first drawn.</summary>
    /// <remarks>For a render texture on the desktop host this is its Raylib <c>RenderTexture2D</c> (boxed).</remarks>
    internal object? HostHandle { get; set; }
}
