/*
 * Checks which log lines reach a terminal through ConsoleSink and which are only captured. The
 * first test compares a filtered sink with a capture of the same calls, and the second shows that
 * a sink with default settings drops nothing. Log.Diagnostics opens a scope that marks the lines
 * of its own thread until it is disposed.
 */
using Engine.Hosting;

namespace Engine.Tests.Platform;

public class ConsoleSinkTests
{
    [Fact]
    public void A_quiet_terminal_shows_warnings_errors_and_notices_but_no_information_or_diagnostics_of_its_thread()
    {
        using var host = new HeadlessHost();
        var terminal = new StringWriter();
        Log.SetSinks(new ConsoleSink(terminal) { MinimumLevel = LogLevel.Warning, ShowDiagnostics = false });
        using var file = Log.Capture();

        Log.Info("info");
        Log.Warning("warning");
        using (Log.Diagnostics())
        {
            Log.Error("diagnostic");
            // Disposing the inner scope must not end the outer one, so the next line still counts
            // as a diagnostic.
            using (Log.Diagnostics()) Log.Warning("nested diagnostic");
            Log.Write(LogLevel.Error, LogChannel.Console, "still a diagnostic");
            // Another thread (the save) is not inside the scope.
            var save = new Thread(() => Log.Warning("save thread"));
            save.Start();
            // Joining here keeps the other thread's line inside the scope's lifetime and gives it
            // a fixed place in both lists.
            save.Join();
        }
        Log.Notice("notice");
        Log.Error("error");

        // Cuts each line after its first "] " so that only the message is compared. TrimEnd
        // removes the carriage return that Windows line ends leave behind.
        var shown = terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..].TrimEnd());
        Assert.Equal(["warning", "save thread", "notice", "error"], shown);
        Assert.Equal(["info", "warning", "diagnostic", "nested diagnostic", "still a diagnostic", "save thread", "notice", "error"], file.Entries.Select(e => e.Message));
        Assert.All(file.Entries.Where(e => e.Message.Contains("diagnostic", StringComparison.Ordinal)), e => Assert.Equal(LogAudience.LogFile, e.Audience));
        // Entry 2 is "diagnostic". The scope changes its audience but keeps the level and channel
        // it was logged with.
        Assert.Equal((LogLevel.Error, LogChannel.Engine), (file.Entries[2].Level, file.Entries[2].Channel));
    }

    [Fact]
    public void The_full_terminal_shows_every_line()
    {
        using var host = new HeadlessHost();
        var terminal = new StringWriter();
        Log.SetSinks(new ConsoleSink(terminal));

        Log.Info("info");
        using (Log.Diagnostics()) Log.Error("diagnostic");

        Assert.Equal(2, terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }
}
