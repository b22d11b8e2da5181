namespace CallChainGen;

/// <summary>The whole network: the member table and, for every chain method, its callee (node 0 when it calls nothing).</summary>
public sealed class CallNetwork
{
    private readonly (int Node, int Method)[][] callees;

    public CallNetwork(IReadOnlyList<MemberRow> members)
    {
        Members = members;
        callees = new (int, int)[members.Count + 1][];
        callees[0] = [];
        foreach (var row in members) callees[row.Node] = new (int, int)[row.ChainMethods + 1];
    }

    /// <summary>The member table, in node order (row i - 1 is node i).</summary>
    public IReadOnlyList<MemberRow> Members { get; }

    public int NodeCount => Members.Count;

    public int ChainMethods(int node) => Members[node - 1].ChainMethods;

    public (int Node, int Method) Callee(int node, int method) => callees[node][method];

    public void SetCallee(int node, int method, int calleeNode, int calleeMethod) => callees[node][method] = (calleeNode, calleeMethod);

    public bool HasCallee(int node, int method) => callees[node][method].Node != 0;

    /// <summary>Every chain method, in node order and then declaration order.</summary>
    public IEnumerable<(int Node, int Method)> AllMethods()
    {
        foreach (var row in Members)
            for (int k = 1; k <= row.ChainMethods; k++)
                yield return (row.Node, k);
    }

    /// <summary>The node numbers of the lines that a call of the method writes, caller first.</summary>
    /// <remarks>Stops after as many steps as there are nodes, so a broken table can not loop.</remarks>
    public List<int> Chain(int node, int method)
    {
        var nodes = new List<int>();
        while (node != 0 && nodes.Count <= NodeCount)
        {
            nodes.Add(node);
            (node, method) = callees[node][method];
        }
        return nodes;
    }
}
