using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>
/// The frame of the small reward pop-ups: the dimmed backdrop "bg", the cream panel "Content" with its title
/// "TitleLabel" and the round close button "CloseBtn", and the parts they share.
/// </summary>
public static class RewardTemplate
{
    /// <summary>A pop-up of <paramref name="size"/> whose panel <paramref name="build"/> fills.</summary>
    public static GameObject Frame(string name, Vector2 size, string title, Action<Widget> build) =>
        PanelTemplate.Framed(name, panel =>
        {
            panel.At(Vector2.Zero, size).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(size.X - 2f * Look.Padding - 96f, 72f)).Text(title, TypeSize.Title, style: FontStyle.Bold))
                .Child("CloseBtn", SettingsTemplate.CloseButton);
            build(panel);
        });

    /// <summary>A reward's picture on its glow: the glow "halo" behind it, then the picture.</summary>
    public static void Picture(Widget panel, string name, Vector2 at, float size, LookSprite? picture, Action<Widget>? build = null) => panel
        .Child("halo", h => ItemNodeTemplate.NoHits(h.At(at, new(size * 1.5f, size * 1.5f)).Image(RewardLook.Glow)))
        .Child(name, i =>
        {
            i.At(at, new(size, size));
            if (picture != null) i.Image(picture);
            else i.Image();
            i.Get<Image>().PreserveAspect = true;
            build?.Invoke(i);
        });

    /// <summary>A button with a mark at its left and a bold label <paramref name="labelName"/> beside it.</summary>
    public static void MarkedButton(Widget b, LookSprite face, LookSprite mark, string labelName, string label) => b
        .Button(face)
        .Child("icon", i => ItemNodeTemplate.NoHits(i.Anchor(Anchors.Left, new(48f, 0f), new(48f, 48f)).Image(mark)))
        .Child(labelName, t => t.Stretch().Position(new(24f, 0f)).Text(label, TypeSize.Button, Palette.Label, FontStyle.Bold));

    /// <summary>A big amount with its currency icon above it; the icon is a child of the amount.</summary>
    public static void Amount(Widget panel, string name, Vector2 at, LookSprite currency, string iconName) => panel
        .Child("halo", h => ItemNodeTemplate.NoHits(h.At(at + new Vector2(0f, 96f), new(240f, 240f)).Image(RewardLook.Glow)))
        .Child(name, n => n.At(at, new(420f, 80f)).Text("0", TypeSize.Title, Palette.Ink, FontStyle.Bold)
            .Child(iconName, i => ItemNodeTemplate.NoHits(i.At(new(0f, 112f), new(136f, 136f)).Image(currency))));
}
