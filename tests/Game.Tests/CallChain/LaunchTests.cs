/*
 * Runs the whole launch through RefMgr.instance.CallAll() and judges it by the lines CallChainLog
 * captures and by the singleton slots read through reflection. The singletons are static and
 * outlive a test, so these tests hold whether or not an earlier one has already made the objects.
 */
using System.Reflection;
using Engine.Hosting;
using MergeGarage.CallChain;

namespace Game.Tests.CallChain;

public class LaunchTests
{
    /// <summary>
    /// Written between node lines and holds no number: it must be filtered out before
    /// CallChainLog.Nodes, whose int.Parse would throw on it.
    /// </summary>
    private const string Separator = "--------------------------->";

    [Fact]
    public void A_launch_writes_the_step_tables_358_lines_to_the_engine_log_at_error_level()
    {
        using var host = GameTestHost.Create();
        var entries = CallChainLog.Run(() => RefMgr.instance.CallAll());

        Assert.All(entries, e => Assert.Equal((LogLevel.Error, LogChannel.Engine), (e.Level, e.Channel)));
        var lines = entries.Select(e => e.Message).ToList();
        Assert.Equal(LaunchSteps.ExpectedLines(), lines);
        Assert.Equal(358, lines.Count);
        // The 100 separators leave 258 node lines of the 358.
        Assert.Equal(100, lines.Count(l => l == Separator));
        Assert.Equal(["2=>", Separator], lines.Take(2));
    }

    [Fact]
    public void A_launch_reaches_no_node_above_22_and_never_node_15()
    {
        using var host = GameTestHost.Create();
        var nodes = CallChainLog.Nodes(CallChainLog.Lines(() => RefMgr.instance.CallAll()).Where(l => l != Separator)).ToHashSet();

        Assert.Equal(Enumerable.Range(1, 22).Where(n => n != 15), nodes.Order());
    }

    [Fact]
    public void A_second_launch_writes_the_same_lines_and_makes_no_object()
    {
        using var host = GameTestHost.Create();
        var first = CallChainLog.Lines(() => RefMgr.instance.CallAll());
        // Taken after the first launch, which may itself make objects; only the second must make
        // none.
        var before = SingletonsNow();

        var second = CallChainLog.Lines(() => RefMgr.instance.CallAll());

        Assert.Equal(first, second);
        var after = SingletonsNow();
        Assert.Equal(before.Count, after.Count);
        // Slots are compared by reference, and an empty one must stay empty: null matches only
        // null.
        for (int i = 0; i < before.Count; i++) Assert.Same(before[i], after[i]);
    }

    [Fact]
    public void The_runner_and_a_node_are_each_one_object()
    {
        Assert.Same(RefMgr.instance, RefMgr.instance);
        Assert.Same(RefNode20.instance, RefNode20.instance);
        Assert.Equal(20, RefNode20.instance._index_class);
    }

    /// <summary>Every singleton slot of the network as it stands, read without creating anything.</summary>
    private static List<object?> SingletonsNow() =>
        typeof(RefMgr).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(RefMgr).Namespace)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => t.GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null))
            .ToList();
}
