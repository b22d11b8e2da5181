namespace MergeGarage.Data;

/// <summary>The tutorial step saved in the player state.</summary>
public enum GuideEnum
{
    None = 0,
    Guide01 = 1,
    Guide02 = 2,
    Guide03 = 3,
    Guide04 = 4,
    Guide05 = 5,
    Guide06 = 6,
    Guide07 = 7,
    Complete = 8,
    Trash = 9,
}
