namespace Engine.UI;

/// <summary>
/// A one-line text entry: a press focuses it, typed text (from the host's keyboard) is added up to the
/// character limit, Backspace deletes, Return or a press elsewhere ends the edit.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler
{
    private string text = "";
    private bool focused;
    private float caretTime;

    public UIEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when the edit ends.</summary>
    public UIEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The text component that shows the entry.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the entry is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Longest entry in characters; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => focused;

    public string Text
    {
        get => text;
        set => SetText(value ?? "", true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    private void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text) { Show(); return; }
        text = value;
        Show();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (TextComponent != null)
        {
            TextComponent.Content = text;
            TextComponent.Suffix = focused && caretTime % 1f < 0.5f ? "|" : "";
        }
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0 && !focused;
    }

    protected override void Awake()
    {
        base.Awake();
        Show();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        focused = true;
        caretTime = 0f;
        EventSystem.Current?.SetSelectedGameObject(GameObject);
        Show();
    }

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!focused) return;
        caretTime += Time.UnscaledDeltaTime;
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Escape))
        {
            EndEdit();
            return;
        }
        var typed = Input.InputString;
        var t = text;
        if (Input.GetKeyDown(KeyCode.Backspace) && t.Length > 0) t = t[..^(char.IsLowSurrogate(t[^1]) && t.Length > 1 ? 2 : 1)];
        foreach (var c in typed)
            if (!char.IsControl(c)) t += c;
        if (t != text) SetText(t, true);
        else Show();
    }

    public override void OnDeselect(BaseEventData eventData) => EndEdit();

    private void EndEdit()
    {
        if (!focused) return;
        focused = false;
        Show();
        OnEndEdit.Invoke(text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (focused) EndEdit();
    }

    protected internal override void OnCloned(CloneContext context)
    {
        base.OnCloned(context);
        OnValueChanged = OnValueChanged.Copy();
        OnEndEdit = OnEndEdit.Copy();
        TextComponent = context.Map(TextComponent);
        Placeholder = context.Map(Placeholder);
        focused = false;
    }
}
