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

    private static JsonObject WithLevel() => new() { ["lev"] = PlayerLevel };

    public static void SendLogin(int lev) => SendEvent(AppLogEventType.gt_log_in, new JsonObject { ["lev"] = lev });

    public static void SendAdRequest(string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendAd(AppLogEventType.gt_ad_request, ad_type, ad_position, ad_reason, ad_reasonid);

    public static void SendAdSend(string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendAd(AppLogEventType.gt_ad_send, ad_type, ad_position, ad_reason, ad_reasonid);

    public static void SendAdShow(string ad_type, string ad_position, string ad_reason, int ad_reasonid) =>
        SendAd(AppLogEventType.gt_ad_show, ad_type, ad_position, ad_reason, ad_reasonid);

    private static void SendAd(AppLogEventType type, string ad_type, string ad_position, string ad_reason, int ad_reasonid)
    {
        var param = WithLevel();
        param["ad_type"] = ad_type;
        param["ad_position"] = ad_position;
        param["ad_reason"] = ad_reason;
        param["ad_reasonid"] = ad_reasonid;
        SendEvent(type, param);
    }

    /// <summary>A level-up: the levels before and after it, with no player level of its own.</summary>
    public static void SendLevelUp(int belev, int get_exp, string method, int aflev) =>
        SendEvent(AppLogEventType.gt_levelup, new JsonObject { ["belev"] = belev, ["get_exp"] = get_exp, ["method"] = method, ["aflev"] = aflev });

    public static void SendGuide(int guide_id, string guide_name)
    {
        var param = WithLevel();
        param["guide_id"] = guide_id;
        param["guide_name"] = guide_name;
        SendEvent(AppLogEventType.gt_guide, param);
    }

    public static void SendActivity(string reward_type, string reward_name, string method)
    {
        var param = WithLevel();
        param["reward_type"] = reward_type;
        param["reward_name"] = reward_name;
        param["method"] = method;
        SendEvent(AppLogEventType.gt_activity, param);
    }

    public static void SendStartPlay(string ectype_type, int ectype_id) => SendEvent(AppLogEventType.gt_start_play, Play(ectype_type, ectype_id));

    /// <summary>The end of a play; <paramref name="score"/> is taken and not sent.</summary>
    public static void SendEndPlay(string ectype_type, int ectype_id, string result, int score, int duration, int kill_num, string passed)
    {
        var param = Play(ectype_type, ectype_id);
        param["result"] = result;
        param["duration"] = duration;
        param["kill_num"] = kill_num;
        param["passed"] = passed;
        SendEvent(AppLogEventType.gt_end_play, param);
    }

    public static void SendRevive(string ectype_type, int ectype_id, string method)
    {
        var param = Play(ectype_type, ectype_id);
        param["method"] = method;
        SendEvent(AppLogEventType.gt_revive, param);
    }

    private static JsonObject Play(string ectype_type, int ectype_id)
    {
        var param = WithLevel();
        param["ectype_type"] = ectype_type;
        param["ectype_id"] = ectype_id;
        return param;
    }

    /// <summary>Coins gained; <paramref name="coin_left"/> is the player's diamonds after the change.</summary>
    public static void SendGetCoins(string coin_type, string method, int coin_num, int coin_left) =>
        SendCoins(AppLogEventType.gt_get_coins, coin_type, method, coin_num, coin_left);

    public static void SendCostCoins(string coin_type, string method, int coin_num, int coin_left) =>
        SendCoins(AppLogEventType.gt_cost_coins, coin_type, method, coin_num, coin_left);

    private static void SendCoins(AppLogEventType type, string coin_type, string method, int coin_num, int coin_left)
    {
        var param = WithLevel();
        param["coin_type"] = coin_type;
        param["method"] = method;
        param["coin_num"] = coin_num;
        param["coin_left"] = coin_left;
        SendEvent(type, param);
    }

    /// <summary>A shop trade; the amount paid goes as text, unlike every other amount.</summary>
    public static void SendShopTrade(string shop_type, string item_type, string item_name, int item_num, string coin_type, string coin_num)
    {
        var param = WithLevel();
        param["shop_type"] = shop_type;
        param["item_type"] = item_type;
        param["item_name"] = item_name;
        param["item_num"] = item_num;
        param["coin_type"] = coin_type;
        param["coin_num"] = coin_num;
        SendEvent(AppLogEventType.gt_shoptrade, param);
    }

    public static void SendGetItem(string item_type, string item_name, string method, int item_num)
    {
        var param = WithLevel();
        param["item_type"] = item_type;
        param["item_name"] = item_name;
        param["method"] = method;
        param["item_num"] = item_num;
        SendEvent(AppLogEventType.gt_get_item, param);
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
