using Engine.UI;

namespace MergeGarage.UI;

/// <summary>
/// A paged scroll view: after a drag it glides to the page nearest where the drag left it. With four items or
/// more the first and the last only pad the ends and are not pages.
/// </summary>
/// <remarks>
/// The pages are counted once, when it starts. A view of one page keeps it at 0; a view without items has no
/// pages, and every page operation then leaves it as it is.
/// </remarks>
public sealed class UICenterOnChild : Behaviour, IBeginDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>How fast the view glides to its page.</summary>
    public float scrollSpeed = 8f;
    /// <summary>The parent of the page items (set in the template).</summary>
    public Transform? UIGrid;
    public ScrollRect? scrollRect;
    /// <summary>The normalized scroll position of each page.</summary>
    public float[] pageArray = [];
    public float targetPagePosition;
    public bool isDrag;
    public int pageCount;
    public int currentPage;
    /// <summary>The active children of <see cref="UIGrid"/>.</summary>
    public readonly List<Transform> items = new();
    /// <summary>Called once the pages are set up.</summary>
    public Action? startCallback;
    /// <summary>Called after each drag has picked its page.</summary>
    public Action? dragEndCallback;

    protected override void Awake() => scrollRect = GetComponent<ScrollRect>();

    protected override void Start()
    {
        if (UIGrid != null)
        {
            for (int i = 0; i < UIGrid.ChildCount; i++)
            {
                var child = UIGrid.GetChild(i);
                if (child.GameObject.ActiveSelf && !items.Contains(child)) items.Add(child);
            }
        }
        pageCount = items.Count < 4 ? items.Count : items.Count - 2;
        pageArray = new float[pageCount];
        // One page sits at 0 rather than at 0 / 0.
        for (int i = 0; i < pageCount; i++) pageArray[i] = pageCount > 1 ? (float)i / (pageCount - 1) : 0f;
        startCallback?.Invoke();
    }

    protected override void Update()
    {
        if (isDrag || scrollRect == null) return;
        float t = Math.Clamp(scrollSpeed * Time.DeltaTime, 0f, 1f);
        if (scrollRect.Horizontal) scrollRect.HorizontalNormalizedPosition = Lerp(scrollRect.HorizontalNormalizedPosition, targetPagePosition, t);
        else if (scrollRect.Vertical) scrollRect.VerticalNormalizedPosition = Lerp(scrollRect.VerticalNormalizedPosition, targetPagePosition, t);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public void OnBeginDrag(PointerEventData eventData) => isDrag = true;

    /// <summary>Picks the page nearest the scroll position (the lower one on a tie) and glides there.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        isDrag = false;
        if (scrollRect == null || pageCount == 0) return;
        // The glide takes over from the scroll view's own coasting.
        scrollRect.StopMovement();
        float at = scrollRect.Horizontal ? scrollRect.HorizontalNormalizedPosition : scrollRect.VerticalNormalizedPosition;
        int nearest = 0;
        for (int i = 1; i < pageCount; i++)
            if (MathF.Abs(pageArray[i] - at) < MathF.Abs(pageArray[nearest] - at)) nearest = i;
        GoTo(nearest);
        dragEndCallback?.Invoke();
    }

    /// <summary>The mouse wheel turns one page a notch: down for the next, up for the one before, as a drag would end.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        float wheel = eventData.ScrollDelta.Y != 0f ? eventData.ScrollDelta.Y : -eventData.ScrollDelta.X;
        if (isDrag || pageCount == 0 || wheel == 0f) return;
        int notches = Math.Max(1, (int)MathF.Round(MathF.Abs(wheel)));
        GoTo(currentPage - Math.Sign(wheel) * notches);
        dragEndCallback?.Invoke();
    }

    /// <summary>One page back, not before the first.</summary>
    public void ToLeft() => GoTo(currentPage - 1);

    /// <summary>One page on, not past the last.</summary>
    public void ToRight() => GoTo(currentPage + 1);

    public int GetCurrentPageIndex() => currentPage;

    public int GetTotalPages() => pageCount;

    /// <summary>Makes <paramref name="index"/> the current page (kept within the pages) and glides there.</summary>
    public void SetCurrentPageIndex(int index) => GoTo(index);

    private void GoTo(int page)
    {
        if (pageCount == 0) return;
        currentPage = Math.Clamp(page, 0, pageCount - 1);
        targetPagePosition = pageArray[currentPage];
    }

    /// <summary>The item after the current page's own index; null without items or past the last item.</summary>
    public Transform? GetCenterChild()
    {
        int at = currentPage + 1;
        return at < items.Count ? items[at] : null;
    }
}
