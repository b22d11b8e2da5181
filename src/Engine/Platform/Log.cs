namespace Engine;

/// <summary>The engine log and the debug console logger, with information, warning and error levels.</summary>
/// <remarks>Thread-safe: the save thread logs too. Sinks are the console, a log file, and captures in tests.</remarks>
public static class Log
{
    private static readonly object gate = new();
    private static ILogSink[] sinks = [ConsoleSink.Instance];

    public static void Info(string message) => Write(LogLevel.Info, LogChannel.Engine, message);
    public static void Warning(string message) => Write(LogLevel.Warning, LogChannel.Engine, message);
    public static void Error(string message) => Write(LogLevel.Error, LogChannel.Engine, message);

    /// <summary>Writes a line to every sink.</summary>
    public static void Write(LogLevel level, LogChannel channel, string message)
    {
        var entry = new LogEntry(level, channel, message);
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

    internal static void Reset() => SetSinks(ConsoleSink.Instance);
}

/// <summary>Collects log lines in memory for a test.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<LogEntry> entries = new();

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (entries) return entries.ToList(); }
    }

    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public bool Contains(string fragment, LogLevel? level = null) =>
        Entries.Any(e => (level == null || e.Level == level) && e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Clear()
    {
        lock (entries) entries.Clear();
    }

    public void Write(in LogEntry entry)
    {
        lock (entries) entries.Add(entry);
    }

    public void Dispose() => Log.RemoveSink(this);
}

/// <summary>Writes log lines to standard error; quiet lines (information) can be turned off.</summary>
public sealed class ConsoleSink : ILogSink
{
    public static readonly ConsoleSink Instance = new();

    /// <summary>The lowest level written.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void Write(in LogEntry entry)
    {
        if (entry.Level < MinimumLevel) return;
        Console.Error.WriteLine(LogFileSink.Format(entry));
    }
}

/// <summary>Appends log lines to a file, flushed line by line.</summary>
public sealed class LogFileSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public LogFileSink(string path)
    {
        Path = path;
        var dir = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public string Path { get; }

    public static string Format(in LogEntry e) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{e.Level}]{(e.Channel == LogChannel.Console ? " console:" : "")} {e.Message}");

    public void Write(in LogEntry entry)
    {
        lock (writer) writer.WriteLine(Format(entry));
    }

    public void Dispose()
    {
        lock (writer) writer.Dispose();
    }
}
