/*
 * Builds the popup that offers the speed-up. The frame, title and close mark come from
 * GaragePopupParts, and Build fills the panel with texts, a time bar and two buttons. Once the
 * tree exists, it looks up the bar again and turns it into a display-only Slider, which needs the
 * fill widget to be there already.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UISpeed": the doubled speed on offer, the time left as a bar with its "mm:ss", and the diamond and video buttons.</summary>
public static class SpeedTemplate
{
    public const string Path = "UIPrefab/UISpeed";

    private static readonly Vector2 PanelSize = new(600f, 760f);
    /// <summary>
    /// Two buttons of 250 centred at -140 and 140 leave 30 units between them and 35 to each side
    /// of the 600 wide panel.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(250f, 112f);
    private static readonly Vector2 BarSize = new(520f, 56f);

    public static GameObject Build()
    {
        float inner = GaragePopupParts.Inner(PanelSize.X);
        // Within the bar, the fill area is inset by 4 so the track shows as a rim, and the time
        // text is added after it so that it is drawn over the fill.
        var page = GaragePopupParts.Framed("UISpeed", PanelSize, panel => panel
            .Child("TitleText", t => GaragePopupParts.Title(t, PanelSize.X, "Speed up"))
            .Child("ClosBtn", b => GaragePopupParts.CloseMark(b))
            .Child("TitleDescText", t => t.Anchor(Anchors.Top, new(0f, -132f), new(inner, 40f)).Text("", TypeSize.Body, Palette.InkSoft))
            .Child("SpeedText", t => t.Anchor(Anchors.Top, new(0f, -212f), new(inner, 72f)).Text("x2", TypeSize.Title, Palette.Earnings, FontStyle.Bold))
            .Child("Slider", s => s.Anchor(Anchors.Top, new(0f, -312f), BarSize).Image(Look.Track)
                .Child("FillArea", f => f.Stretch(4f)
                    .Child("Fill", fill => fill.Stretch().Image(Look.Fill)))
                .Child("Text", t => t.Stretch().Text("00:00", TypeSize.Strong, Palette.Ink, FontStyle.Bold)))
            .Child("desc_text", t => t.Anchor(Anchors.Top, new(0f, -412f), new(inner, 88f)).Text("", TypeSize.Body, Palette.InkSoft))
            .Child("DiamondBtn", b => b.Anchor(Anchors.Bottom, new(-140f, 104f), ButtonSize).Button(Look.Secondary)
                .Child("txt1", t => t.Anchor(Anchors.Top, new(0f, -32f), new(ButtonSize.X - 24f, 44f)).Text("", TypeSize.Strong, Palette.Label, FontStyle.Bold))
                .Child("icon", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Bottom, new(-24f, 30f), new(36f, 36f)).Image(Look.Diamond)))
                .Child("DiamondText", t => t.Anchor(Anchors.Bottom, new(24f, 30f), new(60f, 40f)).Text("0", TypeSize.Strong, Palette.Price, FontStyle.Bold, TextAnchor.MiddleLeft)))
            .Child("VideoBtn", b => GaragePopupParts.IconButton(b.Anchor(Anchors.Bottom, new(140f, 104f), ButtonSize), Look.Primary, EndlessLook.Play, "icon", "txt1", "Free")));

        // The path relies on Framed naming its panel "Content".
        var bar = page.Transform.Find("Content/Slider")!;
        var slider = bar.GameObject.AddComponent<Slider>();
        // The slider shows its value by resizing this rectangle within FillArea.
        slider.FillRect = (RectTransform)bar.Find("FillArea/Fill")!;
        // Stops the player from dragging the bar, while code can still set its value.
        slider.Interactable = false;
        // A display, not a control: it keeps its colours although it takes no input.
        slider.Colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White);
        // An empty bar agrees with the "00:00" text it is built with.
        slider.Value = 0f;
        return page;
    }
}
