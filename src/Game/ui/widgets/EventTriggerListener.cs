using Engine.UI;

namespace MergeGarage.UI;

/// <summary>A per-object pointer listener whose callbacks pages assign for press and drag handling.</summary>
/// <remarks>Each event calls only its callback, when set; the base trigger does nothing else.</remarks>
public sealed class EventTriggerListener : EventTrigger
{
    /// <summary>A pointer or selection event on the listener's object.</summary>
    public delegate void VoidDelegate(GameObject go);

    /// <summary>A drag event, with its pointer data.</summary>
    public delegate void VoidDelegatePointer(PointerEventData eventData);

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VoidDelegatePointer? onBeginDrag;
    public VoidDelegatePointer? onDrag;
    public VoidDelegatePointer? onEndDrag;

    /// <summary>The listener of <paramref name="go"/>, added when it has none.</summary>
    public static EventTriggerListener Get(GameObject go) => go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();

    public override void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(GameObject);

    public override void OnPointerDown(PointerEventData eventData) => onDown?.Invoke(GameObject);

    public override void OnPointerEnter(PointerEventData eventData) => onEnter?.Invoke(GameObject);

    public override void OnPointerExit(PointerEventData eventData) => onExit?.Invoke(GameObject);

    public override void OnPointerUp(PointerEventData eventData) => onUp?.Invoke(GameObject);

    public override void OnSelect(BaseEventData eventData) => onSelect?.Invoke(GameObject);

    public override void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(GameObject);

    public override void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(eventData);

    public override void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData);

    public override void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(eventData);
}
