/*
 * Builds the odds page with a single inactive row that serves as the pattern for the list, its
 * name text on the left and its percentage on the right.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIWheelInfo": the odds list; its hidden row "items/item1" is cloned once per prize.</summary>
public static class WheelInfoTemplate
{
    public const string Path = "UIPrefab/UIWheelInfo";

    private static readonly Vector2 Panel = new(600f, 640f);
    /// <summary>
    /// The row is one step shorter than the pitch, so rows placed a pitch apart keep a gap of that
    /// step.
    /// </summary>
    private static readonly Vector2 Row = new(520f, UIWheelInfo.RowPitch - Look.Step);

    /// <summary>
    /// Offsets reach a box's centre, hence the sums with half sizes: -140 - 260 puts the top of the
    /// 520 high list 140 below the panel's top, and 24 + 180 starts the name 24 in from the row's
    /// edge.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UIWheelInfo", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(Vector2.Zero, Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(440f, 72f)).Text("Odds", TypeSize.Title, style: FontStyle.Bold))
                .Child("CloseBtn", SettingsTemplate.CloseButton)
                .Child("items", list => list.Anchor(Anchors.Top, new(0f, -140f - 260f), new(Row.X, 520f))
                    .Child("item1", r => r.Anchor(Anchors.Top, new(0f, -Row.Y / 2f), Row).Image(Look.Row).Active(false)
                        .Child("txt1", t => t.Anchor(Anchors.Left, new(24f + 180f, 0f), new(360f, 48f)).Text("", TypeSize.Body, alignment: TextAnchor.MiddleLeft))
                        .Child("txt2", t => t.Anchor(Anchors.Right, new(-72f, 0f), new(120f, 48f)).Text("0%", TypeSize.Strong, Palette.Earnings, FontStyle.Bold, TextAnchor.MiddleRight)))))).GameObject;
}
