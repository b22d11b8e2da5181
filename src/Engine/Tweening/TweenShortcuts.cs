/*
 * Builds tweens that read and write one property of an object through a pair of lambdas.
 * Constructing the tween already registers it with TweenRunner, and Target then ties it to the
 * object before the first step. The start value is read when the tween begins, after any delay,
 * not when the shortcut is called. DOKill matches targets by reference, so tweens on another
 * component of the same game object keep running.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Ready-made tweens of common properties; each targets its object, so <see cref="DOKill"/> stops it.</summary>
public static class TweenShortcuts
{
    public static Tweener<Vector3> DOScale(this Transform t, Vector3 end, float duration) =>
        Target(Tween.To(() => t.LocalScale, v => t.LocalScale = v, end, duration), t);

    public static Tweener<Vector3> DOScale(this Transform t, float end, float duration) => t.DOScale(new Vector3(end), duration);

    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 end, float duration) =>
        Target(Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration), t);

    public static Tweener<Vector3> DOMove(this Transform t, Vector3 end, float duration) =>
        Target(Tween.To(() => t.Position, v => t.Position = v, end, duration), t);

    /// <summary>Turns about the local z axis to <paramref name="endDegrees"/>.</summary>
    public static Tweener<float> DOLocalRotateZ(this Transform t, float endDegrees, float duration) =>
        Target(Tween.To(() => t.LocalEulerAngles.Z, z => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z }, endDegrees, duration), t);

    public static Tweener<Vector2> DOAnchorPos(this RectTransform t, Vector2 end, float duration) =>
        Target(Tween.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, end, duration), t);

    public static Tweener<Vector2> DOSizeDelta(this RectTransform t, Vector2 end, float duration) =>
        Target(Tween.To(() => t.SizeDelta, v => t.SizeDelta = v, end, duration), t);

    /// <summary>
    /// Re-reads the colour on each write and replaces just its alpha, so red, green and blue set
    /// elsewhere during the fade survive.
    /// </summary>
    public static Tweener<float> DOFade(this Graphic g, float end, float duration) =>
        Target(Tween.To(() => g.Color.A, a => g.Color = g.Color with { A = a }, end, duration), g);

    /// <summary>
    /// Writes the whole colour; if a DOFade runs on the same graphic, the one advanced later in the
    /// step decides the alpha.
    /// </summary>
    public static Tweener<Color> DOColor(this Graphic g, Color end, float duration) =>
        Target(Tween.To(() => g.Color, c => g.Color = c, end, duration), g);

    public static Tweener<float> DOFade(this CanvasGroup g, float end, float duration) =>
        Target(Tween.To(() => g.Alpha, a => g.Alpha = a, end, duration), g);

    /// <summary>
    /// The interpolation is not clamped: from 0 to 1, a custom curve that returns 1.1 yields 1.1.
    /// </summary>
    public static Tweener<float> DOFillAmount(this Image image, float end, float duration) =>
        Target(Tween.To(() => image.FillAmount, f => image.FillAmount = f, end, duration), image);

    /// <summary>Punches the local scale by <paramref name="punch"/>; it ends exactly on the scale it started from.</summary>
    public static PunchTweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Target(Tween.Punch(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity), t);

    /// <summary>
    /// Each write is the captured start plus an offset, which overrides other movement meanwhile.
    /// With vibrato 10, progress 0.05 gives sin(π/2) × 0.95, so 0.95 of the punch. A second punch
    /// begun mid-swing captures the displaced position as its start; DOKill with complete set puts
    /// the first back beforehand.
    /// </summary>
    public static PunchTweener DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Target(Tween.Punch(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity), t);

    /// <summary>Kills the tweens that target this object; returns how many.</summary>
    public static int DOKill(this EngineObject target, bool complete = false) => Tween.KillAll(target, complete);

    private static T Target<T>(T tween, object target) where T : Tween
    {
        // SetTarget returns the base Tween, so its result is dropped and the argument returned to
        // keep the concrete type for the caller.
        tween.SetTarget(target);
        return tween;
    }
}
