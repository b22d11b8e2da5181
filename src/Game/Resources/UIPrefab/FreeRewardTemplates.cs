/*
 * Builds the widget trees of four reward pop-ups, with their starting texts but no click handlers.
 * Each builder gives RewardTemplate.Frame a root name, a panel size, a title and a callback, and
 * the callback adds that pop-up's own children. Texts built as "" show nothing until other code
 * fills them. The button label is named "Text" in two of the pop-ups and "txt" in the other two,
 * so a lookup by name that suits one may miss in another.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIFreeBonus", "UIPrefab/UIFreeBox", "UIPrefab/UIFreeDiamond" and "UIPrefab/UIFreeMoney": the free
/// reward pop-ups, each a picture or an amount over a glow, a line of text and the buttons that take it.
/// </summary>
public static class FreeRewardTemplates
{
    public const string FreeBonusPath = "UIPrefab/UIFreeBonus";
    public const string FreeBoxPath = "UIPrefab/UIFreeBox";
    public const string FreeDiamondPath = "UIPrefab/UIFreeDiamond";
    public const string FreeMoneyPath = "UIPrefab/UIFreeMoney";

    /// <summary>
    /// Fits two buttons side by side in FreeBonus's 600 wide panel: centres at -136 and 136 span
    /// -260 to -12 and 12 to 260, leaving a gap of 24 and a margin of 40 at each side. Pop-ups with
    /// a single button use a width of 300 instead.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(248f, 104f);

    public static GameObject FreeBonus() =>
        RewardTemplate.Frame("UIFreeBonus", new(600f, 680f), "Free bonus", c =>
        {
            // The tag hangs over the picture's corner: centred 4 left of it and 12 above, its 80
            // by 56 box reaches 36 past the right edge and 16 below the bottom. Image has to come
            // before NoHits, which reads the Image component.
            RewardTemplate.Picture(c, "Icon", new(0f, 110f), 176f, Look.Coin, icon => icon
                .Child("bg", b => ItemNodeTemplate.NoHits(b.Anchor(Anchors.BottomRight, new(-4f, 12f), new(80f, 56f)).Image(Look.Tag))
                    .Child("num", t => t.Stretch().Text("5", TypeSize.Strong, Palette.Label, FontStyle.Bold))));
            c.Child("DescLabel", t => t.At(new(0f, -80f), new(520f, 88f)).Text("", TypeSize.Body, Palette.InkSoft))
             .Child("DiamondButton", b => RewardTemplate.MarkedButton(b.Anchor(Anchors.Bottom, new(-136f, 92f), ButtonSize), Look.Secondary, Look.Diamond, "Text", "3"))
             .Child("VideoButton", b => RewardTemplate.MarkedButton(b.Anchor(Anchors.Bottom, new(136f, 92f), ButtonSize), Look.Primary, ProgressionLook.Video, "Text", "Free"));
        });

    public static GameObject FreeBox() =>
        RewardTemplate.Frame("UIFreeBox", new(600f, 660f), "Treasure chest", c =>
        {
            // The null sprite means that no picture is chosen here for "Icon1".
            RewardTemplate.Picture(c, "Icon1", new(0f, 96f), 192f, null);
            c.Child("DescLabel", t => t.At(new(0f, -80f), new(520f, 72f)).Text("", TypeSize.Heading, Palette.Ink, FontStyle.Bold))
             .Child("VideoButton", b => RewardTemplate.MarkedButton(b.Anchor(Anchors.Bottom, new(0f, 92f), new(300f, 104f)), Look.Primary, ProgressionLook.Video, "Text", "Collect"));
        });

    public static GameObject FreeDiamond() =>
        RewardTemplate.Frame("UIFreeDiamond", new(600f, 640f), "Free diamonds", c =>
        {
            RewardTemplate.Amount(c, "num", new(0f, -10f), Look.Diamond, "icon");
            c.Child("Button", b => RewardTemplate.MarkedButton(b.Anchor(Anchors.Bottom, new(0f, 92f), new(300f, 104f)), Look.Primary, ProgressionLook.Video, "txt", "Free"));
        });

    public static GameObject FreeMoney() =>
        RewardTemplate.Frame("UIFreeMoney", new(600f, 680f), "Free coins", c =>
        {
            // The extra line is a child of the title that Frame supplies, so its offset of 64 down
            // is measured from the title and it moves with it. The amount below sits 30 lower than
            // in FreeDiamond.
            c.Edit("TitleLabel", t => t.Child("txt", s => s.At(new(0f, -64f), new(480f, 48f)).Text("", TypeSize.Body, Palette.InkSoft)));
            RewardTemplate.Amount(c, "num", new(0f, -40f), Look.Coin, "icon");
            c.Child("Button", b => RewardTemplate.MarkedButton(b.Anchor(Anchors.Bottom, new(0f, 92f), new(300f, 104f)), Look.Primary, ProgressionLook.Video, "txt", "Free"));
        });
}
