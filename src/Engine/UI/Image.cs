namespace Engine.UI;

/// <summary>Draws a sprite.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
}
