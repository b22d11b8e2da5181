namespace Engine.UI;

/// <summary>Receives the release of a press that began on the object.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
