/*
 * Calls the chain methods of the node classes through reflection and turns the log lines they
 * write into lists of node numbers. The first test walks all 200 classes and holds each chain
 * against the general rules and against GeneratedModel's network; the others pin chosen chains by
 * hand, independently of the generator.
 */
using System.Reflection;
using Engine.Hosting;
using MergeGarage.CallChain;

namespace Game.Tests.CallChain;

public class NetworkChainTests
{
    [Fact]
    public void Every_chain_method_writes_a_falling_chain_that_ends_at_node_1_or_2_within_its_length()
    {
        using var host = GameTestHost.Create();
        var model = GeneratedModel.Network.Network;
        // Faults are gathered instead of asserted one by one, so a single run names every method
        // that is wrong.
        var faults = new List<string>();
        var longest = new List<string>();
        int methods = 0;
        for (int n = 1; n <= 200; n++)
        {
            var type = NodeType(n);
            var node = type.GetProperty("instance")!.GetValue(null)!;
            for (int k = 1; k <= model.ChainMethods(n); k++)
            {
                string name = $"RefNode{n}.MemFun{k:00}";
                var method = type.GetMethod($"MemFun{k:00}");
                // A missing method cannot be invoked, so it is noted and left out of the count
                // checked at the end.
                if (method == null) { faults.Add($"{name} is missing"); continue; }
                methods++;
                var entries = CallChainLog.Run(() => method.Invoke(node, null));
                var chain = CallChainLog.Nodes(entries.Select(e => e.Message));

                if (entries.Any(e => e.Level != LogLevel.Error)) faults.Add($"{name} wrote below error level");
                // Needs at least one line: a method that writes nothing ends the test here with an
                // exception.
                if (chain[0] != n) faults.Add($"{name} starts with node {chain[0]}");
                // Pairs each node with the next, so 4, 3, 2 gives (4, 3) and (3, 2). An equal
                // neighbour is a fault too, which rules out loops.
                if (chain.Zip(chain.Skip(1)).Any(p => p.Second >= p.First)) faults.Add($"{name} does not fall: {string.Join(", ", chain)}");
                if (chain[^1] > 2) faults.Add($"{name} ends at node {chain[^1]}");
                // Nodes up to 88 may write 11 lines, those above 13.
                if (chain.Count > (n <= 88 ? 11 : 13)) faults.Add($"{name} writes {chain.Count} node lines");
                if (chain.Count == 13) longest.Add(name);
                if (!chain.SequenceEqual(model.Chain(n, k))) faults.Add($"{name} writes {string.Join(", ", chain)}, the generator's network {string.Join(", ", model.Chain(n, k))}");
            }
        }

        Assert.Empty(faults);
        // 2150 methods in nodes 1 to 88 and 2775 in nodes 89 to 200.
        Assert.Equal(4925, methods);
        // Only this method reaches 13: nodes 198 and 184, then the 11 of RefNode86.MemFun04.
        Assert.Equal(["RefNode198.MemFun11"], longest);
    }

    /// <summary>
    /// With the last value false only the start of the chain is listed, and the nodes after it are
    /// not compared.
    /// </summary>
    [Theory]
    [InlineData(1, 23, new[] { 1 }, true)]
    [InlineData(2, 16, new[] { 2 }, true)]
    [InlineData(4, 1, new[] { 4, 3, 2 }, true)]
    [InlineData(86, 4, new[] { 86, 66, 65, 36, 35, 29, 19, 7, 4, 3, 2 }, true)]
    [InlineData(198, 11, new[] { 198, 184, 86, 66, 65, 36, 35, 29, 19, 7, 4, 3, 2 }, true)]
    [InlineData(200, 1, new[] { 200, 49 }, false)]
    [InlineData(110, 1, new[] { 110, 109 }, false)]
    [InlineData(134, 6, new[] { 134, 118 }, false)]
    [InlineData(199, 19, new[] { 199, 198 }, false)]
    [InlineData(88, 6, new[] { 88, 84 }, false)]
    public void A_listed_chain_method_writes_its_listed_nodes_first(int node, int method, int[] nodes, bool whole)
    {
        using var host = GameTestHost.Create();
        var target = NodeType(node).GetProperty("instance")!.GetValue(null)!;
        var chain = CallChainLog.Nodes(CallChainLog.Lines(() => target.GetType().GetMethod($"MemFun{method:00}")!.Invoke(target, null)));

        Assert.Equal(nodes, whole ? chain : chain.Take(nodes.Length));
    }

    [Fact]
    public void Node_20_writes_its_number_as_two_digits()
    {
        using var host = GameTestHost.Create();
        Assert.Equal(["20=>", "4=>", "3=>", "2=>"], CallChainLog.Lines(() => RefNode20.instance.MemFun43()));
    }

    private static Type NodeType(int n) => typeof(RefMgr).Assembly.GetType($"{typeof(RefMgr).Namespace}.RefNode{n}", throwOnError: true)!;
}
