using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Looks;

/// <summary>
/// The game's one visual language: the painted sprites of panels, pills, buttons, bars and icons, and the
/// canvas metrics every page keeps to. The samples' canvas scene ("demo-ui") shows them all together.
/// </summary>
public static class Look
{
    private const string Dir = "UIAtlas/Look/";

    /// <summary>What the engine's widget kit reads of this look; the game sets it at start-up.</summary>
    public static Theme Theme => new() { Ink = Palette.Ink, Label = Palette.Label, TextSize = TypeSize.Body, LabelSize = TypeSize.Button, Reference = Reference };

    /// <summary>The canvas reference size; the scaler expands from it.</summary>
    public static readonly Vector2 Reference = new(720f, 1280f);

    /// <summary>Width of the column that important content stays inside.</summary>
    public const float ColumnWidth = 660f;

    /// <summary>The spacing step: gaps are 1, 2, 3, 4 or 6 of these.</summary>
    public const float Step = 8f;

    /// <summary>Inner padding of a panel.</summary>
    public const float Padding = 24f;

    /// <summary>The full-screen blue gradient behind the pages.</summary>
    public static readonly LookSprite Backdrop = Rounded("backdrop", new(64, 256), Palette.BackdropTop, Palette.BackdropBottom, radius: 0);

    /// <summary>The cream panel with its warm border.</summary>
    public static readonly LookSprite Panel = Rounded("panel", new(96, 96), Color.FromBytes(255, 253, 247), Color.FromBytes(236, 230, 216), Palette.PanelBorder, 4, 24);

    /// <summary>A dark inset panel on the backdrop (lists, trays).</summary>
    public static readonly LookSprite DarkPanel = Rounded("panelDark", new(96, 96), Color.FromBytes(46, 58, 92), Color.FromBytes(34, 42, 70), Color.FromBytes(120, 150, 220), 3, 24);

    /// <summary>A row of a list.</summary>
    public static readonly LookSprite Row = Rounded("row", new(64, 64), Color.FromBytes(250, 250, 255), Color.FromBytes(222, 228, 244), Color.FromBytes(180, 190, 220), 2, 16);

    /// <summary>The translucent pill behind a currency amount.</summary>
    public static readonly LookSprite Pill = Rounded("pill", new(64, 64), Color.FromBytes(30, 36, 60, 200), null, Color.FromBytes(255, 255, 255, 90), 2, 30);

    public static readonly LookSprite Primary = Rounded("primary", new(96, 96), Palette.PrimaryTop, Palette.PrimaryBottom, Palette.PrimaryBorder, 4, 28);

    public static readonly LookSprite Secondary = Rounded("secondary", new(96, 96), Color.FromBytes(0x5e, 0x98, 0xee), Palette.Secondary, Color.FromBytes(0x24, 0x55, 0xa8), 4, 28);

    public static readonly LookSprite Danger = Rounded("danger", new(96, 96), Color.FromBytes(0xef, 0x6e, 0x64), Palette.Danger, Color.FromBytes(0xa3, 0x2a, 0x22), 4, 28);

    /// <summary>A button that can not be pressed; its label uses <see cref="Palette.DisabledLabel"/>.</summary>
    public static readonly LookSprite Disabled = Rounded("disabled", new(96, 96), Color.FromBytes(0xbb, 0xc0, 0xcb), Palette.Disabled, Color.FromBytes(0x7d, 0x83, 0x92), 4, 28);

    /// <summary>The groove of a slider or progress bar.</summary>
    public static readonly LookSprite Track = Rounded("track", new(40, 40), Color.FromBytes(190, 196, 212), Color.FromBytes(214, 220, 232), radius: 16);

    /// <summary>The orange fill of a bar.</summary>
    public static readonly LookSprite Fill = Rounded("fill", new(32, 32), Color.FromBytes(255, 200, 70), Color.FromBytes(245, 140, 30), radius: 13);

    /// <summary>A blue fill for upright gauges.</summary>
    public static readonly LookSprite FillBlue = Rounded("fillBlue", new(32, 108), Color.FromBytes(110, 200, 255), Color.FromBytes(40, 120, 230), radius: 10);

    /// <summary>A turned corner tag ("NEW").</summary>
    public static readonly LookSprite Tag = Rounded("tag", new(48, 48), Color.FromBytes(255, 90, 90), Color.FromBytes(210, 40, 60), Color.FromBytes(150, 20, 40), 2, 12);

    /// <summary>A slider's handle.</summary>
    public static readonly LookSprite Knob = Painted("knob", new(50, 50), new SpriteShape(SpriteKind.Circle) { Top = Color.White, Bottom = Color.FromBytes(220, 224, 236), Border = Color.FromBytes(245, 140, 30), BorderWidth = 4 });

    /// <summary>A plain white disc, tinted by the image colour.</summary>
    public static readonly LookSprite Disc = Painted("disc", new(120, 120), new SpriteShape(SpriteKind.Circle) { Top = Color.White });

    /// <summary>The level badge: a gold disc with a white rim, the number on it.</summary>
    public static readonly LookSprite LevelBadge = Painted("levelBadge", new(64, 64), new SpriteShape(SpriteKind.Circle) { Top = Color.FromBytes(255, 196, 64), Bottom = Color.FromBytes(232, 132, 24), Border = Color.White, BorderWidth = 3 });

    /// <summary>The red point at a button's top-right corner.</summary>
    public static readonly LookSprite RedPoint = Painted("redPoint", new(40, 40), new SpriteShape(SpriteKind.Circle) { Top = Palette.RedPoint, Border = Color.White, BorderWidth = 4 });

    /// <summary>The gold coin: a warm face, a darker rim and a star stamp.</summary>
    public static readonly SpriteShape CoinShape = new(SpriteKind.Medal) { Top = Color.FromBytes(255, 226, 92), Bottom = Color.FromBytes(226, 150, 20), Border = Color.FromBytes(170, 100, 10) };

    /// <summary>The diamond: a cyan cut gem with a lit table.</summary>
    public static readonly SpriteShape DiamondShape = new(SpriteKind.Gem) { Top = Color.FromBytes(60, 170, 245), Bottom = Color.FromBytes(30, 100, 210), Highlight = Color.FromBytes(160, 235, 255) };

    public static readonly LookSprite Coin = Painted("coin", new(64, 64), CoinShape);

    public static readonly LookSprite Diamond = Painted("diamond", new(64, 64), DiamondShape);

    public static readonly LookSprite Star = Painted("star", new(48, 48), new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Star, Top = Color.FromBytes(255, 214, 60), Bottom = Color.FromBytes(250, 160, 30) });

    public static readonly LookSprite Lock = Painted("lock", new(48, 48), new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Lock, Top = Color.FromBytes(130, 138, 160) });

    private static LookSprite Rounded(string name, Vector2 size, Color top, Color? bottom, Color? border = null, float borderWidth = 0f, float radius = 12f) =>
        Painted(name, size, new SpriteShape(SpriteKind.Panel) { Top = top, Bottom = bottom, Border = border ?? Color.Clear, BorderWidth = borderWidth, Radius = radius });

    private static LookSprite Painted(string name, Vector2 size, SpriteShape shape) => new(Dir + name, shape, size);
}
