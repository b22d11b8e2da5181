namespace MergeGarage.Ads;

/// <summary>A loaded full-screen ad of the first network; owned by whoever holds it, destroyed before it is replaced.</summary>
public interface IAdMobAd
{
    /// <summary>What the network says about the fill, for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>True until the ad has been shown or destroyed.</summary>
    bool CanShowAd();

    /// <summary>Shows the ad; for a rewarded ad <paramref name="onReward"/> runs when it is watched, before the close.</summary>
    void Show(Action? onReward);

    void Destroy();

    /// <summary>The full-screen content was closed.</summary>
    event Action? Closed;

    /// <summary>The full-screen content could not open; the error text.</summary>
    event Action<string>? FailedToShow;
}
