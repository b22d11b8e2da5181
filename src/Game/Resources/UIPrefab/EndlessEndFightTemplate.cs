/*
 * Builds a run's result panel: PanelTemplate.Framed makes the page and takes Panel as the callback
 * that fills it. Each reward line is a Row with the icon and an Amount with the number, which are
 * siblings, so they line up only because both get the same y. The numbers start at 0 and the
 * length text empty, to be filled in by child name.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/EndlessEndFight": the run's gold, diamonds and ad coins on a cream panel, with the ways out below.</summary>
public static class EndlessEndFightTemplate
{
    public const string Path = "UIPrefab/EndlessEndFight";

    private static readonly Vector2 PanelSize = new(600f, 840f);
    private static readonly Vector2 RowSize = new(440f, 64f);
    private static readonly Vector2 ButtonSize = new(400f, 96f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below PanelSize;
    /// above it, PanelSize.X would still read as 0.
    /// </summary>
    private static readonly Vector2 TextSize = new(PanelSize.X - 2f * Look.Padding, 44f);

    public static GameObject Build() => PanelTemplate.Framed("EndlessEndFight", Panel);

    /// <summary>
    /// Two places are shared. GetNewCarText and assistantImage both sit at -476, with
    /// assistantImage starting inactive; DoubleBtn and OKBtn have the same anchor, offset and size,
    /// and both start active.
    /// </summary>
    private static void Panel(Widget panel) => panel
        .At(Vector2.Zero, PanelSize).Image(Look.Panel)
        .Child("TitleText", t => t.Anchor(Anchors.Top, new(0f, -64f), new(TextSize.X, 72f)).Text("Finish the challenge", TypeSize.Title, style: FontStyle.Bold))
        .Child("LengthText", t => t.Anchor(Anchors.Top, new(0f, -120f), TextSize).Text("", TypeSize.Small, Palette.InkSoft))
        .Child("Image", i => i.Anchor(Anchors.TopRight, new(-56f, -56f), new(56f, 56f)).Image(Look.Star))
        .Child("youGet", t => t.Anchor(Anchors.Top, new(0f, -172f), new(TextSize.X, 56f)).Text("You got", TypeSize.Heading, style: FontStyle.Bold))
        .Child("GoldRow", r => Row(r, -240f, Look.Coin))
        .Child("GoldNuns", t => Amount(t, -240f))
        .Child("DiamondRow", r => Row(r, -320f, Look.Diamond))
        .Child("DiamondNuns", t => Amount(t, -320f))
        .Child("AdCoinRow", r => Row(r, -400f, EndlessLook.AdCoin))
        .Child("DBFNuns", t => Amount(t, -400f))
        .Child("GetNewCarText", t => t.Anchor(Anchors.Top, new(0f, -476f), TextSize).Text("Keep racing to win new cars", TypeSize.Body, Palette.InkSoft))
        .Child("assistantImage", a => a.Anchor(Anchors.Top, new(0f, -476f), RowSize).Image(Look.Row).Active(false)
            .Child("text", t => t.Stretch().Text("Car assistant", TypeSize.Body)))
        .Child("Group_V", g => g.Anchor(Anchors.Bottom, new(0f, 152f), new(TextSize.X, 240f))
            .Child("DoubleBtn", b => VideoButton(b))
            .Child("RewardBtn", b => b.Anchor(Anchors.Bottom, new(0f, 48f), ButtonSize).Button(Look.Secondary).Child("Text", Label("Collect")))
            .Child("OKBtn", b => b.Anchor(Anchors.Top, new(0f, -48f), ButtonSize).Button(Look.Primary).Child("Text", Label("Confirm"))));

    private static void VideoButton(Widget b) => b
        .Anchor(Anchors.Top, new(0f, -48f), ButtonSize).Button(Look.Primary)
        .Child("Icon", i => i.Anchor(Anchors.Left, new(52f, 0f), new(44f, 44f)).Image(EndlessLook.Play))
        .Child("Text", t => t.Stretch().Position(new(24f, 0f)).Text("Double reward", TypeSize.Button, Palette.Label, FontStyle.Bold));

    /// <summary>
    /// The lines are 80 apart and 64 high, which leaves 16 between them.
    /// </summary>
    private static void Row(Widget row, float y, LookSprite icon) => row
        .Anchor(Anchors.Top, new(0f, y), RowSize).Image(Look.Row)
        .Child("Icon", i => i.Anchor(Anchors.Left, new(40f, 0f), new(52f, 52f)).Image(icon));

    /// <summary>
    /// The number keeps clear of the icon: it is 440 - 96 = 344 wide and moved 24 right, so it
    /// spans -148 to 196 about the row's middle, while the icon ends at -154.
    /// </summary>
    private static void Amount(Widget text, float y) => text
        .Anchor(Anchors.Top, new(24f, y), new(RowSize.X - 96f, RowSize.Y)).Text("0", TypeSize.Strong, Palette.Ink, FontStyle.Bold);

    /// <summary>
    /// Returns the builder instead of running it, so the result goes straight to Child, which
    /// applies it to the new text widget.
    /// </summary>
    private static Action<Widget> Label(string text) => l => l.Stretch().Text(text, TypeSize.Button, Palette.Label, FontStyle.Bold);
}
