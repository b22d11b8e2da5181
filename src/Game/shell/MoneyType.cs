namespace MergeGarage.Shell;

/// <summary>The currencies, shared by the currency bar and the coin-fly effect.</summary>
public enum MoneyType
{
    Diamond = 0,
    /// <summary>Gold.</summary>
    Money = 1,
}
