using System.Globalization;

namespace MergeGarage.Progression;

/// <summary>Reads the "a|b" pairs of the task table: condition and target, reward kind and amount.</summary>
public static class TaskCondition
{
    /// <summary>The two integers of <paramref name="text"/>; false (nothing read) unless it is exactly two integers split by a bar.</summary>
    public static bool TryParse(string? text, out int first, out int second)
    {
        first = second = 0;
        if (string.IsNullOrEmpty(text)) return false;
        int bar = text.IndexOf('|');
        if (bar < 0 || text.IndexOf('|', bar + 1) >= 0) return false;
        return int.TryParse(text.AsSpan(0, bar), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out first)
            && int.TryParse(text.AsSpan(bar + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out second);
    }
}
