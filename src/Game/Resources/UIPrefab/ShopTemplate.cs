/*
 * Builds the shop page: a framed panel with two tabs and two list areas that occupy the same
 * rectangle. Build first makes the whole tree, handing CarRow and BonusRow to ScrollListTemplate
 * as the row builders, and then attaches a list view component to each area. The names of the row
 * widgets come from constants on ShopItem, ShopOtherItem and the view classes, so renaming a child
 * here means changing the constant. Only the car area starts active.
 */
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIShop": a tall cream panel with the title, a close mark, two tabs and under them the car list or the
/// bonus list, each a recycling list of rows.
/// </summary>
public static class ShopTemplate
{
    public const string Path = "UIPrefab/UIShop";

    /// <summary>
    /// The height is the sum of the parts: 208 down to the lists, 824 of list and 24 of margin
    /// below. The width leaves 24 on either side of the 632 wide list. Change ListSize or ListTop
    /// together with this.
    /// </summary>
    private static readonly Vector2 PanelSize = new(680f, 1056f);
    private static readonly Vector2 TabSize = new(300f, 80f);
    private static readonly Vector2 ListSize = new(632f, 824f);
    private static readonly Vector2 RowSize = new(600f, 148f);
    /// <summary>
    /// A row and its gap take 148 + 12 = 160 units, so the 824 high list shows five rows and the
    /// edge of a sixth, a hint that it scrolls.
    /// </summary>
    private static readonly Vector2 RowGap = new(0f, 12f);
    private static readonly Vector2 ButtonSize = new(200f, 88f);
    private static readonly Vector2 BonusButton = new(170f, 80f);
    /// <summary>
    /// Negative because y grows upwards from the panel's top edge. The tabs are centred at -150 and
    /// 80 high, so they end at -190 and leave 18 units above the lists.
    /// </summary>
    private const float ListTop = -208f;

    // Clear of the currency bar above and of the banner strip below.
    private const float PanelLift = 8f;

    public static GameObject Build()
    {
        // The tab strip is 2 * 300 + 16 = 616 wide, and the tabs are centred at -158 and 158,
        // which leaves a gap of 16 between them. That 16 is written three times, in the strip's
        // width and in both offsets, and has to change in all of them.
        var page = GaragePopupParts.Framed("UIShop", PanelSize, panel => panel.Position(new(0f, PanelLift))
            .Child("TitleLabel", t => GaragePopupParts.Title(t, PanelSize.X, "Shop"))
            .Child("CloseBtn", b => GaragePopupParts.CloseMark(b))
            .Child("Toggles", g => g.Anchor(Anchors.Top, new(0f, -150f), new(2f * TabSize.X + 16f, TabSize.Y))
                .Child("Toggle", t => TabButton(t, -(TabSize.X + 16f) / 2f, "Garage"))
                .Child("Toggle1", t => TabButton(t, (TabSize.X + 16f) / 2f, "Other")
                    .Child("toggleRedPoint", r => ItemNodeTemplate.NoHits(r.Anchor(Anchors.TopRight, new(-12f, -8f), new(40f, 40f)).Image(Look.RedPoint)))))
            .Child("Car", c => ListArea(c)
                .Child(UIShopCarListView.ScrollViewPath, l => ScrollListTemplate.Build(l.Stretch().Image(Look.DarkPanel), RowSize, CarRow, spacing: RowGap)))
            // The bonus tab starts off: its list is built the first time the tab is chosen, not with every shop.
            .Child("Other", c => ListArea(c).Active(false)
                .Child(UIShopOtherListView.ScrollViewPath, l => ScrollListTemplate.Build(l.Stretch().Image(Look.DarkPanel), RowSize, BonusRow, spacing: RowGap))));
        var t = page.Transform;
        // The views are attached after the tree is complete, so their scroll views already exist.
        // The path constants must match the names "Car" and "Other" given above, since a path that
        // finds nothing ends in a null dereference here.
        t.Find(UIShop.CarListPath)!.GameObject.AddComponent<UIShopCarListView>();
        t.Find(UIShop.OtherListPath)!.GameObject.AddComponent<UIShopOtherListView>();
        return page;
    }

    // A tab: its button face, the bright mark over it while it is chosen, and the label on top.
    private static Widget TabButton(Widget t, float x, string label) => t
        .At(new(x, 0f), TabSize)
        .Child("Background", b => b.Stretch().Button(Look.DarkPanel)
            .Child("Checkmark", m => ItemNodeTemplate.NoHits(m.Stretch().Image(Look.Primary))))
        .Child("Label", l => l.Stretch().Text(label, TypeSize.Button, Palette.Label, FontStyle.Bold));

    /// <summary>
    /// The position is that of the area's centre, hence the half height: -208 - 412 = -620, so it
    /// spans -208 to -1032. Both areas get this same rectangle and would cover each other if both
    /// were active.
    /// </summary>
    private static Widget ListArea(Widget c) => c.Anchor(Anchors.Top, new(0f, ListTop - ListSize.Y / 2f), ListSize);

