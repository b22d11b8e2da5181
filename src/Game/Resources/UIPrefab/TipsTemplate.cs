using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UITips": the toast, a dark pill with one white line; it lets the pointer through.</summary>
public static class TipsTemplate
{
    public static GameObject Build() =>
        Ui.Root("UITips", page => page.Stretch()
            .Child(UITips.Backdrop, bg => bg.At(new(0f, UITips.SlideFrom), new(Look.ColumnWidth - 60f, 88f)).Image(Look.Pill).With<Image>(i => i.RaycastTarget = false)
                .Child("TitleText", t => t.Stretch(Look.Padding).Text("", TypeSize.Body, Palette.Label, FontStyle.Bold)))).GameObject;
}
