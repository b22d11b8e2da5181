using System.Globalization;

namespace MergeGarage.Shell;

/// <summary>The amount format of every gold figure: whole numbers below 1000, then k, m, b, t, aa, ab, ac, ad, ae.</summary>
/// <remarks>"ae" is 10^26, a hundred "ad" rather than a thousand; saved amounts and prices were tuned against it.</remarks>
internal static class CoinFormat
{
    /// <summary>The units, largest first.</summary>
    internal static readonly (string Suffix, decimal Unit)[] Units =
    [
        ("ae", 1e26m),
        ("ad", 1e24m),
        ("ac", 1e21m),
        ("ab", 1e18m),
        ("aa", 1e15m),
        ("t", 1e12m),
        ("b", 1e9m),
        ("m", 1e6m),
        ("k", 1e3m),
    ];

    // "0", "0.0", "0.00", …: the patterns of the decimals asked for most, made once.
    private static readonly string[] patterns = Enumerable.Range(0, 9).Select(Pattern).ToArray();

    private static string Pattern(int fixNum) => fixNum > 0 ? "0." + new string('0', fixNum) : "0";

    internal static string Format(decimal coin, int fixNum)
    {
        Span<char> buffer = stackalloc char[64];
        return TryFormat(coin, fixNum, buffer, out int written) ? new string(buffer[..written]) : Slow(coin, fixNum);
    }

    /// <summary>The amount into <paramref name="destination"/>, allocating nothing; false when it does not fit.</summary>
    internal static bool TryFormat(decimal coin, int fixNum, Span<char> destination, out int written)
    {
        foreach (var (suffix, unit) in Units)
        {
            if (coin < unit) continue;
            string pattern = fixNum >= 0 && fixNum < patterns.Length ? patterns[fixNum] : Pattern(fixNum);
            if (!(coin / unit).TryFormat(destination, out written, pattern, CultureInfo.InvariantCulture) || written + suffix.Length > destination.Length) return false;
            suffix.AsSpan().CopyTo(destination[written..]);
            written += suffix.Length;
            return true;
        }
        return coin.TryFormat(destination, out written, "0", CultureInfo.InvariantCulture);
    }

    private static string Slow(decimal coin, int fixNum)
    {
        foreach (var (suffix, unit) in Units)
            if (coin >= unit) return (coin / unit).ToString(Pattern(fixNum), CultureInfo.InvariantCulture) + suffix;
        return coin.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Reads an amount written in the format; false for anything else (also an amount too big for a decimal).</summary>
    internal static bool TryParse(string? value, out decimal amount)
    {
        amount = 0m;
        if (string.IsNullOrWhiteSpace(value)) return false;
        value = value.Trim();
        decimal unit = 1m;
        // Two-letter suffixes first: "ab" also ends in "b".
        foreach (var (suffix, u) in Units.OrderByDescending(x => x.Suffix.Length))
        {
            if (!value.EndsWith(suffix, StringComparison.Ordinal)) continue;
            unit = u;
            value = value[..^suffix.Length];
            break;
        }
        if (!decimal.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return false;
        try
        {
            amount = number * unit;
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }
}
