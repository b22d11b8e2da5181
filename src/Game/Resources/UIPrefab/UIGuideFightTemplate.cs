/*
 * Builds the widget tree of the fight tutorial in a single chained expression and returns its root
 * object. Both hint lines and the button's caption start as empty strings, so the page shows only
 * its title and play mark until they are given text.
 */
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIGuideFight": the fight's tutorial — two hint lines on a panel and the play button that fades in under them.</summary>
public static class UIGuideFightTemplate
{
    public const string Path = "UIPrefab/UIGuideFight";

    private static readonly LookSprite Play = new("UIAtlas/Look/playMark", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Play, Top = Palette.Secondary }, new(96f, 96f));

    /// <summary>
    /// The panel is 420 high around y = 120, so its lower edge lies at -90; the button, 112 high
    /// around -240, starts at -184 and stays clear of it.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UIGuideFight", p => p.Stretch()
            .Child("Dim", d => d.Stretch().Image(PanelTemplate.Modal))
            .Child("XinShouZhiDao", panel => panel.At(new(0f, 120f), new(600f, 420f)).Image(Look.Panel)
                .Child("Title", t => t.Anchor(Anchors.Top, new(0f, -68f), new(552f, 76f)).Text("How to fight", TypeSize.Title, Palette.Ink, FontStyle.Bold))
                .Child("Hold", i => i.Anchor(Anchors.Top, new(0f, -168f), new(96f, 96f)).Image(Play))
                .Child("Text", t => t.Anchor(Anchors.Top, new(0f, -256f), new(552f, 48f)).Text("", TypeSize.Strong, Palette.Ink, FontStyle.Bold))
                .Child("Text1", t => t.Anchor(Anchors.Top, new(0f, -320f), new(552f, 48f)).Text("", TypeSize.Body, Palette.Danger)))
            .Child("FightButton", b => b.At(new(0f, -240f), new(360f, 112f)).Button(Look.Primary)
                .Child("Text", t => t.Stretch().Text("", TypeSize.Button, Palette.Label, FontStyle.Bold)))).GameObject;
}
