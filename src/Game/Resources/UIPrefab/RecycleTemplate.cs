/*
 * Assembles the sell-car pop-up and returns its root object. Build passes a callback to
 * GaragePopupParts.Framed, which supplies the frame around the named children added here. No click
 * handlers are attached here, and the description and car name start out empty.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIRecycle": the last car of the board with its level, and the confirm and cancel buttons.</summary>
public static class RecycleTemplate
{
    public const string Path = "UIPrefab/UIRecycle";

    private static readonly Vector2 PanelSize = new(600f, 660f);
    /// <summary>
    /// At 136 either side of the middle, the 240 wide buttons span -256 to -16 and 16 to 256, a gap
    /// of 32.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(240f, 96f);

    /// <summary>
    /// NameLabel and level are children of Icon, so they move and hide with the picture, and a
    /// lookup from the panel needs the path "Icon/level".
    /// </summary>
    public static GameObject Build() => GaragePopupParts.Framed("UIRecycle", PanelSize, panel => panel
        .Child("TitleLabel", t => GaragePopupParts.Title(t, PanelSize.X, "Sell car"))
        .Child("CloseBtn", b => GaragePopupParts.CloseMark(b))
        .Child("DescLabel", t => t.Anchor(Anchors.Top, new(0f, -150f), new(GaragePopupParts.Inner(PanelSize.X), 72f)).Text("", TypeSize.Body, Palette.InkSoft))
        .Child("Icon", i => GaragePopupParts.CarPicture(i.At(new(0f, 20f), Vector2.Zero), new(260f, 176f))
            .Child("NameLabel", t => t.Anchor(Anchors.Top, new(0f, 24f), new(260f, 36f)).Text("", TypeSize.Small, Palette.InkSoft))
            .Child("level", t => t.Anchor(Anchors.Bottom, new(0f, -36f), new(260f, 48f)).Text("Lv.1", TypeSize.Heading, style: FontStyle.Bold)))
        .Child("EntryButton", b => b.Anchor(Anchors.Bottom, new(-136f, 96f), ButtonSize).Button(Look.Danger)
            .Child("Text", t => t.Stretch().Text("Confirm", TypeSize.Button, Palette.Label, FontStyle.Bold)))
        .Child("CancelButton", b => b.Anchor(Anchors.Bottom, new(136f, 96f), ButtonSize).Button(Look.Secondary)
            .Child("Text", t => t.Stretch().Text("Cancel", TypeSize.Button, Palette.Label, FontStyle.Bold))));
}
