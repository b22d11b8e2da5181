/*
 * Pins down how EventManager keeps subscriptions in a list per text key and raises them. Add
 * appends to the key's list, Trigger calls the entries whose argument count fits, in that order,
 * and Remove drops entries by target, method and argument count. The lists are static, so the
 * tests that use them create a host first, and its disposal empties them for the next test.
 */
using System.Reflection;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class EventManagerTests
{
    /// <summary>
    /// Writes each call as name, argument count and values, so "b:1:7" is listener b called with
    /// the single argument 7. Listeners share one list, which makes the order between them visible.
    /// </summary>
    private sealed class Listener(List<string> calls, string name)
    {
        public void Zero() => calls.Add(name + ":0");
        public void One(int a) => calls.Add($"{name}:1:{a}");
        public void Two(int a, int b) => calls.Add($"{name}:2:{a},{b}");
    }

    [Fact]
    public void Raise_runs_only_subscriptions_with_the_raise_argument_count_in_subscription_order()
    {
        using var host = GameTestHost.Create();
        var calls = new List<string>();
        var a = new Listener(calls, "a");
        var b = new Listener(calls, "b");
        EventManager.Add<int, int>("k", a.Two);
        EventManager.Add<int>("k", b.One);
        EventManager.Add("k", a.Zero);
        EventManager.Add<int>("k", a.One);

        // Two of the four subscriptions take one argument, and b's was added before a's, so b runs
        // first; Two and Zero are passed over.
        EventManager.Trigger("k", 7);
        Assert.Equal(["b:1:7", "a:1:7"], calls);

        calls.Clear();
        EventManager.Trigger("k", 1, 2);
        EventManager.Trigger("k");
        Assert.Equal(["a:2:1,2", "a:0"], calls);
    }

    [Fact]
    public void Raising_an_unknown_key_does_nothing_and_creates_no_list()
    {
        using var host = GameTestHost.Create();
        EventManager.Trigger("nobody", 1);
        // Trigger has to look the key up without inserting an empty list for it.
        Assert.False(EventManager.FuncDict.ContainsKey("nobody"));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        using var host = GameTestHost.Create();
        int n = 0;
        EventManager.Add(EventKeys.ChangeLevel, () => n++);
        // Only the case differs from the constant's text, and that is enough to find no
        // subscription.
        EventManager.Trigger("changelevel");
        Assert.Equal(0, n);
        EventManager.Trigger("ChangeLevel");
        Assert.Equal(1, n);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_takes_both_leaving_the_others_in_order()
    {
        using var host = GameTestHost.Create();
        var calls = new List<string>();
        var a = new Listener(calls, "a");
        var b = new Listener(calls, "b");
        EventManager.Add("k", a.Zero);
        EventManager.Add("k", b.Zero);
        EventManager.Add("k", a.Zero);
        EventManager.Trigger("k");
        Assert.Equal(["a:0", "b:0", "a:0"], calls);

        // This a.Zero is a new delegate object, so the match cannot rest on reference equality of
        // delegates. Both of a's entries go in this one call and b's stays.
        EventManager.Remove("k", a.Zero);
        calls.Clear();
        EventManager.Trigger("k");
        Assert.Equal(["b:0"], calls);
        Assert.Single(EventManager.FuncDict["k"]);
    }

    [Fact]
    public void Removal_matches_the_very_target_the_method_and_the_argument_count()
    {
        using var host = GameTestHost.Create();
        var calls = new List<string>();
        var a = new Listener(calls, "a");
        var other = new Listener(calls, "other");
        EventManager.Add<int>("k", a.One);
        EventManager.Remove<int>("k", other.One); // same class, other object
        EventManager.Remove("k", a.Zero);          // same object, other method
        EventManager.Remove("missing", a.Zero);    // no list at all
        EventManager.Trigger("k", 3);
        // The subscription outlives all three removals, and none of them throws, not even the one
        // for a key without a list.
        Assert.Equal(["a:1:3"], calls);
    }

    [Fact]
    public void A_failing_handler_ends_the_raise_and_reaches_the_raiser_wrapped()
    {
        using var host = GameTestHost.Create();
        bool secondRan = false;
        EventManager.Add("k", () => throw new InvalidOperationException("boom"));
        EventManager.Add("k", () => secondRan = true);
        // The handler is invoked by reflection, which wraps its exception; a raiser that needs the
        // cause reads InnerException.
        var e = Assert.Throws<TargetInvocationException>(() => EventManager.Trigger("k"));
        Assert.IsType<InvalidOperationException>(e.InnerException);
        Assert.False(secondRan);
    }

    [Fact]
    public void Arguments_of_the_wrong_type_fail_in_the_invocation()
    {
        using var host = GameTestHost.Create();
        EventManager.Add<int>("k", _ => { });
        // Handlers are chosen by argument count alone, so the text is passed to a handler for int,
        // and the mismatch shows only in the call, with the same exception type as a failing
        // handler.
        Assert.Throws<TargetInvocationException>(() => EventManager.Trigger("k", "text"));
    }

    /// <summary>
    /// The "|" divides the calls of the first raise from those of the second.
    /// </summary>
    public static TheoryData<string, string[]> ChangesDuringARaise => new()
    {
        // the running handler removes itself: the rest still run, and it is gone next time
        { "removeSelf", ["a", "b", "|", "b"] },
        // a handler removes a later one: that one is skipped in this raise already
        { "removeLater", ["a", "|", "a"] },
        // a handler adds a subscription: it runs from the next raise on
        { "addNew", ["a", "b", "|", "a", "b", "c"] },
    };

    [Theory]
    [MemberData(nameof(ChangesDuringARaise))]
    public void A_handler_may_change_the_key_being_raised(string change, string[] expected)
    {
        using var host = GameTestHost.Create();
        var calls = new List<string>();
        // The variables exist before the lambdas are assigned, because the body of a refers to a
        // itself and to the other two.
        Action? a = null, b = null, c = null;
        bool once = false;
        c = () => calls.Add("c");
        b = () => calls.Add("b");
        a = () =>
        {
            calls.Add("a");
            // Only the first raise makes the change, so the second shows the effect of that one
            // change.
            if (once) return;
            once = true;
            switch (change)
            {
                case "removeSelf": EventManager.Remove("k", a!); break;
                case "removeLater": EventManager.Remove("k", b); break;
                case "addNew": EventManager.Add("k", c); break;
            }
        };
        EventManager.Add("k", a);
        EventManager.Add("k", b);
        EventManager.Trigger("k");
        calls.Add("|");
        EventManager.Trigger("k");
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Values_and_references_arrive_as_raised()
    {
        using var host = GameTestHost.Create();
        decimal before = 0, change = 0;
        EventManager.Add<decimal, decimal>(EventKeys.RefreshOwnMoneyText, (x, y) => { before = x; change = y; });
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText, 1234.5m, -10m);
        // Comparing the pair checks the order too: swapped arguments would give (-10, 1234.5).
        Assert.Equal((1234.5m, -10m), (before, change));
    }

    [Fact]
    public void The_key_table_has_46_distinct_keys_spelled_as_their_names()
    {
        // Counts different texts, so adding a key means raising this number, and two keys with the
        // same text would count as one.
        Assert.Equal(46, EventKeys.All.Distinct().Count());
        Assert.Contains("Refresh_5_SpeedUp", EventKeys.All);
        Assert.Contains("DestoryCar", EventKeys.All);
    }
}
