using Engine.UI;
using Engine.UI.Kit;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The shooter's painted sprites and colours.</summary>
internal static class ShooterArt
{
    private const string Dir = "UIAtlas/BallBlocks/";

    /// <summary>A rounded white block, tinted by the block's colour.</summary>
    public static readonly LookSprite Block = new(Dir + "block", new SpriteShape(SpriteKind.Panel)
    {
        Top = Color.White, Bottom = Color.FromBytes(214, 218, 230), Border = Color.FromBytes(255, 255, 255, 150), BorderWidth = 3, Radius = 12,
    }, new(64, 64));

    public static readonly LookSprite Ball = new(Dir + "ball", new SpriteShape(SpriteKind.Circle)
    {
        Top = Color.White, Bottom = Color.FromBytes(255, 226, 150), Border = Color.FromBytes(200, 140, 40), BorderWidth = 3,
    }, new(32, 32));

    /// <summary>The dark field the blocks sit on.</summary>
    public static readonly LookSprite Field = new(Dir + "field", new SpriteShape(SpriteKind.Panel)
    {
        Top = Color.FromBytes(30, 38, 66), Bottom = Color.FromBytes(20, 26, 48), Border = Color.FromBytes(120, 150, 220), BorderWidth = 3, Radius = 20,
    }, new(96, 96));

    /// <summary>Block colours of the waves, each with the colour it fades to as its hit points go.</summary>
    public static readonly Color[] WaveColors =
    [
        Color.FromBytes(0x4c, 0xb9, 0x44), Color.FromBytes(0x3f, 0x7f, 0xe0), Color.FromBytes(0xf7, 0xb7, 0x33),
        Color.FromBytes(0xe0, 0x49, 0x3f), Color.FromBytes(0x9b, 0x59, 0xd0), Color.FromBytes(0x2e, 0xc4, 0xb6),
    ];

    public static readonly Color[] FadeColors =
    [
        Color.FromBytes(0x1f, 0x5a, 0x2a), Color.FromBytes(0x1c, 0x3a, 0x78), Color.FromBytes(0x8a, 0x5a, 0x10),
        Color.FromBytes(0x7a, 0x1e, 0x18), Color.FromBytes(0x4a, 0x24, 0x70), Color.FromBytes(0x12, 0x60, 0x5a),
    ];

    public static readonly Color Launcher = Palette.Gold;
}
