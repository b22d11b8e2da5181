using System.Collections;
using Engine.UI;

namespace MergeGarage.Shell;

/// <summary>Fades the canvas group on its object in or out over <see cref="duration"/> seconds of game time.</summary>
public sealed class Fader : Behaviour
{
    private CanvasGroup? m_canvasGroup;

    /// <summary>Seconds a fade takes.</summary>
    public float duration = 0.5f;

    protected override void Awake() => m_canvasGroup = GetComponent<CanvasGroup>();

    /// <summary>Fades to opaque, then takes input again.</summary>
    public void FadeIn() => StartCoroutine(Fade(1f, true));

    /// <summary>Fades to clear, then lets input pass through.</summary>
    public void FadeOut() => StartCoroutine(Fade(0f, false));

    private IEnumerator Fade(float to, bool takesInput)
    {
        var group = m_canvasGroup;
        if (group == null) yield break;
        float from = group.Alpha;
        for (float t = 0f; t < duration;)
        {
            yield return WaitForEndOfFrame.Instance;
            t += Time.DeltaTime;
            group.Alpha = from + (to - from) * Math.Min(1f, t / duration);
        }
        group.Alpha = to;
        group.Interactable = takesInput;
        group.BlocksRaycasts = takesInput;
    }
}
