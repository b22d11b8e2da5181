using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/MainNode": the garage screen — backdrop, currency pills and the twelve slot tiles of the board.</summary>
public static class MainNodeTemplate
{
    public const int Slots = 12;
    private static readonly Vector2 Tile = new(200f, 170f);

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
            .Child("bottomNode", b => b.Stretch(Anchors.BottomLeft, Anchors.TopRight).Size(new(0f, -240f)).Position(new(0f, -60f))
                .Child("itemsNode", items => items.Stretch()
                    .Repeat(Slots, i => "itemNode" + i, (tile, _) => tile.Image(Look.DarkPanel))
                    .Grid(3, Tile, new(24f, 24f), 48f)))).GameObject;
}
