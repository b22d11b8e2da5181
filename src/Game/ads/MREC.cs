using System.Collections;

namespace MergeGarage.Ads;

/// <summary>Shows the medium rectangle on a panel: 1.7 s after the panel is enabled, hidden again when it is disabled.</summary>
/// <remarks>The wait is a routine of this component, so a panel closed within the 1.7 s never shows it.</remarks>
public sealed class MREC : Behaviour
{
    public const float ShowDelay = 1.7f;

    protected override void OnEnable() => StartCoroutine(ShowSoon());

    private static IEnumerator ShowSoon()
    {
        yield return new WaitForSeconds(ShowDelay);
        var ads = AdsManager.instance;
        if (ads != null) ads.ShowMRecAds();
    }

    protected override void OnDisable()
    {
        var ads = AdsManager.instance;
        if (ads != null) ads.HideMRecAds();
    }
}
