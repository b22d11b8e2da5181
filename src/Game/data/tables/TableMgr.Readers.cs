/*
 * Turns rows of the loaded tables into typed records. Each record type has a ByRowIndex method
 * that does the reading, asking TableReader for one cell at a time by table name, row and column
 * header, and a shorter method that finds the row and hands it on. Most of the short methods find
 * the row with RowOf from an integer id, translations and settings search the first cell for a
 * text key, and sounds, login days and prizes take the row number itself. Nothing is kept between
 * calls, so reading a row twice builds two separate records.
 */
using MergeGarage.Shell;
using Tools;

namespace Game;

// The row readers: one by key and one by row number per row type.
public sealed partial class TableMgr
{
    /// <summary>
    /// Columns are found by header text, so the order of these assignments does not matter, but
    /// each literal has to match the table's header. To add a column, add the field to CarDesc and
    /// one line here, with the cell reader that suits its type.
    /// </summary>
    internal CarDesc ReadCarDescByRowIndex(int row)
    {
        var t = cfg_CarTableName;
        var d = new CarDesc();
        d.ID = TableReader.GetIntFromTable(t, row, "id");
        d.name = TableReader.GetStringFromTable(t, row, "neme");
        d.displayname = TableReader.GetStringFromTable(t, row, "displayname");
        d.level = TableReader.GetIntFromTable(t, row, "level");
        d.control = TableReader.GetSingleFromTable(t, row, "control");
        d.turnFwdDuration = TableReader.GetSingleFromTable(t, row, "turnFwdDuration");
        d.turnFwdAngleRate = TableReader.GetSingleFromTable(t, row, "turnFwdAngleRate");
        d.turnTiltAngle = TableReader.GetSingleFromTable(t, row, "turnTiltAngle");
        d.icon = TableReader.GetIntFromTable(t, row, "icon");
        d.model = TableReader.GetStringFromTable(t, row, "model");
        d.loadScene = TableReader.GetIntFromTable(t, row, "loadScene");
        // The gold amounts for output, price and sale go through the decimal reader, which keeps
        // exact decimal digits that a float would round. The add_gold column below is read as a
        // float.
        d.output_gold = TableReader.GetDecimalFromTable(t, row, "output_gold");
        d.gold_interval = TableReader.GetSingleFromTable(t, row, "gold_interval");
        d.output_gold_second = TableReader.GetDecimalFromTable(t, row, "output_gold_second");
        d.gold = TableReader.GetDecimalFromTable(t, row, "gold");
        d.unlock_buy_gold_level = TableReader.GetIntFromTable(t, row, "unlock_buy_gold_level");
        d.buy_gold = TableReader.GetDecimalFromTable(t, row, "buy_gold");
        d.add_gold = TableReader.GetSingleFromTable(t, row, "add_gold");
        d.diamond = TableReader.GetIntFromTable(t, row, "diamond");
        d.share_diamond = TableReader.GetIntFromTable(t, row, "share_diamond");
        d.unlock_buy_diamond_level = TableReader.GetIntFromTable(t, row, "unlock_buy_diamond_level");
        d.buy_diamond = TableReader.GetIntFromTable(t, row, "buy_diamond");
        d.add_diamond = TableReader.GetIntFromTable(t, row, "add_diamond");
        d.sell_gold = TableReader.GetDecimalFromTable(t, row, "sell_gold");
        d.speed = TableReader.GetSingleFromTable(t, row, "speed");
        d.driftSpeed = TableReader.GetSingleFromTable(t, row, "driftSpeed");
        d.driftSpeed_percentage = TableReader.GetSingleFromTable(t, row, "driftSpeed_percentage");
        d.mass = TableReader.GetSingleFromTable(t, row, "mass");
        d.driftTime = TableReader.GetSingleFromTable(t, row, "driftTime");
        d.bonusCar_level = TableReader.GetIntFromTable(t, row, "bonusCar_level");
        // The header starts with a capital here while the field does not; the literal follows the
        // table and not the field name.
        d.flyTime = TableReader.GetSingleFromTable(t, row, "FlyTime");
        d.flyScale = TableReader.GetSingleFromTable(t, row, "FlyScale");
        d.desccontrol = TableReader.GetStringFromTable(t, row, "desccontrol");
        d.merge_exp = TableReader.GetIntFromTable(t, row, "merge_exp");
        d.uiScale = TableReader.GetSingleFromTable(t, row, "uiScale");
        d.mapScale = TableReader.GetSingleFromTable(t, row, "mapScale");
        // The one value in this method that is changed on the way in: the cell is divided by a
        // thousand, so 250 in the table becomes 0.25 in the record. Code that uses acc_speed must
        // not scale it again.
        d.acc_speed = TableReader.GetSingleFromTable(t, row, "acc_speed") * 0.001f;
        d.add_speed = TableReader.GetSingleFromTable(t, row, "add_speed");
        return d;
    }

