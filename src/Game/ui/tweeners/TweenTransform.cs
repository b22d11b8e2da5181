namespace MergeGarage.UI;

/// <summary>Moves, turns and scales its object between two other transforms; with either missing it does nothing.</summary>
public sealed class TweenTransform : UITweener
{
    public Transform? from;
    public Transform? to;

    private Transform? mTrans;

    public Transform cachedTransform => mTrans ??= Transform;

    protected override void OnUpdate(float factor)
    {
        if (from == null || to == null) return;
        var t = cachedTransform;
        t.Position = from.Position * (1f - factor) + to.Position * factor;
        t.LocalScale = from.LocalScale * (1f - factor) + to.LocalScale * factor;
        t.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, factor);
    }

    /// <summary>Takes <paramref name="go"/> from <paramref name="start"/> to <paramref name="end"/> over <paramref name="duration"/>.</summary>
    public static TweenTransform Begin(GameObject go, float duration, Transform? start, Transform? end)
    {
        var comp = Begin<TweenTransform>(go, duration);
        comp.from = start;
        comp.to = end;
        return comp;
    }
}
