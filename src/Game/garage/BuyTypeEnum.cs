namespace MergeGarage.Garage;

/// <summary>The buy state of a shop bonus item.</summary>
public enum BuyTypeEnum
{
    /// <summary>Can be bought now: the first of its kind, or the one after the last bought.</summary>
    CanBuy = 0,

    /// <summary>Locked behind the item before it.</summary>
    UnLock = 1,

    /// <summary>Bought already.</summary>
    HaveBuy = 2,
}
