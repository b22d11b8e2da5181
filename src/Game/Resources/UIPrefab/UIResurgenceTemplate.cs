/*
 * Builds the revive page as a widget tree, then looks up one finished child to turn its plain disc
 * into a radial gauge. The ring is no sprite of its own: it is what stays visible of two equal
 * discs behind a smaller cream one.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIResurgence": the revive offer — a draining ring around the seconds left, and the video button.</summary>
public static class UIResurgenceTemplate
{
    public const string Path = "UIPrefab/UIResurgence";

    /// <summary>
    /// The hole is 56 smaller than this, which leaves a band 28 wide all round (300 against 244).
    /// </summary>
    private const float RingSize = 300f;

    private static readonly LookSprite Heart = new("UIAtlas/Look/heart", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Heart, Top = Palette.Danger }, new(64f, 64f));

    public static GameObject Build()
    {
        // Children are drawn in the order they are added, so the grey back, the red disc, the hole
        // and then the heart and number must keep this sequence.
        var page = Ui.Root("UIResurgence", p => p.Stretch()
            .Child("Dim", d => d.Stretch().Image(PanelTemplate.Modal))
            .Child("Title", t => t.Anchor(Anchors.Center, new(0f, 360f), new(Look.ColumnWidth, 72f)).Text("Hit! Keep going?", TypeSize.Title, Palette.Label, FontStyle.Bold))
            .Child("RingBack", r => r.At(new(0f, 80f), new(RingSize, RingSize)).Image(Look.Disc, Palette.Disabled with { A = 0.5f }))
            .Child("ImageY", r => r.At(new(0f, 80f), new(RingSize, RingSize)).Image(Look.Disc, Palette.Danger))
            .Child("RingHole", r => r.At(new(0f, 80f), new(RingSize - 56f, RingSize - 56f)).Image(Look.Disc, Palette.Cream))
            .Child("Heart", h => h.At(new(0f, 150f), new(64f, 64f)).Image(Heart))
            .Child("Time", t => t.At(new(0f, 60f), new(200f, 120f)).Text("5", 96, Palette.Ink, FontStyle.Bold))
            .Child("ResurgenceBtn", b => b.At(new(0f, -220f), new(440f, 112f)).Button(Look.Primary)
                .Child("Mark", m => m.Anchor(Anchors.Left, new(56f, 0f), new(44f, 44f)).Image(EndTwistTemplate.VideoMark))
                .Child("Text", t => t.Stretch().Position(new(20f, 0f)).Text("Revive", TypeSize.Button, Palette.Label, FontStyle.Bold)))
            .Child("Note", t => t.At(new(0f, -320f), new(Look.ColumnWidth, 48f)).Text("Watch a video to go on from where you were hit", TypeSize.Small, Palette.OnBackdropSoft)));

        // The lookup goes by name, so renaming the child above without this string makes the build
        // throw here.
        var ring = page.GameObject.Transform.Find("ImageY")!.GameObject.GetComponent<Image>()!;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        // Starts full; lowering the amount uncovers the grey disc beneath.
        ring.FillAmount = 1f;
        return page.GameObject;
    }
}
