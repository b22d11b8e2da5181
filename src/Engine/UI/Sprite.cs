using System.Numerics;

namespace Engine.UI;

/// <summary>A named picture for widgets, painted by the desktop host; headless keeps only its size.</summary>
public class Sprite
{
    public Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }

    /// <summary>Size in canvas units.</summary>
    public Vector2 Size { get; }

    public override string ToString() => Name;
}
