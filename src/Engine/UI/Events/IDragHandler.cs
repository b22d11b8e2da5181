namespace Engine.UI;

/// <summary>Called on every pointer move of a drag.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
