/*
 * Builds the widget tree of the settings popup: a full-screen backdrop and, over it, one panel
 * that holds the labels, switches and buttons. Build returns the root GameObject and attaches no
 * click handlers, so behaviour has to be wired to these widgets by name. Switch draws the track
 * and knob for both settings, while CloseButton is internal because the sign-in, prize and task
 * popups use it as well.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UISettings": two switches, the version, the player's name and ID, rename and copy.</summary>
public static class SettingsTemplate
{
    public const string Path = "UIPrefab/UISettings";

    /// <summary>
    /// Title, switches and name rows hang from the top edge, and the buttons and version from the
    /// bottom. The ID line ends 460 below the top and the buttons begin 540 below it (760 - 176 -
    /// 44), so about 80 units of height can go before they meet.
    /// </summary>
    private static readonly Vector2 Panel = new(600f, 760f);

    /// <summary>
    /// The two switches are nested differently, which matters to path lookups: PlaySound is a
    /// sibling of its label, but Shake is a child of ShakeLabel. Its offset therefore counts from
    /// the label's centre, and -120 + 270 = 150 puts it in the same column as PlaySound. Each label
    /// name also occurs twice, once for the caption and once under the knob, so a search needs the
    /// full path.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UISettings", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(Vector2.Zero, Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(480f, 72f)).Text("Settings", TypeSize.Title, style: FontStyle.Bold))
                .Child("ClosBtn", b => CloseButton(b))
                .Child("SoundLabel", t => t.Anchor(Anchors.Top, new(-120f, -176f), new(240f, 56f)).Text("Sound", TypeSize.Heading, style: FontStyle.Bold, alignment: TextAnchor.MiddleLeft))
                .Child("PlaySound", s => Switch(s.Anchor(Anchors.Top, new(150f, -176f), new(150f, 64f)), "SoundLabel"))
                .Child("ShakeLabel", t => t.Anchor(Anchors.Top, new(-120f, -272f), new(240f, 56f)).Text("Vibration", TypeSize.Heading, style: FontStyle.Bold, alignment: TextAnchor.MiddleLeft)
                    .Child("Shake", s => Switch(s.Anchor(Anchors.Center, new(270f, 0f), new(150f, 64f)), "ShakeLabel")))
                .Child("nameLabel", t => t.Anchor(Anchors.Top, new(-120f, -384f), new(240f, 48f)).Text("Name", TypeSize.Body, Palette.InkSoft, alignment: TextAnchor.MiddleLeft))
                .Child("nameValue", t => t.Anchor(Anchors.Top, new(90f, -384f), new(300f, 48f)).Text("---", TypeSize.Strong, style: FontStyle.Bold, alignment: TextAnchor.MiddleRight))
                .Child("IdValue", t => t.Anchor(Anchors.Top, new(0f, -440f), new(480f, 40f)).Text("---", TypeSize.Small, Palette.InkSoft))
                .Child("alterBtn", b => b.Anchor(Anchors.Bottom, new(-130f, 176f), new(232f, 88f)).Button(Look.Secondary)
                    .Child("Text", t => t.Stretch().Text("Rename", TypeSize.Button, Palette.Label, FontStyle.Bold)))
                .Child("copyBtn", b => b.Anchor(Anchors.Bottom, new(130f, 176f), new(232f, 88f)).Button(Look.Primary)
                    .Child("Text", t => t.Stretch().Text("Copy", TypeSize.Button, Palette.Label, FontStyle.Bold)))
                .Child("versions", t => t.Anchor(Anchors.Bottom, new(0f, 64f), new(480f, 40f)).Text("", TypeSize.Small, Palette.InkSoft)))).GameObject;

    /// <summary>The round close button at the panel's top-right corner.</summary>
    internal static void CloseButton(Widget b) => b.Anchor(Anchors.TopRight, new(-44f, -44f), new(64f, 64f)).Button(Look.Danger, "X");

    // The track with its knob, which carries the on/off label.
    private static void Switch(Widget track, string labelName) => track.Image(Look.Track)
        .Child("Background", bgw => bgw.Stretch()
            .Child("Checkmark", k => k.At(new(UISettings.KnobOn, 0f), new(64f, 64f)).Image(Look.Disc)
                .Child(labelName, l => l.At(new(0f, -52f), new(96f, 32f)).Text("ON", TypeSize.Small, Palette.InkSoft, FontStyle.Bold))));
}
