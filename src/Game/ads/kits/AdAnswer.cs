namespace MergeGarage.Ads;

/// <summary>How a simulated network answers when one of its full-screen ads is shown.</summary>
public enum AdAnswer
{
    /// <summary>The overlay shows the ad and the player picks the outcome.</summary>
    Viewer,
    /// <summary>Watched to the end: the reward (rewarded ads), then the close.</summary>
    Watched,
    /// <summary>Closed before its end: the close, no reward.</summary>
    ClosedEarly,
    /// <summary>The ad could not be displayed.</summary>
    DisplayFailed,
    /// <summary>No report ever comes.</summary>
    Never,
}
