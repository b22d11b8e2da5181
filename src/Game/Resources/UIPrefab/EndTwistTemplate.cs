/*
 * Builds a reward panel over a full-screen backdrop in one chained expression and returns its root
 * object. The title, level, description and claim label start empty and both amounts start at "x
 * 0", so the page has to fill them in by child name. The backdrop and panel take their names from
 * PanelPage's constants.
 */
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Fight;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/EndTwist": the won fight's panel — title, level, the reward row, the video and the plain claim.</summary>
public static class EndTwistTemplate
{
    public const string Path = "UIPrefab/EndTwist";

    /// <summary>
    /// The texts and amounts hang from the top edge and the buttons from the bottom, so a lower
    /// height pushes the two groups together. The width leaves 320 each side of the middle; an
    /// amount pill centred at 140 and 248 wide reaches 264.
    /// </summary>
    private static readonly Vector2 PanelSize = new(640f, 680f);
    /// <summary>
    /// Group_V is two of these heights plus three Steps tall, and each button sits half its height
    /// in from its end of the group. The gap between them therefore stays three Steps whatever the
    /// height.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(440f, 112f);

    /// <summary>A white play mark for buttons that start a video.</summary>
    public static readonly LookSprite VideoMark = new("UIAtlas/Look/videoMark", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Play, Top = Color.White }, new(48f, 48f));

    /// <summary>
    /// DoubleBtn carries two lines of text, both stretched over the button and then shifted: 14 up
    /// and 26 down to part them, and 20 right to make room for the play mark.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("EndTwist", page => page.Stretch()
            .Child(PanelPage.Backdrop, bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child(PanelPage.Panel, panel => panel.At(new(0f, -24f), PanelSize).Image(Look.Panel)
                .Child("Star", s => s.Anchor(Anchors.Top, new(0f, 8f), new(112f, 112f)).Image(Look.Star))
                .Child("TitleText", t => t.Anchor(Anchors.Top, new(0f, -104f), new(PanelSize.X - 2f * Look.Padding, 64f)).Text("", 46, Palette.Ink, FontStyle.Bold))
                .Child("LevelText", t => t.Anchor(Anchors.Top, new(0f, -164f), new(400f, 48f)).Text("", TypeSize.Heading, Palette.Secondary, FontStyle.Bold))
                .Child("Desc", t => t.Anchor(Anchors.Top, new(0f, -216f), new(PanelSize.X - 2f * Look.Padding, 40f)).Text("", TypeSize.Body, Palette.InkSoft))
                .Child("DiamondGroup", g => Amount(g, -140f, Look.Diamond))
                .Child("CoinGroup", g => Amount(g, 140f, Look.Coin))
                .Child("Group_V", v => v.Anchor(Anchors.Bottom, new(0f, 164f), new(ButtonSize.X, 2f * ButtonSize.Y + Look.Step * 3f))
                    .Child("DoubleBtn", b => b.Anchor(Anchors.Top, new(0f, -ButtonSize.Y / 2f), ButtonSize).Button(Look.Primary)
                        .Child("Mark", m => m.Anchor(Anchors.Left, new(56f, 0f), new(44f, 44f)).Image(VideoMark))
                        .Child("Text", t => t.Stretch().Position(new(20f, 14f)).Text("Watch video", TypeSize.Button, Palette.Label, FontStyle.Bold))
                        .Child("Extra", t => t.Stretch().Position(new(20f, -26f)).Text("5 diamonds · 3x gold", TypeSize.Small, Palette.Price)))
                    .Child("RewardBtn", b => b.Anchor(Anchors.Bottom, new(0f, ButtonSize.Y / 2f), ButtonSize).Button(Look.Secondary)
                        .Child("Text", t => t.Stretch().Text("", TypeSize.Button, Palette.Label, FontStyle.Bold))))
                .Child("assistantImage", a => a.Anchor(Anchors.Bottom, new(0f, 24f), new(400f, 48f)).Active(false)
                    .Child("text", t => t.Stretch().Text("", TypeSize.Small, Palette.InkSoft))))).GameObject;

    /// <summary>A reward amount: its icon and "x n" on a light pill.</summary>
    private static void Amount(Widget group, float x, LookSprite icon) => group
        .Anchor(Anchors.Top, new(x, -300f), new(248f, 80f)).Image(Look.Row)
        .Child("Icon", i => i.Anchor(Anchors.Left, new(44f, 0f), new(60f, 60f)).Image(icon))
        .Child("MoneyText", t => t.Stretch().Position(new(32f, 0f)).Text("x 0", TypeSize.Number, Palette.Ink, FontStyle.Bold));
}
