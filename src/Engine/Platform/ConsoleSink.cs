namespace Engine.Platform;

/// <summary>Writes log lines to standard error; quiet lines (information, diagnostics) can be turned off.</summary>
public sealed class ConsoleSink : ILogSink
{
    public static readonly ConsoleSink Instance = new();

    private readonly TextWriter? writer;

    /// <param name="writer">Where the lines go; null: standard error as it is at each line.</param>
    public ConsoleSink(TextWriter? writer = null) => this.writer = writer;

    /// <summary>The lowest level written; lines said to the terminal (<see cref="LogAudience.Terminal"/>) are written at any level.</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Whether diagnostics for the log file (<see cref="LogAudience.LogFile"/>) are written too.</summary>
    public bool ShowDiagnostics { get; set; } = true;

    public void Write(in LogEntry entry)
    {
        if (entry.Audience == LogAudience.LogFile && !ShowDiagnostics) return;
        if (entry.Level < MinimumLevel && entry.Audience != LogAudience.Terminal) return;
        (writer ?? Console.Error).WriteLine(LogFileSink.Format(entry));
    }
}
