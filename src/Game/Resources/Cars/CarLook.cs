namespace MergeGarage.Content;

/// <summary>How one car level looks on its family's body: paint, trim and the add-ons that grow with the level.</summary>
public sealed record CarLook(CarFamily Family, Color Paint, Color Accent)
{
    public CarStripe Stripes { get; init; }

    public CarSpoiler Spoiler { get; init; }

    public CarRims Rims { get; init; }

    /// <summary>Wheel size against the family's own.</summary>
    public float WheelScale { get; init; } = 1f;

    /// <summary>Extra ground clearance of the body.</summary>
    public float Lift { get; init; }

    /// <summary>Exhaust pipes at the back.</summary>
    public int Exhausts { get; init; }

    public CarExtra Extras { get; init; }

    /// <summary>The colour of glowing parts (light bars, underglow, glowing rims, hover pads).</summary>
    public Color Glow { get; init; } = new(0.3f, 0.95f, 1f);
}
