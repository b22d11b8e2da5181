using Engine.UI;

namespace MergeGarage.Garage;

/// <summary>Hands a tap on a slot (press and release without a drag) to the slot, with the tapped object.</summary>
public sealed class SlotTapListener : Behaviour, IPointerClickHandler
{
    public Action<GameObject>? onClick;

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(GameObject);
}
