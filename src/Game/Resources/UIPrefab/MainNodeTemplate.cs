using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/MainNode": the garage screen — gold, diamonds, the earnings rate, badges and level bar at the top left;
/// the wheel and free-diamond buttons at the right; the showcase stand with the car select and the air drop beside
/// it and the fight button below; the board; and the shop, speed-up, one-key buy and trash along the bottom.
/// </summary>
/// <remarks>
/// The board builds its bays under "bottomNode/itemsNode" from "UIPrefab/itemNode"; the drag image lives there
/// too, after the bays, so that a dragged car is drawn over every bay and over the trash. The left edge between
/// 490 and 980 from the top is left free for the side menu and its tab.
/// </remarks>
public static class MainNodeTemplate
{
    public const string Path = "UIPrefab/MainNode";

    /// <summary>The board's width; four bays and five gaps fill it.</summary>
    public const float BoardWidth = 624f;

    // The board stands this far right of the centre, clear of the side menu's tab at the left edge.
    private const float BoardX = 40f;

    // The rows stand 100, -47 and -194 from the board's centre: its centre sits this far above the bottom,
    // which leaves the bottom strip to a banner ad and the row of buttons above it.
    private const float BoardCentre = 526f;

    // Height of the strip a banner ad covers.
    private const float BannerStrip = 100f;

    /// <summary>Height of the showcase stand's centre above the bottom; the showcase car stands on it.</summary>
    public const float StandHeight = 880f;

    private const float FightHeight = 760f;

    // The stand stands a little left of the centre, so that the air drop beside it keeps clear of the free-diamond button.
    private const float StandX = -20f;
    // Narrow enough that the air drop (96 wide, its centre 50 past the stand's edge) stands clear of the oval.
    private const float StandWidth = 290f;

