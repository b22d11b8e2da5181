using System.Globalization;
using Game;
using MergeGarage.Data;

namespace MergeGarage.Garage;

/// <summary>Settings of the garage that a bad row of "conf" must not turn into a failure during a page's set-up.</summary>
public static class GarageConf
{
    /// <summary>"offlineCoinNums" as shipped: what the offline pop-up's diamond collection costs when the row is unusable.</summary>
    public const int OfflineCoinNumsDefault = 20;

    public const string OfflineCoinNumsKey = "offlineCoinNums";

    /// <summary>
    /// The diamond price of the offline pop-up's triple collection: "offlineCoinNums" of "conf". A missing, empty or
    /// non-integer value logs a warning naming it and gives <see cref="OfflineCoinNumsDefault"/>.
    /// </summary>
    public static int OfflineCoinNums()
    {
        var row = TableMgr.GetInstance().GetConfDesc(OfflineCoinNumsKey);
        if (row.Key == OfflineCoinNumsKey && int.TryParse(row.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cost) && cost >= 0) return cost;
        Log.Warning($"conf \"{OfflineCoinNumsKey}\" is '{(row.Key == OfflineCoinNumsKey ? row.Value : "missing")}', not a diamond count; using {OfflineCoinNumsDefault}.");
        return OfflineCoinNumsDefault;
    }
}
