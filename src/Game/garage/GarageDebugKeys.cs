using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Garage;

/// <summary>
/// Desktop keys for trying the board before the main screen's buy button exists: F2 buys the best-value car
/// for gold, F3 drops a free car in a gift box.
/// </summary>
public static class GarageDebugKeys
{
    public const KeyCode BuyKey = KeyCode.F2, DropKey = KeyCode.F3;

    /// <summary>Reads the keys; called from the garage tick.</summary>
    public static void Update()
    {
        if (Input.GetKeyDown(BuyKey)) BuyBestValueCar();
        if (Input.GetKeyDown(DropKey)) PowerUpMgr.CreateFreeDropCar(1, false);
    }

    /// <summary>Buys the best-value car for its discounted price into a random empty bay; false (nothing charged) when gold or room is short.</summary>
    public static bool BuyBestValueCar()
    {
        var data = Global.gPlayerData;
        if (data == null) return false;
        int level = PowerUpMgr.getMostCostEffectiveCar();
        decimal price = PowerUpMgr.GetDiscountPrice(level);
        if (!data.JudgeMoneyIsFull(price)) return false;
        bool bought = false;
        EventManager.Trigger<int, Action<CarItem?>?>(EventKeys.CreateCar, level, slot =>
        {
            if (slot == null)
            {
                TipsMgr.GetInstance().ShowTips("GarageFull");
                return;
            }
            data.ConsumeMoney(price);
            if (level >= 1 && level <= data.buyCarsNum.Length) data.buyCarsNum[level - 1]++;
            bought = true;
        });
        return bought;
    }
}
