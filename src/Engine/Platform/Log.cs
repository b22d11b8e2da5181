namespace Engine.Platform;

/// <summary>The engine log and the debug console logger, with information, warning and error levels.</summary>
/// <remarks>Thread-safe: the save thread logs too. Sinks are the console, a log file, and captures in tests.</remarks>
public static class Log
{
    private static readonly object gate = new();
    private static ILogSink[] sinks = [ConsoleSink.Instance];

    public static void Info(string message) => Write(LogLevel.Info, LogChannel.Engine, message);
    public static void Warning(string message) => Write(LogLevel.Warning, LogChannel.Engine, message);
    public static void Error(string message) => Write(LogLevel.Error, LogChannel.Engine, message);

    /// <summary>
    /// An information line said to the person who started the program (the quit line, a saved screenshot): a
    /// terminal that hides information lines still shows it.
    /// </summary>
    public static void Notice(string message) => Write(LogLevel.Info, LogChannel.Engine, message, LogAudience.Terminal);

    /// <summary>
    /// Marks every line this thread writes until the scope is disposed as a diagnostic for the log file, whatever
    /// its level: every sink still gets it, and a quiet terminal leaves it out.
    /// </summary>
    /// <example><c>using (Log.Diagnostics()) network.Run();</c></example>
    public static DiagnosticsScope Diagnostics() => DiagnosticsScope.Open();

    /// <summary>Writes a line to every sink.</summary>
    public static void Write(LogLevel level, LogChannel channel, string message) => Write(level, channel, message, LogAudience.Anyone);

    private static void Write(LogLevel level, LogChannel channel, string message, LogAudience audience)
    {
        if (DiagnosticsScope.Active) audience = LogAudience.LogFile;
        var entry = new LogEntry(level, channel, message) { Audience = audience };
        var current = Volatile.Read(ref sinks);
        foreach (var sink in current)
        {
            try { sink.Write(entry); }
            catch { /* a failing sink must not take the game down */ }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (gate) sinks = sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
    }

    /// <summary>Replaces all sinks (benchmarks use an empty set to measure without output).</summary>
    public static void SetSinks(params ILogSink[] replacement)
    {
        lock (gate) sinks = replacement.ToArray();
    }

    /// <summary>Starts capturing lines until the returned capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        AddSink(capture);
        return capture;
    }

    internal static void Reset()
    {
        ConsoleSink.Instance.MinimumLevel = LogLevel.Info;
        ConsoleSink.Instance.ShowDiagnostics = true;
        SetSinks(ConsoleSink.Instance);
    }
}
