/*
 * Checks the call-chain network in two passes and collects each broken rule as a line of text; an
 * empty list means the pass succeeded. CheckTables runs on the tables before any callee is chosen,
 * and must come back empty before a CallNetwork is built, because that class finds rows and callee
 * slots by node number. CheckNetwork then runs on the finished network and compares its calls,
 * sharing, chains and launch with NetworkFacts. Both passes return early when the basic shape is
 * broken, since the later checks index and walk the data on the strength of it.
 */
using static CallChainGen.NetworkFacts;

namespace CallChainGen;

/// <summary>Every rule the network must keep; the generator emits nothing while any is broken.</summary>
public static class NetworkRules
{
    /// <summary>Rules on the transcribed tables alone: shapes, totals and the fixed rows.</summary>
    public static List<string> CheckTables(NetworkTables tables)
    {
        var errors = new List<string>();
        var members = tables.Members;
        if (members.Count != Nodes) errors.Add($"member table has {members.Count} rows, not {Nodes}");
        for (int i = 0; i < members.Count; i++)
        {
            var m = members[i];
            // Row i must describe node i + 1, because the rest of the code finds a node's row as
            // members[node - 1].
            if (m.Node != i + 1) errors.Add($"member row {i + 1} is for node {m.Node}, not {i + 1}");
            if (m.FieldStart < 1 || m.FieldStart > TypeCycleLength) errors.Add($"RefNode{m.Node}: field start {m.FieldStart} is not a cycle position 1..{TypeCycleLength}");
            if (m.Fields < MinFields || m.Fields > MaxFields) errors.Add($"RefNode{m.Node}: {m.Fields} fields, outside {MinFields}..{MaxFields}");
            if (m.ChainMethods < MinChainMethods || m.ChainMethods > MaxChainMethods) errors.Add($"RefNode{m.Node}: {m.ChainMethods} chain methods, outside {MinChainMethods}..{MaxChainMethods}");
        }
        // The totals and lookups below need well-formed rows, so a bad shape is reported alone,
        // without the follow-on errors it would cause.
        if (errors.Count > 0) return errors;

        var lower = members.Where(m => m.Node <= LowerHalfTop).ToList();
        var upper = members.Where(m => m.Node > LowerHalfTop).ToList();
        // The lower half is nodes 1 to 88 and the upper half 89 to 200. The field total agrees
        // with the counts per class size: 21 * 3 + 11 * 4 + 7 * 5 + 10 * 6 + 10 * 7 + 14 * 8 + 15
        // * 9 = 519.
        Expect(errors, "lower-half fields", lower.Sum(m => m.Fields), LowerFields);
        Expect(errors, "upper-half fields", upper.Sum(m => m.Fields), UpperFields);
        Expect(errors, "lower-half chain methods", lower.Sum(m => m.ChainMethods), LowerChainMethods);
        Expect(errors, "upper-half chain methods", upper.Sum(m => m.ChainMethods), UpperChainMethods);
        // The count arrays start at the smallest size, so 3 fields is index 0 and 9 fields is
        // index 6. Changing MinFields or MaxFields means resizing both arrays.
        for (int f = MinFields; f <= MaxFields; f++)
        {
            Expect(errors, $"lower-half classes with {f} fields", lower.Count(m => m.Fields == f), LowerFieldCounts[f - MinFields]);
            Expect(errors, $"upper-half classes with {f} fields", upper.Count(m => m.Fields == f), UpperFieldCounts[f - MinFields]);
        }
        // Compares which nodes sit at the limits, not just how many: moving a method from one
        // class to another can keep the totals and still fail here.
        ExpectSet(errors, "classes with the fewest chain methods", members.Where(m => m.ChainMethods == MinChainMethods).Select(m => m.Node), FewestChainMethods);
        ExpectSet(errors, "classes with the most chain methods", members.Where(m => m.ChainMethods == MaxChainMethods).Select(m => m.Node), MostChainMethods);

        Expect(errors, "runner steps", tables.Steps.Count, Steps);
        for (int i = 0; i < tables.Steps.Count; i++)
        {
            var s = tables.Steps[i];
            if (s.Step != i + 1) errors.Add($"step row {i + 1} is numbered {s.Step}");
            // CheckLaunch later starts a walk at each step's method, so a step naming a missing
            // one has to be stopped here.
            if (!Exists(members, s.Node, s.ChainMethod)) errors.Add($"step {s.Step} calls RefNode{s.Node}.{Method(s.ChainMethod)}, which does not exist");
        }

        // A chain method has one callee slot, so a second row for the same caller would silently
        // overwrite the first when the network is filled.
        var seen = new HashSet<(int, int)>();
        foreach (var c in tables.Callees)
        {
            string row = $"fixed callee RefNode{c.Caller}.{Method(c.ChainMethod)} -> RefNode{c.Callee}.{Method(c.CalleeChainMethod)}";
            if (c.Kind is not (CalleeRow.Reached or CalleeRow.Fixed or CalleeRow.Last)) errors.Add($"{row}: unknown kind '{c.Kind}'");
            // The test for nodes 1 and 2 is reached when the caller exists, so a row gets one of
            // these two messages, not both.
            if (!Exists(members, c.Caller, c.ChainMethod)) errors.Add($"{row}: the caller does not exist");
            else if (c.Caller <= 2) errors.Add($"{row}: RefNode1 and RefNode2 call nothing");
            if (!Exists(members, c.Callee, c.CalleeChainMethod)) errors.Add($"{row}: the callee does not exist");
            if (!seen.Add((c.Caller, c.ChainMethod))) errors.Add($"{row}: the caller is listed twice");
        }
        var lastRows = tables.Callees.Where(c => c.Kind == CalleeRow.Last).ToList();
        // Permission to call a last chain method belongs to the calling method, so the set holds
        // callers, not callees.
        var allowedLast = lastRows.Select(c => (c.Caller, c.ChainMethod)).ToHashSet();
        // Rows already reported for a missing end or for a caller in node 1 or 2 are skipped. The
        // others must obey the same rule as chosen calls.
        foreach (var c in tables.Callees)
            if (c.Caller > 2 && Exists(members, c.Caller, c.ChainMethod) && Exists(members, c.Callee, c.CalleeChainMethod))
                CheckCall(errors, members, c.Caller, c.ChainMethod, c.Callee, c.CalleeChainMethod, allowedLast);
        if (lastRows.Count != 1) errors.Add($"{lastRows.Count} rows may call a last chain method; the network has exactly one");
        foreach (var c in lastRows)
        {
            if (c.Caller <= LowerHalfTop) errors.Add($"the call of a last chain method from RefNode{c.Caller} is not in the upper half");
            // The exception must be needed: a row marked last whose callee is not the last method
            // of its class is an error as well. Exists comes first because it guards the row
            // lookup.
            if (Exists(members, c.Callee, c.CalleeChainMethod) && c.CalleeChainMethod != members[c.Callee - 1].ChainMethods)
                errors.Add($"RefNode{c.Caller}.{Method(c.ChainMethod)} is listed as calling a last chain method, but RefNode{c.Callee}.{Method(c.CalleeChainMethod)} is not last");
        }
        return errors;
    }

