namespace Engine.Platform;

/// <summary>Background saves the quit sequence waits for before the process may end.</summary>
/// <remarks>
/// A save system registers one waiter: given a time limit, it blocks until its writes are on disk and
/// tells whether they finished in time. Any thread may register; the quit sequence waits on the main thread.
/// </remarks>
public static class PendingSaves
{
    private static readonly object gate = new();
    private static readonly List<Func<TimeSpan, bool>> waiters = new();

    /// <summary>Adds a waiter; the same one added again is kept once.</summary>
    public static void Track(Func<TimeSpan, bool> waitUntilWritten)
    {
        ArgumentNullException.ThrowIfNull(waitUntilWritten);
        lock (gate)
        {
            if (!waiters.Contains(waitUntilWritten)) waiters.Add(waitUntilWritten);
        }
    }

    /// <summary>Waits for every tracked save within one shared <paramref name="timeout"/>; false when one was still running.</summary>
    public static bool WaitAll(TimeSpan timeout)
    {
        Func<TimeSpan, bool>[] current;
        lock (gate) current = waiters.ToArray();
        var deadline = DateTime.UtcNow + timeout;
        bool finished = true;
        foreach (var wait in current)
        {
            var left = deadline - DateTime.UtcNow;
            // Each waiter is asked even when the time is up: one that is already done still says so.
            finished &= wait(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
        return finished;
    }

    internal static void Reset()
    {
        lock (gate) waiters.Clear();
    }
}
