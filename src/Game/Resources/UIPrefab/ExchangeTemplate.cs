/*
 * Builds the page for choosing an amount and exchanging gold for it. GaragePopupParts.Framed makes
 * the page and the callback fills its panel; only then does Build add the InputField, because that
 * needs a Text which exists once the tree is built. The rate, amount and cost written here are
 * starting texts and are not worked out from each other.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIExchange": the amount between minus and plus (held, they repeat), the least and most buttons, its gold cost and the exchange.</summary>
public static class ExchangeTemplate
{
    public const string Path = "UIPrefab/UIExchange";

    private static readonly Vector2 PanelSize = new(640f, 620f);
    private static readonly Vector2 StepSize = new(80f, 80f);
    /// <summary>
    /// The five controls in the row are placed by hand about the middle: the value box reaches 75,
    /// a step button spans 88 to 168 and an end button 192 to 296, inside a panel half of 320.
    /// Widening one means moving those outside it.
    /// </summary>
    private static readonly Vector2 EndSize = new(104f, 80f);

    private static readonly LookSprite Plus = new("UIAtlas/Look/plus", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Plus, Top = Color.White, Stroke = 0.2f }, new(40f, 40f));
    private static readonly LookSprite Minus = new("UIAtlas/Look/minus", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Minus, Top = Color.White, Stroke = 0.2f }, new(40f, 40f));

    public static GameObject Build()
    {
        var page = GaragePopupParts.Framed("UIExchange", PanelSize, panel => panel
            .Child("titleText", t => GaragePopupParts.Title(t, PanelSize.X, "Exchange"))
            .Child("CloseBtn", b => GaragePopupParts.CloseMark(b))
            .Child("rate", t => t.Anchor(Anchors.Top, new(0f, -136f), new(GaragePopupParts.Inner(PanelSize.X), 40f)).Text("Each one costs 10.00k gold", TypeSize.Body, Palette.InkSoft))
            .Child("centerNode", c => c.Stretch()
                .Child("minBtn", b => b.At(new(-244f, 60f), EndSize).Button(Look.Secondary)
                    .Child("Text", t => t.Stretch().Text("Min", TypeSize.Strong, Palette.Label, FontStyle.Bold)))
                .Child("minusBtn", b => b.At(new(-128f, 60f), StepSize).Image(Look.Primary)
                    .Child("icon", i => ItemNodeTemplate.NoHits(i.At(Vector2.Zero, new(40f, 40f)).Image(Minus))))
                .Child("ValueText", f => f.At(new(0f, 60f), new(150f, 80f)).Image(Look.Row)
                    .Child("Text", t => t.Stretch(8f).Text("1", TypeSize.Heading, style: FontStyle.Bold)))
                .Child("addBtn", b => b.At(new(128f, 60f), StepSize).Image(Look.Primary)
                    .Child("icon", i => ItemNodeTemplate.NoHits(i.At(Vector2.Zero, new(40f, 40f)).Image(Plus))))
                .Child("maxBtn", b => b.At(new(244f, 60f), EndSize).Button(Look.Secondary)
                    .Child("Text", t => t.Stretch().Text("Max", TypeSize.Strong, Palette.Label, FontStyle.Bold)))
                .Child("consumeImage", p => p.At(new(0f, -60f), new(320f, 64f)).Image(Look.Pill)
                    .Child("icon", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(36f, 0f), new(48f, 48f)).Image(Look.Coin)))
                    .Child("consumeText", t => t.Stretch().Position(new(24f, 0f)).Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold)))
                .Child("exchangeBtn", b => b.Anchor(Anchors.Bottom, new(0f, 96f), new(300f, 96f)).Button(Look.Primary)
                    .Child("Text", t => t.Stretch().Text("Exchange", TypeSize.Button, Palette.Label, FontStyle.Bold)))));

        // The path relies on Framed putting the panel's children under "Content". Find's result is
        // used unchecked, so renaming centerNode, ValueText or Text without changing the lookups
        // breaks Build.
        var field = page.Transform.Find("Content/centerNode/ValueText")!;
        var input = field.GameObject.AddComponent<InputField>();
        // The field shows and edits its value through this Text, so the "1" set above is only what
        // the label holds at first.
        input.TextComponent = field.Find("Text")!.GameObject.GetComponent<Text>();
        return page;
    }
}
