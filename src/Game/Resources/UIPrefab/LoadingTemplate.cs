/*
 * Builds the loading page in two steps: first the whole widget tree, then the Slider component
 * that links the track to its fill. The percentage text, the version text and the car picture,
 * which starts inactive, are left for other code to update.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UILoading": the game's name, the turning car, the progress bar with its percentage and the version.</summary>
public static class LoadingTemplate
{
    public const string Path = "UIPrefab/UILoading";

    public static GameObject Build()
    {
        // "ValueText" follows "Fill" so that the percentage is drawn over the bar and stays
        // readable as it grows.
        var page = Ui.Root("UILoading", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(Look.Backdrop))
            .Child("Title", t => t.Anchor(Anchors.Top, new(0f, -240f), new(Look.ColumnWidth, 96f)).Text("Merge Garage", TypeSize.Title, Palette.Label, FontStyle.Bold))
            .Child("avatarImage", a => a.At(new(0f, 60f), new(360f, 360f)).Image(Look.DarkPanel)
                .Child("RawImage", r => r.Stretch().Picture(null).Active(false)))
            .Child("AlertText", t => t.Anchor(Anchors.Bottom, new(0f, 300f), new(Look.ColumnWidth, 48f)).Text("Loading...", TypeSize.Body, Palette.OnBackdropSoft))
            .Child("Slider", s => s.Anchor(Anchors.Bottom, new(0f, 228f), new(560f, 44f)).Image(Look.Track)
                .Child("FillArea", f => f.Stretch(4f)
                    .Child("Fill", fill => fill.Stretch().Image(Look.Fill))
                    .Child("ValueText", v => v.Stretch().Text("0.00%", TypeSize.Small, Palette.Ink, FontStyle.Bold))))
            .Child("versions", v => v.Anchor(Anchors.TopRight, new(-140f, -40f), new(240f, 40f)).Text("", TypeSize.Small, Palette.OnBackdropSoft, alignment: TextAnchor.MiddleRight)));

        // Added after the tree is complete, because the slider needs the finished "Fill" child.
        var slider = page.GameObject.Transform.Find("Slider")!.GameObject.AddComponent<Slider>();
        // The bar only shows progress; the player cannot drag it.
        slider.Interactable = false;
        // The path must match the child names above. A cast of null does not throw, so a renamed
        // "Fill" would leave the slider without a fill rather than stop the build.
        slider.FillRect = (RectTransform)page.GameObject.Transform.Find("Slider/FillArea/Fill")!;
        slider.Value = 0f;
        return page.GameObject;
    }
}
