namespace Engine.Platform;

/// <summary>How serious a log line is; sinks can drop the lower levels.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
