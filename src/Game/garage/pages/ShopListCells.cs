using System.Globalization;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>Names the pooled cells of a shop list "Cell0", "Cell1", … in pool order, so that each has a path of its own.</summary>
internal static class ShopListCells
{
    public const string Prefix = "Cell";

    public static void Name(VerticalScrollMove list)
    {
        if (list.loopPrefabList == null) return;
        int n = 0;
        foreach (var row in list.loopPrefabList.allItemList)
            foreach (var cell in row) cell.gameObject.Name = Prefix + (n++).ToString(CultureInfo.InvariantCulture);
    }
}
