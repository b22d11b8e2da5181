using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>The painted sprites of the free reward pages and the time warp: reward pictures and the hour dials.</summary>
public static class RewardLook
{
    private const string Dir = "UIAtlas/Reward/";
    private static readonly Vector2 IconSize = new(128f, 128f);

    /// <summary>The soft glow behind a reward's picture.</summary>
    public static readonly LookSprite Glow = new(Dir + "glow", new SpriteShape(SpriteKind.Circle) { Top = new Color(1f, 0.85f, 0.35f, 0.45f), Bottom = new Color(1f, 0.7f, 0.2f, 0.15f) }, new(128f, 128f));

    /// <summary>The fast-forward mark on an hour dial.</summary>
    public static readonly LookSprite Forward = new(Dir + "forward", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Play, Top = Color.White, Stroke = 0.2f }, new(48f, 48f));

    /// <summary>Hours of the time-warp rows by icon name, with the colours of their dials.</summary>
    private static readonly (string Name, Color Top, Color Bottom)[] Dials =
    [
        ("timewarp_2", Color.FromBytes(110, 200, 255), Color.FromBytes(40, 120, 230)),
        ("timewarp_4", Color.FromBytes(120, 220, 160), Color.FromBytes(40, 150, 90)),
        ("timewarp_8", Color.FromBytes(200, 160, 250), Color.FromBytes(120, 60, 210)),
        ("timewarp_24", Color.FromBytes(255, 190, 90), Color.FromBytes(230, 110, 30)),
    ];

    /// <summary>Registers the pictures the tables and pages name; the pages load them by path.</summary>
    public static void Register()
    {
        Sprites.Register(UIScreenHint.IconFolder + "coin", Look.CoinShape, IconSize);
        Sprites.Register(UIFreeBonus.CarsIcon, Box(Color.FromBytes(120, 210, 110), Color.FromBytes(50, 150, 60)), IconSize);
        foreach (var (name, top, bottom) in Dials)
            Sprites.Register(TimeItem.IconFolder + name, new SpriteShape(SpriteKind.Circle) { Top = top, Bottom = bottom, Border = Color.White, BorderWidth = 5f }, IconSize);
    }

    private static SpriteShape Box(Color top, Color bottom) =>
        new(SpriteKind.Panel) { Top = top, Bottom = bottom, Border = Palette.PanelBorder, BorderWidth = 6f, Radius = 14f };
}
