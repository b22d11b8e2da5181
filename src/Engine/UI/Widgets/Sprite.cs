using System.Numerics;

namespace Engine.UI;

/// <summary>A named picture for widgets, painted by the desktop host; headless keeps only its size.</summary>
public class Sprite
{
    public Sprite(string name, Vector2 size, SpriteShape? shape = null, Vector4 border = default)
    {
        Name = name;
        Size = size;
        Shape = shape;
        Border = border;
    }

    /// <summary>A sprite that shows all of a code-made <paramref name="texture"/>, one canvas unit per pixel.</summary>
    /// <param name="pivot">The sprite's centre point in 0…1 of its size.</param>
    public Sprite(string name, Rendering.Texture2D texture, Vector2 pivot)
        : this(name, new Vector2(texture.Width, texture.Height))
    {
        Texture = texture;
        Pivot = pivot;
    }

    /// <summary>The texture the sprite shows, or null for a painted sprite.</summary>
    public Rendering.Texture2D? Texture { get; }

    /// <summary>The sprite's centre point in 0…1 of its size.</summary>
    public Vector2 Pivot { get; } = new(0.5f, 0.5f);

    /// <summary>The sprite's path or name ("UIAtlas/Common/star").</summary>
    public string Name { get; }

    /// <summary>Size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>How the host paints it; null for a texture sprite, or for one the host can not paint (it draws nothing).</summary>
    public SpriteShape? Shape { get; }

    /// <summary>Nine-slice borders in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>The host's texture for this sprite, made when it is first drawn.</summary>
    internal object? HostHandle { get; set; }

    public override string ToString() => Name;
}
