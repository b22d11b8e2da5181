
namespace MergeGarage.Data;

/// <summary>Calls from the game data into subsystems built elsewhere; each owner fills its hook at start-up.</summary>
/// <remarks>Unfilled hooks do nothing, so the data layer runs and tests on its own.</remarks>
public static class DataSeams
{
    /// <summary>Arms the tutorial manager at a saved step (the tutorial's InitGuide).</summary>
    public static Action<GuideEnum>? InitGuide { get; set; }

    /// <summary>The loading manager's test-date flag: true reads the alternative player-level table.</summary>
    public static Func<bool> IsInTestDateTime { get; set; } = static () => false;

    /// <summary>The loading manager's text language is Chinese (never, as the game runs in English).</summary>
    public static Func<bool> IsChineseTextLanguage { get; set; } = static () => false;

    /// <summary>The main-scene root's test switch: true skips interstitials.</summary>
    public static Func<bool> IsTestMode { get; set; } = static () => false;

    /// <summary>Shows an interstitial with its close callback (the ads manager's ShowInterstitialAd).</summary>
    public static Action<Action?>? ShowInterstitialAd { get; set; }

    internal static void Reset()
    {
        InitGuide = null;
        IsInTestDateTime = static () => false;
        IsTestMode = static () => false;
        IsChineseTextLanguage = static () => false;
        ShowInterstitialAd = null;
    }
}
