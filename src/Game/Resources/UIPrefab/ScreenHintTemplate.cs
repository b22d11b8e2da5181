using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIScreenHint": a cream card with the reward's icon and its text, and the animator whose state
/// "UI_ShouYi" pops the card in and fades it out at the end of the hint's 3.5 s. It lets the pointer through.
/// </summary>
public static class ScreenHintTemplate
{
    public const string Path = "UIPrefab/UIScreenHint";

    private static readonly Vector2 CardAt = new(0f, 240f);
    private static readonly Vector2 CardSize = new(580f, 150f);
    private const float IconSize = 112f;
    private const float PopIn = 0.25f, FadeFrom = 3.1f, FadeTo = 3.45f;
    private static readonly string[] Parts = ["card", UIScreenHint.Icon, UIScreenHint.DescText];

    public static GameObject Build()
    {
        float left = CardAt.X - CardSize.X / 2f + Look.Padding;
        var page = Ui.Root("UIScreenHint", p => p.Stretch()
            .Child("card", c => c.At(CardAt, CardSize).Image(Look.Panel).With<Image>(i => i.RaycastTarget = false))
            .Child(UIScreenHint.Icon, i => i.At(new(left + IconSize / 2f, CardAt.Y), new(IconSize, IconSize)).Image().With<Image>(img => { img.RaycastTarget = false; img.PreserveAspect = true; }))
            .Child(UIScreenHint.DescText, t => t.At(new(left + IconSize + Look.Padding + 190f, CardAt.Y), new(380f, CardSize.Y - 2f * Look.Padding))
                .Text("", TypeSize.Heading, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft)));
        page.GameObject.AddComponent<Animator>().AddState(UIScreenHint.ShowState, ShowClip());
        return page.GameObject;
    }

    // Each part swells in from 0.6, overshoots a little and settles, then fades out before the page closes.
    private static AnimationClip ShowClip()
    {
        var clip = new AnimationClip(UIScreenHint.ShowState) { Length = UIScreenHint.ShowSeconds };
        var pop = new AnimationCurve(new Keyframe(0f, 0.6f), new Keyframe(PopIn * 0.6f, 1.08f), new Keyframe(PopIn, 1f), new Keyframe(FadeFrom, 1f), new Keyframe(FadeTo, 0.9f));
        var alpha = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(PopIn * 0.6f, 1f), new Keyframe(FadeFrom, 1f), new Keyframe(FadeTo, 0f));
        foreach (var part in Parts)
        {
            clip.SetCurve(part, AnimatedProperty.ScaleX, pop).SetCurve(part, AnimatedProperty.ScaleY, pop);
            clip.SetCurve(part, AnimatedProperty.ColorA, alpha);
        }
        return clip;
    }
}
