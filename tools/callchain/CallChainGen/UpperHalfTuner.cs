using static CallChainGen.NetworkFacts;

namespace CallChainGen;

/// <summary>
/// Tunes the upper half's open callees until its sharing matches the network: how many distinct methods its calls
/// reach in each half, its pairs of one class's methods sharing a callee, its most shared callee and its average chain.
/// </summary>
/// <remarks>
/// A hill climb on the fixed random sequence: redraw one open call's callee (its method, or its node within its band),
/// keep it unless the distance from the targets grows, and never let a chain grow past its limit or three methods of a
/// class share a callee. All in whole numbers, so the outcome is the same on every machine.
/// </remarks>
internal static class UpperHalfTuner
{
    private const int MaxSteps = 400_000;
    private const int Weight = 64;

    // Aim inside the rounding window of the average, clear of its edges.
    private static readonly int DepthLow = (UpperAverageChainTenths * 10 - 3) * UpperChainMethods / 100;
    private static readonly int DepthHigh = (UpperAverageChainTenths * 10 + 3) * UpperChainMethods / 100;

    private sealed class State(CallNetwork net, Func<int, int, int> limit)
    {
        public readonly Dictionary<(int, int), int> Callers = new();
        public readonly Dictionary<(int, (int, int)), int> ClassCallers = new();
        public int DistinctLower, DistinctUpper, Pairs, Triples;
        public int Excess = ExcessOf(MostSharedCallee, 0);
        public int[][] Depth = [];
        public int DepthSum;

        public CallNetwork Net { get; } = net;

        public int Error =>
            Weight * (Math.Abs(DistinctLower - (UpperDistinctCallees - UpperCalledUpperMethods)) + Math.Abs(DistinctUpper - UpperCalledUpperMethods)
                      + Math.Abs(Pairs - UpperSharedPairs) + Excess)
            + Math.Max(0, DepthLow - DepthSum) + Math.Max(0, DepthSum - DepthHigh);

        public void Add(int n, (int, int) callee, int delta)
        {
            int before = Callers.GetValueOrDefault(callee);
            int after = before + delta;
            Callers[callee] = after;
            bool upper = callee.Item1 > LowerHalfTop;
            int distinct = (after > 0 ? 1 : 0) - (before > 0 ? 1 : 0);
            if (upper) DistinctUpper += distinct; else DistinctLower += distinct;
            Excess += ExcessOf(callee, after) - ExcessOf(callee, before);

            int classBefore = ClassCallers.GetValueOrDefault((n, callee));
            int classAfter = classBefore + delta;
            ClassCallers[(n, callee)] = classAfter;
            Pairs += (classAfter == 2 ? 1 : 0) - (classBefore == 2 ? 1 : 0);
            Triples += (classAfter >= 3 ? 1 : 0) - (classBefore >= 3 ? 1 : 0);
        }

        /// <summary>Recounts every chain length; false when a chain passes its limit.</summary>
        public bool Measure()
        {
            var depth = new int[Net.NodeCount + 1][];
            int sum = 0;
            foreach (var row in Net.Members)
            {
                depth[row.Node] = new int[row.ChainMethods + 1];
                for (int k = 1; k <= row.ChainMethods; k++)
                {
                    var (m, j) = Net.Callee(row.Node, k);
                    int d = m == 0 ? 1 : depth[m][j] + 1;
                    if (d > limit(row.Node, k)) return false;
                    depth[row.Node][k] = d;
                    if (row.Node > LowerHalfTop) sum += d;
                }
            }
            Depth = depth;
            DepthSum = sum;
            return true;
        }
    }

    // The most shared callee takes exactly its number of callers; every other stays below it.
    private static int ExcessOf((int, int) callee, int callers) =>
        callee == MostSharedCallee ? Math.Abs(callers - MostSharedCallers) : Math.Max(0, callers - (MostSharedCallers - 1));

    public static void Tune(CallNetwork net, List<OpenCall> open, Func<int, int, int> limit, ChainRandom rng)
    {
        var state = new State(net, limit);
        foreach (var (n, k) in net.AllMethods())
            if (n > LowerHalfTop) state.Add(n, net.Callee(n, k), +1);
        if (!state.Measure()) return;

        for (int step = 0; step < MaxSteps && state.Error > 0; step++)
        {
            var call = open[rng.Next(0, open.Count - 1)];
            var old = net.Callee(call.Node, call.Method);
            int m = old.Node;
            int draw = rng.Next(0, 7);
            if (draw == 0) m = call.Band!.Draw(call.Node, rng);
            else if (draw == 1 && old.Node >= 3 && old.Node <= LowerHalfTop && old.Node != call.Node - 1)
                m = MostSharedCallee.Node; // stays in the band of the rest of the lower half
            int cm = net.ChainMethods(m);
            if (cm < 2) continue;
            var proposed = (m, rng.Next(1, cm - 1));
            if (proposed == old) continue;

            int before = state.Error;
            state.Add(call.Node, old, -1);
            state.Add(call.Node, proposed, +1);
            net.SetCallee(call.Node, call.Method, proposed.m, proposed.Item2);
            bool depthChanges = state.Depth[proposed.m][proposed.Item2] != state.Depth[old.Node][old.Method];
            var keptDepth = state.Depth;
            int keptSum = state.DepthSum;
            bool fits = state.Triples == 0 && (!depthChanges || state.Measure());
            if (fits && state.Error <= before)
            {
                call.Callee = m;
                continue;
            }
            state.Add(call.Node, proposed, -1);
            state.Add(call.Node, old, +1);
            net.SetCallee(call.Node, call.Method, old.Node, old.Method);
            state.Depth = keptDepth;
            state.DepthSum = keptSum;
        }
    }
}