    /// <summary>
    /// The row found by RowOf goes straight to the row reader with no check between, so an id
    /// without a row has to be dealt with by RowOf or by the cell readers.
    /// </summary>
    internal CarDesc ReadCarDesc(int id) => ReadCarDescByRowIndex(RowOf(cfg_CarTableName, id));

    internal SoundDesc ReadSoundDescByRowIndex(int row)
    {
        var t = cfg_SoundTableName;
        var d = new SoundDesc();
        // The cast does not check the number: a value that AudioType does not define passes
        // through as an unnamed enum value and throws nothing here.
        d.eType = (AudioType)TableReader.GetIntFromTable(t, row, "Type");
        d.Name = TableReader.GetStringFromTable(t, row, "Name");
        d.Debug = TableReader.GetStringFromTable(t, row, "Debug");
        return d;
    }

    /// <summary>
    /// The argument is a row number, not an AudioType value. A caller that starts from a sound type
    /// has to find its row first.
    /// </summary>
    internal SoundDesc ReadSoundDesc(int row) => ReadSoundDescByRowIndex(row);

    /// <summary>
    /// Loads the text of all four languages at once and picks none, so the choice of language is
    /// left to the code that uses the record.
    /// </summary>
    internal TranslationDesc ReadTranslationDescByRowIndex(int row)
    {
        var t = cfg_TranslationTableName;
        var d = new TranslationDesc();
        d.key = TableReader.GetStringFromTable(t, row, "key");
        d.chinese = TableReader.GetStringFromTable(t, row, "Chinese");
        d.english = TableReader.GetStringFromTable(t, row, "English");
        // This header is written in its own language, unlike the other three. The source file's
        // encoding has to preserve the "ç", or the literal no longer matches the column.
        d.french = TableReader.GetStringFromTable(t, row, "Français");
        d.russian = TableReader.GetStringFromTable(t, row, "Russian");
        return d;
    }

    /// <summary>
    /// The key is text, so the row comes from a search of the first cell and not from RowOf. The
    /// key column therefore has to stay first in this table.
    /// </summary>
    internal TranslationDesc ReadTranslationDesc(string id) => ReadTranslationDescByRowIndex(TableReader.GetRowIndexByFirstCell(cfg_TranslationTableName, id));

    /// <summary>
    /// The icon is read as text here, while the car table's icon is an integer, so the two fields
    /// are not interchangeable.
    /// </summary>
    internal ItemDesc ReadItemDescByRowIndex(int row)
    {
        var t = cfg_ItemTableName;
        var d = new ItemDesc();
        d.ID = TableReader.GetIntFromTable(t, row, "id");
        d.name = TableReader.GetStringFromTable(t, row, "name");
        d.level = TableReader.GetIntFromTable(t, row, "level");
        d.desc = TableReader.GetStringFromTable(t, row, "desc");
        d.type = TableReader.GetIntFromTable(t, row, "type");
        d.value = TableReader.GetIntFromTable(t, row, "value");
        d.price = TableReader.GetDecimalFromTable(t, row, "price");
        d.icon = TableReader.GetStringFromTable(t, row, "icon");
        return d;
    }

    internal ItemDesc ReadItemDesc(int id) => ReadItemDescByRowIndex(RowOf(cfg_ItemTableName, id));

