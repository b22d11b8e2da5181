namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The play field in world units: the block grid, the walls the balls bounce off, and the line blocks must not pass.</summary>
internal static class FieldGeometry
{
    public const float Left = -2.65f, Right = 2.72f, Top = 2.35f, Bottom = -4.3f;

    /// <summary>A block whose centre sinks below this has broken through.</summary>
    public const float BreakLine = -3.45f;

    /// <summary>Where the balls leave from.</summary>
    public static readonly Vector3 Launcher = new(0.035f, -4.0f, 0f);

    /// <summary>Side of a block; the grid pitch is 0.67.</summary>
    public const float BlockSize = 0.6f;

    public const float BallRadius = 0.11f;

    /// <summary>New blocks drop in from this far above their cell (2 units a second for 1.5 s).</summary>
    public const float DropHeight = 3f;

    public static Vector2 Center => new((Left + Right) / 2f, (Top + Bottom) / 2f);

    public static Vector2 Size => new(Right - Left, Top - Bottom);
}
