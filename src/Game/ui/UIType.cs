namespace MergeGarage.UI;

/// <summary>The layer canvas a page lives under; later layers draw above earlier ones.</summary>
public enum UIType
{
    Normal = 0,
    Fixed = 1,
    PopUp = 2,
    Mask = 3,
    /// <summary>Not re-parented under a layer canvas.</summary>
    None = 4,
}
