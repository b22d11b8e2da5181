namespace Engine.UI;

/// <summary>Clips the widgets below it to its rectangle, for drawing and for pointer hits.</summary>
public class RectMask : Behaviour
{
    protected override void Awake()
    {
        if (Transform is not RectTransform) GameObject.AddComponent<RectTransform>();
    }
}
