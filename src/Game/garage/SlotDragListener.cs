using Engine.UI;

namespace MergeGarage.Garage;

/// <summary>Hands the pointer's drag of a car picture to its slot.</summary>
/// <remarks>It handles only the drag, so a tap on the car still reaches the slot's own tap listener above it.</remarks>
public sealed class SlotDragListener : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Action<PointerEventData>? onBeginDrag;
    public Action<PointerEventData>? onDrag;
    public Action<PointerEventData>? onEndDrag;

    public void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(eventData);
}
