namespace Game.Tests.CallChain;

/// <summary>Runs code with the log going only to a capture, and returns the lines it wrote.</summary>
internal static class CallChainLog
{
    public static IReadOnlyList<LogEntry> Run(Action action)
    {
        Log.SetSinks();
        using var capture = Log.Capture();
        action();
        return capture.Entries;
    }

    public static List<string> Lines(Action action) => Run(action).Select(e => e.Message).ToList();

    /// <summary>The node numbers of node lines ("12=>" is 12).</summary>
    public static List<int> Nodes(IEnumerable<string> lines) =>
        lines.Select(l => int.Parse(l.EndsWith("=>", StringComparison.Ordinal) ? l[..^2] : l, System.Globalization.CultureInfo.InvariantCulture)).ToList();
}
