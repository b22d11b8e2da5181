namespace CallChainGen;

/// <summary>One step of the runner: the chain method it calls.</summary>
public sealed record StepRow(int Step, int Node, int ChainMethod);
