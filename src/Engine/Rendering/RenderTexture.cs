namespace Engine.Rendering;

/// <summary>A texture a camera draws into; widgets can show it.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public override int Width { get; } = width;
    public override int Height { get; } = height;
}
