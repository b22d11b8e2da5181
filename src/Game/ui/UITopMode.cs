namespace MergeGarage.UI;

/// <summary>Whether a page carries the currency bar.</summary>
public enum UITopMode
{
    None = 0,
    AddTop = 1,
}
