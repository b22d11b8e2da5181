namespace Engine.Platform;

/// <summary>Receives log lines; sinks run on the thread that logs and must be thread-safe.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
