using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Ads;

/// <summary>
/// Builds the typed gameplay events as JSON objects, keys in their fixed order with the player level first, and
/// sends them to the analytics service; every event also ends as one debug-console line.
/// </summary>
/// <remarks>
/// The JSON keeps non-ASCII text as it is (the event texts are Chinese) and writes numbers in the invariant
/// culture. Events sent before the service exists are built and logged the same way.
/// </remarks>
public static class ThirdPartAppLogEventTool
{
    // The line is for people and the service, not a web page: no escaping beyond what JSON needs.
    private static readonly JsonSerializerOptions Writer = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Creates the analytics service object.</summary>
    public static void Init() => AppLogSerEvent.Init();

    private static int PlayerLevel => Global.gPlayerData?.m_iPlayerLv ?? 0;

    public static void SendLogin(int lev) => SendEvent(AppLogEventType.gt_log_in, new JsonObject { ["lev"] = lev });

    public static void SendAdRequest(string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendAd(AppLogEventType.gt_ad_request, ad_type, ad_position, ad_reason, ad_reasonid);

    public static void SendAdSend(string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendAd(AppLogEventType.gt_ad_send, ad_type, ad_position, ad_reason, ad_reasonid);

    public static void SendAdShow(string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendAd(AppLogEventType.gt_ad_show, ad_type, ad_position, ad_reason, ad_reasonid);

    private static void SendAd(AppLogEventType type, string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendWithLevel(type, ("ad_type", ad_type), ("ad_position", ad_position), ("ad_reason", ad_reason), ("ad_reasonid", ad_reasonid));

    /// <summary>A level-up: the levels before and after it, with no player level of its own.</summary>
    public static void SendLevelUp(int belev, int get_exp, string method, int aflev) =>
        SendEvent(AppLogEventType.gt_levelup, new JsonObject { ["belev"] = belev, ["get_exp"] = get_exp, ["method"] = method, ["aflev"] = aflev });

    public static void SendGuide(int guide_id, string guide_name) =>
        SendWithLevel(AppLogEventType.gt_guide, ("guide_id", guide_id), ("guide_name", guide_name));

    public static void SendActivity(string reward_type, string reward_name, string method) =>
        SendWithLevel(AppLogEventType.gt_activity, ("reward_type", reward_type), ("reward_name", reward_name), ("method", method));

    public static void SendStartPlay(string ectype_type, int ectype_id) =>
        SendWithLevel(AppLogEventType.gt_start_play, ("ectype_type", ectype_type), ("ectype_id", ectype_id));

    /// <summary>The end of a play; <paramref name="score"/> is taken and not sent.</summary>
    public static void SendEndPlay(string ectype_type, int ectype_id, string result, int score, int duration, int kill_num, string passed) =>
        SendWithLevel(AppLogEventType.gt_end_play, ("ectype_type", ectype_type), ("ectype_id", ectype_id), ("result", result),
            ("duration", duration), ("kill_num", kill_num), ("passed", passed));

    public static void SendRevive(string ectype_type, int ectype_id, string method) =>
        SendWithLevel(AppLogEventType.gt_revive, ("ectype_type", ectype_type), ("ectype_id", ectype_id), ("method", method));

    /// <summary>Coins gained; <paramref name="coin_left"/> is the player's diamonds after the change.</summary>
    public static void SendGetCoins(string coin_type, string method, int coin_num, int coin_left) =>
        SendWithLevel(AppLogEventType.gt_get_coins, ("coin_type", coin_type), ("method", method), ("coin_num", coin_num), ("coin_left", coin_left));

    public static void SendCostCoins(string coin_type, string method, int coin_num, int coin_left) =>
        SendWithLevel(AppLogEventType.gt_cost_coins, ("coin_type", coin_type), ("method", method), ("coin_num", coin_num), ("coin_left", coin_left));

    /// <summary>A shop trade; the amount paid goes as text, unlike every other amount.</summary>
    public static void SendShopTrade(string shop_type, string item_type, string item_name, int item_num, string coin_type, string coin_num) =>
        SendWithLevel(AppLogEventType.gt_shoptrade, ("shop_type", shop_type), ("item_type", item_type), ("item_name", item_name),
            ("item_num", item_num), ("coin_type", coin_type), ("coin_num", coin_num));

    public static void SendGetItem(string item_type, string item_name, string method, int item_num) =>
        SendWithLevel(AppLogEventType.gt_get_item, ("item_type", item_type), ("item_name", item_name), ("method", method), ("item_num", item_num));

    // The player level, read now, leads every event that carries it; the other keys follow in the order given.
    private static void SendWithLevel(AppLogEventType type, params (string Key, JsonNode? Value)[] values)
    {
        var param = new JsonObject { ["lev"] = PlayerLevel };
        foreach (var (key, value) in values) param[key] = value;
        SendEvent(type, param);
    }

    /// <summary>The common last step: the JSON text to the service, and the line "type={0} param={1}" to the debug console.</summary>
    public static void SendEvent(AppLogEventType type, JsonObject param)
    {
        var json = param.ToJsonString(Writer);
        var name = type.ToString();
        AppLogSerEvent.Instance?.OnEvent(name, json);
        ConsoleLog.Info($"type={name} param={json}");
    }
}
