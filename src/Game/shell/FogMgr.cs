using Engine.Rendering;
using Engine.Tweening;

namespace MergeGarage.Shell;

/// <summary>Switches the render fog on and off and moves it to new settings, at once or over 3 s.</summary>
public sealed class FogMgr
{
    /// <summary>Seconds a tweened change takes.</summary>
    public const float TweenSeconds = 3f;

    private static FogMgr? g_Instance;

    public Color m_curFogColor;
    public float m_curFogStartDis = 45f;
    public float m_curFogEndDis = 100f;

    private Tween? colorTween, startTween, endTween;

    private FogMgr()
    {
        RenderSettings.FogStartDistance = m_curFogStartDis;
        RenderSettings.FogEndDistance = m_curFogEndDis;
    }

    /// <summary>The fog control; creating it sets the fog to start at 45 and end at 100.</summary>
    public static FogMgr GetInstance() => g_Instance ??= new FogMgr();

    /// <summary>Switches the fog on with the target colour and distances, at once or, with <paramref name="isTween"/>, linearly over 3 s.</summary>
    public void OpenFog(Color target, float fStartParam, float fEndParam, bool isTween)
    {
        RenderSettings.Fog = true;
        m_curFogColor = RenderSettings.FogColor;
        m_curFogStartDis = RenderSettings.FogStartDistance;
        m_curFogEndDis = RenderSettings.FogEndDistance;
        // A tween still running would carry the fog back to its old targets.
        StopTweens();
        if (!isTween)
        {
            SetColor(target);
            SetStart(fStartParam);
            SetEnd(fEndParam);
            return;
        }
        colorTween = Tween.To(() => m_curFogColor, SetColor, target, TweenSeconds).SetEase(Ease.Linear);
        startTween = Tween.To(() => m_curFogStartDis, SetStart, fStartParam, TweenSeconds).SetEase(Ease.Linear);
        endTween = Tween.To(() => m_curFogEndDis, SetEnd, fEndParam, TweenSeconds).SetEase(Ease.Linear);
    }

    public void CloseFog() => RenderSettings.Fog = false;

    private void StopTweens()
    {
        colorTween?.Kill();
        startTween?.Kill();
        endTween?.Kill();
    }

    private void SetColor(Color c) => RenderSettings.FogColor = m_curFogColor = c;

    private void SetStart(float d) => RenderSettings.FogStartDistance = m_curFogStartDis = d;

    private void SetEnd(float d) => RenderSettings.FogEndDistance = m_curFogEndDis = d;

    internal static void Reset() => g_Instance = null;
}
