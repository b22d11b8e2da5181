using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Turns the pointer into UI events (frame step 1): the topmost widget under the pointer gets down, up and
/// click; enter and exit follow the pointer; a press that moves past <see cref="PixelDragThreshold"/> becomes a
/// drag of the nearest object (the hit one or a parent) that handles drags; a press selects the nearest
/// select handler, which then receives update-select every frame.
/// </summary>
public class EventSystem : Behaviour
{
    private static readonly LiveList<EventSystem> live = new(keepOrder: true);

    internal override LiveList LiveList => live;

    private PointerEventData? pointer;
    private GameObject? selected;
    private Vector2 lastPosition;
    private bool hasLastPosition;

    /// <summary>The event system in use: the first one enabled.</summary>
    public static EventSystem? Current => live.Count > 0 ? live[0] : null;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    public GameObject? CurrentSelectedGameObject => selected == null ? null : selected;

    /// <summary>The pointer's current event data (null before the first frame).</summary>
    public PointerEventData? Pointer => pointer;

    /// <summary>Called on every tap of the screen (press and release without a drag), wherever it lands.</summary>
    public static event Action<Vector2>? ScreenTapped;

    /// <summary>True when the pointer is over a raycast target.</summary>
    public bool IsPointerOverGameObject() => pointer?.PointerCurrentRaycast.IsValid == true;

    protected override void OnDisable()
    {
        pointer = null;
        selected = null;
    }

