using System.Collections;

namespace MergeGarage.Minigames.Runner;

/// <summary>A routine that moves something a step each frame over a span of game time.</summary>
internal static class Over
{
    /// <summary>
    /// Calls <paramref name="step"/> each frame with the share of <paramref name="seconds"/> gone by (at most 1), the last
    /// call with exactly 1; stops early when <paramref name="target"/> has been destroyed.
    /// </summary>
    public static IEnumerator Seconds(float seconds, EngineObject target, Action<float> step)
    {
        if (seconds <= 0f)
        {
            if (target) step(1f);
            yield break;
        }
        for (float elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.DeltaTime;
            if (!target) yield break;
            step(MathF.Min(1f, elapsed / seconds));
            yield return null;
        }
    }
}
