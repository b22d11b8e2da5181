namespace MergeGarage.Data;

/// <summary>The saved language choice; carried in the save, the game always shows English.</summary>
public enum E_language
{
    Chinese = 0,
    English = 1,
}
