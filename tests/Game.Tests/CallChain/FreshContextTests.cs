using System.Reflection;
using System.Runtime.Loader;
using Engine.Hosting;
using MergeGarage.CallChain;

namespace Game.Tests.CallChain;

/// <summary>
/// Which node objects exist can only be seen in a process whose network is untouched, so these tests load a fresh copy
/// of the game assembly into its own load context; the engine (and so the log) stays shared with the test.
/// </summary>
public class FreshContextTests
{
    private static readonly int[] LaunchNodes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22];

    [Fact]
    public void A_launch_makes_the_runner_and_the_objects_of_nodes_1_to_22_but_15_only()
    {
        using var host = GameTestHost.Create();
        using var fresh = new FreshGame();
        Assert.Empty(fresh.ExistingNodes());
        Assert.Null(fresh.Singleton("RefMgr"));

        var runner = fresh.Instance("RefMgr");
        Assert.Empty(fresh.ExistingNodes());
        var lines = CallChainLog.Lines(() => fresh.Call(runner, "CallAll"));

        Assert.Equal(LaunchSteps.ExpectedLines(), lines);
        Assert.Equal(LaunchNodes, fresh.ExistingNodes());
        var made = LaunchNodes.Select(n => fresh.Singleton("RefNode" + n)).ToList();

        var again = CallChainLog.Lines(() => fresh.Call(fresh.Instance("RefMgr"), "CallAll"));

        Assert.Equal(lines, again);
        Assert.Same(runner, fresh.Singleton("RefMgr"));
        Assert.Equal(LaunchNodes, fresh.ExistingNodes());
        Assert.Equal(made, LaunchNodes.Select(n => fresh.Singleton("RefNode" + n)), ReferenceEqualityComparer.Instance);
    }

    [Fact]
    public void A_chain_makes_the_objects_of_the_nodes_it_passes_and_no_other()
    {
        using var host = GameTestHost.Create();
        using var fresh = new FreshGame();

        var node20 = fresh.Instance("RefNode20");
        Assert.Equal([20], fresh.ExistingNodes());
        Assert.Equal(20, node20.GetType().GetField("_index_class")!.GetValue(node20));

        var lines = CallChainLog.Lines(() => fresh.Call(fresh.Instance("RefNode4"), "MemFun01"));

        Assert.Equal(["4=>", "3=>", "2=>"], lines);
        Assert.Equal([2, 3, 4, 20], fresh.ExistingNodes());
    }

    /// <summary>A collectible copy of the game assembly with every static of the network still empty.</summary>
    private sealed class FreshGame : IDisposable
    {
        private readonly Context context = new();
        private readonly Assembly game;

        public FreshGame() => game = context.LoadFromAssemblyPath(typeof(RefMgr).Assembly.Location);

        private Type Type(string name) => game.GetType(typeof(RefMgr).Namespace + "." + name, throwOnError: true)!;

        /// <summary>The class's singleton slot, read without creating it.</summary>
        public object? Singleton(string name) =>
            Type(name).GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);

        /// <summary>The class's <c>instance</c>, which makes the object on first read.</summary>
        public object Instance(string name) => Type(name).GetProperty("instance")!.GetValue(null)!;

        public void Call(object target, string method) => target.GetType().GetMethod(method)!.Invoke(target, null);

        public List<int> ExistingNodes() => Enumerable.Range(1, 200).Where(n => Singleton("RefNode" + n) != null).ToList();

        public void Dispose() => context.Unload();

        private sealed class Context() : AssemblyLoadContext("fresh call chain", isCollectible: true)
        {
            // Everything but the game assembly itself comes from the test's own context.
            protected override Assembly? Load(AssemblyName assemblyName) => null;
        }
    }
}
