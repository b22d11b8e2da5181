using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>The garage board's painted sprites: floor tiles, the merge highlight, the trash button and gift boxes.</summary>
public static class GarageLook
{
    private const string Dir = "UIAtlas/Garage/";

    /// <summary>A parking bay: a faint floor tile with a soft rim, visible whether it holds a car or not.</summary>
    public static readonly LookSprite Tile = Rounded("tile", new(96, 96), Color.FromBytes(70, 90, 140, 150), Color.FromBytes(40, 52, 88, 170), Color.FromBytes(150, 180, 240, 110), 3, 22);

    /// <summary>The glow round a car that the dragged car can merge with.</summary>
    public static readonly LookSprite Highlight = Rounded("highlight", new(96, 96), Color.FromBytes(255, 200, 40, 60), Color.FromBytes(255, 160, 20, 90), Color.FromBytes(255, 214, 60), 5, 24);

    /// <summary>The trash button's face: white, so its tint (lavender at rest, green while a car is dragged) is its colour.</summary>
    public static readonly LookSprite TrashFace = Rounded("trashFace", new(96, 96), Color.White, Color.FromBytes(226, 226, 232), Color.FromBytes(255, 255, 255, 200), 3, 28);

    /// <summary>The showcase stand: a flat glowing disc the dragged car can be dropped on.</summary>
    public static readonly LookSprite Stand = new(Dir + "stand", new SpriteShape(SpriteKind.Circle) { Top = Color.FromBytes(120, 160, 240, 120), Bottom = Color.FromBytes(60, 90, 170, 150), Border = Color.FromBytes(170, 200, 255, 160), BorderWidth = 4 }, new(160, 160));

    /// <summary>A plain white block, tinted by the image (ribbons, trash can parts).</summary>
    public static readonly LookSprite Plain = Rounded("plain", new(32, 32), Color.White, null, null, 0, 4);

    /// <summary>A white plus on a clear ground, for the small add buttons on the currency pills.</summary>
    public static readonly LookSprite PlusMark = Icon("plusMark", IconKind.Plus, Color.White);

    /// <summary>A white play mark on a clear ground: "watch a video".</summary>
    public static readonly LookSprite VideoMark = Icon("videoMark", IconKind.Play, Color.White);

    /// <summary>A gold star on a clear ground: the prize wheel's mark.</summary>
    public static readonly LookSprite WheelMark = Icon("wheelMark", IconKind.Star, Color.FromBytes(255, 214, 60));

    /// <summary>The round side buttons of the main screen (wheel, free diamonds, air drop, car select).</summary>
    public static readonly LookSprite RoundButton = new(Dir + "roundButton", new SpriteShape(SpriteKind.Circle) { Top = Color.FromBytes(0x5e, 0x98, 0xee), Bottom = Color.FromBytes(0x3f, 0x7f, 0xe0), Border = Color.White, BorderWidth = 4 }, new(104, 104));

    /// <summary>The chip under the gold pill that the earnings rate sits on: cream, so the green rate reads.</summary>
    public static readonly LookSprite RateChip = Rounded("rateChip", new(64, 40), Color.FromBytes(255, 253, 247), Color.FromBytes(236, 230, 216), Palette.PanelBorder, 2, 18);

    /// <summary>The face of a gift box of one colour.</summary>
    public static LookSprite Box(string name, Color top, Color bottom) => Rounded("box_" + name, new(96, 96), top, bottom, Color.FromBytes(255, 255, 255, 160), 3, 18);

    private static LookSprite Icon(string name, IconKind icon, Color color) =>
        new(Dir + name, new SpriteShape(SpriteKind.Icon) { Icon = icon, Top = color, Stroke = 0.2f }, new(48, 48));

    private static LookSprite Rounded(string name, Vector2 size, Color top, Color? bottom, Color? border, float borderWidth, float radius) =>
        new(Dir + name, new SpriteShape(SpriteKind.Panel) { Top = top, Bottom = bottom, Border = border ?? Color.Clear, BorderWidth = borderWidth, Radius = radius }, size);
}
