/*
 * Checks how TableMgr and Excel_Conf turn tab-separated table texts into typed rows, and what they
 * answer when a key, a cell or a whole table is missing. A test creates a host, points the
 * resources at a folder under that host with TableText.Use, puts a small table there and only then
 * reads through the manager. The order matters because the content folder is made from the host's
 * data folder. Parsed tables lie in the static TableReader.tableDict, and two tests count its
 * entries, so they need it empty when they start.
 */
using System.Collections;
using Engine.Hosting;
using MergeGarage.Data;
using Tools;

namespace Game.Tests.Data;

public class TableMgrTests
{
    /// <summary>
    /// Cells belong to these names by position, so CarRow has to give its 38 cells in this same
    /// order; a column added here needs a cell there.
    /// </summary>
    private const string Header = "id\tneme\tdisplayname\tlevel\tcontrol\tturnFwdDuration\tturnFwdAngleRate\tturnTiltAngle\ticon\tmodel\tloadScene\toutput_gold\tgold_interval\toutput_gold_second\tgold\tunlock_buy_gold_level\tbuy_gold\tadd_gold\tdiamond\tshare_diamond\tunlock_buy_diamond_level\tbuy_diamond\tadd_diamond\tsell_gold\tspeed\tdriftSpeed\tdriftSpeed_percentage\tmass\tdriftTime\tbonusCar_level\tFlyTime\tFlyScale\tdesccontrol\tmerge_exp\tuiScale\tmapScale\tacc_speed\tadd_speed";

    /// <summary>
    /// Only the id, the selling price and the acceleration vary, as those are what the tests tell
    /// rows apart by. An empty sellGold makes a row with a blank cell, not a shorter row.
    /// </summary>
    private static string CarRow(int id, string sellGold, string accSpeed = "500") =>
        $"{id}\tCar{id}\tName{id}\t{id}\t1\t0.5\t1\t10\t{id}\tcar\t0\t3\t1000\t3\t100\t1\t100\t1.1\t1\t2\t1\t5\t1\t{sellGold}\t20\t10\t0.5\t1000\t0.5\t-1\t0.5\t1\tdesc\t4\t1\t1\t{accSpeed}\t0";

    private static void LoadPlant(params string[] rows) => TableText.Load("plant", Header + "\n" + string.Join("\n", rows) + "\n");

    [Fact]
    public void A_car_id_the_table_lacks_reads_and_keeps_the_first_row()
    {
        // With rows 1 and 2 loaded, id 99 matches neither and gets the first row, so its ID reads
        // 1.
        using var host = GameTestHost.Create();
        TableText.Use(host);
        LoadPlant(CarRow(1, "25"), CarRow(2, "60"));
        var mgr = TableMgr.GetInstance();
        Assert.Equal(1, mgr.GetCarDesc(99).ID);
        Assert.Equal(2, mgr.GetCarDesc(2).ID);
        // The fallback row is kept under the id that was asked for, 99, and not only under its own
        // id 1.
        Assert.True(mgr.CarDict.ContainsKey(99));
        Assert.Equal(1, mgr.GetCarDesc(99).ID);
    }

