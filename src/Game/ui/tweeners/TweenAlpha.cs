using Engine.UI;

namespace MergeGarage.UI;

/// <summary>Fades the alpha of its object's canvas graphic from <see cref="from"/> to <see cref="to"/>; without a graphic it does nothing.</summary>
public sealed class TweenAlpha : UITweener
{
    public float from = 1f;
    public float to = 1f;

    private Graphic? mGraphic;
    private bool looked;

    private Graphic? graphic
    {
        get
        {
            if (!looked)
            {
                looked = true;
                mGraphic = GetComponent<Graphic>();
            }
            return mGraphic;
        }
    }

    /// <summary>The graphic's alpha; 1 without a graphic.</summary>
    public float alpha
    {
        get => graphic?.Color.A ?? 1f;
        set
        {
            var g = graphic;
            if (g != null) g.Color = g.Color with { A = value };
        }
    }

    protected override void OnUpdate(float factor) => alpha = from + (to - from) * factor;

    /// <summary>Fades <paramref name="go"/> from its alpha now to <paramref name="end"/>; a duration of 0 or less leaves the tween stopped.</summary>
    public static TweenAlpha Begin(GameObject go, float duration, float end)
    {
        var comp = Begin<TweenAlpha>(go, duration);
        comp.from = comp.alpha;
        comp.to = end;
        if (duration <= 0f) comp.Enabled = false;
        return comp;
    }
}
