namespace Engine.Platform;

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
