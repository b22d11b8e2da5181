namespace MergeGarage.Shell;

/// <summary>
/// A full-screen ad over the game. While one is up it owns the input and game time stands still, so that nothing
/// in the game runs on (a fight, a countdown) while the player watches; the application is not paused.
/// </summary>
/// <remarks>The ad's overlay calls <see cref="Show"/> when it covers the screen and <see cref="Hide"/> when it goes. Main thread only.</remarks>
public static class FullScreenAd
{
    private static int open;
    private static float scaleBefore = 1f;

    /// <summary>True while an ad covers the screen.</summary>
    public static bool IsUp => open > 0;

    /// <summary>An ad covers the screen: game time stops until the last one hides.</summary>
    public static void Show()
    {
        if (open++ > 0) return;
        scaleBefore = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    /// <summary>An ad left the screen; the time scale from before the first one comes back with the last.</summary>
    public static void Hide()
    {
        if (open == 0) return;
        if (--open == 0) Time.TimeScale = scaleBefore;
    }

    internal static void Reset()
    {
        open = 0;
        scaleBefore = 1f;
    }
}
