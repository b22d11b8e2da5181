using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIOfflineMoney": the gold earned while away on a cream card, with the double (video) and triple
/// (diamonds) offers and the plain collect below them.
/// </summary>
/// <remarks>The page's widgets sit at its root, beside the card drawn behind them; the whole page scales in and out.</remarks>
public static class OfflineMoneyTemplate
{
    public const string Path = "UIPrefab/UIOfflineMoney";

    private static readonly Vector2 CardSize = new(600f, 720f);
    private static readonly Vector2 OfferSize = new(250f, 112f);

    public static GameObject Build() =>
        Ui.Root("UIOfflineMoney", p => p.Stretch()
            .Child("shade", s => s.Stretch().Image(PanelTemplate.Modal))
            .Child("card", c => ItemNodeTemplate.NoHits(c.At(Vector2.Zero, CardSize).Image(Look.Panel)))
            .Child("TitleLabel", t => t.At(new(0f, 290f), new(CardSize.X - 96f, 72f)).Text("Welcome back!", TypeSize.Title, style: FontStyle.Bold)
                .Child("txt", s => s.At(new(0f, -60f), new(CardSize.X - 96f, 40f)).Text("", TypeSize.Body, Palette.InkSoft)))
            .Child("num", n => n.At(new(40f, 110f), new(260f, 80f)).Text("0", TypeSize.Title, Palette.Ink, FontStyle.Bold)
                .Child("icon", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(-28f, 0f), new(72f, 72f)).Image(Look.Coin))
                    .Child("assistantImage", a => ItemNodeTemplate.NoHits(a.Anchor(Anchors.TopRight, new(-4f, -4f), new(32f, 32f)).Image(Look.Star)))))
            .Child("v_group", g => g.At(new(0f, -80f), new(CardSize.X, OfferSize.Y))
                .Child("VideoBtn", b => Offer(b, -140f, Look.Primary, EndlessLook.Play, "×2")
                    .Child("hint", t => t.Anchor(Anchors.Bottom, new(0f, 28f), new(200f, 36f)).Text("Watch a video", TypeSize.Small, Palette.Label)))
                .Child("DiamondBtn", b => Offer(b, 140f, Look.Secondary, Look.Diamond, "×3")
                    .Child("num", t => t.Anchor(Anchors.Bottom, new(0f, 28f), new(120f, 36f)).Text("0", TypeSize.Strong, Palette.Price, FontStyle.Bold))))
            .Child("ClosBtn", b => b.At(new(0f, -260f), new(280f, 88f)).Button(Look.Row)
                .Child("Text", t => t.Stretch().Text("Collect", TypeSize.Button, Palette.InkSoft, FontStyle.Bold)))).GameObject;

    // An offer: its mark and label on the upper half, a line about its price below.
    private static Widget Offer(Widget b, float x, LookSprite face, LookSprite mark, string label) => b
        .At(new(x, 0f), OfferSize).Button(face)
        .Child("mark", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Top, new(-64f, -34f), new(40f, 40f)).Image(mark)))
        .Child("txt1", t => t.Anchor(Anchors.Top, new(20f, -34f), new(170f, 44f)).Text(label, TypeSize.Strong, Palette.Label, FontStyle.Bold));
}