    /// <summary>
    /// ID and task_id are separate columns and may hold different numbers; the record keeps both.
    /// </summary>
    internal TaskDesc ReadTaskDescByRowIndex(int row)
    {
        var t = cfg_TaskTableName;
        var d = new TaskDesc();
        // The header is "ID" in capitals for this table, where the car and item tables use "id".
        d.ID = TableReader.GetIntFromTable(t, row, "ID");
        d.task_id = TableReader.GetIntFromTable(t, row, "task_id");
        d.task_type = TableReader.GetIntFromTable(t, row, "task_type");
        d.task_subtype = TableReader.GetIntFromTable(t, row, "task_subtype");
        d.task_logic = TableReader.GetIntFromTable(t, row, "task_logic");
        d.task_name = TableReader.GetStringFromTable(t, row, "task_name");
        d.task_desc = TableReader.GetStringFromTable(t, row, "task_desc");
        d.accept_level = TableReader.GetIntFromTable(t, row, "accept_level");
        // The condition and the award below it are stored as raw text. Nothing is split or checked
        // here, so a malformed entry shows up only where the text is used.
        d.complete_condition = TableReader.GetStringFromTable(t, row, "complete_condition");
        d.comm_award = TableReader.GetStringFromTable(t, row, "comm_award");
        d.mission_icon = TableReader.GetStringFromTable(t, row, "mission_icon");
        // The "_eng" texts are loaded beside the plain ones rather than in place of them, so a
        // caller has both and must choose.
        d.task_name_eng = TableReader.GetStringFromTable(t, row, "task_name_eng");
        d.task_desc_eng = TableReader.GetStringFromTable(t, row, "task_desc_eng");
        return d;
    }

    internal TaskDesc ReadTaskDesc(int id) => ReadTaskDescByRowIndex(RowOf(cfg_TaskTableName, id));

    /// <summary>
    /// The record's key field is boost_id; there is no separate id column in what is read.
    /// </summary>
    internal BoostPriceDesc ReadBoostPriceDescByRowIndex(int row)
    {
        var t = cfg_BoostPriceTableName;
        var d = new BoostPriceDesc();
        d.boost_id = TableReader.GetIntFromTable(t, row, "boost_id");
        d.time_hour = TableReader.GetIntFromTable(t, row, "time_hour");
        d.diamond_price = TableReader.GetIntFromTable(t, row, "diamond_price");
        d.text_name = TableReader.GetStringFromTable(t, row, "text_name");
        d.text_desc = TableReader.GetStringFromTable(t, row, "text_desc");
        d.icon = TableReader.GetStringFromTable(t, row, "icon");
        return d;
    }

    internal BoostPriceDesc ReadBoostPriceDesc(int id) => ReadBoostPriceDescByRowIndex(RowOf(cfg_BoostPriceTableName, id));

    /// <summary>
    /// The value is kept as text whatever it holds, since one table mixes whole numbers, fractions
    /// and words. Excel_Conf does the conversion, and it is there that a badly formed number
    /// throws.
    /// </summary>
    internal ConfDesc ReadConfDescByRowIndex(int row)
    {
        var t = cfg_ConfTableName;
        var d = new ConfDesc();
        d.Key = TableReader.GetStringFromTable(t, row, "key");
        d.Value = TableReader.GetStringFromTable(t, row, "value");
        return d;
    }

    /// <summary>
    /// Searches by the first cell, as translations do, so the "key" column has to be the first one.
    /// </summary>
    internal ConfDesc ReadConfDesc(string id) => ReadConfDescByRowIndex(TableReader.GetRowIndexByFirstCell(cfg_ConfTableName, id));

    internal daysloginDesc ReaddaysloginDescByRowIndex(int row)
    {
        var t = cfg_daysloginTableName;
        var d = new daysloginDesc();
        d.day = TableReader.GetIntFromTable(t, row, "day");
        d.type = TableReader.GetIntFromTable(t, row, "type");
        d.reward = TableReader.GetIntFromTable(t, row, "reward");
        d.multiple_reward = TableReader.GetIntFromTable(t, row, "multiple_reward");
        d.extra_reward = TableReader.GetIntFromTable(t, row, "extra_reward");
        return d;
    }

