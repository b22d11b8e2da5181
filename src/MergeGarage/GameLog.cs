namespace MergeGarage.App;

/// <summary>
/// The run's log file, which keeps every line; the terminal then shows only what a player wants there: warnings,
/// errors and the lines said to it (the quit line), not information lines or diagnostics. When the file can not be
/// written the whole log stays on the terminal and the game runs on.
/// </summary>
public sealed class GameLog : IDisposable
{
    private readonly LogFileSink? file;

    private GameLog(LogFileSink? file) => this.file = file;

    public static GameLog Open(string path)
    {
        try
        {
            var sink = new LogFileSink(Path.GetFullPath(path));
            Log.AddSink(sink);
            ConsoleSink.Instance.MinimumLevel = LogLevel.Warning;
            ConsoleSink.Instance.ShowDiagnostics = false;
            return new GameLog(sink);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"The log file '{path}' can not be written ({e.Message}); logging to the console only.");
            return new GameLog(null);
        }
    }

    /// <summary>Reports an unexpected error: one line on the console, the whole trace in the log file.</summary>
    public void Crash(Exception e)
    {
        var where = file == null ? "" : $" (details in '{file.Path}')";
        Console.Error.WriteLine($"{GameIdentity.ProductName} stopped on an error: {e.GetType().Name}: {e.Message}{where}");
        file?.Write(new LogEntry(LogLevel.Error, LogChannel.Engine, $"{GameIdentity.ProductName} stopped on an error: {e}"));
    }

    public void Dispose()
    {
        if (file == null) return;
        ConsoleSink.Instance.MinimumLevel = LogLevel.Info;
        ConsoleSink.Instance.ShowDiagnostics = true;
        Log.RemoveSink(file);
        file.Dispose();
    }
}
