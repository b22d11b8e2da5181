namespace MergeGarage.UI;

/// <summary>Tweens its object's local scale from <see cref="from"/> to <see cref="to"/>.</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;
    /// <summary>Set in templates; not read.</summary>
    public bool updateTable;

    private Transform? mTrans;

    public Transform cachedTransform => mTrans ??= Transform;

    public Vector3 scale
    {
        get => cachedTransform.LocalScale;
        set => cachedTransform.LocalScale = value;
    }

    protected override void OnUpdate(float factor) => scale = from * (1f - factor) + to * factor;

    /// <summary>Scales <paramref name="go"/> from its scale now to <paramref name="end"/> over <paramref name="duration"/>.</summary>
    public static TweenScale Begin(GameObject go, float duration, Vector3 end)
    {
        var comp = Begin<TweenScale>(go, duration);
        comp.from = comp.scale;
        comp.to = end;
        return comp;
    }
}
