/*
 * Gives the string names under which EventManager files its subscriptions, so that a raiser and a
 * handler meet by using the same constant. The bus looks a key up by its whole text and makes the
 * subscription list on the first Add, so a key needs no registration before use. A key says
 * nothing of its arguments: raiser and subscriber must agree on their count and types themselves.
 * A subscription with another count is skipped without an error, while a wrong type fails inside
 * the raise. The list at the end repeats the constants by hand for code that has to walk them.
 */
namespace MergeGarage.Shell;

/// <summary>Every key raised or heard on <see cref="EventManager"/>. Keys are case-sensitive; spellings are the game's own.</summary>
public static class EventKeys
{
    /// <summary>
    /// A new key needs its constant here and its own entry in All; EventManager doesn't consult
    /// All, so a key left out of it still works on the bus but is missing from any walk over the
    /// list.
    /// </summary>
    public const string ChangeCars = "ChangeCars";
    public const string ChangeLevel = "ChangeLevel";
    public const string ChangeMatchMapLevel = "ChangeMatchMapLevel";
    public const string CloseUIOfflineMoney = "CloseUIOfflineMoney";
    public const string CombinationCar = "CombinationCar";
    public const string CreateBoxCar = "CreateBoxCar";
    public const string CreateCar = "CreateCar";
    /// <summary>
    /// The value is spelled exactly as the constant's name; a literal "DestroyCar" would be a
    /// different key, and raising it would find no list and return silently.
    /// </summary>
    public const string DestoryCar = "DestoryCar";
    public const string DragCreateCar = "DragCreateCar";
    public const string EndTrashGuide = "EndTrashGuide";
    public const string FreeBonusTime = "FreeBonusTime";
    public const string GetCar = "GetCar";
    public const string LoadSceneTimeOut = "LoadSceneTimeOut";
    public const string LockCars = "LockCars";
    public const string MoneyEffectPlayComplete = "MoneyEffectPlayComplete";
    public const string MoneyEffectPlayUpdate = "MoneyEffectPlayUpdate";
    public const string OnBeginDrag = "OnBeginDrag";
    public const string OnEndDrag = "OnEndDrag";
    public const string RefreshAdCoinText = "RefreshAdCoinText";
    public const string RefreshBuyGunBtn = "RefreshBuyGunBtn";
    public const string RefreshCarList = "RefreshCarList";
    public const string RefreshDiamondText = "RefreshDiamondText";
    public const string RefreshEarnings = "RefreshEarnings";
    public const string RefreshEndlessNum = "RefreshEndlessNum";
    public const string RefreshFreeGetCar = "RefreshFreeGetCar";
    public const string RefreshLineReward = "RefreshLineReward";
    public const string RefreshLoginRedPoint = "RefreshLoginRedPoint";
    /// <summary>
    /// A key of its own, not a combination: raising it does not reach handlers of
    /// RefreshDiamondText, since keys match only as a whole.
    /// </summary>
    public const string RefreshMoneyDiamondText = "RefreshMoneyDiamondText";
    public const string RefreshOwnMoneyText = "RefreshOwnMoneyText";
    public const string RefreshPlayerExp = "RefreshPlayerExp";
    public const string RefreshPlayerLevelUp = "RefreshPlayerLevelUp";
    public const string RefreshPlayerNameText = "RefreshPlayerNameText";
    public const string RefreshShopCarList = "RefreshShopCarList";
    public const string RefreshShopOtherList = "RefreshShopOtherList";
    public const string RefreshShopRedPoint = "RefreshShopRedPoint";
    public const string RefreshSignState = "RefreshSignState";
    public const string RefreshSpinRedPoint = "RefreshSpinRedPoint";
    public const string RefreshTaskList = "RefreshTaskList";
    public const string RefreshTaskRedPoint = "RefreshTaskRedPoint";
    /// <summary>
    /// Stands after RefreshTaskRedPoint because in ordinal order the underscore comes after the
    /// capital letters.
    /// </summary>
    public const string Refresh_5_SpeedUp = "Refresh_5_SpeedUp";
    public const string ResetTrashGuide = "ResetTrashGuide";
    public const string SelectCars = "SelectCars";
    /// <summary>
    /// Separate from FreeBonusTime; a handler that should hear both must be added under each key.
    /// </summary>
    public const string ShowFreeBonusTime = "ShowFreeBonusTime";
    public const string SpinTimeComplete = "SpinTimeComplete";
    public const string StartSpeedUp = "StartSpeedUp";
    public const string StopSpeedUp = "StopSpeedUp";

    /// <summary>All keys, in alphabetical order.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        ChangeCars,
        ChangeLevel,
        ChangeMatchMapLevel,
        CloseUIOfflineMoney,
        CombinationCar,
        CreateBoxCar,
        CreateCar,
        DestoryCar,
        DragCreateCar,
        EndTrashGuide,
        FreeBonusTime,
        GetCar,
        LoadSceneTimeOut,
        LockCars,
        MoneyEffectPlayComplete,
        MoneyEffectPlayUpdate,
        OnBeginDrag,
        OnEndDrag,
        RefreshAdCoinText,
        RefreshBuyGunBtn,
        RefreshCarList,
        RefreshDiamondText,
        RefreshEarnings,
        RefreshEndlessNum,
        RefreshFreeGetCar,
        RefreshLineReward,
        RefreshLoginRedPoint,
        RefreshMoneyDiamondText,
        RefreshOwnMoneyText,
        RefreshPlayerExp,
        RefreshPlayerLevelUp,
        RefreshPlayerNameText,
        RefreshShopCarList,
        RefreshShopOtherList,
        RefreshShopRedPoint,
        RefreshSignState,
        RefreshSpinRedPoint,
        RefreshTaskList,
        RefreshTaskRedPoint,
        Refresh_5_SpeedUp,
        ResetTrashGuide,
        SelectCars,
        ShowFreeBonusTime,
        SpinTimeComplete,
        StartSpeedUp,
        StopSpeedUp,
    ];
}
