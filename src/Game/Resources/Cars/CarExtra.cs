namespace MergeGarage.Content;

/// <summary>Add-ons a car's look may carry whatever its family.</summary>
[Flags]
public enum CarExtra
{
    None = 0,
    /// <summary>An air scoop on the bonnet.</summary>
    Scoop = 1 << 0,
    /// <summary>A glowing light bar on the roof.</summary>
    LightBar = 1 << 1,
    /// <summary>Glowing strips under the sills.</summary>
    Underglow = 1 << 2,
    /// <summary>Side skirts in the accent colour.</summary>
    Skirts = 1 << 3,
    /// <summary>A roof rack.</summary>
    RoofRack = 1 << 4,
    /// <summary>A bar guarding the nose.</summary>
    BullBar = 1 << 5,
    /// <summary>A splitter under the nose in the accent colour.</summary>
    Splitter = 1 << 6,
    /// <summary>Glowing lines along the flanks.</summary>
    GlowLines = 1 << 7,
    /// <summary>Chrome bumpers and trim instead of black.</summary>
    Chrome = 1 << 8,
    /// <summary>A roof in the accent colour.</summary>
    TwoTone = 1 << 9,
}
