using Game;

namespace MergeGarage.Garage;

public sealed partial class ItemMgr
{
    /// <summary>A row of the bonus item list: the item and its buy state.</summary>
    public sealed class Item
    {
        public BuyTypeEnum curType;
        public ItemDesc item;

        public Item(BuyTypeEnum curType, ItemDesc item)
        {
            this.curType = curType;
            this.item = item;
        }
    }
}
