using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/MainNode": the garage screen — backdrop, currency pills, the showcase stand, the board and the trash.</summary>
/// <remarks>
/// The board builds its bays under "bottomNode/itemsNode" from "UIPrefab/itemNode"; the drag image lives there
/// too, after the bays, so that a dragged car is drawn over every bay and over the trash.
/// </remarks>
public static class MainNodeTemplate
{
    /// <summary>The board's width; four bays and five gaps fill it.</summary>
    public const float BoardWidth = 680f;

    // The rows stand 100, -47 and -194 from the board's centre: its centre sits this far above the bottom,
    // which leaves the bottom strip to a banner ad and the row of buttons above it.
    private const float BoardCentre = 520f;

    // Height of the strip a banner ad covers.
    private const float BannerStrip = 100f;

    public static GameObject Build() =>
        Ui.Root("MainNode", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(Look.Backdrop))
            .Child("topNode", top => top.Stretch(Anchors.TopLeft, Anchors.TopRight).Size(new(0f, 120f)).Pivot(Anchors.Top)
                .Child("Money", m => m.Anchor(Anchors.Center, new(-150f, -8f), new(260f, 64f)).Image(Look.Pill)
                    .Child("Icon", i => i.Anchor(Anchors.Left, new(32f, 0f), new(56f, 56f)).Image(Look.Coin))
                    .Child("MoneyText", t => t.Stretch().Position(new(24f, 0f)).Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold)))
                .Child("Diamond", d => d.Anchor(Anchors.Center, new(150f, -8f), new(260f, 64f)).Image(Look.Pill)
                    .Child("Icon", i => i.Anchor(Anchors.Left, new(32f, 0f), new(56f, 56f)).Image(Look.Diamond))
                    .Child("DiamondText", t => t.Stretch().Position(new(24f, 0f)).Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold))))
            .Child("leftExpandNode", left => left.Stretch()
                .Child(UIGameMain.ShowcaseName, c => c.Anchor(Anchors.Bottom, new(0f, BoardCentre + 310f), new(300f, 120f)).Image(GarageLook.Stand)))
            .Child("bottomNode", b => b.Stretch()
                .Child("btns", btns => btns.Stretch(Anchors.BottomLeft, Anchors.BottomRight).Size(new(0f, 170f)).Pivot(Anchors.Bottom).Position(new(0f, BannerStrip))
                    .Child("btnTrash", Trash))
                .Child("itemsNode", items => items.Anchor(Anchors.Bottom, new(0f, BoardCentre), new(BoardWidth, 460f))
                    .Child(MergeItemMgr.DragIconName, d => ItemNodeTemplate.CarPicture(ItemNodeTemplate.NoHits(d.At(Vector2.Zero, ItemNodeTemplate.IconSize).Image(Color.Clear)), takesDrag: false).Active(false)))
                .Child("ShowLabel", s => s.Anchor(Anchors.Bottom, new(0f, BoardCentre), new(BoardWidth, 460f))
                    .Child("earningslabel", EarningLabelTemplate)))).GameObject;

    private static void Trash(Widget trash)
    {
        trash.Anchor(Anchors.Right, new(-84f, 8f), new(124f, 124f)).Image(GarageLook.TrashFace, UIGameMain.TrashIdle)
            .Child("lid", l => ItemNodeTemplate.NoHits(l.At(new(0f, 30f), new(64f, 12f)).Image(GarageLook.Plain, Palette.Ink)))
            .Child("handle", h => ItemNodeTemplate.NoHits(h.At(new(0f, 40f), new(24f, 10f)).Image(GarageLook.Plain, Palette.Ink)))
            .Child("can", c => ItemNodeTemplate.NoHits(c.At(new(0f, -12f), new(52f, 62f)).Image(GarageLook.Plain, Palette.Ink))
                .Child("line0", l => ItemNodeTemplate.NoHits(l.At(new(-13f, 0f), new(6f, 44f)).Image(GarageLook.Plain, Palette.InkSoft)))
                .Child("line1", l => ItemNodeTemplate.NoHits(l.At(new(0f, 0f), new(6f, 44f)).Image(GarageLook.Plain, Palette.InkSoft)))
                .Child("line2", l => ItemNodeTemplate.NoHits(l.At(new(13f, 0f), new(6f, 44f)).Image(GarageLook.Plain, Palette.InkSoft))));
        trash.GameObject.Tag = UIGameMain.TrashTag;
    }

    private static void EarningLabelTemplate(Widget label)
    {
        label.At(Vector2.Zero, new(200f, 48f)).Active(false)
            .Child("Coin", c => ItemNodeTemplate.NoHits(c.Anchor(Anchors.Left, new(56f, 0f), new(40f, 40f)).Image(Look.Coin)))
            .Child("Text", t => t.Anchor(Anchors.Left, new(160f, 0f), new(160f, 48f)).Text("+$0", TypeSize.Number, Palette.Label, FontStyle.Bold, TextAnchor.MiddleLeft));
        label.GameObject.AddComponent<EarningLabel>();
    }
}
