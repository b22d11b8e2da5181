using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>
/// The gold and diamond pills at the top left of the screen. The garage draws them and every page with a top bar
/// draws the same pills in the same place, so that a pop-up's bar covers the garage's exactly and the player sees one.
/// </summary>
public static class TopBar
{
    public static readonly Vector2 GoldAt = new(164f, -56f), GoldSize = new(280f, 64f);
    public static readonly Vector2 DiamondAt = new(460f, -56f), DiamondSize = new(280f, 64f);

    // The pill's buttons at its right end leave the amount this much less room than the pill's width.
    private const float TextInset = 120f;

    public static Widget Gold(Widget pill, string iconName, string textName) => Pill(pill, GoldAt, GoldSize, Look.Coin, iconName, textName);

    public static Widget Diamond(Widget pill, string iconName, string textName) => Pill(pill, DiamondAt, DiamondSize, Look.Diamond, iconName, textName);

    private static Widget Pill(Widget pill, Vector2 at, Vector2 size, LookSprite icon, string iconName, string textName) => pill
        .Anchor(Anchors.TopLeft, at, size).Image(Look.Pill)
        .Child(iconName, i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(30f, 0f), new(56f, 56f)).Image(icon)))
        .Child(textName, n => n.Anchor(Anchors.Center, Vector2.Zero, new(size.X - TextInset, 56f)).Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold).FitsAmount());
}
