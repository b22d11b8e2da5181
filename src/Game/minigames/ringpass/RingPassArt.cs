/*
 * Holds the fixed colours shared by the scene's setup and the obstacles built during the climb.
 */
namespace MergeGarage.Minigames.RingPass;

/// <summary>The arcade's colours.</summary>
internal static class RingPassArt
{
    /// <summary>
    /// Used for both the sky and the camera.
    /// </summary>
    public static readonly Color Sky = Color.FromBytes(0x1a, 0x23, 0x43);

    public static readonly Color Ball = Color.FromBytes(255, 244, 214);

    /// <summary>
    /// Shared by gate bars and ring guards.
    /// </summary>
    public static readonly Color Enemy = Color.FromBytes(0xe0, 0x49, 0x3f);

    public static readonly Color Ring = Color.FromBytes(0xf7, 0xb7, 0x33);

    public static readonly Color Bar = Color.FromBytes(0x3f, 0x7f, 0xe0);

    /// <summary>The faint line of a score bar.</summary>
    public static readonly Color ScoreLine = new(1f, 1f, 1f, 0.18f);
}