    [Fact]
    public void The_list_getter_builds_rows_once_in_file_order()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // The ids are out of order on purpose, so that a list sorted by id would fail. Row 1 has a
        // blank selling price, and row 2 alone has its own acceleration.
        LoadPlant(CarRow(3, "25"), CarRow(1, ""), CarRow(2, "60", "250"));
        var mgr = TableMgr.GetInstance();
        var list = mgr.GetCarDescList();
        Assert.Same(list, mgr.GetCarDescList());
        Assert.Equal([3, 1, 2], list.Select(c => c.ID));
        // The blank cell of car 1 takes the value of the first row in the file, car 3, which is
        // 25.
        Assert.Equal(25m, list[1].sell_gold);
        // The table holds thousandths: the cell 250 reads as 0.25.
        Assert.Equal(0.25f, list[2].acc_speed);
        Assert.Equal("Name1", mgr.GetCarDesc(1).displayname);
    }

    [Fact]
    public void Level_and_weight_pairs_leave_out_minus_one()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // Five level columns and five weight columns, where -1 marks an unused slot. Levels 3 and
        // 5 go with weights 70 and 30, and the lists keep only those, so a level and its weight
        // stay at the same index.
        TableText.Load("ADItems", "id\trandom_level_01\trandom_level_02\trandom_level_03\trandom_level_04\trandom_level_05\trandom_weight_01\trandom_weight_02\trandom_weight_03\trandom_weight_04\trandom_weight_05\n1\t3\t5\t-1\t-1\t-1\t70\t30\t-1\t-1\t-1\n");
        var row = TableMgr.GetInstance().GetADCarsDesc(1);
        Assert.Equal([3, 5], row.random_levelList);
        Assert.Equal([70, 30], row.random_weightList);
    }

    [Fact]
    public void A_text_key_missing_from_the_translations_reads_the_first_row()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // The row "first" stands in for unknown keys. Its four texts differ, so B and C also prove
        // which column feeds english and which feeds french.
        TableText.Load("locaize", "key\tChinese\tEnglish\tFrançais\tRussian\nfirst\tA\tB\tC\tD\nGarage\tG\tGarage\tGarage\tGarage\n");
        var mgr = TableMgr.GetInstance();
        Assert.Equal("B", mgr.GetTranslationDescDesc("nope").english);
        Assert.Equal("C", mgr.GetTranslationDescDesc("nope").french);
        Assert.Equal("Garage", mgr.GetTranslationDescDesc("Garage").english);
    }

    [Fact]
    public void A_key_lookup_on_a_table_without_rows_is_logged_and_reads_an_empty_row()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        TableText.Use(host);
        // A header with no rows leaves no first row to fall back to, so the lookup hands out an
        // empty row with ID 0.
        TableText.Load("item", "id\tname\tlevel\tdesc\ttype\tvalue\tprice\ticon\n");
        var mgr = TableMgr.GetInstance();
        Assert.Equal(0, mgr.GetItemDesc(3).ID);
        Assert.Equal(0, mgr.GetItemDesc(4).ID);
        // The car table was not loaded at all here, and it ends the same way as a table with a
        // header only.
        Assert.Equal(0, mgr.GetCarDesc(1).ID);
        // Two ids were asked of the item table, yet the error appears once: it is reported per
        // table, not per lookup.
        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("'item'", StringComparison.Ordinal));
        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("'plant'", StringComparison.Ordinal));
        // Unlike the first-row fallback, the empty row is not kept under the id.
        Assert.False(mgr.ItemDict.ContainsKey(3));
    }

    [Fact]
    public void Conf_loaded_twice_parses_once_and_calls_back_each_time()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // The text is only written, not loaded, so that LoadConfig does the first load itself.
        TableText.Write("conf", "key\tvalue\nSpeedUpTime\t600\n");
        int calls = 0;
        var mgr = TableMgr.GetInstance();
        mgr.LoadConfig(() => calls++);
        // The name conf is already stored by now, so this call adds no table but still has to run
        // its callback.
        mgr.LoadTable("Data/conf", "conf", () => calls++, false);
        Assert.Equal(2, calls);
        Assert.Single(TableReader.tableDict);
    }

    [Fact]
    public void The_frame_spread_load_counts_every_table_and_names_a_missing_one()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        TableText.Use(host);
        var mgr = TableMgr.GetInstance();
        foreach (var name in mgr.TableNameList)
            if (name != "hint") TableText.Write(name, "id\tv\n1\t1\n");
        // Counts progress callbacks. After 0.05 seconds there must be none yet, which shows that
        // the work is spread over frames and not done in the first one.
        int calls = 0;
        var runner = new GameObject("loader").AddComponent<Runner>();
        runner.Run(mgr.LoadTables(() => calls++));
        host.StepSeconds(0.05f);
        Assert.Equal(0, calls);
        host.StepSeconds(2.0f);
        // One more callback than stored tables: hint has no text and stores nothing, but the load
        // still counts it, so a progress display can reach its end.
        Assert.Equal(18, calls);
        Assert.Equal(17, TableReader.tableDict.Count);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("Data/hint", StringComparison.Ordinal));
    }

    /// <summary>
    /// The load is a coroutine and needs a Behaviour to step it; this one only passes the routine
    /// on.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public void Run(IEnumerator routine) => StartCoroutine(routine);
    }

    /// <summary>
    /// RoadMax has a row with an empty value, NotAKey has no row, and SpeedUpTime is the first row
    /// itself. All three end at 600.
    /// </summary>
    [Theory]
    [InlineData("RoadMax", 600)]
    [InlineData("NotAKey", 600)]
    [InlineData("SpeedUpTime", 600)]
    public void Conf_integers_fall_back_to_the_first_row(string key, int expected)
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("conf", "key\tvalue\nSpeedUpTime\t600\nRoadMax\t\n");
        Assert.Equal(expected, Excel_Conf.GetConfigIntValue(key));
    }

    [Fact]
    public void A_missing_conf_key_is_logged_once()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        TableText.Use(host);
        TableText.Load("conf", "key\tvalue\nSpeedUpTime\t600\n");
        Excel_Conf.GetConfigIntValue("NotAKey");
        // The repeated read must not log again, or a key read on each frame would flood the log.
        Excel_Conf.GetConfigIntValue("NotAKey");
        Excel_Conf.GetConfigIntValue("SpeedUpTime");
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("'NotAKey'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_first_conf_value_reads_zero_and_fails_strict_reads()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // The first row has nothing to fall back to, so its empty value stays empty, and a missing
        // key inherits that emptiness.
        TableText.Load("conf", "key\tvalue\nSpeedUpTime\t\nmoney_move_time\t2.5\n");
        Assert.Equal(0, Excel_Conf.GetConfigIntValue("SpeedUpTime"));
        Assert.Equal(0f, Excel_Conf.GetConfigFloatValue("missing"));
        // The raw Value is an empty string, which int.Parse rejects; the zero above comes from
        // GetConfigIntValue, not from the table.
        Assert.Throws<FormatException>(() => int.Parse(TableMgr.GetInstance().GetConfDesc("wheelsurfCost").Value, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(2.5f, Excel_Conf.GetConfigFloatValue(Excel_Conf.money_move_time));
        // A conf integer is not cut at the point: 2.5 fails here, while
        // TableReader.GetIntFromTable reads 12.9 as 12.
        Assert.Throws<FormatException>(() => Excel_Conf.GetConfigIntValue(Excel_Conf.money_move_time));
    }
}
