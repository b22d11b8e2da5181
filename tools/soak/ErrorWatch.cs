namespace Soak;

/// <summary>The soak's only log sink: keeps nothing but the first error written after it was armed, so an hour of play stays small and quiet.</summary>
public sealed class ErrorWatch : ILogSink
{
    private volatile bool armed;

    /// <summary>The first error since <see cref="Arm"/>; null while there is none.</summary>
    public string? FirstError { get; private set; }

    /// <summary>From now on an error counts.</summary>
    public void Arm() => armed = true;

    public void Write(in LogEntry entry)
    {
        if (armed && entry.Level == LogLevel.Error && FirstError == null) FirstError = entry.Message;
    }
}
