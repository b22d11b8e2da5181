namespace MergeGarage.UI;

/// <summary>Turns its object's local rotation from the Euler angles <see cref="from"/> to <see cref="to"/>, along the shortest arc.</summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;

    private Transform? mTrans;

    public Transform cachedTransform => mTrans ??= Transform;

    public Quaternion rotation
    {
        get => cachedTransform.LocalRotation;
        set => cachedTransform.LocalRotation = value;
    }

    protected override void OnUpdate(float factor) =>
        rotation = Quaternion.Slerp(EulerMath.FromEuler(from), EulerMath.FromEuler(to), factor);

    /// <summary>Turns <paramref name="go"/> from its rotation now to <paramref name="end"/> over <paramref name="duration"/>.</summary>
    public static TweenRotation Begin(GameObject go, float duration, Quaternion end)
    {
        var comp = Begin<TweenRotation>(go, duration);
        comp.from = EulerMath.ToEuler(comp.rotation);
        comp.to = EulerMath.ToEuler(end);
        return comp;
    }
}
