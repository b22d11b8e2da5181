/*
 * Builds the gold reward card as a framed panel with a coin, an amount that starts at "0" and one
 * collect button, attaching no click handler.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIGetMoney": a gold amount on a cream card and the button that collects it.</summary>
public static class GetMoneyTemplate
{
    public const string Path = "UIPrefab/UIGetMoney";

    private static readonly Vector2 PanelSize = new(560f, 520f);

    /// <summary>
    /// Lookups must use the child names exactly as spelt here: the close mark is "ClosBtn", without
    /// an "e", and "DiamondBtn" is the button labelled "Collect", which carries no diamond icon or
    /// price.
    /// </summary>
    public static GameObject Build() => GaragePopupParts.Framed("UIGetMoney", PanelSize, panel => panel
        .Child("TitleLabel", t => GaragePopupParts.Title(t, PanelSize.X, "Video reward"))
        .Child("ClosBtn", b => GaragePopupParts.CloseMark(b))
        .Child("coin", c => ItemNodeTemplate.NoHits(c.At(new(0f, 80f), new(112f, 112f)).Image(Look.Coin)))
        .Child("num", t => t.At(new(0f, -40f), new(GaragePopupParts.Inner(PanelSize.X), 72f)).Text("0", TypeSize.Title, Palette.Ink, FontStyle.Bold))
        .Child("DiamondBtn", b => b.Anchor(Anchors.Bottom, new(0f, 88f), new(300f, 96f)).Button(Look.Primary)
            .Child("txt1", t => t.Stretch().Text("Collect", TypeSize.Button, Palette.Label, FontStyle.Bold))));
}
