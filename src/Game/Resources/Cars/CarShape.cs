namespace MergeGarage.Content;

/// <summary>
/// The geometry of one body family: side profiles (points as (z, y), the car facing +Z) extruded across its
/// width, and where its wheels and lights sit.
/// </summary>
public sealed record CarShape(CarFamily Family, CarFeature Features)
{
    /// <summary>The lower body's side profile; convex.</summary>
    public Vector2[] Body { get; init; } = [];

    public float Width { get; init; } = 1.8f;

    /// <summary>The cabin's side profile on top of the body (convex), or none for an open car.</summary>
    public Vector2[]? Cabin { get; init; }

    public float CabinWidth { get; init; } = 1.6f;

    /// <summary>Side windows start here (z); vans keep their load area closed.</summary>
    public float SideGlassFrom { get; init; } = float.NegativeInfinity;

    public float WheelRadius { get; init; } = 0.38f;

    public float WheelWidth { get; init; } = 0.3f;

    /// <summary>Rear wheels are this much larger than the front ones.</summary>
    public float RearWheelScale { get; init; } = 1f;

    /// <summary>The z of each axle, front first.</summary>
    public float[] Axles { get; init; } = [1.3f, -1.3f];

    /// <summary>The wheels' centres sit this far from the middle; 0 puts them flush with the body's sides.</summary>
    public float Track { get; init; }

    /// <summary>Height of the headlights and the tail lights.</summary>
    public float LightHeight { get; init; } = 0.6f;
}
