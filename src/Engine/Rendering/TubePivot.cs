namespace Engine.Rendering;

/// <summary>Where a tube's origin sits along its height.</summary>
public enum TubePivot
{
    Bottom,
    Center,
    Top,
}
