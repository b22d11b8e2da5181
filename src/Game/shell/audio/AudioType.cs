namespace MergeGarage.Shell;

/// <summary>Sound ids; the sound table's type column holds these values.</summary>
public enum AudioType
{
    BuyItem = 1,
    Lose01 = 2,
    Merge = 3,
    Start01 = 4,
    /// <summary>Button click.</summary>
    umenucl01 = 5,
    Victory01 = 6,
    GetAward = 7,
    level_up = 8,
    /// <summary>The main background music.</summary>
    maingame = 9,
    showaudio1 = 10,
    showaudio2 = 11,
    showaudio3 = 12,
    showaudio4 = 13,
}
