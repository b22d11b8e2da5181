/*
 * Accepts the calls of an advertising kit (set-up, ad units, banner, interstitial and rewarded
 * video, with their event handlers) and answers each with an empty body, so no call changes state,
 * raises an event or pays a reward.
 */
namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The advertising kit as the desktop has it: every call is accepted and does nothing. Nothing calls it.</summary>
public sealed class MiniVelkSdk : Behaviour
{
    /// <summary>
    /// No method here writes it, so it stays false after InitMiniVelkSdk unless other code sets it.
    /// </summary>
    public bool m_isSdkInit;

    public void InitMiniVelkSdk() { }
    public void InitAdUnit() { }
    public void AddAdUnitsToStateMaps(string adUnit) { }
    public void AdFailed(string adUnitId, string action, string error) { }
    public void OnSdkInitializedEvent(string adUnitId) { }
    public void OnAdLoadedEvent(string adUnitId, float height) { }
    public void OnAdFailedEvent(string adUnitId, string error) { }
    public void OnInterstitialLoadedEvent(string adUnitId) { }
    public void OnInterstitialFailedEvent(string adUnitId, string error) { }
    public void OnInterstitialDismissedEvent(string adUnitId) { }
    public void OnInterstitialShownEvent(string adUnitId) { }
    public void OnRewardedVideoLoadedEvent(string adUnitId) { }
    public void OnRewardedVideoFailedEvent(string adUnitId, string error) { }
    public void OnRewardedVideoFailedToPlayEvent(string adUnitId, string error) { }
    public void OnRewardedVideoClosedEvent(string adUnitId) { }
    public void OnRewardedVideoShownEvent(string adUnitId) { }
    public void OnRewardedVideoReciveRewardEvent(string adUnitId, string param, float val) { }
    public void DestroyBanner() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    /// <summary>
    /// The requests and shows from here on return at once and trigger none of the handlers above,
    /// so nothing may wait for a loaded, closed or reward event.
    /// </summary>
    public void RequestInterstitialAd() { }
    public void ShowInterstitialAd() { }
    public void RequestRewardedVideo() { }
    public void ShowRewardedVideo() { }
}
