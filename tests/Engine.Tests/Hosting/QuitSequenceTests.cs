/*
 * Tests what a quit does with a save still in progress, using a headless host and work registered
 * through PendingSaves.Track. One test registers a wait that cannot succeed and expects a false
 * result and a warning. The other starts its save from a quit callback and checks that the quit
 * still waits for it.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class QuitSequenceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ManualResetEventSlim saveWritten = new();

    public void Dispose()
    {
        // Set comes before disposal so that a thread still blocked in Wait is released.
        saveWritten.Set();
        saveWritten.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_save_that_does_not_finish_in_time_is_reported_and_logged()
    {
        using var log = Log.Capture();
        // No test sets the event before the quit, so this wait uses up its time limit and returns
        // false.
        PendingSaves.Track(saveWritten.Wait);

        Assert.False(host.Quit(TimeSpan.FromMilliseconds(20)));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("still being written", StringComparison.Ordinal));
    }

    [Fact]
    public void The_quit_waits_for_the_save_the_quit_callbacks_start()
    {
        using var log = Log.Capture();
        var order = new List<string>();
        new GameObject("Saver").AddComponent<SaveOnQuit>().OnQuit = () =>
        {
            order.Add("quit callback");
            PendingSaves.Track(t => { order.Add("waited"); return true; });
        };
        Prefs.SetInt("k", 1);

        Assert.True(host.Quit());
        Assert.Equal(["quit callback", "waited"], order);
        Assert.True(File.Exists(Path.Combine(host.DataFolder, Prefs.FileName)));
        Assert.Empty(log.Messages(LogLevel.Warning));
    }

    private sealed class SaveOnQuit : Behaviour
    {
        public Action OnQuit = () => { };
        protected override void OnApplicationQuit() => OnQuit();
    }
}
