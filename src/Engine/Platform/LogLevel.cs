namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Which logger wrote a line: the engine log or the game's debug console logger.</summary>
public enum LogChannel
{
    Engine,
    Console,
}

/// <summary>One written log line.</summary>
public readonly record struct LogEntry(LogLevel Level, LogChannel Channel, string Message);

/// <summary>Receives log lines; sinks run on the thread that logs and must be thread-safe.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
