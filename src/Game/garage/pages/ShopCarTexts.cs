using System.Globalization;
using MergeGarage.Shell;

namespace MergeGarage.Garage;

/// <summary>
/// The texts of the shop's car rows, made once per row and value: scrolling binds row after row to the pooled cells,
/// and a text already made for that row and value is handed out again instead of formatting a new string.
/// </summary>
internal sealed class ShopCarTexts
{
    private readonly string?[] numbers, earnings, prices, diamonds;
    private readonly decimal[] earningKeys, priceKeys;
    private readonly int[] diamondKeys;
    private float discountKey = float.NaN;
    private string discountText = "";

    public ShopCarTexts(int rows)
    {
        numbers = new string?[rows];
        earnings = new string?[rows];
        prices = new string?[rows];
        diamonds = new string?[rows];
        earningKeys = new decimal[rows];
        priceKeys = new decimal[rows];
        diamondKeys = new int[rows];
    }

    /// <summary>The row number the player sees: index + 1.</summary>
    public string Number(int row) => numbers[row] ??= (row + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Gold per second in plain decimal notation, "3/s" (not the abbreviated amount format).</summary>
    public string Earnings(int row, decimal perSecond)
    {
        if (earnings[row] == null || earningKeys[row] != perSecond)
        {
            earningKeys[row] = perSecond;
            earnings[row] = string.Format(CultureInfo.InvariantCulture, "{0}/s", perSecond);
        }
        return earnings[row]!;
    }

    /// <summary>A gold price in the amount format with 2 decimals.</summary>
    public string Price(int row, decimal price)
    {
        if (prices[row] == null || priceKeys[row] != price)
        {
            priceKeys[row] = price;
            prices[row] = ExtendTool.GetFormatCoin(price, 2);
        }
        return prices[row]!;
    }

    /// <summary>A diamond price in the amount format with 2 decimals.</summary>
    public string Diamonds(int row, int price)
    {
        if (diamonds[row] == null || diamondKeys[row] != price)
        {
            diamondKeys[row] = price;
            diamonds[row] = ExtendTool.GetFormatCoin(price, 2);
        }
        return diamonds[row]!;
    }

    /// <summary>The discount badge: the percentage worked out in single precision, "10%".</summary>
    public string Discount(float percent)
    {
        if (!percent.Equals(discountKey))
        {
            discountKey = percent;
            discountText = PercentText.Of(percent);
        }
        return discountText;
    }
}
