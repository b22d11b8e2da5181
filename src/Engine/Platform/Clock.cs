namespace Engine.Platform;

/// <summary>The local clock; injectable so that day changes and offline time can be tested.</summary>
public static class Clock
{
    private sealed class SystemClock : IClock
    {
        public DateTime Now => DateTime.Now;
    }

    /// <summary>A clock that returns a set time and moves only when told.</summary>
    public sealed class Manual(DateTime start) : IClock
    {
        public DateTime Now { get; set; } = start;

        public void Advance(TimeSpan by) => Now += by;
    }

    public static IClock Source { get; set; } = new SystemClock();

    /// <summary>The current local date and time.</summary>
    public static DateTime Now => Source.Now;

    internal static void Reset() => Source = new SystemClock();
}
