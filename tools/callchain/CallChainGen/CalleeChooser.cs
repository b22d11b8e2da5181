using static CallChainGen.NetworkFacts;

namespace CallChainGen;

/// <summary>
/// Chooses every callee that the tables leave open: callee node evenly over 1..N-1 and callee method evenly over all
/// but the last, from one fixed random sequence, so the same tables always give the same network.
/// </summary>
/// <remarks>
/// The node is drawn first for every open call, then moved between bands (node N-1, node 1, node 2, the rest of each
/// half) until each band holds the number of calls the network is built to; then the methods are drawn in node order,
/// redrawing any draw that would make a chain longer than its half allows; last the upper half's sharing is tuned.
/// </remarks>
public static class CalleeChooser
{
    public const ulong Seed = 0x5EF0_C4A1_2026_0009UL;

    private const int MethodDraws = 256;

    public static CallNetwork Choose(NetworkTables tables)
    {
        var net = new CallNetwork(tables.Members);
        var isFixed = new HashSet<(int, int)>();
        foreach (var c in tables.Callees)
        {
            net.SetCallee(c.Caller, c.ChainMethod, c.Callee, c.CalleeChainMethod);
            isFixed.Add((c.Caller, c.ChainMethod));
        }
        var open = net.AllMethods().Where(x => x.Node >= 3 && !isFixed.Contains(x)).Select(x => new OpenCall(x.Node, x.Method)).ToList();
        var fixedCalls = tables.Callees.Select(c => (c.Caller, c.Callee)).ToList();

        var rng = new ChainRandom(Seed);
        var lower = open.Where(c => c.Node <= LowerHalfTop).ToList();
        var upper = open.Where(c => c.Node > LowerHalfTop).ToList();
        FillBands(lower, LowerBands(fixedCalls, lower.Count), LowerCallee, rng);
        FillBands(upper, UpperBands(fixedCalls), UpperCallee, rng);

        var limits = DepthLimits(tables);
        var depth = new int[net.NodeCount + 1][];
        var openByMethod = open.ToDictionary(c => (c.Node, c.Method));
        foreach (var row in tables.Members)
        {
            int n = row.Node;
            depth[n] = new int[row.ChainMethods + 1];
            var shared = new Dictionary<(int, int), int>();
            for (int k = 1; k <= row.ChainMethods; k++)
                if (isFixed.Contains((n, k))) Share(shared, net.Callee(n, k));
            for (int k = 1; k <= row.ChainMethods; k++)
            {
                if (n <= 2) { depth[n][k] = 1; continue; }
                if (openByMethod.TryGetValue((n, k), out var call))
                {
                    ChooseMethod(net, call, depth, shared, Limit(limits, n, k), rng);
                    Share(shared, net.Callee(n, k));
                }
                var (m, j) = net.Callee(n, k);
                depth[n][k] = depth[m][j] + 1;
            }
        }
        UpperHalfTuner.Tune(net, upper, (n, k) => Limit(limits, n, k), rng);
        return net;
    }

    private static void Share(Dictionary<(int, int), int> shared, (int, int) callee) => shared[callee] = shared.GetValueOrDefault(callee) + 1;

    /// <summary>Draws the callee method of an open call; keeps its chain within the limit and, in the upper half, lets at most two methods of one class share a callee.</summary>
    private static void ChooseMethod(CallNetwork net, OpenCall call, int[][] depth, Dictionary<(int, int), int> shared, int limit, ChainRandom rng)
    {
        for (int tries = 0; tries < MethodDraws; tries++)
        {
            if (tries > 0 && tries % 16 == 0) call.Callee = call.Band!.Draw(call.Node, rng);
            int m = call.Callee;
            int j = rng.Next(1, net.ChainMethods(m) - 1);
            if (depth[m][j] + 1 > limit) continue;
            if (call.Node > LowerHalfTop && shared.GetValueOrDefault((m, j)) >= 2) continue;
            net.SetCallee(call.Node, call.Method, m, j);
            return;
        }
        throw new CallChainRuleException([$"no callee for RefNode{call.Node}.{NetworkRules.Method(call.Method)} keeps its chain within {limit} chain methods"]);
    }

    /// <summary>Draws a node for every open call, then moves calls out of over-full bands into short ones.</summary>
    private static void FillBands(List<OpenCall> calls, List<Band> bands, Func<int, ChainRandom, int> natural, ChainRandom rng)
    {
        foreach (var call in calls)
        {
            call.Callee = natural(call.Node, rng);
            call.Band = bands.First(b => b.Holds(call.Node, call.Callee));
        }
        if (bands.Sum(b => b.Quota) != calls.Count || bands.Any(b => b.Quota < 0))
            throw new CallChainRuleException([$"the bands {string.Join(", ", bands.Select(b => $"{b.Name} {b.Quota}"))} do not share out {calls.Count} open calls"]);
        while (true)
        {
            var over = bands.FirstOrDefault(b => calls.Count(c => c.Band == b) > b.Quota);
            if (over == null) return;
            var under = bands.First(b => calls.Count(c => c.Band == b) < b.Quota);
            var movable = calls.Where(c => c.Band == over && under.Admits(c.Node)).ToList();
            if (movable.Count == 0) throw new CallChainRuleException([$"no open call of band {over.Name} can move to band {under.Name}"]);
            var pick = movable[rng.Next(0, movable.Count - 1)];
            pick.Band = under;
            pick.Callee = under.Draw(pick.Node, rng);
        }
    }

