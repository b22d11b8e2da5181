namespace Engine.UI;

/// <summary>Base of drawn widgets: a colour with alpha and whether it takes pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The widget's colour; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When false the pointer passes through this widget.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A tint set by controls (pressed, disabled) on top of <see cref="Color"/>.</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform => Transform as Engine.UI.RectTransform ?? GameObject.AddComponent<Engine.UI.RectTransform>();

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The canvas this widget draws on, or null when it is not under one.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    protected override void Awake()
    {
        if (Transform is not Engine.UI.RectTransform) GameObject.AddComponent<Engine.UI.RectTransform>();
    }

    /// <summary>Fine hit test after the rectangle test passed; widgets with holes may say no.</summary>
    public virtual bool IsRaycastLocationValid(System.Numerics.Vector2 worldPoint) => true;
}