    /// <summary>
    /// Takes a row number and not a day. The day is whatever the row's "day" cell says, so a caller
    /// should compare the record's day field rather than assume it equals the argument.
    /// </summary>
    internal daysloginDesc ReaddaysloginDesc(int row) => ReaddaysloginDescByRowIndex(row);

    internal PrizeDesc ReadPrizeDescByRowIndex(int row)
    {
        var t = cfg_prizeTableName;
        var d = new PrizeDesc();
        d.ID = TableReader.GetIntFromTable(t, row, "id");
        d.type = TableReader.GetIntFromTable(t, row, "type");
        d.num = TableReader.GetIntFromTable(t, row, "num");
        d.weight = TableReader.GetIntFromTable(t, row, "weight");
        d.icon = TableReader.GetStringFromTable(t, row, "icon");
        d.text = TableReader.GetStringFromTable(t, row, "text");
        return d;
    }

    /// <summary>
    /// Although the record has an ID, the argument is the row number. Passing a prize's ID would
    /// read whichever row has that number.
    /// </summary>
    internal PrizeDesc ReadPrizeDesc(int row) => ReadPrizeDescByRowIndex(row);

    internal ADCarsDesc ReadADCarsDescByRowIndex(int row)
    {
        var t = cfg_adCarsTableName;
        var d = new ADCarsDesc();
        d.id = TableReader.GetIntFromTable(t, row, "id");
        // One call fills both lists from the same row. They are passed as out arguments, which C#
        // allows for fields but not for properties, so these two members must stay fields.
        ReadPairs(t, row, out d.random_levelList, out d.random_weightList);
        return d;
    }

    internal ADCarsDesc ReadADCarsDesc(int id) => ReadADCarsDescByRowIndex(RowOf(cfg_adCarsTableName, id));

    /// <summary>
    /// Has the same layout as ReadADCarsDescByRowIndex but reads its own table. Both rely on
    /// ReadPairs, so a change to that helper affects both record types.
    /// </summary>
    internal FreeCarsDesc ReadFreeCarsDescByRowIndex(int row)
    {
        var t = cfg_FreeCarsTableName;
        var d = new FreeCarsDesc();
        d.id = TableReader.GetIntFromTable(t, row, "id");
        ReadPairs(t, row, out d.random_levelList, out d.random_weightList);
        return d;
    }

    internal FreeCarsDesc ReadFreeCarsDesc(int id) => ReadFreeCarsDescByRowIndex(RowOf(cfg_FreeCarsTableName, id));

    internal FreeFonusDesc ReadFreeFonusDescByRowIndex(int row)
    {
        var t = cfg_FreeBonusTableName;
        var d = new FreeFonusDesc();
        // Another table whose id header is written in capitals, although the field is lower case.
        d.id = TableReader.GetIntFromTable(t, row, "ID");
        d.type = TableReader.GetIntFromTable(t, row, "type");
        d.time = TableReader.GetIntFromTable(t, row, "time");
        d.weigth = TableReader.GetIntFromTable(t, row, "weight");
        d.rate = TableReader.GetIntFromTable(t, row, "rate");
        d.desc = TableReader.GetStringFromTable(t, row, "desc");
        d.hintImage = TableReader.GetStringFromTable(t, row, "hintImage");
        d.hintText = TableReader.GetStringFromTable(t, row, "hintText");
        return d;
    }

    internal FreeFonusDesc ReadFreeFonusDesc(int id) => ReadFreeFonusDescByRowIndex(RowOf(cfg_FreeBonusTableName, id));

    /// <summary>
    /// The record holds no id, only the two levels and the chance, so a caller that needs the id
    /// later has to keep it.
    /// </summary>
    internal FreeCarsLevelUpDesc ReadFreeCarsLevelUpDescByRowIndex(int row)
    {
        var t = cfg_FreeCarsLevelUpTableName;
        var d = new FreeCarsLevelUpDesc();
        d.minus_level = TableReader.GetIntFromTable(t, row, "minus_level");
        d.freelevelup_chance = TableReader.GetIntFromTable(t, row, "freelevelup_chance");
        d.plus_level = TableReader.GetIntFromTable(t, row, "plus_level");
        return d;
    }

