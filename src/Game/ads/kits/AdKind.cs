namespace MergeGarage.Ads;

/// <summary>The kinds of ad the two networks serve.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MRec,
}
