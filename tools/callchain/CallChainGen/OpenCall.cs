namespace CallChainGen;

/// <summary>A chain method whose callee the tables leave open, with the band and node chosen for it so far.</summary>
internal sealed class OpenCall(int node, int method)
{
    public int Node { get; } = node;
    public int Method { get; } = method;
    public int Callee { get; set; }
    public Band? Band { get; set; }
}
