namespace Engine.Platform;

/// <summary>Who a log line is for, beside its level: a quiet terminal shows a line by this and its level.</summary>
public enum LogAudience
{
    /// <summary>An ordinary line: a terminal shows it by its level.</summary>
    Anyone,

    /// <summary>Said to the person who started the program (the quit line): a terminal shows it at any level.</summary>
    Terminal,

    /// <summary>A diagnostic for whoever reads the log file: a quiet terminal leaves it out at any level.</summary>
    LogFile,
}
