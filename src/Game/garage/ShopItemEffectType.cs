namespace MergeGarage.Garage;

/// <summary>What a shop bonus item does: the "type" column of the item table.</summary>
public enum ShopItemEffectType
{
    /// <summary>An earnings bonus, added to the payout multiplier.</summary>
    Add = 1,

    /// <summary>A discount on gold car prices.</summary>
    Discount = 2,
}
