using Engine.Tweening;

namespace MergeGarage.UI;

/// <summary>
/// The base of the tweeners that templates carry to animate one property of their object: timing, looping and
/// easing on real time, so they run on while the game is paused. Enabled it runs; a <see cref="Style.Once"/>
/// tween disables itself at its end.
/// </summary>
public abstract class UITweener : IgnoreTimeScale
{
    public enum Method
    {
        Linear = 0,
        EaseIn = 1,
        EaseOut = 2,
        EaseInOut = 3,
    }

    public enum Style
    {
        /// <summary>One pass, then the tween disables itself.</summary>
        Once = 0,
        /// <summary>Starts again at 0 after each pass.</summary>
        Loop = 1,
        /// <summary>Runs back and forth.</summary>
        PingPong = 2,
    }

    public Method method = Method.Linear;
    public Style style = Style.Once;
    /// <summary>Seconds of one pass.</summary>
    public float duration = 1f;
    /// <summary>Sharper variants of the three eases.</summary>
    public bool steeperCurves;
    /// <summary>Ease by <see cref="animationCurveCurve"/> instead of <see cref="method"/>.</summary>
    public bool UserAnimationCurve;
    public AnimationCurve? animationCurveCurve;
    /// <summary>The duration the rate was last worked out for.</summary>
    public float mDuration;
    /// <summary>Progress per second; negative while running backwards.</summary>
    public float mAmountPerDelta = 1f;
    /// <summary>Progress of the current pass.</summary>
    public float mFactor;

    // The rate is worked out on first use too: a duration of 0 equals the unset mDuration and would keep the rate of 1.
    private bool rateSet;

    /// <summary>Progress per second; a new duration sets it afresh to 1 / duration, forwards (1000 for a duration of 0 or less).</summary>
    public float amountPerDelta
    {
        get
        {
            if (!rateSet || mDuration != duration)
            {
                rateSet = true;
                mDuration = duration;
                mAmountPerDelta = Math.Abs(duration > 0f ? 1f / duration : 1000f);
            }
            return mAmountPerDelta;
        }
    }

    /// <summary>Progress of the current pass.</summary>
    public float tweenFactor => mFactor;

    /// <summary>1 running forwards (or standing), -1 backwards.</summary>
    public int direction => amountPerDelta < 0f ? -1 : 1;

    // The first step comes when it starts, in place of the clock's own start.
    protected override void Start() => Step();

    protected override void Update() => Step();

    private void Step()
    {
        float delta = UpdateRealTimeDelta();
        mFactor += amountPerDelta * delta;
        if (style == Style.Loop)
        {
            if (mFactor > 1f) mFactor -= MathF.Floor(mFactor);
        }
        else if (style == Style.PingPong)
        {
            if (mFactor > 1f)
            {
                mFactor = 1f - (mFactor - MathF.Floor(mFactor));
                mAmountPerDelta = -mAmountPerDelta;
            }
            else if (mFactor < 0f)
            {
                mFactor = -mFactor;
                mFactor -= MathF.Floor(mFactor);
                mAmountPerDelta = -mAmountPerDelta;
            }
        }
        OnUpdate(EasedValue(mFactor));
        // The end value was applied just now, as the ease took the clamped progress.
        if (style == Style.Once && (mFactor > 1f || mFactor < 0f))
        {
            mFactor = Math.Clamp(mFactor, 0f, 1f);
            Enabled = false;
        }
    }

    /// <summary>The eased value of progress <paramref name="factor"/>: a custom curve takes it as it is, the methods clamped to 0…1.</summary>
    public float EasedValue(float factor)
    {
        if (UserAnimationCurve && animationCurveCurve != null) return animationCurveCurve.Evaluate(factor);
        float x = Math.Clamp(factor, 0f, 1f);
        switch (method)
        {
            case Method.EaseIn:
            {
                float v = 1f - MathF.Sin((1f - x) * MathF.PI * 0.5f);
                return steeperCurves ? v * v : v;
            }
            case Method.EaseOut:
            {
                float v = MathF.Sin(x * MathF.PI * 0.5f);
                return steeperCurves ? 1f - (1f - v) * (1f - v) : v;
            }
            case Method.EaseInOut:
            {
                float v = x - MathF.Sin(2f * MathF.PI * x) / (2f * MathF.PI);
                if (!steeperCurves) return v;
                float e = 2f * v - 1f;
                float sign = e < 0f ? -1f : 1f;
                e = 1f - Math.Abs(e);
                return (1f - e * e) * sign * 0.5f + 0.5f;
            }
            default:
                return x;
        }
    }

    /// <summary>Applies the eased value to the tweener's property.</summary>
    protected abstract void OnUpdate(float factor);

    /// <summary>Runs forwards or backwards from where it stands.</summary>
    public void Play(bool forward)
    {
        mAmountPerDelta = Math.Abs(amountPerDelta);
        if (!forward) mAmountPerDelta = -mAmountPerDelta;
        Enabled = true;
    }

    /// <summary>The same as <see cref="Play"/>.</summary>
    public void Animate(bool forward) => Play(forward);

    /// <summary>Back to the start of its direction: 0 forwards, 1 backwards.</summary>
    public void Reset() => mFactor = amountPerDelta < 0f ? 1f : 0f;

    /// <summary>Turns round once it has moved, else runs forwards.</summary>
    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0f ? -amountPerDelta : Math.Abs(amountPerDelta);
        Enabled = true;
    }

    /// <summary>The <typeparamref name="T"/> of <paramref name="go"/> (added when missing), set to one pass of <paramref name="duration"/> from the start, running.</summary>
    public static T Begin<T>(GameObject go, float duration) where T : UITweener, new()
    {
        var comp = go.GetComponent<T>() ?? go.AddComponent<T>();
        comp.duration = duration;
        comp.mFactor = 0f;
        comp.style = Style.Once;
        comp.Enabled = true;
        return comp;
    }
}
