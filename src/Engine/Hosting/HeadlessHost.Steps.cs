using System.Runtime.CompilerServices;

namespace Engine.Hosting;

// Stepping to a moment rather than a frame count: tests wait for what they mean, and fail by name when it never comes.
public sealed partial class HeadlessHost
{
    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds, testing it before each frame, and returns how many
    /// frames ran (0 when it held already). The game stops at the first frame after which it holds.
    /// </summary>
    /// <exception cref="TimeoutException">It still does not hold after <paramref name="maxFrames"/> frames; the message quotes the condition.</exception>
    public int StepUntil(Func<bool> condition, int maxFrames, [CallerArgumentExpression(nameof(condition))] string? conditionText = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxFrames);
        for (int frames = 0; ; frames++)
        {
            if (condition()) return frames;
            if (frames == maxFrames) break;
            Step();
        }
        throw new TimeoutException(FormattableString.Invariant(
            $"'{conditionText}' did not hold within {maxFrames} frames ({maxFrames * FrameDelta:0.###} s of frame time)."));
    }
}
