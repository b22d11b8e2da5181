namespace Engine.Platform;

/// <summary>One written log line.</summary>
public readonly record struct LogEntry(LogLevel Level, LogChannel Channel, string Message)
{
    public LogAudience Audience { get; init; }
}
