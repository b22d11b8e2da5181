namespace CallChainGen;

/// <summary>The outcome of a run: the chosen network and the source files written from it.</summary>
public sealed record GeneratedNetwork(CallNetwork Network, SortedDictionary<string, string> Files);
