/*
 * Names the keys of the "conf" settings table and turns a setting's text into the type a caller
 * wants. A caller passes one of the constants to a getter, which asks TableMgr for the key's
 * ConfDesc and converts its Value. The table carries no type of its own, so the choice of getter
 * decides how the text is read: "2.5" works as a float or a string but throws as an integer. Null
 * text comes back from the string getter as "", so callers get no null from it.
 */
using System.Globalization;
using Game;

namespace MergeGarage.Data;

/// <summary>The keys of the settings table "conf" and its three readers.</summary>
/// <remarks>The row of a key is found once and cached; the conversion runs on every call. Main thread only.</remarks>
public static class Excel_Conf
{
    // Keys the game reads.
    public const string SpeedUpTime = "SpeedUpTime";
    /// <summary>
    /// The constant's value is the lookup key, and in this first group it matches the constant's
    /// name letter for letter. Renaming a constant is harmless, but changing its text asks the
    /// table for a different key.
    /// </summary>
    public const string SPIN_MaxTimes = "SPIN_MaxTimes";
    public const string SPIN_MaxIntervalTimes = "SPIN_MaxIntervalTimes";
    public const string FreeGetCarTime = "FreeGetCarTime";
    public const string typeBox_4_ShowTime = "typeBox_4_ShowTime";
    public const string typeBox_4_frequency = "typeBox_4_frequency";
    public const string typeBox_4_unlock_car_level = "typeBox_4_unlock_car_level";
    public const string MaxCarLevel = "MaxCarLevel";
    public const string RoleLevelMax = "RoleLevelMax";
    public const string RewardDiamonds = "RewardDiamonds";
    public const string FreeBonusTime = "FreeBonusTime";
    public const string ShowFreeFounsTime = "ShowFreeFounsTime";
    public const string freeCarsTime = "freeCarsTime";
    public const string offline_time = "offline_time";
    public const string matchOpen = "matchOpen";
    public const string TrashGuideOpenLevel = "TrashGuideOpenLevel";
    public const string TrashGuideShowTime = "TrashGuideShowTime";
    public const string TrashGuideCheckTime = "TrashGuideCheckTime";
    /// <summary>
    /// The spelling is part of the key, so the text here and the key in the table have to change
    /// together.
    /// </summary>
    public const string endlessTichetPrice = "endlessTichetPrice";
    public const string endlessNums = "endlessNums";
    public const string RoadMax = "RoadMax";
    public const string matchRoadMax = "matchRoadMax";
    public const string FreeUpGradeGunTime = "FreeUpGradeGunTime";
    public const string money_move_interval_time = "money_move_interval_time";
    public const string money_move_time = "money_move_time";
    public const string money_delay_time = "money_delay_time";
    public const string trash_scale_time = "trash_scale_time";
    public const string trash_delay_time = "trash_delay_time";
    public const string sceneobj_CoinParam = "sceneobj_CoinParam";
    public const string open_airDrop_level = "open_airDrop_level";
    public const string open_spin_level = "open_spin_level";
    public const string open_timeItem_level = "open_timeItem_level";

    // Keys defined for the table but read by nothing.
    public const string open_member_level = "open_member_level";
    public const string end_video_num = "end_video_num";
    public const string end_video_car_num = "end_video_car_num";
    public const string daibi_recycle = "daibi_recycle";
    public const string max_speed = "max_speed";
    public const string min_speed = "min_speed";
    public const string speed_increase = "speed_increase";
    public const string speed_descend = "speed_descend";
    public const string trends_scope = "trends_scope";
    public const string endlessOpen = "endlessOpen";
    public const string signNums = "signNums";
    public const string drift_addSpeed_before_time = "drift_addSpeed_before_time";
    public const string drift_addSpeed_keep_time = "drift_addSpeed_keep_time";
    public const string drift_addSpeed_start_time = "drift_addSpeed_start_time";
    /// <summary>
    /// Here the name and the key differ: the key drops the underscores, giving "WaitDieTime". The
    /// same holds for the OffGroupID, Max_Card_Num, TTAds and Open_DriftAddSpeed_Mode constants, so
    /// take the key from the value and not from the name.
    /// </summary>
    public const string Wait_Die_Time = "WaitDieTime";
    public const string can_revive_percentage = "can_revive_percentage";
    public const string Off_GroupID_List = "OffGroupIDList";
    public const string Max_Card_Num = "MaxCardNum";
    public const string DoNot_Use_OffGroupID_Date = "DoNotUseOffGroupIDDate";
    public const string DailyCardNum = "DailyCardNum";
    public const string TTAds_RewardVideoID_Android = "TTAdsRewardVideoIDAndroid";
    public const string TTAds_FullScreenVideoID_Android = "TTAdsFullScreenVideoIDAndroid";
    public const string TTAds_RewardVideoID_IOS = "TTAdsRewardVideoIDIOS";
    public const string TTAds_FullScreenVideoID_IOS = "TTAdsFullScreenVideoIDIOS";
    public const string Open_DriftAddSpeed_Mode = "OpenDriftAddSpeedMode";
    /// <summary>
    /// The "cfg_" prefix belongs to the key text and is sent to the lookup with it.
    /// </summary>
    public const string cfg_EndlessStartReiviveLength = "cfg_EndlessStartReiviveLength";
    public const string ShowVipCellLevel = "ShowVipCellLevel";
    public const string SPIN_RECOVER_TIME = "SPIN_RECOVER_TIME";
    public const string Resurgence_Start_Level = "Resurgence_Start_Level";
    public const string TrashGuideLoopNum = "TrashGuideLoopNum";
    public const string AIBuffSpeedPercent = "AIBuffSpeedPercent";
    public const string PlayerCarMassAdd = "PlayerCarMassAdd";
    public const string MultiCarPos = "MultiCarPos";
    public const string MultiCarNum = "MultiCarNum";
    public const string MultiCarSelfPosIndex = "MultiCarSelfPosIndex";
    public const string open_carModel_level = "open_carModel_level";
    public const string Car_Model_video_time = "Car_Model_video_time";

    /// <summary>The value as an integer; an empty value reads 0.</summary>
    /// <exception cref="FormatException">The value is not a whole integer (for example 1.5 or a word).</exception>
    public static int GetConfigIntValue(string key)
    {
        // Value is still raw text here, because ConfDesc stores numbers and words alike as
        // strings.
        var value = TableMgr.GetInstance().GetConfDesc(key).Value;
        // The empty test comes first because int.Parse throws on empty text. NumberStyles.Integer
        // accepts outer spaces and a leading sign, so " -25 " gives -25, while "1,000", "12.0" and
        // "1e3" throw FormatException. Digits beyond the int range throw OverflowException
        // instead.
        return string.IsNullOrEmpty(value) ? 0 : int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>The value as a float; an empty value reads 0.</summary>
    /// <exception cref="FormatException">The value is not a number.</exception>
    public static float GetConfigFloatValue(string key)
    {
        var value = TableMgr.GetInstance().GetConfDesc(key).Value;
        // The invariant culture makes the point the decimal mark whatever the device's language. A
        // comma counts as a group separator and is dropped, so "1,000.5" gives 1000.5 and "1,5"
        // gives 15, not 1.5. Exponents are accepted too: "1e3" gives 1000.
        return string.IsNullOrEmpty(value) ? 0f : float.Parse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    /// <summary>The value text, unchanged.</summary>
    public static string GetConfigStringValue(string key) => TableMgr.GetInstance().GetConfDesc(key).Value ?? "";
}
