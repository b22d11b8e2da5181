using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIbroadside": the dimming backdrop and the sliding panel with its tab and four buttons.</summary>
/// <remarks>
/// The page slides "Content" between x −47 (closed) and 114 (open), 161 units. The panel's frame is exactly that wide
/// and ends where the tab begins, so that closed only the tab is on screen and open the frame meets the left edge.
/// The panel stands below the garage's "Cars" button, so that open it hides none of the garage's side buttons.
/// </remarks>
public static class SideMenuTemplate
{
    public const string Path = "UIPrefab/UIbroadside";

    /// <summary>How far the page slides the panel.</summary>
    public const float Slide = 161f;

    private const float ClosedX = -47f, TabGap = 4f, TabWidth = 56f;
    private static readonly Vector2 Cell = new(144f, 112f);
    private const float Padding = 8f, Spacing = 8f;
    private static readonly float PanelHeight = 4 * Cell.Y + 3 * Spacing + 2 * Padding;
    // Wide enough that, centred at x −47, its left part reaches exactly the screen's edge: the frame fills that part.
    private static readonly float PanelWidth = 2f * (Slide + ClosedX);

    /// <summary>Height of the panel's centre over the screen's height, from the bottom: its top clears the "Cars" label.</summary>
    public const float CentreHeight = 0.425f;

    // Panel-local x (from its left edge) of the closed panel's screen edge: everything left of it is off screen.
    private static float ScreenEdge => Slide;

    public static GameObject Build() =>
        Ui.Root("UIbroadside", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(new Color(0f, 0f, 0f, 0f)).With<Button>(_ => { }))
            .Child("Content", c => c.Anchor(new Vector2(0f, CentreHeight), new(ClosedX, 0f), new(PanelWidth, PanelHeight))
                .Child("frame", f => ItemNodeTemplate.NoHits(f.Anchor(Anchors.Left, new(Slide / 2f, 0f), new(Slide, PanelHeight)).Image(Look.DarkPanel)))
                .Child("group_v", g => g.Anchor(Anchors.Left, new(Slide / 2f, 0f), new(Cell.X + 2 * Padding, PanelHeight))
                    .Child("SettingsBtn", b => MenuButton(b, "Settings"))
                    .Child("LoginBtn", b => MenuButton(b, "Sign in").Child("loginRedPoint", RedPoint))
                    .Child("TaskBtn", b => MenuButton(b, "Tasks").Child("taskRedPoint", RedPoint))
                    .Child("TimeBtn", b => MenuButton(b, "Time warp"))
                    .Child("recycleBtn", r => r.Size(new(0f, 0f)).Active(false).Child("time", t => t.Stretch().Text("")))
                    .Column(spacing: Spacing, padding: Padding))
                .Child("ShowBtn", b => b.Anchor(Anchors.Left, new(ScreenEdge + TabGap + TabWidth / 2f, 0f), new(TabWidth, 160f)).Button(Look.Secondary, MergeGarage.Progression.UIbroadside.ClosedArrow))
                .Child("RedPoint", r => ItemNodeTemplate.NoHits(r.Anchor(Anchors.Left, new(ScreenEdge + TabGap + TabWidth - 16f, 64f), new(28f, 28f)).Image(Look.RedPoint))))).GameObject;

    private static Widget MenuButton(Widget b, string label) => b.Anchor(Anchors.Top, Vector2.Zero, Cell).Button(Look.Secondary)
        .Child("time", t => t.Stretch(8f).Text(label, TypeSize.Small, Palette.Label, FontStyle.Bold));

    private static void RedPoint(Widget r) => r.Anchor(Anchors.TopRight, new(-8f, -8f), new(28f, 28f)).Image(Look.RedPoint);
}
