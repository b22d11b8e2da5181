namespace MergeGarage.Shell;

/// <summary>
/// The one weighted draw of the game: r is uniform with 0 ≤ r &lt; total weight, and the first entry whose
/// running sum of weights is above r wins. Every entry is drawn as often as its weight says.
/// </summary>
/// <remarks>
/// A "at least r" walk would give the first entry one chance too many and never draw a last entry of weight 1.
/// Negative weights count as 0; with a total of 0 the first entry wins.
/// </remarks>
public static class WeightedDraw
{
    /// <summary>The index drawn from <paramref name="weights"/> with the shared random source; -1 for an empty list.</summary>
    public static int Pick(IReadOnlyList<int> weights)
    {
        long total = Total(weights);
        if (weights.Count == 0) return -1;
        // The engine range takes ints; a table whose weights add past that draws over the int range.
        int r = RandomSource.Range(0, (int)Math.Min(total, int.MaxValue));
        return PickAt(weights, r);
    }

    /// <summary>The index that the draw <paramref name="r"/> (0 ≤ r &lt; total) selects; -1 for an empty list.</summary>
    public static int PickAt(IReadOnlyList<int> weights, long r)
    {
        if (weights.Count == 0) return -1;
        long sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += Math.Max(0, weights[i]);
            if (sum > r) return i;
        }
        return 0;
    }

    /// <summary>The sum of the weights, negative ones counted as 0.</summary>
    public static long Total(IReadOnlyList<int> weights)
    {
        long total = 0;
        for (int i = 0; i < weights.Count; i++) total += Math.Max(0, weights[i]);
        return total;
    }
}
