using System.Globalization;
using System.Text.Json;

namespace MergeGarage.Ads;

/// <summary>
/// The build settings of advertising and attribution: the ad unit ids, the SDK and attribution keys, the banner
/// switch and how the simulated networks answer. Read from <see cref="FileName"/> in the data folder; the
/// repository carries <c>ads.settings.example.json</c> with placeholders.
/// </summary>
/// <remarks>
/// A missing or unreadable file leaves every id and key empty, so the simulated networks run on their own, and
/// gives one warning. Keys are secrets of the build: they are handed to the kits and never logged.
/// </remarks>
public sealed class AdSettings
{
    public const string FileName = "ads.settings.json";

    private static AdSettings? current;

    /// <summary>The settings of this run, read from the data folder on first use.</summary>
    public static AdSettings Current => current ??= Load(Application.PersistentDataPath);

    public string MaxSdkKey { get; init; } = "";
    public string AppsFlyerDevKey { get; init; } = "";
    public string TenjinApiKey { get; init; } = "";

    public string MaxRewardId { get; init; } = "";
    public string MaxInterstitialId { get; init; } = "";
    public string MaxBannerId { get; init; } = "";
    public string MaxNativeId { get; init; } = "";
    public string AppOpenAdUnitId { get; init; } = "";
    public string VideoAdMobId { get; init; } = "";
    public string InterstitialAdMobId { get; init; } = "";
    public string MediumBannerId { get; init; } = "";

    /// <summary>The banner switch: the first network's banner is shown instead of the mediation one.</summary>
    public bool IsBannerLoaded { get; init; }

    /// <summary>How the simulated networks end a shown full-screen ad; "watched" answers at once, for play-testing.</summary>
    public AdAnswer SimulatedAnswer { get; init; } = AdAnswer.Viewer;

    /// <summary>Seconds the simulated ad screen counts down.</summary>
    public float SimulatedCountdown { get; init; } = 5f;

    /// <summary>Seconds a simulated load takes.</summary>
    public float SimulatedLatency { get; init; } = 1f;

    /// <summary>A script for a simulated network that answers as these settings say.</summary>
    public AdScript Script() => new() { Answer = SimulatedAnswer, Countdown = SimulatedCountdown, Latency = SimulatedLatency };

    /// <summary>Reads <see cref="FileName"/> in <paramref name="folder"/>; a missing or broken file gives the defaults and one warning.</summary>
    public static AdSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            Log.Info($"Ad settings: no {FileName} in the data folder; the simulated ad networks run without unit ids or keys (the repository's src/Game/ads/ads.settings.example.json lists the fields).");
            return new AdSettings();
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var settings = Read(doc.RootElement);
            settings.WarnOfOddKeys();
            return settings;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            // The message names the place of the fault, not the values: no key reaches the log.
            Log.Warning($"Ad settings: {FileName} can not be read ({e.GetType().Name} at {Where(e)}); the simulated ad networks run without unit ids or keys.");
            return new AdSettings();
        }
    }

    private static string Where(Exception e) => e switch
    {
        JsonException { LineNumber: { } line } j => $"line {line + 1}, byte {j.BytePositionInLine + 1}",
        JsonException j => j.Message,
        FormatException f when f.Message.StartsWith("simulatedAnswer", StringComparison.Ordinal) => f.Message,
        _ => "a value of the wrong type",
    };

    private static AdSettings Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("The settings are not a JSON object.");
        return new AdSettings
        {
            MaxSdkKey = Text(root, "maxSdkKey"),
            AppsFlyerDevKey = Text(root, "appsFlyerDevKey"),
            TenjinApiKey = Text(root, "tenjinApiKey"),
            MaxRewardId = Text(root, "maxRewardID"),
            MaxInterstitialId = Text(root, "maxInterstitalID"),
            MaxBannerId = Text(root, "maxBannerID"),
            MaxNativeId = Text(root, "maxNativeID"),
            AppOpenAdUnitId = Text(root, "AppOpenAdUnitId"),
            VideoAdMobId = Text(root, "videoAdMobId"),
            InterstitialAdMobId = Text(root, "interstitalAdMobId"),
            MediumBannerId = Text(root, "MediumBannerId"),
            IsBannerLoaded = root.TryGetProperty("isBannerLoaded", out var banner) && banner.GetBoolean(),
            SimulatedAnswer = Answer(Text(root, "simulatedAnswer")),
            SimulatedCountdown = Seconds(root, "simulatedCountdownSeconds", 5f),
            SimulatedLatency = Seconds(root, "simulatedLatencySeconds", 1f),
        };
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()!.Trim() : "";

    private static float Seconds(JsonElement root, string name, float fallback)
    {
        if (!root.TryGetProperty(name, out var value)) return fallback;
        float seconds = value.GetSingle();
        return float.IsFinite(seconds) && seconds >= 0f ? seconds : fallback;
    }

    private static AdAnswer Answer(string text) => text.ToLowerInvariant() switch
    {
        "" or "viewer" => AdAnswer.Viewer,
        "watched" => AdAnswer.Watched,
        "closedearly" => AdAnswer.ClosedEarly,
        "fail" or "displayfailed" => AdAnswer.DisplayFailed,
        "never" => AdAnswer.Never,
        _ => throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"simulatedAnswer '{text}' is none of viewer, watched, closedEarly, fail, never.")),
    };

    // A key of the wrong shape is still handed over; the warning only names the setting.
    private void WarnOfOddKeys()
    {
        WarnUnless(MaxSdkKey, "maxSdkKey", 86, upperOnly: false);
        WarnUnless(AppsFlyerDevKey, "appsFlyerDevKey", 22, upperOnly: false);
        WarnUnless(TenjinApiKey, "tenjinApiKey", 32, upperOnly: true);
    }

    private static void WarnUnless(string key, string name, int length, bool upperOnly)
    {
        if (key.Length == 0) return;
        bool shaped = key.Length == length && key.All(c => char.IsAsciiDigit(c) || (upperOnly ? char.IsAsciiLetterUpper(c) : char.IsAsciiLetter(c)));
        if (!shaped) Log.Warning($"Ad settings: {name} is not {length} {(upperOnly ? "upper-case letters" : "letters")} and digits; it is used as given.");
    }

    internal static void Reset() => current = null;
}
