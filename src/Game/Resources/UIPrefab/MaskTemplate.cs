using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIMask": a dimmed cover that takes every press, a ring of fading dots that the page turns, and a breathing label.</summary>
public static class MaskTemplate
{
    public const string Path = "UIPrefab/UIMask";

    private const int Dots = 10;
    private const float Radius = 48f;

    public static GameObject Build() =>
        Ui.Root("UIMask", page => page.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("card", c => c.At(Vector2.Zero, new(280f, 240f)).Image(Look.DarkPanel).With<Image>(i => i.RaycastTarget = false))
            .Child(UIMask.LoadImage, load => load.At(new(0f, 28f), new(120f, 120f)).Image(Color.Clear).With<Image>(i => i.RaycastTarget = false)
                .Repeat(Dots, i => "dot" + i, Dot))
            .Child("label", l => l.At(new(0f, -76f), new(260f, 48f)).Text("Please wait", TypeSize.Body, Palette.Label, FontStyle.Bold)
                // The label breathes on real time: a mask may cover a paused game.
                .With<TweenAlpha>(t => { t.from = 1f; t.to = 0.45f; t.duration = 0.8f; t.style = UITweener.Style.PingPong; t.method = UITweener.Method.EaseInOut; }))).GameObject;

    // Anticlockwise from the top, each dot fainter than the one before: turned clockwise, the faint dots trail.
    private static void Dot(Widget dot, int i)
    {
        float angle = MathF.PI / 2f + i * 2f * MathF.PI / Dots;
        dot.At(new(Radius * MathF.Cos(angle), Radius * MathF.Sin(angle)), new(24f, 24f))
            .Image(Look.Disc, Color.White with { A = 1f - i * 0.09f })
            .With<Image>(img => img.RaycastTarget = false);
    }
}
