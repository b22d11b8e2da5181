/*
 * Loads the shipped data tables through the game's own table manager and checks them against the
 * rules the content must keep. LoadAll does the common work: it starts both loading steps, runs
 * the headless host for 2.5 seconds and fails on any logged warning or error. The tests then look
 * at row counts and raw file shape, the car economy, the links between levels, drops and items,
 * and the configuration keys. Host and log capture must exist before LoadAll is called.
 */
using System.Collections;
using Engine.Hosting;
using MergeGarage.Data;
using Tools;

namespace Game.Tests.Data;

/// <summary>The tables the game ships load through the real readers and follow the content guide.</summary>
public class ShippedTablesTests
{
    /// <summary>
    /// LoadTables returns a coroutine, which has to be started by a behaviour on a game object;
    /// this one exists for that.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public void Run(IEnumerator routine) => StartCoroutine(routine);
    }

    private static TableMgr LoadAll(HeadlessHost host, LogCapture log)
    {
        var mgr = TableMgr.GetInstance();
        int calls = 0;
        mgr.LoadConfig(() => calls++);
        new GameObject("loader").AddComponent<Runner>().Run(mgr.LoadTables(() => calls++));
        // The coroutine advances as the host steps. If it needs more than 2.5 seconds of host
        // time, the callback count below, which sums both loading steps, falls short of 19.
        host.StepSeconds(2.5f);
        Assert.Equal(19, calls);
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Empty(log.Messages(LogLevel.Warning));
        return mgr;
    }

    [Fact]
    public void Every_table_loads_and_every_row_reads()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var mgr = LoadAll(host, log);
        Assert.Equal(18, TableReader.tableDict.Count);
        Assert.Equal(37, mgr.GetCarDescList().Count);
        Assert.Equal(13, mgr.GetSoundDescList().Count);
        Assert.NotEmpty(mgr.GetItemDescList());
        Assert.NotEmpty(mgr.GetTaskDescList());
        Assert.NotEmpty(mgr.GetBoostPriceDescList());
        Assert.True(mgr.GetdaysloginDescList().Count >= 7);
        Assert.Equal(6, mgr.GetPrizeDescList().Count);
        Assert.True(mgr.GetHintDescList().Count >= 6);
        Assert.Equal(37, mgr.GetADCarsDescList().Count);
        Assert.Equal(37, mgr.GetFreeCarsDescList().Count);
        Assert.NotEmpty(mgr.GetFreeFonusDescList());
        Assert.Equal([0, 1, 2, 3, 4, 5], mgr.GeFreeCarsLevelUpDescList().Select(r => r.minus_level));
        Assert.NotEmpty(mgr.GeEffectDescList());
        Assert.Equal(30, mgr.GetUserLevelDataDescList().Count);
        Assert.NotEmpty(mgr.GetStageFreeCarDescList());
        foreach (var file in Directory.GetFiles(Path.Combine(Resources.ContentRoot, "Data"), "*.txt"))
        {
            var bytes = File.ReadAllBytes(file);
            Assert.DoesNotContain((byte)'\r', bytes);
            // Without TrimEnd the closing newline would yield an extra empty line with one column
            // and fail the width check.
            var lines = File.ReadAllText(file).TrimEnd('\n').Split('\n');
            int columns = lines[0].Split('\t').Length;
            Assert.All(lines, l => Assert.Equal(columns, l.Split('\t').Length));
            // Only the row right below the header must have every cell filled; empty cells further
            // down pass.
            Assert.All(lines[1].Split('\t'), c => Assert.NotEmpty(c));
        }
    }

    [Fact]
    public void The_cars_follow_the_economy_rules()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var cars = LoadAll(host, log).GetCarDescList();
        for (int i = 0; i < cars.Count; i++)
        {
            var c = cars[i];
            // IDs run from 1 without gaps and equal the level, so level h sits at index h - 1; the
            // drop checks in the next test rely on this.
            Assert.Equal(i + 1, c.ID);
            Assert.Equal(c.ID, c.level);
            Assert.InRange(c.gold_interval, 1000f, 3000f);
            // The factor 1000 turns the interval into a rate per second: 50 gold at 2000 gives 25.
            // The comparison is exact, so the loaded value has to match this decimal calculation
            // to the last digit.
            Assert.Equal(c.output_gold * 1000m / (decimal)c.gold_interval, c.output_gold_second);
            Assert.InRange(c.add_gold, 1.07f, 1.18f);
            // Levels 1 to 4 give 1; level 10 gives 7.
            Assert.Equal(Math.Max(1, c.level - 3), c.unlock_buy_gold_level);
            Assert.InRange(c.buy_diamond, 5, 500);
            Assert.InRange(c.share_diamond, 2, 20);
            Assert.True(c.sell_gold < c.buy_gold / 2);
            // A billion times this price must still fit into a decimal, which leaves room for sums
            // and multipliers.
            Assert.True(c.buy_gold < decimal.MaxValue / 1_000_000_000m);
            Assert.False(string.IsNullOrWhiteSpace(c.displayname));
            if (i == 0) continue;
            var prev = cars[i - 1];
            decimal growth = c.buy_gold / prev.buy_gold;
            Assert.InRange(growth, 2.1m, 2.6m);
            Assert.True(c.output_gold_second > prev.output_gold_second * 1.5m);
            Assert.True(c.merge_exp > prev.merge_exp);
            Assert.True(c.buy_diamond >= prev.buy_diamond);
            // Two cars bought and merged never sell for more than they cost.
            Assert.True(c.sell_gold < 2 * prev.buy_gold);
        }
        Assert.True(cars[^1].buy_gold >= 1_000_000_000_000_000m);
    }

    [Fact]
    public void Levels_drops_and_bands_are_consistent()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var mgr = LoadAll(host, log);
        var levels = mgr.GetUserLevelDataDescList();
        Assert.Equal(Excel_Conf.GetConfigIntValue(Excel_Conf.RoleLevelMax), levels.Count);
        Assert.Equal(4, levels[0].max_plane);
        Assert.Equal(12, levels[^1].max_plane);
        // The top level has nothing to rise to and holds 0, so the loop leaves it out when it
        // checks that the needed experience grows.
        Assert.Equal(0, levels[^1].level_up_exp);
        for (int i = 1; i < levels.Count; i++)
        {
            Assert.InRange(levels[i].max_plane, levels[i - 1].max_plane, 12);
            Assert.True(levels[i].level_up_reward > levels[i - 1].level_up_reward);
            if (i < levels.Count - 1) Assert.True(levels[i].level_up_exp > levels[i - 1].level_up_exp);
        }

        var bands = mgr.GeOfflineRewardDescList();
        Assert.Equal(0, bands[0].min_time);
        // Each band starts where the one before ends, so the bands have neither gaps nor overlaps.
        for (int i = 1; i < bands.Count; i++) Assert.Equal(bands[i - 1].max_time, bands[i].min_time);

        var cars = mgr.GetCarDescList();
        for (int h = 1; h <= 37; h++)
        {
            var free = mgr.GetFreeCarsDesc(h);
            var ad = mgr.GetADCarsDesc(h);
            Assert.Equal(h, free.id);
            Assert.Equal(free.random_levelList.Count, free.random_weightList.Count);
            Assert.Equal(ad.random_levelList.Count, ad.random_weightList.Count);
            // With h = 10 a free car may be of level 1 to 7, the bound from unlock_buy_gold_level,
            // while an ad car may go up to level 10.
            Assert.All(free.random_levelList, l => Assert.InRange(l, 1, cars[h - 1].unlock_buy_gold_level));
            Assert.All(ad.random_levelList, l => Assert.InRange(l, 1, h));
        }
        foreach (var up in mgr.GeFreeCarsLevelUpDescList())
        {
            Assert.InRange(up.freelevelup_chance, 300, 2000);
            Assert.InRange(up.plus_level, 1, 2);
        }
        var items = mgr.GetItemDescList();
        Assert.All(items.Where(x => x.type == 1), x => Assert.InRange(x.value, 10, 100));
        Assert.All(items.Where(x => x.type == 2), x => Assert.InRange(x.value, 1, 50));
        foreach (var kind in new[] { 1, 2 })
        {
            var chain = items.Where(x => x.type == kind).ToList();
            for (int i = 1; i < chain.Count; i++)
            {
                // Within a type the IDs follow each other without a gap and the price rises, so ID
                // + 1 is the next dearer item until the chain ends.
                Assert.Equal(chain[i - 1].ID + 1, chain[i].ID);
                Assert.True(chain[i].price > chain[i - 1].price);
            }
        }
        Assert.Equal(Enumerable.Range(1, 13), mgr.GetSoundDescList().Select(s => (int)s.eType));
        Assert.Equal(7, mgr.GetdaysloginDescList().Count);
    }

    [Fact]
    public void Every_configuration_key_is_in_conf_and_reads()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        LoadAll(host, log);
        // IsLiteral picks the constants, whose values are the keys themselves. A new constant has
        // to be counted here and, unless its key starts with TTAds, given a row in conf.
        var keys = typeof(Excel_Conf).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.Equal(69, keys.Count);
        // These keys go through the float reader and the rest through the int reader, except three
        // that are only looked up. A warning from any read fails the test at the end.
        var floats = new HashSet<string> { "money_move_interval_time", "money_move_time", "money_delay_time", "trash_scale_time", "trash_delay_time", "sceneobj_CoinParam", "drift_addSpeed_before_time", "drift_addSpeed_start_time" };
        // Ad unit ids are settings, not table values: their four keys stay out of "conf".
        foreach (var key in keys.Concat(["offlineCoinNums", "wheelsurfCost"]).Where(k => !k.StartsWith("TTAds", StringComparison.Ordinal)))
        {
            // Comparing the row's own key catches a lookup that answers with another row.
            Assert.Equal(key, TableMgr.GetInstance().GetConfDesc(key).Key);
            if (floats.Contains(key)) Excel_Conf.GetConfigFloatValue(key);
            else if (key is not ("OffGroupIDList" or "DoNotUseOffGroupIDDate" or "MultiCarPos")) Excel_Conf.GetConfigIntValue(key);
        }
        Assert.Empty(log.Messages(LogLevel.Warning));
        Assert.Equal(37, Excel_Conf.GetConfigIntValue(Excel_Conf.MaxCarLevel));
    }
}
