/*
 * Plain value record without logic: PlayerRequstData holds it inline, so a new reply starts with
 * null strings and zero numbers here, and assigning it copies the fields.
 */
namespace MergeGarage.Data;

/// <summary>The player state as a server would mirror it; nothing fills or reads it.</summary>
public struct PlayerServerData
{
    public string opType;
    public string playerID;
    public string gameID;
    public string sync;
    public string STATE;
    public int maxLockedCarId;
    /// <summary>
    /// Text, while PlayerData keeps gold as a decimal; converting needs a culture-independent
    /// format.
    /// </summary>
    public string money;
    public int diamond;
    public int adCoin;
    public int join_count;
    public int playerLevel;
    public int parkingPlace;
    public string carInfoList;
    public int spinFreeNum;
    public int distanceRaceNum;
    /// <summary>
    /// Double, so a float distance widens exactly; narrowing back may round.
    /// </summary>
    public double distanceMax;
    public int mapLevel;
    public int matchMapLevel;
    public string taskInfoList;
    public string carBuyNumList;
    public int carAddBuffLevel;
    public int carReducePriceLevel;
    public int twoSpeedTime;
    public int fiveEarningTime;
    public string timestamp;
    public string signature;
    public int eventOpen;
    public string carModelDataList;
    public int carModelUseId;
}
