/*
 * Builds the side menu: a full-screen backdrop button whose image is fully transparent as built,
 * and a panel hung on the left edge of the screen. MenuButton makes the four entries and RedPoint
 * puts a notice dot on two of them.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIbroadside": the dimming backdrop and the sliding panel with its tab and four buttons.</summary>
public static class SideMenuTemplate
{
    public const string Path = "UIPrefab/UIbroadside";

    private static readonly Vector2 Panel = new(228f, 600f);
    /// <summary>
    /// Four cells, three gaps and the padding at both ends take 4 * 128 + 3 * 8 + 2 * 8 = 552 of
    /// the group's 568 height.
    /// </summary>
    private static readonly Vector2 Cell = new(144f, 128f);

    /// <summary>
    /// The panel is centred at -47 and 228 wide, so it spans -161 to 67 and mostly lies off screen.
    /// ShowBtn hangs on its right edge, which keeps it in view.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UIbroadside", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(new Color(0f, 0f, 0f, 0f)).With<Button>(_ => { }))
            .Child("Content", c => c.Anchor(Anchors.Left, new(-47f, 40f), Panel).Image(Look.DarkPanel)
                .Child("group_v", g => g.Anchor(Anchors.Left, new(88f, 0f), new(160f, Panel.Y - 32f))
                    .Child("SettingsBtn", b => MenuButton(b, "Settings"))
                    .Child("LoginBtn", b => MenuButton(b, "Sign in").Child("loginRedPoint", RedPoint))
                    .Child("TaskBtn", b => MenuButton(b, "Tasks").Child("taskRedPoint", RedPoint))
                    .Child("TimeBtn", b => MenuButton(b, "Time warp"))
                    .Child("recycleBtn", r => r.Size(new(0f, 0f)).Active(false).Child("time", t => t.Stretch().Text("")))
                    .Column(spacing: 8f, padding: 8f))
                .Child("ShowBtn", b => b.Anchor(Anchors.Right, new(-30f, 0f), new(56f, 160f)).Button(Look.Secondary, ">"))
                .Child("RedPoint", r => r.Anchor(Anchors.TopRight, new(-12f, -12f), new(32f, 32f)).Image(Look.RedPoint)))).GameObject;

    /// <summary>
    /// The zero offset is enough because the group's Column call arranges the buttons.
    /// </summary>
    private static Widget MenuButton(Widget b, string label) => b.Anchor(Anchors.Top, Vector2.Zero, Cell).Button(Look.Secondary)
        .Child("time", t => t.Stretch(8f).Text(label, TypeSize.Small, Palette.Label, FontStyle.Bold));

    private static void RedPoint(Widget r) => r.Anchor(Anchors.TopRight, new(-8f, -8f), new(28f, 28f)).Image(Look.RedPoint);
}
