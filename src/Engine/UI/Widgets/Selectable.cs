namespace Engine.UI;

/// <summary>Base of controls: interactable or not, and a tint of its target graphic for normal, hover, pressed and disabled.</summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool interactable = true;
    private bool isPointerDown, isPointerInside;

    /// <summary>When false the control ignores the pointer and shows its disabled tint.</summary>
    public bool Interactable
    {
        get => interactable;
        set { interactable = value; ApplyTint(); }
    }

    /// <summary>The graphic that shows the state; defaults to the graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>True while pressed by the pointer.</summary>
    public bool IsPressed => isPointerDown && isPointerInside && IsInteractable();

    protected override void Awake()
    {
        if (Transform is not RectTransform) GameObject.AddComponent<RectTransform>();
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        isPointerDown = isPointerInside = false;
        ApplyTint();
    }

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = Transform; t != null; t = t.ParentInternal)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    protected void ApplyTint()
    {
        if (TargetGraphic == null) return;
        var c = Colors;
        TargetGraphic.StateTint = !IsInteractable() ? c.Disabled
            : isPointerDown && isPointerInside ? c.Pressed
            : isPointerInside ? c.Highlighted
            : c.Normal;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        isPointerDown = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isPointerDown = false;
        ApplyTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        ApplyTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        ApplyTint();
    }

    public virtual void OnSelect(BaseEventData eventData) { }

    public virtual void OnDeselect(BaseEventData eventData) { }

    protected internal override void OnCloned(CloneContext context)
    {
        TargetGraphic = context.Map(TargetGraphic);
        isPointerDown = isPointerInside = false;
    }
}