    // Open lower-half calls stay below node 84: the two listed rows are its only callers and nothing calls 85 to 87.
    private static int LowerTop(int n) => Math.Min(n - 1, LowerHighestCallee - 1);

    private static int LowerCallee(int n, ChainRandom rng) => rng.Next(1, LowerTop(n));

    private static List<Band> LowerBands(List<(int Caller, int Callee)> fixedCalls, int openCalls)
    {
        var calls = fixedCalls.Where(c => c.Caller <= LowerHalfTop).ToList();
        int previous = LowerCallsToPrevious - calls.Count(c => c.Callee == c.Caller - 1);
        return
        [
            new Band("N-1", previous, n => n - 1 <= LowerTop(n), (n, m) => m == n - 1, (n, _) => n - 1),
            new Band("rest", openCalls - previous, _ => true, (_, _) => true, (n, r) => r.Next(1, Math.Min(n - 2, LowerTop(n)))),
        ];
    }

    // Open upper-half calls skip node 198, whose only caller is listed, and node 88 from node 89, where it would be both N-1 and lower half.
    private static bool UpperAllowed(int n, int m) => m >= 1 && m < n && m != UpperHighestCallee && !(n == LowerHalfTop + 1 && m == LowerHalfTop);

    private static int UpperCallee(int n, ChainRandom rng)
    {
        int m;
        do m = rng.Next(1, n - 1); while (!UpperAllowed(n, m));
        return m;
    }

    private static int DrawUpperRest(int n, ChainRandom rng)
    {
        int m;
        do m = rng.Next(LowerHalfTop + 1, n - 2); while (!UpperAllowed(n, m));
        return m;
    }

    private static List<Band> UpperBands(List<(int Caller, int Callee)> fixedCalls)
    {
        var calls = fixedCalls.Where(c => c.Caller > LowerHalfTop).ToList();
        int toOne = UpperCallsToNode1 - calls.Count(c => c.Callee == 1);
        int toTwo = UpperChainsOfTwo - UpperCallsToNode1 - calls.Count(c => c.Callee == 2);
        int previous = UpperCallsToPrevious - calls.Count(c => c.Callee == c.Caller - 1);
        int lowerRest = UpperCallsIntoLower - UpperChainsOfTwo - calls.Count(c => c.Callee > 2 && c.Callee <= LowerHalfTop && c.Callee != c.Caller - 1);
        int upperRest = UpperCallsIntoUpper - UpperCallsToPrevious - calls.Count(c => c.Callee > LowerHalfTop && c.Callee != c.Caller - 1);
        return
        [
            new Band("1", toOne, _ => true, (_, m) => m == 1, (_, _) => 1),
            new Band("2", toTwo, _ => true, (_, m) => m == 2, (_, _) => 2),
            new Band("N-1", previous, n => UpperAllowed(n, n - 1) && n - 1 > LowerHalfTop, (n, m) => m == n - 1, (n, _) => n - 1),
            new Band("lower rest", lowerRest, _ => true, (_, m) => m <= LowerHalfTop, (n, r) => r.Next(3, n == LowerHalfTop + 1 ? LowerHalfTop - 1 : LowerHalfTop)),
            new Band("upper rest", upperRest, n => n - 2 > LowerHalfTop, (_, _) => true, DrawUpperRest),
        ];
    }

    /// <summary>The most chain methods each chain may hold: its half's longest, tightened down the fixed rows so the listed chains keep their lengths.</summary>
    private static Dictionary<(int, int), int> DepthLimits(NetworkTables tables)
    {
        var limits = new Dictionary<(int, int), int> { [LongestChainStart] = LongestChain };
        foreach (var c in tables.Callees.OrderByDescending(c => c.Caller))
        {
            int callerLimit = Limit(limits, c.Caller, c.ChainMethod);
            limits[(c.Callee, c.CalleeChainMethod)] = Math.Min(Limit(limits, c.Callee, c.CalleeChainMethod), callerLimit - 1);
        }
        return limits;
    }

    // Only the one listed chain reaches the longest length; every other upper-half chain stays one shorter.
    private static int Limit(Dictionary<(int, int), int> limits, int n, int k) =>
        limits.TryGetValue((n, k), out int limit) ? limit : n <= LowerHalfTop ? LongestLowerChain : LongestChain - 1;
}