    /// <summary>Rules on the whole chosen network: the callee rule, the fixed rows, chain lengths, the counts and a launch.</summary>
    public static List<string> CheckNetwork(NetworkTables tables, CallNetwork net)
    {
        var errors = new List<string>();
        var allowedLast = tables.Callees.Where(c => c.Kind == CalleeRow.Last).Select(c => (c.Caller, c.ChainMethod)).ToHashSet();

        foreach (var (n, k) in net.AllMethods())
        {
            var (m, j) = net.Callee(n, k);
            // Nodes 1 and 2 are where chains end, so their callee must still be node 0. For the
            // other nodes an unfilled slot also reads as node 0, and CheckCall reports it as not a
            // lower node.
            if (n <= 2)
            {
                if (m != 0) errors.Add($"RefNode{n}.{Method(k)} calls RefNode{m}; RefNode1 and RefNode2 call nothing");
                continue;
            }
            CheckCall(errors, net.Members, n, k, m, j, allowedLast);
        }
        // Guards against the chooser or the tuner replacing a callee that the tables fix.
        foreach (var c in tables.Callees)
            if (net.Callee(c.Caller, c.ChainMethod) != (c.Callee, c.CalleeChainMethod))
                errors.Add($"RefNode{c.Caller}.{Method(c.ChainMethod)} does not keep its fixed callee RefNode{c.Callee}.{Method(c.CalleeChainMethod)}");
        // Past this point each call leads to an existing method of a lower node. The chain and
        // launch walks need that to stay in range and to end.
        if (errors.Count > 0) return errors;

        var calls = net.AllMethods().Where(x => x.Node >= 3).Select(x => (x.Node, Callee: net.Callee(x.Node, x.Method).Node)).ToList();
        var lowerCalls = calls.Where(c => c.Node <= LowerHalfTop).ToList();
        var upperCalls = calls.Where(c => c.Node > LowerHalfTop).ToList();
        // Nodes from 3 up make one call per chain method. The halves hold 2150 + 2775 = 4925
        // methods, so 4886 calls leave 39 methods for nodes 1 and 2 together.
        Expect(errors, "calls", calls.Count, Calls);
        Expect(errors, "lower-half calls to node N - 1", lowerCalls.Count(c => c.Callee == c.Node - 1), LowerCallsToPrevious);
        // This is an exact maximum, not an upper bound: node 84 must be called, by exactly two
        // methods, and nothing above it may be called from the lower half.
        Expect(errors, "highest callee of the lower half", lowerCalls.Max(c => c.Callee), LowerHighestCallee);
        Expect(errors, $"lower-half calls into RefNode{LowerHighestCallee}", lowerCalls.Count(c => c.Callee == LowerHighestCallee), LowerCallsToHighest);
        // The two counts must share out the whole upper half: 1810 + 965 = 2775, its number of
        // chain methods.
        Expect(errors, "upper-half calls into the lower half", upperCalls.Count(c => c.Callee <= LowerHalfTop), UpperCallsIntoLower);
        Expect(errors, "upper-half calls into the upper half", upperCalls.Count(c => c.Callee > LowerHalfTop), UpperCallsIntoUpper);
        Expect(errors, "upper-half calls to node 1", upperCalls.Count(c => c.Callee == 1), UpperCallsToNode1);
        // A call to N - 1 is also counted in one of the two totals above, so changing one count
        // can upset another.
        Expect(errors, "upper-half calls to node N - 1", upperCalls.Count(c => c.Callee == c.Node - 1), UpperCallsToPrevious);
        Expect(errors, "highest callee of the upper half", upperCalls.Max(c => c.Callee), UpperHighestCallee);
        Expect(errors, $"calls into RefNode{UpperHighestCallee}", upperCalls.Count(c => c.Callee == UpperHighestCallee), UpperCallsToHighest);

        CheckSharing(errors, net);
        CheckChains(errors, net);
        CheckLaunch(errors, tables, net);
        return errors;
    }

