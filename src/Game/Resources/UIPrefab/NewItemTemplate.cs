/*
 * Assembles the new-car pop-up as a widget tree and returns its root object. Build hands a
 * callback to GaragePopupParts.Framed, which supplies the frame, and the callback adds the
 * children by name. Title, close mark and car picture come from GaragePopupParts, so a change
 * there reaches the other pop-ups built with it.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UINewItem": the new car on a glow, its level and handling, and the video button that pays its diamonds.</summary>
public static class NewItemTemplate
{
    public const string Path = "UIPrefab/UINewItem";

    private static readonly Vector2 PanelSize = new(600f, 740f);
    /// <summary>
    /// Centred 140 either side of the middle, the 250 wide buttons span -265 to -15 and 15 to 265,
    /// leaving a gap of 30 and margins of 35 in the 600 wide panel.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(250f, 112f);

    // The warm glow behind a new car.
    private static readonly Color Glow = new(1f, 0.78f, 0.27f, 0.45f);

    /// <summary>
    /// The glow is added before the icon so that it lies behind the car. rewardIcon and d_num are
    /// children of the panel, not of videoButton, so moving or hiding the button or group_v leaves
    /// them where they are; they come after group_v to draw over it.
    /// </summary>
    public static GameObject Build() => GaragePopupParts.Framed("UINewItem", PanelSize, panel => panel
        .Child("TitleLabel", t => GaragePopupParts.Title(t, PanelSize.X, "New car!"))
        .Child("CloseBtn", b => GaragePopupParts.CloseMark(b))
        .Child("glow", g => ItemNodeTemplate.NoHits(g.At(new(0f, 120f), new(400f, 290f)).Image(Look.Disc, Glow)))
        .Child("Icon", i => GaragePopupParts.CarPicture(i.At(new(0f, 120f), Vector2.Zero), new(330f, 224f)))
        .Child("name", t => t.At(new(0f, -50f), new(GaragePopupParts.Inner(PanelSize.X), 56f)).Text("Lv.1 Plant", TypeSize.Heading, style: FontStyle.Bold))
        .Child("operation", t => t.At(new(0f, -104f), new(GaragePopupParts.Inner(PanelSize.X), 44f)).Text("", TypeSize.Body, Palette.InkSoft))
        .Child("group_v", g => g.Stretch()
            .Child("getButton", b => b.Anchor(Anchors.Bottom, new(-140f, 104f), ButtonSize).Button(Look.Secondary)
                .Child("Text", t => t.Stretch().Text("Collect", TypeSize.Button, Palette.Label, FontStyle.Bold)))
            .Child("videoButton", b => b.Anchor(Anchors.Bottom, new(140f, 104f), ButtonSize).Button(Look.Primary)
                .Child("Play", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Top, new(-52f, -32f), new(36f, 36f)).Image(EndlessLook.Play)))
                .Child("Text", t => t.Anchor(Anchors.Top, new(20f, -32f), new(140f, 44f)).Text("Free", TypeSize.Strong, Palette.Label, FontStyle.Bold))))
        // The reward sits on the video button's lower half: the diamonds the video pays.
        .Child("rewardIcon", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Bottom, new(112f, 78f), new(40f, 40f)).Image(Look.Diamond)))
        .Child("d_num", t => t.Anchor(Anchors.Bottom, new(172f, 78f), new(80f, 44f)).Text("0", TypeSize.Strong, Palette.Price, FontStyle.Bold, TextAnchor.MiddleLeft)));
}
