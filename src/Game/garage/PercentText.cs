using System.Globalization;

namespace MergeGarage.Garage;

/// <summary>Percentages worked out in single precision, written as a person reads them.</summary>
public static class PercentText
{
    /// <summary>
    /// <paramref name="percent"/> to at most seven significant digits, no trailing zeros, then "%": a 30 % bonus
    /// computed as 0.3f × 100 shows "30%", not "30.000002%".
    /// </summary>
    public static string Of(float percent) => percent.ToString("G7", CultureInfo.InvariantCulture) + "%";
}