    /// <summary>The callee rule for one call: a lower node, never from the lower half into the upper, never a last chain method but where listed.</summary>
    private static void CheckCall(List<string> errors, IReadOnlyList<MemberRow> members, int n, int k, int m, int j, HashSet<(int, int)> allowedLast)
    {
        string caller = $"RefNode{n}.{Method(k)}";
        // Strictly falling node numbers rule out cycles, so a chain must end. For node 3 the
        // allowed callees are 1 and 2. It returns here because without a valid callee node there
        // is no row to look up.
        if (m < 1 || m >= n) { errors.Add($"{caller} calls node {m}, not a lower node 1..{n - 1}"); return; }
        if (n <= LowerHalfTop && m > LowerHalfTop) errors.Add($"{caller} in the lower half calls the upper-half RefNode{m}");
        // In a class with 3 chain methods MemFun01 and MemFun02 may be called freely, while
        // MemFun03 needs a listed caller. Numbers outside the class are caught first, so a call
        // gets one of the two messages.
        int cm = members[m - 1].ChainMethods;
        if (j < 1 || j > cm) errors.Add($"{caller} calls {Method(j)} of RefNode{m}, which has {cm}");
        else if (j == cm && !allowedLast.Contains((n, k))) errors.Add($"{caller} calls RefNode{m}.{Method(j)}, the last chain method of its class");
    }

