namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Decimal sums and products that stop at the largest decimal instead of throwing: prices of absurd levels read as "too dear".</summary>
internal static class SaturatingDecimal
{
    public static decimal Add(decimal a, decimal b)
    {
        try { return a + b; }
        catch (OverflowException) { return a < 0 ? decimal.MinValue : decimal.MaxValue; }
    }

    public static decimal Mul(decimal a, decimal b)
    {
        try { return a * b; }
        catch (OverflowException) { return (a < 0) != (b < 0) ? decimal.MinValue : decimal.MaxValue; }
    }
}
