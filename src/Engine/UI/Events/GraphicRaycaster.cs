namespace Engine.UI;

/// <summary>Lets a canvas take pointer hits; of all graphics under the pointer only the topmost is reported.</summary>
public class GraphicRaycaster : Behaviour
{
    /// <summary>Kept for set-up code; blocking objects are not taken into account.</summary>
    public BlockingObjects BlockingObjects { get; set; }

    public bool IgnoreReversedGraphics { get; set; } = true;
}
