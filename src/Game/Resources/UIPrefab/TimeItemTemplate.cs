/*
 * Builds the time warp popup: a titled frame from RewardTemplate holding one scrolling list, with
 * Row describing a single offer. After the frame is made, Build shifts the list's content a little
 * and attaches the view component. The lookups use constants from UITimeItem, UITimeItemListView
 * and TimeItem, so names must stay in step with those classes.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UITimeItem": the title, and a list of rows, each its hour dial, title, amount, line and diamond price.</summary>
public static class TimeItemTemplate
{
    public const string Path = "UIPrefab/UITimeItem";

    private static readonly Vector2 Panel = new(640f, 940f);
    private static readonly Vector2 Cell = new(572f, 160f);

    public static GameObject Build()
    {
        // The list is 760 high and placed by its centre, so -132 - 380 puts its top edge at -132
        // and its bottom 48 above the panel's. At 160 + 12 per row, four rows fit in full.
        var root = RewardTemplate.Frame("UITimeItem", Panel, "Time warp", c => c
            .Child(UITimeItemListView.ScrollViewName, list => ScrollListTemplate.Build(
                list.Anchor(Anchors.Top, new(0f, -132f - 380f), new(600f, 760f)).Image(Look.DarkPanel), Cell, Row, spacing: new(0f, 12f))));
        var content = root.Transform.Find(UITimeItem.ListPath)!;
        ((RectTransform)content.Find(UITimeItemListView.ScrollViewName + "/Content")!).AnchoredPosition = new(0f, -12f);
        // Added once the scroll view is in place beneath this object.
        content.GameObject.AddComponent<UITimeItemListView>();
        return root;
    }

    /// <summary>
    /// Texts are centred at 288 and 256 wide, so they end at 416, exactly where the 140 wide button
    /// begins in the 572 wide row. Any wider and they would run under it.
    /// </summary>
    private static void Row(Widget cell) => cell.Image(Look.Row)
        .Child(TimeItem.IconPath, i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(72f, 0f), new(104f, 104f)).Image())
            .Child("mark", m => ItemNodeTemplate.NoHits(m.At(new(4f, 0f), new(48f, 48f)).Image(RewardLook.Forward))))
        .Child(TimeItem.TitlePath, t => t.Anchor(Anchors.TopLeft, new(288f, -32f), new(256f, 40f)).Text("", TypeSize.Strong, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))
        .Child(TimeItem.MoneyPath, t => t.Anchor(Anchors.Left, new(288f, 6f), new(256f, 40f)).Text("0", TypeSize.Strong, Palette.Earnings, FontStyle.Bold, TextAnchor.MiddleLeft))
        .Child(TimeItem.DescPath, t => t.Anchor(Anchors.BottomLeft, new(288f, 38f), new(256f, 56f)).Text("", TypeSize.Small, Palette.InkSoft, alignment: TextAnchor.MiddleLeft))
        .Child(TimeItem.ButtonPath, b => b.Anchor(Anchors.Right, new(-86f, 0f), new(140f, 84f)).Button(Look.Primary)
            .Child("icon", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(36f, 0f), new(40f, 40f)).Image(Look.Diamond)))
            .Child("priceText", t => t.Stretch().Position(new(18f, 0f)).Text("0", TypeSize.Strong, Palette.Label, FontStyle.Bold)));
}
