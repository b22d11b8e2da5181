namespace Engine.Timing;

/// <summary>Frame time: scaled and unscaled deltas, elapsed times, the time scale and the fixed step.</summary>
public static class Time
{
    /// <summary>A frame longer than this counts as this long, so that a hitch does not fire a burst of timers.</summary>
    public const float MaxFrameDelta = 1f / 3f;

    private static float timeScale = 1f;
    // Totals add up in double: a float total drifts from the sum of its frames, and waits measured on it end late.
    private static double gameTotal, unscaledTotal, realTotal;

    /// <summary>Seconds of game time since the last frame (scaled, capped).</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds since the last frame, ignoring the time scale (capped).</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since start (scaled).</summary>
    public static float TimeSinceStart => (float)gameTotal;

    /// <summary>Seconds since start, ignoring the time scale.</summary>
    public static float UnscaledTime => (float)unscaledTotal;

    /// <summary>Real seconds since start; on the headless host this follows its fixed clock.</summary>
    public static float RealTime => (float)realTotal;

    /// <summary><see cref="TimeSinceStart"/> at full precision, for measuring waits.</summary>
    internal static double GameTotal => gameTotal;

    /// <summary><see cref="RealTime"/> at full precision, for measuring waits.</summary>
    internal static double RealTotal => realTotal;

    /// <summary>Multiplies game time; 0 stops it, real-time waits and tweens go on.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>The length of one fixed step.</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;

    public static int FrameCount { get; private set; }

    /// <summary>True while fixed steps run; <see cref="DeltaTime"/> then reads the fixed step.</summary>
    public static bool InFixedStep { get; internal set; }

    internal static float FixedAccumulator;

    internal static void BeginFrame(float rawDelta)
    {
        float d = Math.Clamp(rawDelta, 0f, MaxFrameDelta);
        realTotal += Math.Max(0f, rawDelta);
        UnscaledDeltaTime = d;
        DeltaTime = d * timeScale;
        unscaledTotal += d;
        gameTotal += DeltaTime;
        FixedAccumulator += DeltaTime;
        FrameCount++;
    }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0f;
        gameTotal = unscaledTotal = realTotal = 0.0;
        timeScale = 1f;
        FixedDeltaTime = 0.02f;
        FrameCount = 0;
        FixedAccumulator = 0f;
        InFixedStep = false;
    }
}
