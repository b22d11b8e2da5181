namespace MergeGarage.Shell;

/// <summary>
/// Money arithmetic that never throws: single-precision values enter as decimals the standard way, and a
/// product or sum past the decimal range stops at its maximum (a saturated price is simply unaffordable).
/// </summary>
public static class DecimalMath
{
    /// <summary>
    /// D(x): the float as a decimal of 7 significant digits (nearest, ties to even, trailing zeros dropped),
    /// the conversion that prices and payouts take their last digits from. Beyond the decimal range, or
    /// infinite, it saturates; not a number reads 0.
    /// </summary>
    public static decimal D(float x)
    {
        if (float.IsNaN(x)) return 0m;
        if (x >= 7.9e28f) return decimal.MaxValue;
        if (x <= -7.9e28f) return decimal.MinValue;
        return (decimal)x;
    }

    /// <summary>a × b, saturated at the decimal range.</summary>
    public static decimal Multiply(decimal a, decimal b)
    {
        if (a == 0m || b == 0m) return 0m;
        bool negative = (a < 0m) != (b < 0m);
        decimal absA = Math.Abs(a), absB = Math.Abs(b);
        // Well past the limit: no need to try. Near it, the multiplication itself decides.
        if (absB > 1m && absA / 1.0000001m > decimal.MaxValue / absB) return negative ? decimal.MinValue : decimal.MaxValue;
        try
        {
            return a * b;
        }
        catch (OverflowException)
        {
            return negative ? decimal.MinValue : decimal.MaxValue;
        }
    }

    /// <summary>a + b, saturated at the decimal range.</summary>
    public static decimal Add(decimal a, decimal b)
    {
        if (b > 0m && a > decimal.MaxValue - b) return decimal.MaxValue;
        if (b < 0m && a < decimal.MinValue - b) return decimal.MinValue;
        return a + b;
    }

    /// <summary>a / b, saturated; a division by 0 gives the maximum of a's sign (0 for a = 0).</summary>
    public static decimal Divide(decimal a, decimal b)
    {
        if (b == 0m) return a == 0m ? 0m : a > 0m ? decimal.MaxValue : decimal.MinValue;
        try
        {
            return a / b;
        }
        catch (OverflowException)
        {
            return (a < 0m) != (b < 0m) ? decimal.MinValue : decimal.MaxValue;
        }
    }
}
