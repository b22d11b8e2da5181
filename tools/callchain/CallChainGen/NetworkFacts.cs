namespace CallChainGen;

/// <summary>The counts and bounds that the network is built to; the tables are checked against them and the chooser aims at them.</summary>
public static class NetworkFacts
{
    public const int Nodes = 200;
    public const int LowerHalfTop = 88;
    public const int Steps = 100;
    public const int TypeCycleLength = 13;
    public const int MinFields = 3, MaxFields = 9;
    public const int MinChainMethods = 3, MaxChainMethods = 49;

    public const int LowerFields = 519, UpperFields = 699;
    public const int LowerChainMethods = 2150, UpperChainMethods = 2775;
    public const int Calls = 4886;

    /// <summary>How many classes have 3, 4, … 9 fields, per half.</summary>
    public static readonly int[] LowerFieldCounts = [21, 11, 7, 10, 10, 14, 15];
    public static readonly int[] UpperFieldCounts = [15, 11, 12, 19, 19, 21, 15];
    public static readonly int[] FewestChainMethods = [19, 58, 69, 95];
    public static readonly int[] MostChainMethods = [73, 83, 163, 180];

    /// <summary>Lower half: calls to node N - 1, and the highest callee with its number of callers.</summary>
    public const int LowerCallsToPrevious = 100;
    public const int LowerHighestCallee = 84;
    public const int LowerCallsToHighest = 2;

    /// <summary>Upper half: where its calls go.</summary>
    public const int UpperCallsIntoLower = 1810, UpperCallsIntoUpper = 965;
    public const int UpperCallsToNode1 = 19;
    public const int UpperChainsOfTwo = 44;
    public const int UpperCallsToPrevious = 15;
    public const int UpperHighestCallee = 198;
    public const int UpperCallsToHighest = 1;

    /// <summary>Upper half's sharing: pairs of one class's methods with one callee (never three), distinct callees, upper-half methods called, the most shared callee.</summary>
    public const int UpperSharedPairs = 25;
    public const int UpperDistinctCallees = 1715;
    public const int UpperCalledUpperMethods = 687;
    public static readonly (int Node, int Method) MostSharedCallee = (69, 2);
    public const int MostSharedCallers = 14;

    /// <summary>The average chain of an upper-half method, in tenths of a chain method, rounded.</summary>
    public const int UpperAverageChainTenths = 59;

    /// <summary>Longest chains, in chain methods: the whole network's (one only) and the lower half's.</summary>
    public const int LongestChain = 13;
    public const int LongestLowerChain = 11;
    public static readonly (int Node, int Method) LongestChainStart = (198, 11);
    public static readonly int[] LongestChainNodes = [198, 184, 86, 66, 65, 36, 35, 29, 19, 7, 4, 3, 2];
    public static readonly (int Node, int Method) LongestLowerChainStart = (86, 4);
    public static readonly int[] LongestLowerChainNodes = [86, 66, 65, 36, 35, 29, 19, 7, 4, 3, 2];

    /// <summary>A launch: lines written, distinct chain methods run, and the classes it reaches.</summary>
    public const int LaunchLines = 358;
    public const int LaunchMethods = 94;
    public static readonly int[] LaunchNodes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22];
}
