namespace CallChainGen;

/// <summary>One node class of the member table: its field window on the type cycle and its number of chain methods.</summary>
public sealed record MemberRow(int Node, int FieldStart, int Fields, int ChainMethods);
