using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIGetTicket": a ticket on a cream panel, bought for diamonds or a video, with a close mark in the corner.</summary>
public static class GetTicketTemplate
{
    public const string Path = "UIPrefab/UIGetTicket";

    private static readonly Vector2 PanelSize = new(600f, 560f);
    private static readonly Vector2 ButtonSize = new(250f, 96f);
    private const float ContentWidth = 552f;

    // A warm brown, so that the star stands out on the gold ticket.
    private static readonly Color TicketStar = Color.FromBytes(190, 100, 20);

    public static GameObject Build() => PanelTemplate.Framed("UIGetTicket", Panel);

    private static void Panel(Widget panel) => panel
        .At(Vector2.Zero, PanelSize).Image(Look.Panel)
        .Child("TitleText", t => t.Anchor(Anchors.Top, new(0f, -64f), new(ContentWidth - 96f, 72f)).Text("Get tickets", TypeSize.Title, style: FontStyle.Bold))
        .Child("ClosBtn", b => b.Anchor(Anchors.TopRight, new(-48f, -48f), new(72f, 72f)).Button(Look.Danger)
            .Child("Icon", i => i.At(Vector2.Zero, new(36f, 36f)).Image(EndlessLook.Close)))
        .Child("Ticket", t => t.Anchor(Anchors.Top, new(0f, -200f), new(200f, 132f)).Image(EndlessLook.Ticket)
            .Child("Star", s => s.At(Vector2.Zero, new(72f, 72f)).Image(Look.Star, TicketStar)))
        .Child("desc", t => t.Anchor(Anchors.Top, new(0f, -330f), new(ContentWidth - 48f, 88f)).Text("Tickets let you race in endless mode", TypeSize.Body, Palette.InkSoft))
        .Child("buyBtn", b => PriceButton(b, -140f, Look.Secondary, Look.Diamond, "Text", "10"))
        .Child("VideoBtn", b => PriceButton(b, 140f, Look.Primary, EndlessLook.Play, "txt1", "Free"));

    // An icon at the left and the label beside it.
    private static void PriceButton(Widget b, float x, LookSprite face, LookSprite icon, string labelName, string label) => b
        .Anchor(Anchors.Bottom, new(x, 96f), ButtonSize).Button(face)
        .Child("Icon", i => i.Anchor(Anchors.Left, new(48f, 0f), new(44f, 44f)).Image(icon))
        .Child(labelName, t => t.Stretch().Position(new(28f, 0f)).Text(label, TypeSize.Button, Palette.Label, FontStyle.Bold));
}