    private static void CheckSharing(List<string> errors, CallNetwork net)
    {
        var upper = net.AllMethods().Where(x => x.Node > LowerHalfTop).Select(x => (Caller: x.Node, Callee: net.Callee(x.Node, x.Method))).ToList();
        // Groups by calling class and callee together. If two methods of RefNode90 call the same
        // method, they form one group of 2 and count as one pair; a third would make a group of 3,
        // which is not allowed.
        var perClass = upper.GroupBy(c => c).Select(g => g.Count()).ToList();
        Expect(errors, "upper-half pairs of one class's chain methods sharing a callee", perClass.Count(c => c == 2), UpperSharedPairs);
        Expect(errors, "upper-half callees shared by three chain methods of one class", perClass.Count(c => c >= 3), 0);
        // Here the calling class is dropped, so callers from all upper-half classes add up under
        // one callee, and the number of keys is the number of distinct callees.
        var callers = upper.GroupBy(c => c.Callee).ToDictionary(g => g.Key, g => g.Count());
        Expect(errors, "distinct callees of the upper half", callers.Count, UpperDistinctCallees);
        // Counts methods, not calls: the 965 calls that stay in the upper half land on 687
        // different methods.
        Expect(errors, "upper-half chain methods called from the upper half", callers.Keys.Count(c => c.Node > LowerHalfTop), UpperCalledUpperMethods);
        Expect(errors, $"upper-half callers of RefNode{MostSharedCallee.Node}.{Method(MostSharedCallee.Method)}", callers.GetValueOrDefault(MostSharedCallee), MostSharedCallers);
        // The top place must be held alone, so another callee with 14 callers is already an error.
        foreach (var (callee, count) in callers)
            if (callee != MostSharedCallee && count >= MostSharedCallers)
                errors.Add($"RefNode{callee.Node}.{Method(callee.Method)} has {count} upper-half callers, as many as the most shared callee");
    }

    private static void CheckChains(List<string> errors, CallNetwork net)
    {
        int upperChainsOfTwo = 0, upperChainSum = 0;
        foreach (var (n, k) in net.AllMethods())
        {
            // The list starts with the method's own node, so its length counts the caller too; a
            // method that calls nothing has a chain of 1.
            var chain = net.Chain(n, k);
            string start = $"RefNode{n}.{Method(k)}";
            for (int i = 1; i < chain.Count; i++)
                if (chain[i] >= chain[i - 1]) { errors.Add($"the chain from {start} does not fall: {string.Join(", ", chain)}"); break; }
            // A chain that stops higher up would mean a method there without a callee.
            if (chain[^1] > 2) errors.Add($"the chain from {start} ends at node {chain[^1]}, not 1 or 2");
            if (n <= LowerHalfTop && chain.Count > LongestLowerChain) errors.Add($"the chain from {start} holds {chain.Count} chain methods; the lower half's longest holds {LongestLowerChain}");
            if (chain.Count > LongestChain) errors.Add($"the chain from {start} holds {chain.Count} chain methods; the longest holds {LongestChain}");
            // Length 13 is reserved for the chain from RefNode198.MemFun11; the other upper-half
            // chains may hold at most 12.
            if (chain.Count == LongestChain && (n, k) != LongestChainStart) errors.Add($"the chain from {start} is a second chain of the longest length {LongestChain}");
            // A chain of two is a direct call to node 1 or 2. With 19 calls to node 1, the
            // expected 44 leave 25 to node 2.
            if (n > LowerHalfTop && chain.Count == 2) upperChainsOfTwo++;
            // For the average of 5.9 expected below, the 2775 upper-half lengths must add up to
            // between 16234 and 16511.
            if (n > LowerHalfTop) upperChainSum += chain.Count;
        }
        Expect(errors, "upper-half chains of two chain methods", upperChainsOfTwo, UpperChainsOfTwo);
        // Rounded to tenths, half up, in whole numbers.
        Expect(errors, "average upper-half chain, in tenths", (upperChainSum * 20 + UpperChainMethods) / (UpperChainMethods * 2), UpperAverageChainTenths);
        // The second list is the first without its two leading nodes, 198 and 184, which is why
        // the lengths are 13 and 11. A change to any shared node has to be made in both.
        ExpectChain(errors, net, LongestChainStart, LongestChainNodes);
        ExpectChain(errors, net, LongestLowerChainStart, LongestLowerChainNodes);
    }

