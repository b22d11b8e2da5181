namespace Engine.UI;

/// <summary>The shapes the desktop host can paint sprites as.</summary>
public enum SpriteKind
{
    /// <summary>A rounded rectangle with a vertical gradient and a border.</summary>
    Panel,

    /// <summary>A disc with a vertical gradient and a border.</summary>
    Circle,

    /// <summary>A medal: a face from <see cref="SpriteShape.Top"/> to <see cref="SpriteShape.Bottom"/>, a rim of <see cref="SpriteShape.Border"/>, an inner ring and a raised star.</summary>
    Medal,

    /// <summary>A cut gem: facets of <see cref="SpriteShape.Top"/>, a lit table of <see cref="SpriteShape.Highlight"/>, the shaded side <see cref="SpriteShape.Bottom"/>.</summary>
    Gem,

    /// <summary>A simple symbol (<see cref="SpriteShape.Icon"/>) on a clear ground.</summary>
    Icon,
}
