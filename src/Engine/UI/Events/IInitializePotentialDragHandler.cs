namespace Engine.UI;

/// <summary>Told at the press that a drag may follow (scroll views stop gliding here).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
