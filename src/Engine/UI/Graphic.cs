namespace Engine.UI;

/// <summary>Base of drawn widgets: a colour with alpha and whether it takes pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;
}
