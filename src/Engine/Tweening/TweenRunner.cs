namespace Engine.Tweening;

/// <summary>Frame step 6: advances the running tweens, game-time ones first, then real-time ones.</summary>
internal static class TweenRunner
{
    internal static void Update(float scaledDelta, float unscaledDelta) { }

    internal static void Reset() { }
}
