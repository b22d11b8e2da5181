namespace Soak;

/// <summary>An invariant of the garage broke during a soak; the message names it and lists the steps that led there.</summary>
public sealed class SoakFailure(string what, IReadOnlyList<string> steps)
    : Exception($"After step {steps.Count}: {what}.{Environment.NewLine}Last steps:{Environment.NewLine}  {string.Join(Environment.NewLine + "  ", steps.TakeLast(12))}")
{
    /// <summary>What broke.</summary>
    public string What { get; } = what;
}
