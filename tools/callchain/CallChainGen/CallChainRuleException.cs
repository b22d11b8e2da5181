namespace CallChainGen;

/// <summary>The tables or the chosen callees break a rule of the network; nothing is written.</summary>
public sealed class CallChainRuleException(IReadOnlyList<string> violations)
    : Exception("The call-chain network breaks " + violations.Count + " rule(s):\n  " + string.Join("\n  ", violations))
{
    public IReadOnlyList<string> Violations { get; } = violations;
}
