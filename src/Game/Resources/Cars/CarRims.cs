namespace MergeGarage.Content;

/// <summary>The wheels' rims, plain to precious.</summary>
public enum CarRims
{
    Steel,
    Black,
    Chrome,
    /// <summary>Rims in the car's accent colour.</summary>
    Painted,
    Gold,
    /// <summary>Rims that glow in the car's glow colour.</summary>
    Glowing,
}
