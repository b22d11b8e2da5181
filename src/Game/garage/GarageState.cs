namespace MergeGarage.Garage;

/// <summary>Puts the garage's global state back: the economy's counters, the shop caches and pages and the drag images' list.</summary>
public static class GarageState
{
    public static void Reset()
    {
        PowerUpMgr.Reset();
        ShopMgr.Reset();
        ItemMgr.Reset();
        CarItemDrag.Reset();
        UIGameMain.Reset();
        UIShop.Reset();
        UINewItem.Reset();
    }
}
