using Engine.Tweening;
using Engine.UI;

namespace MergeGarage.UI;

/// <summary>
/// A vertical list of any length over a scroll view that owns only the rows that fit in the view plus one:
/// as the list scrolls, a row that leaves one edge moves to the other and is bound to the next item.
/// </summary>
/// <remarks>
/// The content's anchored y is the scroll offset, 0 at the top. The topmost pooled row follows the row at the
/// view's top, so a drag, a fling and a scroll-to recycle alike, one row per row boundary crossed and never
/// past the ends of the data. Scrolling allocates nothing. The list answers begin-drag and end-drag on its own
/// object, so pages can tell a drag from a tap.
/// </remarks>
public sealed partial class VerticalScrollMove : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public const float ScrollToSeconds = 0.3f, JumpSeconds = 0.01f;

    /// <summary>The engine scroll view.</summary>
    public ScrollRect? scrollRect;
    /// <summary>The scrolled content.</summary>
    public RectTransform? gridRect;
    /// <summary>Set in templates; not read.</summary>
    public RectTransform? willContextView;
    /// <summary>The cell template inside the content; hidden once the pool is built.</summary>
    public RectTransform? prefab;
    /// <summary>Extra width (x) and height (y) per cell.</summary>
    public Vector2 spacing;
    /// <summary>Cells per row.</summary>
    public int colCount = 1;
    /// <summary>Rows of data.</summary>
    public int itemYCount = 10;
    public float itemHeight, itemWidth;
    /// <summary>Data row of the topmost pooled row.</summary>
    public int upIndex;
    /// <summary>Data row of the lowest pooled row.</summary>
    public int botomIndex;
    /// <summary>Scroll position in whole rows at the last scroll event.</summary>
    public int oldMoveIndex;
    /// <summary>Content offset at the last scroll event.</summary>
    public float postionY;
    public float scrollRectHeight;
    public LoopList? loopPrefabList;
    /// <summary>True until list data is given: a list that starts without it shows a preview of 10 plain rows.</summary>
    public bool isEditor = true;
    /// <summary>True between the begin and the end of a drag on the list.</summary>
    public bool isDraging;
    /// <summary>The last scroll-to.</summary>
    public Tween? tweenPos;

    private Action<Vector2>? onScroll;
    private Action? onScrollToDone;

    public bool IsDraging => isDraging;

    /// <summary>Cells made for the pool: rows × columns.</summary>
    public int CellCount => loopPrefabList == null ? 0 : loopPrefabList.maxCount * colCount;

    protected override void Start()
    {
        if (isEditor) Build<ItemCell>();
    }

    /// <summary>Builds the list for <paramref name="num"/> items bound through cells of class <typeparamref name="T"/>.</summary>
    /// <remarks>A partial last row counts as a row, so every item is shown with more than one column too.</remarks>
    public void InitListData<T>(int num) where T : ItemCell, new()
    {
        isEditor = false;
        int columns = Math.Max(1, colCount);
        itemYCount = Math.Max(0, (num + columns - 1) / columns);
        Build<T>();
    }

    private void Build<T>() where T : ItemCell, new()
    {
        if (scrollRect == null || gridRect == null || prefab == null)
        {
            Log.Error($"VerticalScrollMove on '{Name}' lacks its scroll view, content or cell template.");
            return;
        }
        colCount = Math.Max(1, colCount);
        DropPool();
        scrollRectHeight = ((RectTransform)scrollRect.Transform).Rect.Height;
        onScroll ??= OnScroll;
        scrollRect.OnValueChanged = new UIEvent<Vector2>();
        scrollRect.OnValueChanged.AddListener(onScroll);
        itemHeight = prefab.Rect.Height + spacing.Y;
        itemWidth = prefab.Rect.Width + spacing.X;
        scrollRect.ScrollSensitivity = itemHeight; // one row a wheel notch
        gridRect.SetSizeWithCurrentAnchors(RectAxis.Vertical, itemHeight * itemYCount);

        int rows = itemHeight > 0f ? (int)MathF.Ceiling(scrollRectHeight / itemHeight) + 1 : 1;
        var pool = new List<List<ItemCell>>(rows);
        for (int r = 0; r < rows; r++)
        {
            var row = new List<ItemCell>(colCount);
            for (int c = 0; c < colCount; c++)
            {
                var go = EngineObject.Instantiate(prefab.GameObject, gridRect);
                go.SetActive(true);
                var cell = new T();
                cell.Init(go);
                Place(cell, r, c);
                cell.updateItem(c + r * colCount);
                row.Add(cell);
            }
            pool.Add(row);
        }
        upIndex = 0;
        botomIndex = rows - 1;
        loopPrefabList = new LoopList(pool);
        prefab.GameObject.SetActive(false);
        postionY = gridRect.AnchoredPosition.Y;
        oldMoveIndex = (int)MathF.Floor(MathF.Abs((postionY - 0.5f * itemHeight) / itemHeight));
    }

    // A list built again drops the cells of its last pool.
    private void DropPool()
    {
        if (loopPrefabList == null) return;
        foreach (var row in loopPrefabList.allItemList)
            foreach (var cell in row) EngineObject.Destroy(cell.gameObject);
        loopPrefabList = null;
    }

    /// <summary>Puts a cell at data row <paramref name="row"/>, column <paramref name="column"/>; the columns sit centred on the cell template's anchor.</summary>
    private void Place(ItemCell cell, int row, int column)
    {
        float x = colCount > 1 ? itemWidth * (column - (colCount - 1) * 0.5f) : 0f;
        cell.rectTransform.AnchoredPosition = new Vector2(x, -0.5f * itemHeight - row * itemHeight);
    }

    private void OnScroll(Vector2 _)
    {
        if (loopPrefabList == null || gridRect == null || itemHeight <= 0f) return;
        float y = gridRect.AnchoredPosition.Y;
        int lastTop = Math.Max(0, itemYCount - loopPrefabList.maxCount);
        int top = Math.Clamp((int)MathF.Floor(y / itemHeight), 0, lastTop);
        while (upIndex < top) MoveForward();
        while (upIndex > top) MoveBack();
        oldMoveIndex = (int)MathF.Floor(MathF.Abs(y / itemHeight));
        postionY = y;
    }

    // The topmost row leaves the top and comes in below the lowest one.
    private void MoveForward()
    {
        upIndex++;
        botomIndex++;
        var row = loopPrefabList!.First;
        loopPrefabList.StepForward();
        Bind(row, botomIndex);
    }

    // The lowest row leaves the bottom and comes in above the topmost one.
    private void MoveBack()
    {
        upIndex--;
        botomIndex--;
        var row = loopPrefabList!.Last;
        loopPrefabList.StepBack();
        Bind(row, upIndex);
    }

    private void Bind(List<ItemCell> row, int dataRow)
    {
        for (int c = 0; c < row.Count; c++)
        {
            Place(row[c], dataRow, c);
            row[c].updateItem(c + colCount * dataRow);
        }
    }

    /// <summary>Binds every pooled row again to its current items (after the list's data changed).</summary>
    public void Refresh() => loopPrefabList?.Refresh(upIndex, colCount);

    /// <summary>
    /// Scrolls so that data row <paramref name="distance"/> is at the top, over 0.3 s or at once; the user can not drag
    /// it meanwhile. A row too near the end to reach the top scrolls the list to its end and no further, so it does
    /// not spring back afterwards.
    /// </summary>
    /// <remarks>A list already there, and not on its way elsewhere, stays as it is: no tween is made.</remarks>
    public void setPosition(int distance, bool isAnimation)
    {
        if (scrollRect == null || gridRect == null) return;
        scrollRect.StopMovement();
        float lastOffset = Math.Max(0f, gridRect.Rect.Height - scrollRectHeight);
        var end = new Vector2(gridRect.AnchoredPosition.X, Math.Clamp(itemHeight * distance, 0f, lastOffset));
        if (gridRect.AnchoredPosition == end && tweenPos is not { IsActive: true }) return;
        scrollRect.Vertical = false;
        onScrollToDone ??= ScrollToDone;
        tweenPos = gridRect.DOAnchorPos(end, isAnimation ? ScrollToSeconds : JumpSeconds).OnComplete(onScrollToDone);
    }

    private void ScrollToDone()
    {
        if (scrollRect != null) scrollRect.Vertical = true;
    }

    public void OnBeginDrag(PointerEventData eventData) => isDraging = true;

    public void OnEndDrag(PointerEventData eventData) => isDraging = false;
}
