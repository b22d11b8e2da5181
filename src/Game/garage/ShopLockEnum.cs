namespace MergeGarage.Garage;

/// <summary>How a thing is paid for: with gold, with diamonds, or not yet at all.</summary>
public enum ShopLockEnum
{
    Coin = 0,
    Diamond = 1,
    /// <summary>Not yet buyable.</summary>
    UnLock = 2,
}
