namespace Engine.UI;

/// <summary>A control that runs its click listeners when pressed and released on it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }

    protected internal override void OnCloned(CloneContext context)
    {
        base.OnCloned(context);
        OnClick = OnClick.Copy();
    }
}
