namespace MergeGarage.UI;

/// <summary>Whether the page's "bg" backdrop fades in and out.</summary>
public enum UIAlphaBackground
{
    None = 0,
    /// <summary>Fades in over 0.28 s and out over 0.25 s.</summary>
    DoAlpha = 1,
}
