/*
 * Checks the events sent through ThirdPartAppLogEventTool by reading the log line each one writes.
 * Sent runs one event and splits its line into type and JSON, and the tests then compare key
 * order, value kinds or the raw text. Most tests need no analytics service, because the line is
 * written without one; the last test shows that Init is what makes events reach the kit as well.
 */
using System.Text.Json;
using MergeGarage.Ads;
using MergeGarage.Data;

namespace Game.Tests.Ads;

/// <summary>The typed gameplay events: their JSON, its key order and types, and the line each one leaves.</summary>
public class AnalyticsTests
{
    private const string Prefix = "type=";

    /// <summary>
    /// Expects exactly one matching console line. For "type=gt_log_in param=..." the marker is
    /// found at 14, so the type is characters 5 to 14 and the JSON starts at 21. The raw text is
    /// returned too, because parsing hides how characters were escaped.
    /// </summary>
    private static (string Type, JsonElement Param, string Raw) Sent(Action send)
    {
        using var log = Log.Capture();
        send();
        var line = Assert.Single(log.Entries, e => e.Channel == LogChannel.Console && e.Message.StartsWith(Prefix, StringComparison.Ordinal)).Message;
        int at = line.IndexOf(" param=", StringComparison.Ordinal);
        var raw = line[(at + " param=".Length)..];
        // Clone makes the element independent of its JsonDocument, which is not kept.
        return (line[Prefix.Length..at], JsonDocument.Parse(raw).RootElement.Clone(), raw);
    }

    /// <summary>
    /// EnumerateObject gives properties in the order they stand in the text, so comparing this
    /// array checks order as well as names.
    /// </summary>
    private static string[] Keys(JsonElement param) => param.EnumerateObject().Select(p => p.Name).ToArray();

    /// <summary>
    /// The sends are wrapped in lambdas because this table is built before a test has its host and
    /// player; they run only inside Sent.
    /// </summary>
    public static TheoryData<string, Action, string[]> Events => new()
    {
        { "gt_log_in", () => ThirdPartAppLogEventTool.SendLogin(3), ["lev"] },
        { "gt_ad_request", () => ThirdPartAppLogEventTool.SendAdRequest("激励视频", "免费金币", "免费金币界面", 0), ["lev", "ad_type", "ad_position", "ad_reason", "ad_reasonid"] },
        { "gt_ad_show", () => ThirdPartAppLogEventTool.SendAdShow("激励视频", "关卡结算", "无尽模式结算界面", 0), ["lev", "ad_type", "ad_position", "ad_reason", "ad_reasonid"] },
        { "gt_levelup", () => ThirdPartAppLogEventTool.SendLevelUp(4, 120, "merge", 5), ["belev", "get_exp", "method", "aflev"] },
        { "gt_guide", () => ThirdPartAppLogEventTool.SendGuide(2, "buy"), ["lev", "guide_id", "guide_name"] },
        { "gt_end_play", () => ThirdPartAppLogEventTool.SendEndPlay("fight", 7, "win", 990, 61, 12, "yes"), ["lev", "ectype_type", "ectype_id", "result", "duration", "kill_num", "passed"] },
        { "gt_revive", () => ThirdPartAppLogEventTool.SendRevive("fight", 7, "video"), ["lev", "ectype_type", "ectype_id", "method"] },
        { "gt_cost_coins", () => ThirdPartAppLogEventTool.SendCostCoins("钻石", "购买大转盘次数", 10, 40), ["lev", "coin_type", "method", "coin_num", "coin_left"] },
        { "gt_shoptrade", () => ThirdPartAppLogEventTool.SendShopTrade("shop", "car", "5车", 1, "gold", "1.5k"), ["lev", "shop_type", "item_type", "item_name", "item_num", "coin_type", "coin_num"] },
        { "gt_activity", () => ThirdPartAppLogEventTool.SendActivity("gold", "wheel", "free"), ["lev", "reward_type", "reward_name", "method"] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_names_its_type_and_writes_its_keys_in_order_with_the_player_level_first(string type, Action send, string[] keys)
    {
        using var host = GameTestHost.Create();
        // Level 14 occurs in none of the arguments in the table, so finding it in "lev" proves
        // that it came from the player data.
        Global.Init(new PlayerData { m_iPlayerLv = 14 });
        var (sentType, param, _) = Sent(send);

        Assert.Equal(type, sentType);
        Assert.Equal(keys, Keys(param));
        // Login is left out because its "lev" is the argument, 3 in the table. The level-up event
        // has no "lev" and starts with "belev".
        if (keys[0] == "lev" && type != "gt_log_in") Assert.Equal(14, param.GetProperty("lev").GetInt32());
    }

    [Fact]
    public void A_new_car_event_keeps_its_Chinese_text_as_text_and_its_numbers_as_numbers()
    {
        using var host = GameTestHost.Create();
        Global.Init(new PlayerData { m_iPlayerLv = 9 });
        var (_, param, raw) = Sent(() => ThirdPartAppLogEventTool.SendGetItem("解锁新车", "12车", "合成解锁", 1));

        Assert.Equal("{\"lev\":9,\"item_type\":\"解锁新车\",\"item_name\":\"12车\",\"method\":\"合成解锁\",\"item_num\":1}", raw);
        Assert.Equal(JsonValueKind.Number, param.GetProperty("item_num").ValueKind);
    }

    [Fact]
    public void Only_the_shop_trade_sends_its_amount_as_a_string()
    {
        using var host = GameTestHost.Create();
        // The trade amount is passed as text, which also allows forms such as "1.5k" in the table
        // above; the coin event takes plain numbers.
        var (_, trade, _) = Sent(() => ThirdPartAppLogEventTool.SendShopTrade("shop", "car", "5车", 1, "gold", "1500"));
        var (_, coins, _) = Sent(() => ThirdPartAppLogEventTool.SendGetCoins("钻石", "任务奖励", 5, 25));

        Assert.Equal(JsonValueKind.String, trade.GetProperty("coin_num").ValueKind);
        Assert.Equal(JsonValueKind.Number, coins.GetProperty("coin_num").ValueKind);
        Assert.Equal(25, coins.GetProperty("coin_left").GetInt32());
    }

    [Fact]
    public void Once_the_service_exists_it_hands_each_event_to_the_analytics_kit_and_before_that_the_line_is_written_all_the_same()
    {
        using var host = GameTestHost.Create();
        var kit = new SimulatedAnalytics();
        AdKits.Analytics = kit;
        // Sent itself asserts that the line was written, so together with the empty call list this
        // shows an event that was logged but not handed on.
        var before = Sent(() => ThirdPartAppLogEventTool.SendLogin(1));
        Assert.Empty(kit.Calls);

        ThirdPartAppLogEventTool.Init();
        // Init is called twice on purpose: the single call expected below shows that a second Init
        // does not make an event arrive twice.
        ThirdPartAppLogEventTool.Init();
        Sent(() => ThirdPartAppLogEventTool.SendLogin(2));

        Assert.Equal(["event gt_log_in {\"lev\":2}"], kit.Calls.Select(c => c.Call));
        Assert.NotNull(GameObject.Find(nameof(AppLogSerEvent)));
        Assert.Equal("gt_log_in", before.Type);
    }
}
