/*
 * Checks what AdsManager reads from and writes to the preferences as it starts: the running ad
 * count and the install time. Clock, stored values and the simulated Tenjin service are put in
 * place in the beforeStart step, because the manager uses them during its start and later changes
 * would miss it. A first launch stamps the time and starts Tenjin, whereas launches with a stored
 * value leave Tenjin alone.
 */
using MergeGarage.Ads;

namespace Game.Tests.Ads;

/// <summary>The two preferences of the ads manager: the ad count and the install time.</summary>
public class InstallTimeTests
{
    private static readonly DateTime Today = new(2024, 3, 9, 10, 0, 0);

    /// <summary>
    /// Must run before the start, since that is when the manager decides whether to start the
    /// service. The returned object lets the test ask afterwards.
    /// </summary>
    private static SimulatedAttribution UseTenjin()
    {
        var tenjin = new SimulatedAttribution("Tenjin");
        AdKits.Tenjin = tenjin;
        return tenjin;
    }

    [Fact]
    public void A_first_launch_reads_no_ads_writes_the_install_time_as_ISO_8601_and_starts_the_second_attribution_service()
    {
        SimulatedAttribution? tenjin = null;
        using var world = AdsWorld.Create(beforeStart: _ =>
        {
            Clock.Source = new Clock.Manual(Today);
            tenjin = UseTenjin();
        });

        Assert.Equal(0, AdsManager.totalAdsCount);
        Assert.Equal("2024-03-09T10:00:00.0000000", Prefs.GetString(AdsManager.InstallTimeKey));
        Assert.Equal(Today, world.Ads.installDateTime);
        Assert.True(tenjin!.Started);
    }

    /// <summary>
    /// The slash-separated row is a date the invariant culture could parse loosely, so its
    /// rejection shows that the ISO form is demanded. The manual clock's time is then stored in its
    /// place, with a warning.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01T08:30:00.0000000", "2024-03-01T08:30:00.0000000", false)]
    [InlineData("03/01/2024 08:30:00", "2024-03-09T10:00:00.0000000", true)]
    [InlineData("", "2024-03-09T10:00:00.0000000", true)]
    public void A_stored_install_time_is_read_in_the_invariant_culture_and_one_that_does_not_parse_is_written_again_as_now(string stored, string after, bool warned)
    {
        SimulatedAttribution? tenjin = null;
        LogCapture? log = null;
        using var world = AdsWorld.Create(beforeStart: _ =>
        {
            log = Log.Capture();
            Clock.Source = new Clock.Manual(Today);
            Prefs.SetString(AdsManager.InstallTimeKey, stored);
            Prefs.SetInt(AdsManager.SumCountKey, 7);
            tenjin = UseTenjin();
        });

        Assert.Equal(7, AdsManager.totalAdsCount);
        Assert.Equal(after, Prefs.GetString(AdsManager.InstallTimeKey));
        Assert.Equal(DateTime.Parse(after, System.Globalization.CultureInfo.InvariantCulture), world.Ads.installDateTime);
        Assert.Equal(warned, log!.Contains("is not an ISO 8601 time", LogLevel.Warning));
        log.Dispose();
        // Tenjin stays off even where the time was written anew: an unreadable stored time does
        // not make the launch a first one.
        Assert.False(tenjin!.Started);
    }

    [Fact]
    public void The_ad_count_and_the_install_time_survive_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "mergegarage-ads-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first world is disposed before the second opens the same folder, so the values
            // must travel through the saved preferences. An interstitial closed early still counts
            // as one ad.
            using (var first = AdsWorld.Create(AdsWorld.Answering(AdAnswer.ClosedEarly), dataFolder: folder, beforeStart: _ => Clock.Source = new Clock.Manual(Today)))
                first.Ads.ShowInterstitialAd(null);

            SimulatedAttribution? tenjin = null;
            using var second = AdsWorld.Create(dataFolder: folder, beforeStart: _ =>
            {
                Clock.Source = new Clock.Manual(Today.AddHours(2));
                tenjin = UseTenjin();
            });
            Assert.Equal(1, AdsManager.totalAdsCount);
            // The second launch runs two hours after the stored install time, which is 7200
            // seconds.
            Assert.Equal(7200, second.Ads.GetInstallTimeSeconds());
            Assert.False(tenjin!.Started);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
