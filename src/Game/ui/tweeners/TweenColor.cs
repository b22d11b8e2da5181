using Engine.Rendering;

namespace MergeGarage.UI;

/// <summary>Tweens the colour of its object's renderer material and light from <see cref="from"/> to <see cref="to"/>.</summary>
/// <remarks>The light is on only while the colour is not all but black (r + g + b above 0.01).</remarks>
public sealed class TweenColor : UITweener
{
    public Color from = Color.White;
    public Color to = Color.White;

    private Material? mMat;
    private Light? mLight;

    protected override void Awake()
    {
        mMat = GetComponent<MeshRenderer>()?.Material;
        mLight = GetComponent<Light>();
    }

    /// <summary>The light's colour, else the material's, else black.</summary>
    public Color color
    {
        get => mLight?.Color ?? mMat?.Color ?? Color.Black;
        set
        {
            if (mMat != null) mMat.Color = value;
            if (mLight != null)
            {
                mLight.Color = value;
                mLight.Enabled = value.R + value.G + value.B > 0.01f;
            }
        }
    }

    protected override void OnUpdate(float factor) => color = Color.LerpUnclamped(from, to, factor);

    /// <summary>Tints <paramref name="go"/> from its colour now to <paramref name="end"/> over <paramref name="duration"/>.</summary>
    public static TweenColor Begin(GameObject go, float duration, Color end)
    {
        var comp = Begin<TweenColor>(go, duration);
        comp.from = comp.color;
        comp.to = end;
        return comp;
    }
}
