namespace MergeGarage.Ads;

/// <summary>How a shown full-screen ad ended.</summary>
public enum AdOutcome
{
    Watched,
    ClosedEarly,
    DisplayFailed,
}
