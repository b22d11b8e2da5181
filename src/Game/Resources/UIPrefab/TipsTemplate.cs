using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UITips": the toast, a dark pill with a warm rim and one white line; it lets the pointer through.</summary>
public static class TipsTemplate
{
    public const string Path = "UIPrefab/UITips";

    /// <summary>Nearly opaque, so that the line reads over the busy garage; the rim is the panels' warm border.</summary>
    public static readonly LookSprite Toast = new("UIAtlas/Look/toast",
        new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(38, 46, 78, 242), Bottom = Color.FromBytes(24, 30, 54, 242), Border = Palette.PanelBorder, BorderWidth = 3f, Radius = 30f },
        new Vector2(64f, 64f));

    public static GameObject Build() =>
        Ui.Root("UITips", page => page.Stretch()
            .Child(UITips.Backdrop, bg => bg.At(new(0f, UITips.SlideFrom), new(Look.ColumnWidth - 60f, 88f)).Image(Toast).With<Image>(i => i.RaycastTarget = false)
                .Child("TitleText", t => t.Stretch(Look.Padding).Text("", TypeSize.Strong, Palette.Label, FontStyle.Bold)))).GameObject;
}
