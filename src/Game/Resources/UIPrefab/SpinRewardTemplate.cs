/*
 * Builds the popup that presents a won prize: backdrop, panel, prize picture, texts and one
 * button. The icon has no picture yet and two texts are empty, so they have to be filled before
 * the popup makes sense to the player.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UiSpinreward": the won prize's icon on a glow, its text and the collect button.</summary>
public static class SpinRewardTemplate
{
    public const string Path = "UIPrefab/UiSpinreward";

    private static readonly Vector2 Panel = new(560f, 660f);

    /// <summary>
    /// Glow and icon share the centre at -270, and the glow comes first so that it lies behind. At
    /// 220 against 150 it shows as a rim of 35 units around the icon.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UiSpinreward", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(Vector2.Zero, Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(420f, 72f)).Text("Prize wheel", TypeSize.Title, style: FontStyle.Bold))
                .Child("CloseBtn", SettingsTemplate.CloseButton)
                .Child("txt", t => t.Anchor(Anchors.Top, new(0f, -128f), new(480f, 44f)).Text("", TypeSize.Body, Palette.InkSoft))
                .Child("glow", g => g.Anchor(Anchors.Top, new(0f, -270f), new(220f, 220f)).Image(Look.Disc, Color.FromBytes(255, 226, 140)))
                .Child("icon", i => i.Anchor(Anchors.Top, new(0f, -270f), new(150f, 150f)).Image())
                .Child("num", t => t.Anchor(Anchors.Top, new(0f, -424f), new(480f, 56f)).Text("", TypeSize.Heading, style: FontStyle.Bold))
                .Child("Button1", b => b.Anchor(Anchors.Bottom, new(0f, 88f), new(300f, 104f)).Button(Look.Primary)
                    .Child("txt", t => t.Stretch().Text("Collect", TypeSize.Button, Palette.Label, FontStyle.Bold))))).GameObject;
}