    public static GameObject Build() =>
        Ui.Root("MainNode", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(Look.Backdrop))
            .Child(UIGameMain.GoldEffectPath, GoldEffect)
            .Child("leftTopNode", LeftTop)
            .Child("rightTopNode", RightTop)
            .Child("leftExpandNode", LeftExpand)
            .Child("centerNode", Centre)
            .Child("bottomNode", b => b.Stretch()
                .Child("btns", Buttons)
                .Child("itemsNode", items => items.Anchor(Anchors.Bottom, new(BoardX, BoardCentre), new(BoardWidth, 460f))
                    .Child(MergeItemMgr.DragIconName, d => ItemNodeTemplate.CarPicture(ItemNodeTemplate.NoHits(d.At(Vector2.Zero, ItemNodeTemplate.IconSize).Image(Color.Clear)), takesDrag: false).Active(false)))
                .Child("ShowLabel", s => s.Anchor(Anchors.Bottom, new(BoardX, BoardCentre), new(BoardWidth, 460f))
                    .Child("earningslabel", EarningLabelTemplate)))).GameObject;

    // ---- top left: money, rate, badges, level ----

    private static void LeftTop(Widget node) => node.Stretch()
        .Child("img_gold_res_bg", g => PlusButton(TopBar.Gold(g, "img_icon_gold", "Text_gold_num"))
            .Child("rateChip", c => ItemNodeTemplate.NoHits(c.Anchor(Anchors.Bottom, new(0f, -32f), new(248f, 40f)).Image(GarageLook.RateChip)))
            .Child("Text_earn_speed", t => t.Anchor(Anchors.Bottom, new(0f, -32f), new(236f, 40f)).Text("0/s", TypeSize.Small, Palette.Earnings, FontStyle.Bold).FitsAmount()))
        .Child("img_diamond_res_bg", d => PlusButton(TopBar.Diamond(d, "img_icon_diamond", "Text_diamond_num"))
            .Child("btnAddDiamond", a => ItemNodeTemplate.NoHits(a.Anchor(Anchors.Right, new(-26f, 0f), new(28f, 28f)).Image(GarageLook.PlusMark)).Active(false)))
        .Child("img_LvExp_res_bg", LevelBar)
        .Child("BUFF", b => Badge(b, new(120f, -172f), BadgeSize, "Bonus 100%"))
        .Child("SpeedBUFF", b => Badge(b, new(320f, -172f), BadgeSize, "Speed 100%"));

    // Wide enough for "Speed 8888%" in the smallest label size.
    private static readonly Vector2 BadgeSize = new(192f, 36f);

    private static Widget PlusButton(Widget pill) => pill
        .Child("moneybutton", m => m.Anchor(Anchors.Right, new(-28f, 0f), new(44f, 44f)).Button(Look.Primary)
            .Child("plus", i => ItemNodeTemplate.NoHits(i.Stretch(6f).Image(GarageLook.PlusMark))));

    private static void LevelBar(Widget bar)
    {
        bar.Anchor(Anchors.TopLeft, new(440f, -124f), new(240f, 44f))
            .Child("Slider", s => s.Anchor(Anchors.Left, new(140f, 0f), new(196f, 28f)).Image(Look.Track)
                .Child("FillArea", f => f.Stretch(3f).Child("Fill", fill => fill.Stretch().Image(Look.Fill))))
            .Child("badge", b => ItemNodeTemplate.NoHits(b.Anchor(Anchors.Left, new(22f, 0f), new(52f, 52f)).Image(Look.LevelBadge)))
            .Child("Level", t => t.Anchor(Anchors.Left, new(22f, 0f), new(52f, 52f)).Text("1", TypeSize.Small, Palette.Label, FontStyle.Bold))
            .Child("maxText", t => t.Anchor(Anchors.Left, new(140f, 0f), new(196f, 28f)).Text("Max level", TypeSize.Small, Palette.Ink, FontStyle.Bold).Active(false));
        var slider = bar.Rect.Find("Slider")!.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = (RectTransform)bar.Rect.Find("Slider/FillArea/Fill")!;
        slider.Value = 0f;
    }

    private static Widget Badge(Widget badge, Vector2 at, Vector2 size, string text) => badge
        .Anchor(Anchors.TopLeft, at, size).Image(Look.Pill)
        .Child("value", v => v.Stretch(4f).Text(text, TypeSize.Small, Palette.Label, FontStyle.Bold).FitsAmount());

    // ---- top right: wheel, free diamonds ----

    private static void RightTop(Widget node) => node.Stretch()
        .Child("RankBtn", r => r.Anchor(Anchors.TopRight, new(-70f, -540f), new(104f, 104f)).Button(GarageLook.RoundButton).Active(false)
            .Child("time", t => t.Anchor(Anchors.Bottom, new(0f, -18f), new(150f, 32f)).Text("Rank", TypeSize.Small, Palette.Label, FontStyle.Bold)))
        .Child("SpinBtn", s => RoundButton(s, new(-70f, -256f), GarageLook.WheelMark, "Prize wheel")
            .Child("spinRedPoint", r => FreeTag(r)))
        .Child("AdsBtn", a => RoundButton(a, new(-70f, -406f), Look.Diamond, "+3")
            .Child("video", v => ItemNodeTemplate.NoHits(v.Anchor(Anchors.BottomRight, new(-16f, 16f), new(40f, 40f)).Image(Look.Disc, Palette.Danger))
                .Child("mark", m => ItemNodeTemplate.NoHits(m.Stretch(8f).Image(GarageLook.VideoMark)))));

    /// <summary>A round side button with its mark in the middle and its label under it ("time", as the screen names it).</summary>
    private static Widget RoundButton(Widget b, Vector2 at, LookSprite mark, string label) => b
        .Anchor(Anchors.TopRight, at, new(104f, 104f)).Button(GarageLook.RoundButton)
        .Child("mark", m => ItemNodeTemplate.NoHits(m.At(Vector2.Zero, new(60f, 60f)).Image(mark)))
        .Child("time", t => t.Anchor(Anchors.Bottom, new(0f, -18f), new(150f, 32f)).Text(label, TypeSize.Small, Palette.Label, FontStyle.Bold));

    // The "free" tag at a button's top-right corner: a holder, the tag, and its text. It ends inside the button's
    // right edge, so it is not cut by the window's edge (prize wheel) nor drawn under the next button (shop).
    private static void FreeTag(Widget holder) => holder.Anchor(Anchors.TopRight, new(-40f, -4f), new(72f, 32f))
        .Child("spinRedPoint", p => ItemNodeTemplate.NoHits(p.Stretch().Image(Look.Tag))
            .Child("text", t => t.Stretch().Text("Free", TypeSize.Small, Palette.Label, FontStyle.Bold)));

    // ---- the showcase, the car select and the air drop ----

    private static void LeftExpand(Widget node) => node.Stretch()
        .Child(UIGameMain.ShowcaseName, c => c.Anchor(Anchors.Bottom, new(StandX, StandHeight), new(StandWidth, 110f)).Image(GarageLook.Stand))
        .Child("ChangeCarBtn", b => b.Anchor(Anchors.Bottom, new(StandX - 220f, StandHeight), new(96f, 96f)).Button(GarageLook.RoundButton)
            .Child("mark", m => ItemNodeTemplate.NoHits(m.At(new(0f, 6f), new(64f, 44f)).Image(Look.Star)))
            .Child("time", t => t.Anchor(Anchors.Bottom, new(0f, -18f), new(120f, 32f)).Text("Cars", TypeSize.Small, Palette.Label, FontStyle.Bold)))
        .Child("FreeCars", f => f.Anchor(Anchors.Bottom, new(StandX + StandWidth / 2f + 50f, StandHeight), new(96f, 96f)).Image(GarageLook.RoundButton).Active(false)
            .Child("box", m => ItemNodeTemplate.NoHits(m.At(new(0f, 4f), new(56f, 56f)).Image(GarageLook.Box("airDrop", Color.FromBytes(255, 120, 90), Color.FromBytes(210, 60, 60)))))
            .Child("time", t => t.Anchor(Anchors.Bottom, new(0f, -18f), new(140f, 32f)).Text("Air drop", TypeSize.Small, Palette.Label, FontStyle.Bold)));

    // ---- the fight button; the match and endless entries, which nothing opens, stay hidden ----

    private static void Centre(Widget node) => node.Stretch()
        .Child("btnFight", f => f.Anchor(Anchors.Bottom, new(0f, FightHeight), new(240f, 88f)).Button(Look.Primary)
            .Child("Text", t => t.At(new(0f, 12f), new(220f, 44f)).Text("Play", TypeSize.Button, Palette.Label, FontStyle.Bold))
            .Child("LevelText", t => t.At(new(0f, -22f), new(220f, 28f)).Text("Level 1", TypeSize.Small, Palette.Price, FontStyle.Bold)))
        .Child("btnMatch", m => HiddenEntry(m, c => c.Child("LevelText", t => t.Stretch().Text(""))))
        .Child("btnEndless", m => HiddenEntry(m, c => c.Child("Num", t => t.Stretch().Text("")).Child("RecordText", t => t.Stretch().Text(""))));

    private static Widget HiddenEntry(Widget entry, Action<Widget> content) => entry.Anchor(Anchors.Bottom, new(0f, FightHeight), new(200f, 80f)).Active(false)
        .Child("disGroup", d => d.Stretch().Child("Text", t => t.Stretch().Text("")).Child("unlock", t => t.Stretch().Text("")))
        .Child("content", c => content(c.Stretch().Child("Text", t => t.Stretch().Text(""))));

    // ---- bottom row: shop, speed-up, one-key buy, trash ----

    private static void Buttons(Widget btns) => btns.Stretch(Anchors.BottomLeft, Anchors.BottomRight).Size(new(0f, 170f)).Pivot(Anchors.Bottom).Position(new(0f, BannerStrip))
        .Child("btnShop", s => s.Anchor(Anchors.Left, new(84f, 8f), new(124f, 124f)).Button(Look.Secondary)
            .Child("mark", m => ItemNodeTemplate.NoHits(m.At(new(0f, 16f), new(72f, 50f)).Image(Look.Star)))
            .Child("ShopText", t => t.At(new(0f, -34f), new(116f, 36f)).Text("Shop", TypeSize.Small, Palette.Label, FontStyle.Bold))
            .Child("dot", d => ItemNodeTemplate.NoHits(d.Anchor(Anchors.TopRight, new(-10f, -10f), new(28f, 28f)).Image(Look.RedPoint)).Active(false))
            .Child("spinRedPoint", FreeTag))
        .Child("btnSpeed", s => s.Anchor(Anchors.Left, new(216f, 8f), new(124f, 124f)).Button(Look.Danger)
            .Child("title", t => t.At(new(0f, 20f), new(116f, 36f)).Text("Boost", TypeSize.Small, Palette.Label, FontStyle.Bold))
            .Child("ShopText", t => t.At(new(0f, -20f), new(116f, 40f)).Text("X2", TypeSize.Strong, Palette.Label, FontStyle.Bold)))
        .Child("btnOneKeyBuy", OneKeyBuy)
        .Child("btnTrash", Trash);

    private static void OneKeyBuy(Widget buy) => buy.Anchor(Anchors.Center, new(56f, 8f), new(240f, 132f)).Button(Look.Primary)
        .Child("content", c => c.Stretch()
            .Child("img_gun", g => ItemNodeTemplate.CarPicture(ItemNodeTemplate.NoHits(g.At(new(0f, 20f), new(120f, 82f)).Image(Color.Clear)), takesDrag: false))
            .Child("img_gold_icon", i => ItemNodeTemplate.NoHits(i.At(new(-64f, -40f), new(36f, 36f)).Image(Look.Coin)))
            .Child("img_video_icon", i => ItemNodeTemplate.NoHits(i.At(new(-64f, -40f), new(36f, 36f)).Image(Look.Disc, Palette.Danger)).Active(false)
                .Child("mark", m => ItemNodeTemplate.NoHits(m.Stretch(7f).Image(GarageLook.VideoMark))))
            .Child("text_price", t => t.At(new(16f, -40f), new(150f, 40f)).Text("0", TypeSize.Strong, Palette.Price, FontStyle.Bold).FitsAmount()))
        .Child("dis", d => ItemNodeTemplate.NoHits(d.Stretch().Image(Look.Disabled, new Color(1f, 1f, 1f, 0.65f))).Active(false));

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

    // ---- the five-fold gold glow round the board, and the payout label ----

    private static void GoldEffect(Widget glow) => ItemNodeTemplate.NoHits(glow.Anchor(Anchors.Bottom, new(BoardX, BoardCentre), new(BoardWidth + 24f, 484f)).Image(GarageLook.Highlight)).Active(false)
        .Child("tag", t => ItemNodeTemplate.NoHits(t.Anchor(Anchors.Top, new(0f, 4f), new(168f, 40f)).Image(Look.Tag))
            .Child("text", x => x.Stretch().Text("Gold x5", TypeSize.Small, Palette.Label, FontStyle.Bold)));

    private static void EarningLabelTemplate(Widget label)
    {
        // The coin and the amount inside the label's own box, which the bay keeps inside the board.
        label.At(Vector2.Zero, new(EarningLabel.Width, 48f)).Active(false)
            .Child("Coin", c => ItemNodeTemplate.NoHits(c.Anchor(Anchors.Left, new(18f, 0f), new(36f, 36f)).Image(Look.Coin)))
            .Child("Text", t => t.Anchor(Anchors.Left, new(40f + (EarningLabel.Width - 40f) / 2f, 0f), new(EarningLabel.Width - 40f, 48f))
                .Text("+$0", TypeSize.Strong, Palette.Label, FontStyle.Bold, TextAnchor.MiddleLeft).FitsAmount());
        label.GameObject.AddComponent<EarningLabel>();
    }
}
