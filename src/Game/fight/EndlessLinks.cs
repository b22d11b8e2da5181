using System.Globalization;

namespace MergeGarage.Fight;

/// <summary>
/// What the endless pages and the race pick-ups take from the garage economy and the analytics service. Each
/// reads a stand-in that logs, until the subsystem that owns it takes it over in <c>GameSetup</c>.
/// </summary>
public static class EndlessLinks
{
    /// <summary>The garage's raw earnings per second; a coin pick-up worth −1 pays a share of it.</summary>
    public static Func<decimal> CarAllEarnings { get; set; } = NoEarnings;

    /// <summary>Takes the shop's bonus into the shot buff as a race count-down starts.</summary>
    public static Action ResetShotBuff { get; set; } = NoShotBuff;

    /// <summary>Analytics "gt_get_coins": coin type, method, amount, diamonds after the gain.</summary>
    public static Action<string, string, int, int> SendGetCoins { get; set; } = NoGetCoins;

    /// <summary>Analytics "gt_cost_coins": coin type, method, amount, diamonds left.</summary>
    public static Action<string, string, int, int> SendCostCoins { get; set; } = NoCostCoins;

    /// <summary>Analytics "gt_ad_request": ad type, position, reason, reason id.</summary>
    public static Action<string, string, string, int> SendAdRequest { get; set; } = NoAdRequest;

    /// <summary>Analytics "gt_ad_send", from a video's start-load callback.</summary>
    public static Action<string, string, string, int> SendAdSend { get; set; } = NoAdSend;

    /// <summary>Analytics "gt_ad_show", after a watched video.</summary>
    public static Action<string, string, string, int> SendAdShow { get; set; } = NoAdShow;

    internal static void Reset()
    {
        CarAllEarnings = NoEarnings;
        ResetShotBuff = NoShotBuff;
        SendGetCoins = NoGetCoins;
        SendCostCoins = NoCostCoins;
        SendAdRequest = NoAdRequest;
        SendAdSend = NoAdSend;
        SendAdShow = NoAdShow;
    }

    private static decimal NoEarnings()
    {
        Log.Info("EndlessLinks: no garage economy yet; earnings read 0.");
        return 0m;
    }

    private static void NoShotBuff() => Log.Info("EndlessLinks: no garage economy yet; the shot buff is left as it is.");

    private static void NoGetCoins(string coinType, string method, int num, int left) => NoAnalytics("gt_get_coins", coinType, method, Text(num), Text(left));

    private static void NoCostCoins(string coinType, string method, int num, int left) => NoAnalytics("gt_cost_coins", coinType, method, Text(num), Text(left));

    private static void NoAdRequest(string type, string position, string reason, int id) => NoAnalytics("gt_ad_request", type, position, reason, Text(id));

    private static void NoAdSend(string type, string position, string reason, int id) => NoAnalytics("gt_ad_send", type, position, reason, Text(id));

    private static void NoAdShow(string type, string position, string reason, int id) => NoAnalytics("gt_ad_show", type, position, reason, Text(id));

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void NoAnalytics(string eventName, params string[] values) =>
        Log.Info($"EndlessLinks: no analytics service yet; {eventName} ({string.Join(", ", values)}) not sent.");
}
