namespace MergeGarage.UI;

/// <summary>Tweens its object's local position from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 from;
    public Vector3 to;

    private Transform? mTrans;

    public Transform cachedTransform => mTrans ??= Transform;

    public Vector3 position
    {
        get => cachedTransform.LocalPosition;
        set => cachedTransform.LocalPosition = value;
    }

    protected override void OnUpdate(float factor) => position = from * (1f - factor) + to * factor;

    /// <summary>Moves <paramref name="go"/> from where it is to <paramref name="end"/> over <paramref name="duration"/>.</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 end)
    {
        var comp = Begin<TweenPosition>(go, duration);
        comp.from = comp.position;
        comp.to = end;
        return comp;
    }
}
