using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>The parts the garage's pop-ups share: the cream panel with its title and close mark, price buttons and car pictures.</summary>
public static class GaragePopupParts
{
    /// <summary>The width of text inside a panel of <paramref name="panelWidth"/>.</summary>
    public static float Inner(float panelWidth) => panelWidth - 2f * Look.Padding;

    /// <summary>The page frame: the dimmed backdrop "bg" and the cream panel "Content" of <paramref name="size"/>.</summary>
    public static GameObject Framed(string name, Vector2 size, Action<Widget> panel) =>
        PanelTemplate.Framed(name, p => panel(p.At(Vector2.Zero, size).Image(Look.Panel)));

    /// <summary>The page title at the top of its panel.</summary>
    public static Widget Title(Widget t, float panelWidth, string text = "") =>
        t.Anchor(Anchors.Top, new(0f, -64f), new(Inner(panelWidth) - 96f, 72f)).Text(text, TypeSize.Title, style: FontStyle.Bold);

    /// <summary>The round close mark at the panel's top-right corner.</summary>
    public static Widget CloseMark(Widget b) => b.Anchor(Anchors.TopRight, new(-44f, -44f), new(64f, 64f)).Button(Look.Danger)
        .Child("Icon", i => i.At(Vector2.Zero, new(32f, 32f)).Image(EndlessLook.Close));

    /// <summary>A button with an icon at its left and the label centred in the room beside it.</summary>
    public static Widget IconButton(Widget b, LookSprite face, LookSprite icon, string iconName, string labelName, string label, int size = TypeSize.Button) => b
        .Button(face)
        .Child(iconName, i => i.Anchor(Anchors.Left, new(IconInset, 0f), new(44f, 44f)).Image(icon))
        .Child(labelName, t => t.Stretch().Size(new(-LabelLeft - LabelRight, 0f)).Position(new((LabelLeft - LabelRight) / 2f, 0f)).Text(label, size, Palette.Label, FontStyle.Bold).FitsAmount());

    // The icon's centre from the button's left edge, and the label's room: from just right of the icon to near the right edge.
    private const float IconInset = 40f, LabelLeft = 64f, LabelRight = 10f;

    /// <summary>A button of <paramref name="width"/> with its label above and a price row (icon and amount) below it.</summary>
    public static Widget PriceButton(Widget b, float width, LookSprite face, string labelName, string label, LookSprite icon, string iconName, string priceName) => b
        .Button(face)
        .Child(labelName, t => t.Anchor(Anchors.Top, new(0f, -28f), new(width - 24f, 40f)).Text(label, TypeSize.Strong, Palette.Label, FontStyle.Bold))
        .Child(iconName, i => i.Anchor(Anchors.Bottom, new(-34f, 30f), new(36f, 36f)).Image(icon))
        .Child(priceName, t => t.Anchor(Anchors.Bottom, new(26f, 30f), new(80f, 40f)).Text("0", TypeSize.Strong, Palette.Price, FontStyle.Bold, TextAnchor.MiddleLeft));

    /// <summary>A car picture: its "RawImage" child shows the live render, over a clear image; neither takes the pointer.</summary>
    public static Widget CarPicture(Widget icon, Vector2 size) =>
        ItemNodeTemplate.CarPicture(ItemNodeTemplate.NoHits(icon.Size(size).Image(Color.Clear)), takesDrag: false);
}
