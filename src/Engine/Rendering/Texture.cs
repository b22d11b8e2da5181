namespace Engine.Rendering;

/// <summary>A picture on the GPU (on the desktop host); headless only its size exists.</summary>
public abstract class Texture
{
    public abstract int Width { get; }
    public abstract int Height { get; }

    /// <summary>The host's own object for this texture, made when it is first drawn.</summary>
    internal object? HostHandle { get; set; }
}
