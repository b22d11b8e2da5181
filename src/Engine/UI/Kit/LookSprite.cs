using System.Numerics;

namespace Engine.UI.Kit;

/// <summary>A painted sprite of a look: its shape, the size it is painted at and the path it is kept under.</summary>
public sealed record LookSprite(string Path, SpriteShape Shape, Vector2 Size)
{
    /// <summary>The sprite under <see cref="Path"/>, registered on first use (and again after the resources were reset).</summary>
    public Sprite Load() =>
        (Resources.Exists(Path) ? Resources.Load<Sprite>(Path) : null) ?? Sprites.Register(Path, Shape, Size);
}
