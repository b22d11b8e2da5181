/*
 * Checks how AdSettings reads the JSON file in a host's data folder and where its values end up.
 * Some tests launch the game to the main page and then look at AdsManager and the simulated kits
 * in AdKits; the others call AdSettings.Load directly and look at the returned object and its
 * warnings. In both cases Write has to come first, because the file is read during the launch or
 * the Load call. The log capture is also opened before that point, or the lines under test would
 * be missed.
 */
using Game.Tests.Startup;
using MergeGarage.Ads;

namespace Game.Tests.Ads;

/// <summary>The ad settings file in the data folder: ids and keys reach the kits, never the log.</summary>
public class AdSettingsTests
{
    /// <summary>
    /// The log checks search for the first twelve characters of a key, so that prefix must not
    /// occur in any ordinary log line.
    /// </summary>
    private const string MaxKey = "Ab3dEf5hIj7lMn9pQr1tUv3xYz5bCd7fGh9jKl1nOp3rSt5vWx7zAb9dEf1hIj3lMn5pQr7tUv9xYz1bCd3fGh";
    private const string AppsFlyerKey = "Zq8Wm2Xn4Vb6Lc0Kd2Pf4R";
    private const string TenjinKey = "Q7W3E9R1T5Y2U8I4O6P0A3S7D1F9G5HJ";

    private static void Write(string folder, string json) => File.WriteAllText(Path.Combine(folder, AdSettings.FileName), json);

    /// <summary>
    /// With the $$ prefix a single brace is plain JSON and only a double brace inserts a value.
    /// Countdown and latency are zero so that simulated ads need no waiting time; the answer is the
    /// one setting a test varies.
    /// </summary>
    private static string Settings(string answer = "viewer") => $$"""
        {
          "maxSdkKey": "{{MaxKey}}", "appsFlyerDevKey": "{{AppsFlyerKey}}", "tenjinApiKey": "{{TenjinKey}}",
          "maxRewardID": "max-reward", "maxInterstitalID": "max-inter", "maxBannerID": "max-banner",
          "maxNativeID": "max-mrec", "AppOpenAdUnitId": "max-open", "videoAdMobId": "admob-video",
          "interstitalAdMobId": "admob-inter", "MediumBannerId": "admob-banner", "isBannerLoaded": true,
          "simulatedAnswer": "{{answer}}", "simulatedCountdownSeconds": 0, "simulatedLatencySeconds": 0
        }
        """;

    [Fact]
    public void The_settings_file_gives_the_manager_its_unit_ids_and_the_kits_their_keys_and_no_key_reaches_the_log()
    {
        using var host = GameTestHost.Create();
        Write(host.DataFolder, Settings());
        using var log = Log.Capture();
        Launch.ToMainPage(host);

        var ads = AdsManager.instance!;
        Assert.Equal(
            ["max-reward", "max-inter", "max-banner", "max-mrec", "max-open", "admob-video", "admob-inter", "admob-banner"],
            [ads.maxRewardID, ads.maxInterstitalID, ads.maxBannerID, ads.maxNativeID, ads.AppOpenAdUnitId, ads.videoAdMobId, ads.interstitalAdMobId, ads.MediumBannerId]);
        Assert.True(ads.isBannerLoaded);
        Assert.True(((SimulatedMaxSdk)AdKits.Max).HasSdkKey);
        Assert.Contains(((SimulatedAttribution)AdKits.AppsFlyer).Calls, c => c.Call == "start (key set)");
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("Ad settings", StringComparison.Ordinal));
        // Searching for a twelve-character prefix instead of the whole key also catches a log line
        // that prints a shortened key.
        foreach (var key in new[] { MaxKey, AppsFlyerKey, TenjinKey })
            Assert.DoesNotContain(log.Entries, e => e.Message.Contains(key[..12], StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_settings_file_the_simulated_networks_run_and_one_line_says_so_without_a_warning()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        Launch.ToMainPage(host);
        // Ten seconds goes past the sixth second, when the first network makes its first load, so
        // a rewarded video can be ready from the default settings alone.
        host.StepSeconds(10f);

        Assert.Single(log.Messages(LogLevel.Info), m => m.StartsWith("Ad settings: no ads.settings.json", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages(LogLevel.Warning), m => m.StartsWith("Ad settings:", StringComparison.Ordinal));
        Assert.True(AdsManager.instance!.isRewardedAdsReady());
    }

    [Theory]
    [InlineData("{ \"maxSdkKey\": ", "line 1")]
    [InlineData("{ \"isBannerLoaded\": \"yes\" }", "wrong type")]
    [InlineData("{ \"simulatedAnswer\": \"maybe\" }", "simulatedAnswer 'maybe'")]
    [InlineData("[1, 2]", "not a JSON object")]
    public void A_settings_file_that_can_not_be_read_gives_the_defaults_and_one_warning_without_its_contents(string json, string said)
    {
        using var host = GameTestHost.Create();
        // Only the first case contains the replaced text. It becomes an object cut off inside the
        // key's string, with no closing quote or brace, so the parser fails right at the key and a
        // warning that quoted the bad input would reveal it. The other three cases pass through
        // unchanged.
        Write(host.DataFolder, json.Replace("maxSdkKey\": ", "maxSdkKey\": \"" + MaxKey));
        using var log = Log.Capture();
        var settings = AdSettings.Load(host.DataFolder);

        Assert.Equal("", settings.MaxSdkKey);
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Contains(said, warning);
        Assert.DoesNotContain(MaxKey[..12], warning);
    }

    [Fact]
    public void A_key_of_the_wrong_shape_is_used_and_named_in_a_warning()
    {
        using var host = GameTestHost.Create();
        // The value has 14 characters, lower-case letters and hyphens, so it breaks both the
        // length and the character rule, yet Load still returns it unchanged.
        Write(host.DataFolder, "{ \"tenjinApiKey\": \"lower-case-key\" }");
        using var log = Log.Capture();
        var settings = AdSettings.Load(host.DataFolder);

        Assert.Equal("lower-case-key", settings.TenjinApiKey);
        Assert.Equal(["Ad settings: tenjinApiKey is not 32 upper-case letters and digits; it is used as given."], log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void For_play_testing_the_settings_can_make_every_video_answer_watched_at_once()
    {
        using var host = GameTestHost.Create();
        Write(host.DataFolder, Settings(answer: "watched"));
        Launch.ToMainPage(host);
        bool? report = null;
        MergeGarage.Shell.ThirdPartMgr.GetInstance().ShowRewardedAd(ok => report = ok);
        // The reward callback comes a quarter of a second after the video was watched, so 0.3
        // seconds is just enough to see it.
        host.StepSeconds(0.3f);

        Assert.True(report);
        // Exists is asked first so that Instance is read only when there is a screen; no screen at
        // all also counts as nothing showing.
        Assert.False(SimulatedAdScreen.Exists && SimulatedAdScreen.Instance.Showing != null);
    }
}
