using System.Globalization;

namespace MergeGarage.Ads;

public sealed partial class AdsManager
{
    /// <summary>The preference that counts the ads seen since install.</summary>
    public const string SumCountKey = "sum_count_";

    /// <summary>The preference that holds the first launch's time (ISO 8601, invariant culture).</summary>
    public const string InstallTimeKey = "inst_time";

    private const string InstallTimeFormat = "o";

    // Stored as round-trip ISO 8601 so that a device culture can neither write nor misread it.
    private void ReadInstallTime()
    {
        if (!Prefs.HasKey(InstallTimeKey))
        {
            WriteInstallTime();
            ThirdPartTenjinDataSDK.initTenjinSDK();
            return;
        }
        var text = Prefs.GetString(InstallTimeKey);
        if (DateTime.TryParseExact(text, InstallTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stored))
        {
            installDateTime = stored;
            return;
        }
        Log.Warning($"AdsManager: the install time '{text}' is not an ISO 8601 time; it is written again as now.");
        WriteInstallTime();
    }

    private void WriteInstallTime()
    {
        installDateTime = Clock.Now;
        Prefs.SetString(InstallTimeKey, installDateTime.ToString(InstallTimeFormat, CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>Seconds since the first launch.</summary>
    public double GetInstallTimeSeconds() => (Clock.Now - installDateTime).TotalSeconds;

    /// <summary>Counts one ad seen and flushes the count to the preferences.</summary>
    private static void OnSaveAdsCount()
    {
        totalAdsCount++;
        Prefs.SetInt(SumCountKey, totalAdsCount);
        Prefs.Save();
    }
}