    private static void CheckLaunch(List<string> errors, NetworkTables tables, CallNetwork net)
    {
        int lines = 0;
        var run = new HashSet<(int, int)>();
        foreach (var s in tables.Steps)
        {
            // Follows the callees from the step's method down to node 0. No step limit is needed,
            // since the earlier checks proved that node numbers fall.
            var (n, k) = (s.Node, s.ChainMethod);
            while (n != 0)
            {
                // The set keeps a method once however often it runs, while the line count grows
                // with each run.
                run.Add((n, k));
                lines++;
                (n, k) = net.Callee(n, k);
            }
            // One more line per step, on top of its chain: a step through three methods counts
            // four. Of the 358 lines, 100 come from the steps and 258 from method runs, spread
            // over 94 distinct methods.
            lines++;
        }
        Expect(errors, "launch lines", lines, LaunchLines);
        Expect(errors, "chain methods run by a launch", run.Count, LaunchMethods);
        // The expected list runs from 1 to 22 without 15, so reaching node 15 in a launch is an
        // error.
        ExpectSet(errors, "node classes reached by a launch", run.Select(r => r.Item1), LaunchNodes);
    }

    private static void ExpectChain(List<string> errors, CallNetwork net, (int Node, int Method) start, int[] nodes)
    {
        // Order and length both count, so a chain with an extra node or an early end fails too.
        var chain = net.Chain(start.Node, start.Method);
        if (!chain.SequenceEqual(nodes))
            errors.Add($"the chain from RefNode{start.Node}.{Method(start.Method)} passes {string.Join(", ", chain)}, not {string.Join(", ", nodes)}");
    }

    /// <summary>
    /// The range test on the node comes before the row lookup, so zero, negative or too large
    /// numbers give false instead of an exception.
    /// </summary>
    private static bool Exists(IReadOnlyList<MemberRow> members, int node, int method) =>
        node >= 1 && node <= members.Count && method >= 1 && method <= members[node - 1].ChainMethods;

    private static void Expect(List<string> errors, string what, int actual, int expected)
    {
        // The message gives the found value first, as in "calls: 4885, not 4886".
        if (actual != expected) errors.Add($"{what}: {actual}, not {expected}");
    }

    private static void ExpectSet(List<string> errors, string what, IEnumerable<int> actual, int[] expected)
    {
        // Duplicates are dropped and the rest sorted, so the expected array must be written in
        // ascending order without repeats or it can never match.
        var sorted = actual.Distinct().Order().ToArray();
        if (!sorted.SequenceEqual(expected)) errors.Add($"{what}: {string.Join(", ", sorted)}, not {string.Join(", ", expected)}");
    }

    /// <summary>
    /// Pads to two digits, so 7 becomes MemFun07; the highest allowed number, 49, still fits.
    /// CalleeChooser uses it as well, so its messages name methods the same way.
    /// </summary>
    public static string Method(int number) => "MemFun" + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
