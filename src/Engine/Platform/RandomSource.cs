namespace Engine.Platform;

/// <summary>The one source of randomness for game and engine; tests seed it.</summary>
public static class RandomSource
{
    private static Random random = new();

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Draws from <paramref name="source"/> from now on: tests hand in a generator that returns chosen values.</summary>
    public static void Use(Random source) => random = source ?? throw new ArgumentNullException(nameof(source));

    /// <summary>An integer with <paramref name="minInclusive"/> ≤ r &lt; <paramref name="maxExclusive"/>; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A float with min ≤ r ≤ max.</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)random.NextDouble();

    /// <summary>The seed a reset starts from, so that a run between resets draws the same numbers every time.</summary>
    public const int DefaultSeed = 1;

    internal static void Reset() => Seed(DefaultSeed);
}
