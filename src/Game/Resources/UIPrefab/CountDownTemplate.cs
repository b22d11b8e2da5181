using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Fight;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/CountDown": one big number on a dark disc in the middle of the screen.</summary>
public static class CountDownTemplate
{
    public const string Path = "UIPrefab/CountDown";

    /// <summary>The count-down number is the largest text of the game: it is read from across the track.</summary>
    public const int NumberSize = 180;

    private static readonly Color Shade = new(0.1f, 0.14f, 0.26f, 0.6f);

    public static GameObject Build() =>
        Ui.Root("CountDown", page => page.Stretch()
            .Child("Disc", d => d.At(new(0f, 80f), new(280f, 280f)).Image(Look.Disc, Shade).With<Image>(i => i.RaycastTarget = false))
            .Child(UICountDown.TimeTextPath, t => t.At(new(0f, 80f), new(280f, 280f)).Text("3", NumberSize, Palette.Label, FontStyle.Bold))).GameObject;
}
