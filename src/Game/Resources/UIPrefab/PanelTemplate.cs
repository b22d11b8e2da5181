using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>A plain page: the dimmed backdrop "bg" and a cream panel "Content" with its title and close button.</summary>
public static class PanelTemplate
{
    /// <summary>Black at half strength; the page fades the image's alpha from 0 to 1 over it.</summary>
    public static readonly LookSprite Modal = new("UIAtlas/Look/modal", new SpriteShape(SpriteKind.Panel) { Top = Palette.ModalBackdrop, Radius = 0f }, new Vector2(16f, 16f));

    public static readonly Vector2 PanelSize = new(600f, 560f);

    public static GameObject Build(string name, string title) =>
        Ui.Root(name, page => page.Stretch()
            .Child(PanelPage.Backdrop, bg => bg.Stretch().Image(Modal))
            .Child(PanelPage.Panel, panel => Panel(panel, title))).GameObject;

    /// <summary>A page of the same frame, the dimmed backdrop "bg" and the panel "Content", with a panel of its own making.</summary>
    public static GameObject Framed(string name, Action<Widget> panel) =>
        Ui.Root(name, page => page.Stretch()
            .Child(PanelPage.Backdrop, bg => bg.Stretch().Image(Modal))
            .Child(PanelPage.Panel, panel)).GameObject;

    /// <summary>The panel with its title at the top and its close button at the bottom.</summary>
    public static void Panel(Widget panel, string title) => panel
        .At(Vector2.Zero, PanelSize).Image(Look.Panel)
        .Child("Title", t => t.Anchor(Anchors.Top, new(0f, -64f), new(PanelSize.X - 2f * Look.Padding, 72f)).Text(title, TypeSize.Title, style: FontStyle.Bold))
        .Child("btnClose", b => b.Anchor(Anchors.Bottom, new(0f, 80f), new(280f, 96f)).Button(Look.Secondary, "Close"));
}