    /// <summary>Makes <paramref name="go"/> the selected object, telling the old one first.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (go == selected) return;
        var data = new BaseEventData(this);
        var old = selected;
        selected = go;
        if (old != null) ExecuteEvents.Execute<IDeselectHandler, BaseEventData>(old, data, static (h, e) => h.OnDeselect(e));
        if (go != null && selected == go) ExecuteEvents.Execute<ISelectHandler, BaseEventData>(go, data, static (h, e) => h.OnSelect(e));
    }

    /// <summary>The topmost raycast target under a game-screen pixel.</summary>
    public RaycastResult Raycast(Vector2 screenPoint)
    {
        CanvasBuilder.Build();
        return CanvasBuilder.Raycast(screenPoint);
    }

    private BaseEventData? updateSelectedData;

    internal void Process()
    {
        var data = pointer ??= new PointerEventData(this);
        var pos = Input.MousePosition;
        bool down = Input.GetMouseButtonDown(0);
        bool up = Input.GetMouseButtonUp(0);
        bool held = Input.GetMouseButton(0);
        var scroll = Input.MouseScrollDelta;

        if (selected != null)
        {
            // Sent every frame while something is selected: one event, reused.
            updateSelectedData ??= new BaseEventData(this);
            updateSelectedData.Renew();
            ExecuteEvents.Execute<IUpdateSelectedHandler, BaseEventData>(selected, updateSelectedData, static (h, e) => h.OnUpdateSelected(e));
        }

        bool moved = !hasLastPosition || pos != lastPosition;
        data.Delta = hasLastPosition ? pos - lastPosition : Vector2.Zero;
        lastPosition = pos;
        hasLastPosition = true;
        data.Position = pos;
        // Nothing to resolve while the pointer rests unpressed.
        if (!down && !up && !held && !moved && scroll == Vector2.Zero && data.PointerEnter == null) return;

        CanvasBuilder.Build();
        var hit = CanvasBuilder.Raycast(pos);
        data.PointerCurrentRaycast = hit;
        var over = hit.IsValid ? hit.GameObject : null;

        if (down) Press(data, hit, over);
        if (up) Release(data, over);
        if (!up) HandleEnterExit(data, over);
        if (held && !up) Drag(data);
        if (up) HandleEnterExit(data, over);
        data.ScrollDelta = scroll;
        if (scroll != Vector2.Zero) ExecuteEvents.ExecuteHierarchy<IScrollHandler, PointerEventData>(over, data, static (h, e) => h.OnScroll(e));
    }

    private void Press(PointerEventData data, RaycastResult hit, GameObject? over)
    {
        data.EligibleForClick = true;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = hit;

        HandleEnterExit(data, over);
        SetSelectedGameObject(ExecuteEvents.GetEventHandler<ISelectHandler>(over));

        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler, PointerEventData>(over, data, static (h, e) => h.OnPointerDown(e));
        pressed ??= ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        data.PointerPress = pressed;
        data.RawPointerPress = over;
        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (data.PointerDrag != null) ExecuteEvents.Execute<IInitializePotentialDragHandler, PointerEventData>(data.PointerDrag, data, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    private static void Release(PointerEventData data, GameObject? over)
    {
        var press = data.PointerPress;
        if (press != null) ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(press, data, static (h, e) => h.OnPointerUp(e));
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (press != null && press == clickHandler && data.EligibleForClick)
            ExecuteEvents.Execute<IPointerClickHandler, PointerEventData>(press, data, static (h, e) => h.OnPointerClick(e));
        if (data.PointerDrag != null && data.Dragging)
            ExecuteEvents.Execute<IEndDragHandler, PointerEventData>(data.PointerDrag, data, static (h, e) => h.OnEndDrag(e));
        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
    }

    private void Drag(PointerEventData data)
    {
        var target = data.PointerDrag;
        if (target == null || !data.IsPointerMoving) return;
        if (!data.Dragging && (data.Position - data.PressPosition).Length() >= PixelDragThreshold)
        {
            ExecuteEvents.Execute<IBeginDragHandler, PointerEventData>(target, data, static (h, e) => h.OnBeginDrag(e));
            data.Dragging = true;
        }
        if (!data.Dragging) return;
        if (data.PointerPress != target)
        {
            // The press became someone else's drag (a cell inside a scroll view): the cell lets go, no click.
            if (data.PointerPress != null) ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(data.PointerPress, data, static (h, e) => h.OnPointerUp(e));
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }
        ExecuteEvents.Execute<IDragHandler, PointerEventData>(target, data, static (h, e) => h.OnDrag(e));
    }

    private static void HandleEnterExit(PointerEventData data, GameObject? newEnter)
    {
        var hovered = data.Hovered;
        if (newEnter == null || data.PointerEnter == null)
        {
            // Innermost first, as when the pointer moves to a sibling.
            for (int i = 0; i < hovered.Count; i++)
            {
                var h = hovered[i];
                ExecuteEvents.Execute<IPointerExitHandler, PointerEventData>(h, data, static (x, e) => x.OnPointerExit(e));
            }
            hovered.Clear();
            data.PointerEnter = null;
            if (newEnter == null) return;
        }
        if (data.PointerEnter == newEnter) return;

        var common = CommonRoot(data.PointerEnter, newEnter);
        if (data.PointerEnter != null)
        {
            for (var t = data.PointerEnter.Transform; t != null && t.GameObject != common; t = t.ParentInternal)
            {
                ExecuteEvents.Execute<IPointerExitHandler, PointerEventData>(t.GameObject, data, static (x, e) => x.OnPointerExit(e));
                hovered.Remove(t.GameObject);
            }
        }
        data.PointerEnter = newEnter;
        // The new objects lie below those still hovered: they go in front, keeping the list innermost first.
        int at = 0;
        for (var t = newEnter.Transform; t != null && t.GameObject != common; t = t.ParentInternal)
        {
            ExecuteEvents.Execute<IPointerEnterHandler, PointerEventData>(t.GameObject, data, static (x, e) => x.OnPointerEnter(e));
            hovered.Insert(at++, t.GameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a.Transform; t != null; t = t.ParentInternal)
            if (b.Transform.IsChildOf(t)) return t.GameObject;
        return null;
    }

    internal static void RaiseScreenTapped(Vector2 position)
    {
        var handlers = ScreenTapped;
        if (handlers == null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action<Vector2>)d)(position); }
            catch (Exception e) { Log.Error($"A screen tap listener failed: {e}"); }
        }
    }

    internal static void Reset() => ScreenTapped = null;
}
