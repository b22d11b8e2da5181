namespace Engine.UI;

/// <summary>The shapes the desktop host can paint sprites as.</summary>
public enum SpriteKind
{
    /// <summary>A rounded rectangle with a vertical gradient and a border.</summary>
    Panel,

    /// <summary>A disc with a vertical gradient and a border.</summary>
    Circle,

    /// <summary>A gold coin with a rim and a mark.</summary>
    Coin,

    /// <summary>A cut gem.</summary>
    Diamond,

    /// <summary>A simple symbol (<see cref="SpriteShape.Icon"/>) on a clear ground.</summary>
    Icon,
}
