namespace MergeGarage.UI;

/// <summary>How a page appears and leaves.</summary>
public enum UIMode
{
    DoNothing = 0,
    /// <summary>Scales in over 0.28 s and out over 0.25 s.</summary>
    DoTween = 1,
}
