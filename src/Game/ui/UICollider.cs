namespace MergeGarage.UI;

/// <summary>Stored and printed only: every page passes <see cref="None"/>.</summary>
public enum UICollider
{
    None = 0,
    Normal = 1,
    WithBg = 2,
}
