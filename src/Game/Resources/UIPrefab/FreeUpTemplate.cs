/*
 * Builds the upgrade pop-up as one chain of children on a framed panel, using GaragePopupParts for
 * the title, close mark, buttons and car pictures. The Car helper makes both cars, mirrored about
 * the centre, so a change there alters the two alike. Names, levels and the "3" on the diamond
 * button are only starting texts, and no click handler is attached here.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIFreeUp": the car now and the car it becomes, an arrow between, and the diamond and video buttons.</summary>
public static class FreeUpTemplate
{
    public const string Path = "UIPrefab/UIFreeUp";

    private static readonly Vector2 PanelSize = new(600f, 700f);
    /// <summary>
    /// With centres at -160 and 160, a width of 210 puts the inner edges at -55 and 55. The arrow
    /// covers -32 to 32, so 23 stays free on either side of it; a wider car eats into that.
    /// </summary>
    private static readonly Vector2 CarSize = new(210f, 142f);
    private static readonly Vector2 ButtonSize = new(250f, 104f);

    private static readonly LookSprite Arrow = new("UIAtlas/Look/arrowRight", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.ArrowRight, Top = Palette.PrimaryBottom, Stroke = 0.2f }, new(64f, 64f));

    /// <summary>
    /// Both cars have children of the same names, "NameLabel" and "Lv", so a lookup must go through
    /// "Icon" or "NextIcon" to reach the right one. Car passes a zero size to At because CarPicture
    /// sets CarSize straight afterwards.
    /// </summary>
    public static GameObject Build() => GaragePopupParts.Framed("UIFreeUp", PanelSize, panel => panel
        .Child("TitleLabel", t => GaragePopupParts.Title(t, PanelSize.X, "Free upgrade"))
        .Child("CloseBtn", b => GaragePopupParts.CloseMark(b))
        .Child("DescLabel", t => t.Anchor(Anchors.Top, new(0f, -136f), new(GaragePopupParts.Inner(PanelSize.X), 40f)).Text("", TypeSize.Body, Palette.InkSoft))
        .Child("Icon", i => Car(i, -160f))
        .Child("arrow", a => ItemNodeTemplate.NoHits(a.At(new(0f, 40f), new(64f, 64f)).Image(Arrow)))
        .Child("NextIcon", i => Car(i, 160f))
        .Child("DiamondButton", b => GaragePopupParts.IconButton(b.Anchor(Anchors.Bottom, new(-140f, 96f), ButtonSize), Look.Secondary, Look.Diamond, "icon", "Text", "3"))
        .Child("VideoButton", b => GaragePopupParts.IconButton(b.Anchor(Anchors.Bottom, new(140f, 96f), ButtonSize), Look.Primary, EndlessLook.Play, "icon", "Text", "Free")));

    // A car on its tile, its level badge below it and an empty name line.
    private static Widget Car(Widget i, float x) => GaragePopupParts.CarPicture(i.At(new(x, 40f), Vector2.Zero), CarSize)
        .Child("NameLabel", t => t.Anchor(Anchors.Top, new(0f, 28f), new(CarSize.X, 36f)).Text("", TypeSize.Small, Palette.InkSoft))
        .Child("Lv", t => t.Anchor(Anchors.Bottom, new(0f, -40f), new(CarSize.X, 48f)).Text("Lv.1", TypeSize.Heading, style: FontStyle.Bold));
}
