/*
 * Keeps one number and mirrors it into the anchors of the fill and handle, so layout does the
 * moving and no pixel positions are stored. A press or drag is turned into a fraction of the track
 * and goes through Value into Set, which limits it, redraws and then raises the event. Direction
 * picks the axis and whether the fraction is flipped, and it is applied both when drawing and when
 * reading the pointer, so the two must stay in step.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>A bar whose value runs from 0 to 1: the fill rectangle grows with it, an optional handle rides on its end.</summary>
public class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float value;
    private RectTransform? fillRect, handleRect;

    public UIEvent<float> OnValueChanged { get; private set; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>The fill, stretched from the start of its parent (the fill area) to the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set { fillRect = value; UpdateVisuals(); }
    }

    /// <summary>Optional handle placed at the value along its parent.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set { handleRect = value; UpdateVisuals(); }
    }

    /// <summary>The value, clamped to 0…1.</summary>
    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // NaN is caught first because Clamp would let it through, and NaN never equals itself, so
        // each later set would count as a change.
        v = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        if (v == value) { UpdateVisuals(); return; }
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateVisuals()
    {
        int axis = Axis;
        if (fillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // The fill stays pinned to its starting end: at 0.3 it spans anchors 0 to 0.3, or 0.7
            // to 1 when reversed.
            if (Reversed) SetAxis(ref min, axis, 1f - value);
            else SetAxis(ref max, axis, value);
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }
        if (handleRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = Reversed ? 1f - value : value;
            // Equal anchors on the axis make a point, so the handle does not stretch along it.
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handleRect.AnchorMin = min;
            handleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    protected override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        var track = (handleRect?.ParentInternal ?? fillRect?.ParentInternal ?? Transform) as RectTransform;
        if (track == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(track, screen, out var local)) return;
        var r = track.Rect;
        int axis = Axis;
        float size = axis == 0 ? r.Width : r.Height;
        if (size <= 0f) return;
        // Subtracting the rectangle's own start makes this independent of the pivot: with X -100
        // and width 200, local 50 gives 0.75. Points beyond the track are clamped in Set.
        float t = axis == 0 ? (local.X - r.X) / size : (local.Y - r.Y) / size;
        Value = Reversed ? 1f - t : t;
    }

    protected internal override void OnCloned(CloneContext context)
    {
        base.OnCloned(context);
        OnValueChanged = OnValueChanged.Copy();
        // Writing the fields bypasses the setters, which would redraw while the handle is still
        // unmapped.
        fillRect = context.Map(fillRect);
        handleRect = context.Map(handleRect);
    }
}