    internal FreeCarsLevelUpDesc ReadFreeCarsLevelUpDesc(int id) => ReadFreeCarsLevelUpDescByRowIndex(RowOf(cfg_FreeCarsLevelUpTableName, id));

    internal OfflineRewardDesc ReadOfflineRewardDescByRowIndex(int row)
    {
        var t = cfg_OfflineRewardTableName;
        var d = new OfflineRewardDesc();
        d.min_time = TableReader.GetIntFromTable(t, row, "min_time");
        d.max_time = TableReader.GetIntFromTable(t, row, "max_time");
        d.revenue_multiple = TableReader.GetSingleFromTable(t, row, "revenue_multiple");
        return d;
    }

    /// <summary>
    /// The id only selects a row. No duration is compared with min_time and max_time here, so
    /// finding the band for a given time away is up to the caller.
    /// </summary>
    internal OfflineRewardDesc ReadOfflineRewardDesc(int id) => ReadOfflineRewardDescByRowIndex(RowOf(cfg_OfflineRewardTableName, id));

    /// <summary>
    /// Reads the same Name and Debug columns as the sound reader, but an effect also has an id and
    /// is found by it, while a sound is found by row number.
    /// </summary>
    internal EffectDesc ReadEffectDescByRowIndex(int row)
    {
        var t = cfg_EffectTableName;
        var d = new EffectDesc();
        d.id = TableReader.GetIntFromTable(t, row, "id");
        d.Name = TableReader.GetStringFromTable(t, row, "Name");
        d.Debug = TableReader.GetStringFromTable(t, row, "Debug");
        return d;
    }

    internal EffectDesc ReadEffectDesc(int id) => ReadEffectDescByRowIndex(RowOf(cfg_EffectTableName, id));

    /// <summary>
    /// The columns match those of a prize without the weight, yet the lookup differs: a hint is
    /// found by id and a prize by row number.
    /// </summary>
    internal HintDesc ReadHintDescByRowIndex(int row)
    {
        var t = cfg_HintTableName;
        var d = new HintDesc();
        d.ID = TableReader.GetIntFromTable(t, row, "id");
        d.type = TableReader.GetIntFromTable(t, row, "type");
        d.num = TableReader.GetIntFromTable(t, row, "num");
        d.icon = TableReader.GetStringFromTable(t, row, "icon");
        d.text = TableReader.GetStringFromTable(t, row, "text");
        return d;
    }

    internal HintDesc ReadHintDesc(int id) => ReadHintDescByRowIndex(RowOf(cfg_HintTableName, id));

    internal UserLevelDataDesc ReadUserLevelDataDescByRowIndex(int row)
    {
        var t = UserLevelTable;
        var d = new UserLevelDataDesc();
        d.user_level = TableReader.GetIntFromTable(t, row, "user_level");
        d.level_up_exp = TableReader.GetIntFromTable(t, row, "level_up_exp");
        d.max_plane = TableReader.GetIntFromTable(t, row, "max_plane");
        // This reward uses the decimal reader, as the gold columns of the car table do, while the
        // diamond reward below is a plain integer.
        d.level_up_reward = TableReader.GetDecimalFromTable(t, row, "level_up_reward");
        d.reward_diamond = TableReader.GetIntFromTable(t, row, "reward_diamond");
        return d;
    }

    internal UserLevelDataDesc ReadUserLevelDataDesc(int id) => ReadUserLevelDataDescByRowIndex(RowOf(UserLevelTable, id));

    internal StageFreeCarDesc ReadStageFreeCarDescByRowIndex(int row)
    {
        var t = cfg_StageFreeCarTableName;
        var d = new StageFreeCarDesc();
        d.id = TableReader.GetIntFromTable(t, row, "id");
        // A single level is read from one named column, unlike the two free car readers above,
        // which fill lists through ReadPairs. A further level column would need its own field and
        // line here.
        d.random_level_01 = TableReader.GetIntFromTable(t, row, "random_level_01");
        d.num = TableReader.GetIntFromTable(t, row, "num");
        return d;
    }

    internal StageFreeCarDesc ReadStageFreeCarDesc(int id) => ReadStageFreeCarDescByRowIndex(RowOf(cfg_StageFreeCarTableName, id));
}
