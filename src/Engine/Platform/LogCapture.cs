/*
 * Log.Capture registers an instance as a sink and Dispose unregisters it; in between, logging
 * threads append entries under the same lock that readers take.
 */
namespace Engine.Platform;

/// <summary>Collects log lines in memory for a test.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<LogEntry> entries = new();

    public IReadOnlyList<LogEntry> Entries
    {
        // Copies under the lock, so a caller can enumerate the result while other threads keep
        // logging.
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
