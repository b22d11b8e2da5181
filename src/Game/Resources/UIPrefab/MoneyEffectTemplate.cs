using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIMoneyEffect": the icons of the coin-fly under "UIHuoBi" and its opening animation "UIHuoBi", which
/// bursts them out of the screen centre and gathers them into a small heap that the flights then empty. The page
/// lets the pointer through.
/// </summary>
public static class MoneyEffectTemplate
{
    public const string Path = "UIPrefab/UIMoneyEffect";

    /// <summary>The icons of the shipped template.</summary>
    public const int Icons = 12;

    private const float IconSize = 88f;
    private const float BurstRadius = 120f, HeapRadius = 36f;
    private const float Burst = 0.15f, Settle = 0.3f;

    public static GameObject Build() => Build(Icons);

    /// <summary>The template with <paramref name="icons"/> icons (0 builds a group without any).</summary>
    public static GameObject Build(int icons)
    {
        var page = Ui.Root("UIMoneyEffect", p => p.Stretch()
            .Child(UIMoneyEffect.IconGroup, g => g.At(Vector2.Zero, Vector2.Zero)
                .Repeat(icons, i => "icon" + i, (icon, _) => icon.At(Vector2.Zero, new(IconSize, IconSize)).Image(Look.Coin)
                    .With<Image>(img => img.RaycastTarget = false))));
        var group = page.GameObject.Transform.Find(UIMoneyEffect.IconGroup)!;
        for (int i = 0; i < icons; i++) group.GetChild(i).LocalScale = Vector3.Zero;
        group.GameObject.AddComponent<Animator>().AddState(UIMoneyEffect.OpeningState, OpeningClip(icons));
        return page.GameObject;
    }

    private static AnimationClip OpeningClip(int icons)
    {
        var clip = new AnimationClip(UIMoneyEffect.OpeningState) { Length = Settle };
        var scale = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(Burst, 0.8f), new Keyframe(Settle, 0.55f));
        for (int i = 0; i < icons; i++)
        {
            // Spread round the circle by the golden angle, so any number of icons fills it evenly.
            float angle = i * 2.39996f;
            float burst = BurstRadius * (0.6f + 0.4f * ((i * 7) % icons) / Math.Max(1, icons));
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            string path = "icon" + i;
            clip.SetCurve(path, AnimatedProperty.PositionX, Flight(dir.X, burst))
                .SetCurve(path, AnimatedProperty.PositionY, Flight(dir.Y, burst))
                .SetCurve(path, AnimatedProperty.ScaleX, scale)
                .SetCurve(path, AnimatedProperty.ScaleY, scale);
        }
        return clip;
    }

    private static AnimationCurve Flight(float along, float burst) =>
        new(new Keyframe(0f, 0f), new Keyframe(Burst, along * burst), new Keyframe(Settle, along * HeapRadius));
}
