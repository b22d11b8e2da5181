namespace MergeGarage.Content;

/// <summary>Parts a body shape carries whatever its paint: what makes a family look like itself.</summary>
[Flags]
public enum CarFeature
{
    None = 0,
    /// <summary>An open load bed behind the cabin.</summary>
    Bed = 1 << 0,
    /// <summary>A roll cage of tubes over an open tub.</summary>
    Cage = 1 << 1,
    /// <summary>No roof: a windscreen, seats and roll hoops.</summary>
    OpenTop = 1 << 2,
    /// <summary>Exhaust stacks behind the cab and a coupling plate.</summary>
    Stacks = 1 << 3,
    /// <summary>A tipper body over the rear axles.</summary>
    Tipper = 1 << 4,
    /// <summary>Wheels outside a narrow body, side pods, front and rear wings.</summary>
    OpenWheels = 1 << 5,
    /// <summary>Tail fins.</summary>
    Fins = 1 << 6,
    /// <summary>An all-glass cabin.</summary>
    Canopy = 1 << 7,
    /// <summary>No wheels: glowing pads under the body.</summary>
    HoverPads = 1 << 8,
    /// <summary>Shock absorbers and a frame between body and huge wheels.</summary>
    Suspension = 1 << 9,
    /// <summary>A tall chrome grille on the nose.</summary>
    Grille = 1 << 10,
    /// <summary>Dark air intakes in the flanks.</summary>
    Intakes = 1 << 11,
    /// <summary>A scoop on the roof.</summary>
    RoofScoop = 1 << 12,
    /// <summary>Covers over the wheels.</summary>
    WheelCovers = 1 << 13,
}
