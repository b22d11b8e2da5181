/*
 * Builds the rename pop-up in two steps: first the widget tree, then the InputField component that
 * ties the typed text and the placeholder together. The second step finds its widgets by name, so
 * it must follow the first and use the same names. The error line starts inactive.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIRename": the name field, its hint, the error line and the confirm button.</summary>
public static class RenameTemplate
{
    public const string Path = "UIPrefab/UIRename";

    private static readonly Vector2 Panel = new(600f, 560f);

    public static GameObject Build()
    {
        var page = Ui.Root("UIRename", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(Vector2.Zero, Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(480f, 72f)).Text("Rename", TypeSize.Title, style: FontStyle.Bold))
                .Child("ClosBtn", SettingsTemplate.CloseButton)
                .Child("desc", t => t.Anchor(Anchors.Top, new(0f, -144f), new(520f, 48f)).Text("Choose a new name", TypeSize.Body, Palette.InkSoft))
                .Child("InputField_name", f => f.Anchor(Anchors.Top, new(0f, -236f), new(480f, 80f)).Image(Look.Row)
                    .Child("Text", t => t.Stretch(16f).Text("", TypeSize.Strong, style: FontStyle.Bold, alignment: TextAnchor.MiddleLeft))
                    .Child("Placeholder", t => t.Stretch(16f).Text("Enter a name", TypeSize.Body, Palette.InkSoft, alignment: TextAnchor.MiddleLeft)))
                .Child("Errordesc", t => t.Anchor(Anchors.Top, new(0f, -316f), new(520f, 40f)).Text("", TypeSize.Small, Palette.Danger, FontStyle.Bold).Active(false))
                .Child("yesBtn", b => b.Anchor(Anchors.Bottom, new(0f, 80f), new(280f, 96f)).Button(Look.Primary)
                    .Child("Text", t => t.Stretch().Text("Confirm", TypeSize.Button, Palette.Label, FontStyle.Bold)))));

        // The path is relative to the page root. The ! only silences the compiler: after renaming
        // a child above, the lookup finds nothing and the build fails here.
        var field = page.GameObject.Transform.Find("Content/InputField_name")!;
        var input = field.GameObject.AddComponent<InputField>();
        input.TextComponent = field.Find("Text")!.GameObject.GetComponent<Text>();
        input.Placeholder = field.Find("Placeholder")!.GameObject.GetComponent<Text>();
        return page.GameObject;
    }
}
