using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>
/// The painted sprites of the reward pages: the prize and hint icons under "UIAtlas/Common/", the task icons
/// under "UIAtlas/Task/", and the marks of the day cells and the wheel.
/// </summary>
public static class ProgressionLook
{
    private const string Dir = "UIAtlas/Progression/";
    private const string CommonDir = SpinItem.IconFolder;
    private const string TaskDir = "UIAtlas/Task/";
    private static readonly Vector2 IconSize = new(96f, 96f);

    /// <summary>The gold ring round the day that can be claimed now.</summary>
    public static readonly LookSprite TodayRing = new(Dir + "todayRing", new SpriteShape(SpriteKind.Panel) { Top = Color.Clear, Border = Palette.PanelBorder, BorderWidth = 6f, Radius = 16f }, new(64f, 64f));

    /// <summary>The dark veil over a claimed day.</summary>
    public static readonly LookSprite ClaimedVeil = new(Dir + "claimedVeil", new SpriteShape(SpriteKind.Panel) { Top = new Color(0.12f, 0.16f, 0.28f, 0.86f), Radius = 16f }, new(64f, 64f));

    public static readonly LookSprite Check = new(Dir + "check", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Check, Top = Palette.PrimaryTop, Stroke = 0.18f }, new(64f, 64f));

    /// <summary>The wheel's pointer at its top, pointing down at the prize.</summary>
    public static readonly LookSprite Pointer = new(Dir + "pointer", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.ArrowDown, Top = Palette.Danger, Stroke = 0.3f }, new(72f, 72f));

    /// <summary>The play mark of a button that shows a video.</summary>
    public static readonly LookSprite Video = new(Dir + "video", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Play, Top = Color.White }, new(48f, 48f));

    /// <summary>The info mark of the wheel's odds button.</summary>
    public static readonly LookSprite Info = new(Dir + "info", new SpriteShape(SpriteKind.Circle) { Top = Palette.Secondary, Border = Color.White, BorderWidth = 4f }, new(64f, 64f));

    /// <summary>A new garage slot: a parking bay with a plus.</summary>
    public static readonly LookSprite Carport = new(Dir + "carport", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Plus, Top = Palette.Secondary, Stroke = 0.22f }, new(80f, 80f));

    /// <summary>The colours of the wheel's six sectors, in slot order.</summary>
    public static readonly Color[] SectorColours =
    [
        Color.FromBytes(255, 214, 90), Color.FromBytes(110, 190, 250), Color.FromBytes(255, 150, 120),
        Color.FromBytes(140, 220, 130), Color.FromBytes(200, 160, 250), Color.FromBytes(255, 180, 70),
    ];

    /// <summary>Registers the icons the tables name; the pages load them by path.</summary>
    public static void Register()
    {
        Sprites.Register(CommonDir + "spin_coin", Look.CoinShape, IconSize);
        Sprites.Register(CommonDir + "spin_coin_big", Look.CoinShape, IconSize);
        Sprites.Register(CommonDir + "spin_box", Box(Color.FromBytes(250, 96, 96), Color.FromBytes(200, 40, 60)), IconSize);
        Sprites.Register(CommonDir + "spin_box_big", Box(Color.FromBytes(190, 110, 250), Color.FromBytes(120, 50, 200)), IconSize);
        Sprites.Register(CommonDir + "big_box", Box(Color.FromBytes(250, 96, 96), Color.FromBytes(200, 40, 60)), IconSize);
        Sprites.Register(CommonDir + "spin_speed", Mark(IconKind.ArrowUp, Palette.PrimaryTop, Palette.PrimaryBorder), IconSize);
        Sprites.Register(CommonDir + "spin_speed_big", Mark(IconKind.ArrowUp, Color.FromBytes(255, 140, 40), Color.FromBytes(200, 80, 20)), IconSize);
        Sprites.Register(CommonDir + "spin_five", Mark(IconKind.Star, Color.FromBytes(255, 200, 60), Color.FromBytes(230, 130, 20)), IconSize);
        Sprites.Register(CommonDir + "spin_diamond", Look.DiamondShape, IconSize);
        Sprites.Register(TaskDir + "task_merge", Mark(IconKind.Plus, Color.FromBytes(255, 190, 60), Color.FromBytes(235, 130, 30)), IconSize);
        Sprites.Register(TaskDir + "task_video", Mark(IconKind.Play, Palette.Secondary, Color.FromBytes(36, 85, 168)), IconSize);
        Sprites.Register(TaskDir + "task_car", Mark(IconKind.Star, Palette.PrimaryTop, Palette.PrimaryBorder), IconSize);
    }

    private static SpriteShape Box(Color top, Color bottom) =>
        new(SpriteKind.Panel) { Top = top, Bottom = bottom, Border = Palette.PanelBorder, BorderWidth = 6f, Radius = 14f };

    private static SpriteShape Mark(IconKind icon, Color top, Color bottom) =>
        new(SpriteKind.Icon) { Icon = icon, Top = top, Bottom = bottom, Stroke = 0.2f };
}
