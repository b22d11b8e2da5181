namespace CallChainGen;

/// <summary>A callee fixed by the tables: caller method (node, method) calls callee method (node, method).</summary>
/// <remarks>Kind is "reached" (run by a launch), "fixed" (a listed row) or "last" (the one allowed call of a last chain method).</remarks>
public sealed record CalleeRow(int Caller, int ChainMethod, int Callee, int CalleeChainMethod, string Kind)
{
    public const string Reached = "reached";
    public const string Fixed = "fixed";
    public const string Last = "last";
}
