namespace CallChainGen;

/// <summary>A band of callee nodes for an open call from node N: its number of calls, which callers it admits, which nodes it holds and how it draws one.</summary>
internal sealed record Band(string Name, int Quota, Func<int, bool> Admits, Func<int, int, bool> Holds, Func<int, ChainRandom, int> Draw);
