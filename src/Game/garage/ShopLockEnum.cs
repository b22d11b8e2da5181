namespace MergeGarage.Garage;

/// <summary>How a car of the shop can be bought now.</summary>
public enum ShopLockEnum
{
    /// <summary>With gold.</summary>
    Coin = 0,

    /// <summary>With diamonds.</summary>
    Diamond = 1,

    /// <summary>Not yet: the highest car unlocked is too low.</summary>
    UnLock = 2,
}
