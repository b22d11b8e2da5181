namespace MergeGarage.Content;

/// <summary>What sits on the tail, in growing size.</summary>
public enum CarSpoiler
{
    None,
    /// <summary>A small lip on the boot.</summary>
    Lip,
    /// <summary>A wing on two posts.</summary>
    Wing,
    /// <summary>A tall wing with end plates.</summary>
    BigWing,
}
