/*
 * Holds an on/off state that clicks and both public setters change through Set, which checks the
 * group's rule, stores the value, has the group switch its other toggles off, updates the graphic
 * and raises the event last. The group does so by writing IsOn, so Set runs nested on those
 * toggles. The Group setter, Awake and OnDestroy keep the membership.
 */
namespace Engine.UI;

/// <summary>An on/off control; its <see cref="Graphic"/> (a check mark) shows while it is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public UIEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>Shown while on.</summary>
    public Graphic? Graphic { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.NotifyOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        if (!value && group != null && !group.AllowSwitchOff && group.Toggles.Count(t => t.IsOn) <= 1 && IsActiveAndEnabled) return;
        // Stored before the group is told: if B comes on while A is on, A's own Set then counts
        // two on and may go off. Told first, A would count one and, without AllowSwitchOff,
        // refuse.
        isOn = value;
        if (value) group?.NotifyOn(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (Graphic != null) Graphic.Enabled = isOn;
    }

    protected override void Awake()
    {
        base.Awake();
        group?.Register(this);
        ShowGraphic();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !isOn;
    }

    protected override void OnDestroy() => group?.Unregister(this);

    protected internal override void OnCloned(CloneContext context)
    {
        base.OnCloned(context);
        OnValueChanged = OnValueChanged.Copy();
        Graphic = context.Map(Graphic);
        group = context.Map(group);
    }
}
