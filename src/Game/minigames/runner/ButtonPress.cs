using Engine.Tweening;
using Engine.UI;

namespace MergeGarage.Minigames.Runner;

/// <summary>Presses a button in to 0.95 for 0.08 s and lets it back; a button that can not be pressed does not move.</summary>
public sealed class ButtonPress : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float Pressed = 0.95f, Seconds = 0.08f;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (GetComponent<Button>() is { } button && !button.IsInteractable()) return;
        Transform.DOKill();
        Transform.DOScale(Pressed, Seconds);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        Transform.DOKill();
        Transform.DOScale(1f, Seconds);
    }

    protected override void OnDisable()
    {
        Transform.DOKill();
        Transform.LocalScale = Vector3.One;
    }
}
