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

    /// <summary>The sprite's path or name ("UIAtlas/Common/coin").</summary>
    public string Name { get; }

    /// <summary>Size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>How the host paints it; null for a sprite the host can not paint (it draws nothing).</summary>
    public SpriteShape? Shape { get; }

    /// <summary>Nine-slice borders in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>The host's texture for this sprite, made when it is first drawn.</summary>
    internal object? HostHandle { get; set; }

    public override string ToString() => Name;
}
