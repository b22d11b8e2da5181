using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIMask": a dimmed cover that takes every press, a ring of fading dots that the page turns, and a breathing label.</summary>
public static class MaskTemplate
{
    private const int Dots = 8;
    private const float Radius = 44f;

    public static GameObject Build() =>
        Ui.Root("UIMask", page => page.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child(UIMask.LoadImage, load => load.At(new(0f, 24f), new(120f, 120f)).Image(Color.Clear).With<Image>(i => i.RaycastTarget = false)
                .Repeat(Dots, i => "dot" + i, Dot))
            .Child("label", l => l.At(new(0f, -72f), new(Look.ColumnWidth, 48f)).Text("Please wait", TypeSize.Body, Palette.Label, FontStyle.Bold)
                // The label breathes on real time: a mask may cover a paused game.
                .With<TweenAlpha>(t => { t.from = 1f; t.to = 0.45f; t.duration = 0.8f; t.style = UITweener.Style.PingPong; t.method = UITweener.Method.EaseInOut; }))).GameObject;

    // Anticlockwise from the top, each dot fainter than the one before: turned clockwise, the faint dots trail.
    private static void Dot(Widget dot, int i)
    {
        float angle = MathF.PI / 2f + i * 2f * MathF.PI / Dots;
        dot.At(new(Radius * MathF.Cos(angle), Radius * MathF.Sin(angle)), new(22f, 22f))
            .Image(Look.Disc, Color.White with { A = 1f - i * 0.11f })
            .With<Image>(img => img.RaycastTarget = false);
    }
}
