namespace MergeGarage.Ads;

/// <summary>The gateway's rewarded load state; only UnLoad is ever set.</summary>
public enum TTAdsLoadType
{
    UnLoad = 0,
    StartLoad = 1,
    Loaded = 2,
}
