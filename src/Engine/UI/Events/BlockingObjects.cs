namespace Engine.UI;

/// <summary>Which scene objects may block a graphic raycaster; our raycaster ignores them all.</summary>
public enum BlockingObjects
{
    None,
    TwoD,
    ThreeD,
    All,
}
