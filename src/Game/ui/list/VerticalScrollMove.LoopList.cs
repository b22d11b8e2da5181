namespace MergeGarage.UI;

public sealed partial class VerticalScrollMove
{
    /// <summary>The circular pool of rows: the row shown topmost moves round it as the list scrolls.</summary>
    public sealed class LoopList
    {
        /// <summary>The rows, each a list of one cell per column.</summary>
        public readonly List<List<ItemCell>> allItemList;

        /// <summary>Rows in the pool.</summary>
        public readonly int maxCount;

        /// <summary>Where in <see cref="allItemList"/> the row shown topmost is.</summary>
        public int curIndex;

        public LoopList(List<List<ItemCell>> rows)
        {
            allItemList = rows;
            maxCount = rows.Count;
        }

        /// <summary>The row shown topmost.</summary>
        public List<ItemCell> First => allItemList[curIndex];

        /// <summary>The row shown lowest.</summary>
        public List<ItemCell> Last => allItemList[(curIndex + maxCount - 1) % maxCount];

        /// <summary>The topmost row becomes the lowest.</summary>
        public void StepForward() => curIndex = curIndex + 1 >= maxCount ? 0 : curIndex + 1;

        /// <summary>The lowest row becomes the topmost.</summary>
        public void StepBack() => curIndex = curIndex - 1 < 0 ? maxCount - 1 : curIndex - 1;

        /// <summary>Binds the rows again in display order, the topmost to data row <paramref name="startRow"/>; positions stay.</summary>
        public void Refresh(int startRow, int colCount)
        {
            for (int k = 0; k < maxCount; k++)
            {
                var row = allItemList[(curIndex + k) % maxCount];
                for (int c = 0; c < row.Count; c++) row[c].updateItem((startRow + k) * colCount + c);
            }
        }
    }
}
