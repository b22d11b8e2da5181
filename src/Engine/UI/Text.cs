namespace Engine.UI;

/// <summary>Draws a line or block of text.</summary>
public class Text : Graphic
{
    public string Content { get; set; } = "";
}