    /// <summary>
    /// The buy button, lock text and video button share one rectangle at the right edge and are all
    /// built active, so whoever fills the row has to choose which one shows. Order matters at the
    /// left: the badge comes before the number at the same spot, so the number is drawn over it.
    /// Despite its name, the NamePath text is built as "0/s" in the earnings colour.
    /// </summary>
    private static void CarRow(Widget row) => row.Image(Look.Row)
        .Child("Icon", i => GaragePopupParts.CarPicture(i.Anchor(Anchors.Left, new(112f, -4f), Vector2.Zero), new(150f, 100f)))
        .Child("badge", b => ItemNodeTemplate.NoHits(b.Anchor(Anchors.TopLeft, new(30f, -30f), new(44f, 44f)).Image(Look.LevelBadge)))
        .Child(ShopItem.IdPath, t => t.Anchor(Anchors.TopLeft, new(30f, -30f), new(44f, 44f)).Text("1", TypeSize.Small, Palette.Label, FontStyle.Bold))
        .Child(ShopItem.NamePath, t => t.Anchor(Anchors.Left, new(310f, 0f), new(180f, 56f)).Text("0/s", TypeSize.Strong, Palette.Earnings, FontStyle.Bold, TextAnchor.MiddleLeft))
        .Child(ShopItem.DiscountPath, d => ItemNodeTemplate.NoHits(d.Anchor(Anchors.TopLeft, new(150f, -22f), new(176f, 40f)).Image(Look.Tag))
            .Child("text", t => t.Anchor(Anchors.Left, new(56f, 0f), new(104f, 36f)).Text(ShopItem.DiscountWord, TypeSize.Small, Palette.Label, FontStyle.Bold))
            .Child("value", t => t.Anchor(Anchors.Right, new(-36f, 0f), new(64f, 36f)).Text("0%", TypeSize.Small, Palette.Label, FontStyle.Bold)))
        .Child(ShopItem.BuyButtonPath, b => GaragePopupParts.IconButton(b.Anchor(Anchors.Right, new(-120f, 0f), ButtonSize), Look.Primary, Look.Coin, "DiamondIcon", "priceText", "0", TypeSize.Strong))
        .Child(ShopItem.LockTextPath, t => t.Anchor(Anchors.Right, new(-120f, 0f), ButtonSize).Text(ShopItem.LockWord, TypeSize.Strong, Palette.Label, FontStyle.Bold))
        .Child(ShopItem.VideoButtonPath, b => GaragePopupParts.IconButton(b.Anchor(Anchors.Right, new(-120f, 0f), ButtonSize), Look.Secondary, EndlessLook.Play, "Play", "priceText", ShopItem.FreeWord));

    /// <summary>
    /// Buy button, lock text and bought text share the rectangle from 418 to 588 of the 600 wide
    /// row, so one of them should show at a time. Name and description are centred at 272 and 264
    /// wide, ending at 404, which leaves 14 units before the button. The cream disc precedes the
    /// icon so that it stays behind it.
    /// </summary>
    private static void BonusRow(Widget row) => row.Image(Look.Row)
        .Child("iconBg", b => ItemNodeTemplate.NoHits(b.Anchor(Anchors.Left, new(76f, 8f), new(104f, 104f)).Image(Look.Disc, Palette.Cream)))
        .Child(ShopOtherItem.IconPath, i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(76f, 8f), new(72f, 72f)).Image(Look.Disc)))
        .Child(ShopOtherItem.NumPath, t => t.Anchor(Anchors.BottomLeft, new(76f, 24f), new(120f, 36f)).Text("0%", TypeSize.Strong, Palette.Ink, FontStyle.Bold))
        .Child(ShopOtherItem.NamePath, t => t.Anchor(Anchors.TopLeft, new(272f, -44f), new(264f, 44f)).Text("", TypeSize.Body, style: FontStyle.Bold, alignment: TextAnchor.MiddleLeft))
        .Child(ShopOtherItem.DescPath, t => t.Anchor(Anchors.TopLeft, new(272f, -96f), new(264f, 56f)).Text("", TypeSize.Small, Palette.InkSoft, alignment: TextAnchor.MiddleLeft))
        .Child(ShopOtherItem.BuyButtonPath, b => GaragePopupParts.IconButton(b.Anchor(Anchors.Right, new(-97f, 0f), BonusButton), Look.Primary, Look.Coin, "DiamondIcon", "priceText", "0", TypeSize.Body))
        .Child(ShopOtherItem.LockTextPath, t => t.Anchor(Anchors.Right, new(-97f, 0f), BonusButton).Text("", TypeSize.Strong, Palette.Label, FontStyle.Bold))
        .Child(ShopOtherItem.BoughtTextPath, t => t.Anchor(Anchors.Right, new(-97f, 0f), BonusButton).Text("", TypeSize.Strong, Palette.Earnings, FontStyle.Bold));
}
