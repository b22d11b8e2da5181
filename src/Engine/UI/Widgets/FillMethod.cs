namespace Engine.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A pie slice around the centre, starting at the top.</summary>
    Radial360,
}
