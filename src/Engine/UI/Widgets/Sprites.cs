using System.Numerics;

namespace Engine.UI;

/// <summary>The registry of named sprites ("UIAtlas/Common/…"), kept as resources by path.</summary>
public static class Sprites
{
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>Registers a painted sprite under <paramref name="path"/>; panels get nine-slice borders from their radius.</summary>
    public static Sprite Register(string path, SpriteShape shape, Vector2 size, Vector4? border = null)
    {
        var b = border ?? (shape.Kind == SpriteKind.Panel ? new Vector4(Math.Max(shape.Radius, shape.BorderWidth) + 1f) : default);
        var sprite = new Sprite(path, size, shape, b);
        Resources.RegisterAsset(path, sprite);
        return sprite;
    }

    /// <summary>The sprite at <paramref name="path"/>; a missing one logs once and yields a sprite that draws nothing.</summary>
    public static Sprite Load(string path)
    {
        if (Resources.Exists(path) && Resources.Load(path) is Sprite s) return s;
        if (reportedMissing.Add(path)) Log.Warning($"Sprite '{path}' is missing; it draws nothing.");
        return new Sprite(path, Vector2.Zero);
    }

    internal static void Reset() => reportedMissing.Clear();
}
