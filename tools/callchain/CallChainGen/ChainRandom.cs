namespace CallChainGen;

/// <summary>SplitMix64: a tiny fixed sequence of our own, so the generated callees never drift with a runtime's random.</summary>
public sealed class ChainRandom(ulong seed)
{
    private ulong state = seed;

    public ulong NextUInt64()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A uniform integer from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public int Next(int low, int high)
    {
        if (high < low) throw new ArgumentOutOfRangeException(nameof(high), $"Empty range {low}..{high}.");
        ulong range = (ulong)(high - low) + 1;
        // Rejection keeps every value equally likely.
        ulong limit = ulong.MaxValue - ulong.MaxValue % range;
        ulong x;
        do x = NextUInt64(); while (x >= limit);
        return low + (int)(x % range);
    }
}
