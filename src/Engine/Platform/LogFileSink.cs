/*
 * Opens the file once, then appends each formatted line under a lock on the writer, so that lines
 * from several threads do not interleave.
 */
namespace Engine.Platform;

/// <summary>Appends log lines to a file, flushed line by line.</summary>
public sealed class LogFileSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public LogFileSink(string path)
    {
        Path = path;
        var dir = System.IO.Path.GetDirectoryName(path);
        // A bare file name has an empty directory part, which CreateDirectory would reject.
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public string Path { get; }

    /// <summary>
    /// ConsoleSink formats with this too; the time is read here, so one entry's stamp can differ
    /// between sinks.
    /// </summary>
    public static string Format(in LogEntry e) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{e.Level}]{(e.Channel == LogChannel.Console ? " console:" : "")} {e.Message}");

    public void Write(in LogEntry entry)
    {
        lock (writer) writer.WriteLine(Format(entry));
    }

    public void Dispose()
    {
        lock (writer) writer.Dispose();
    }
}
