namespace MergeGarage.Content;

/// <summary>One car level worked out for building: its shape and look, the profiles lifted into place, its colours and key heights.</summary>
internal sealed class CarPlan
{
    private static readonly Color ChromeTrim = new(0.84f, 0.86f, 0.9f);
    private static readonly Color DarkTrim = new(0.15f, 0.15f, 0.17f);

    public CarPlan(int level)
    {
        Level = Math.Clamp(level, 1, CarLooks.All.Count);
        Look = CarLooks.Of(Level);
        Shape = CarShapes.Of(Look.Family);
        Lift = Look.Lift;
        Body = Profiles.Shift(Shape.Body, new Vector2(0f, Lift));
        Cabin = Shape.Cabin is { } cabin ? Profiles.Shift(cabin, new Vector2(0f, Lift)) : null;
        (Bottom, BodyTop) = Profiles.Heights(Body);
        RoofTop = Cabin != null ? Profiles.Heights(Cabin).Top : BodyTop;
        LightY = Shape.LightHeight + Lift;
        Nose = Profiles.FrontAt(Body, LightY);
        Tail = Profiles.RearAt(Body, LightY);
        Trim = Look.Extras.HasFlag(CarExtra.Chrome) ? ChromeTrim : DarkTrim;
        // Lights grow with the level: round lamps, then clear lenses with a bar, then glowing strips.
        Tier = Level <= 9 ? 0 : Level <= 18 ? 1 : Level <= 27 ? 2 : 3;
    }

    public int Level { get; }
    public CarLook Look { get; }
    public CarShape Shape { get; }
    public float Lift { get; }

    /// <summary>The body's side profile in place.</summary>
    public Vector2[] Body { get; }

    /// <summary>The cabin's side profile in place, or null for an open car.</summary>
    public Vector2[]? Cabin { get; }

    public float Bottom { get; }
    public float BodyTop { get; }
    public float RoofTop { get; }

    /// <summary>Height of the lamps.</summary>
    public float LightY { get; }

    /// <summary>Front-most and rear-most z at lamp height.</summary>
    public float Nose { get; }
    public float Tail { get; }

    public float HalfWidth => Shape.Width * 0.5f;

    /// <summary>0 to 3: how showy the lamps are.</summary>
    public int Tier { get; }

    public bool Has(CarFeature feature) => Shape.Features.HasFlag(feature);
    public bool Has(CarExtra extra) => Look.Extras.HasFlag(extra);

    public Color Paint => Look.Paint;
    public Color Accent => Look.Accent;
    public Color Trim { get; }
    public Color Glow => Look.Glow;
    public static Color Dark => new(0.09f, 0.09f, 0.1f);
    public static Color Tyre => new(0.11f, 0.11f, 0.12f);
    public Color Glass => Has(CarFeature.Canopy) ? new Color(0.14f, 0.36f, 0.5f) : new Color(0.15f, 0.2f, 0.3f);
    public Color Interior => Color.Lerp(Accent, Dark, 0.35f);

    public Color Headlight => Tier switch
    {
        0 => new Color(1f, 0.93f, 0.7f),
        1 => new Color(1f, 0.98f, 0.92f),
        _ => Color.Lerp(Color.White, Glow, 0.35f),
    };

    public static Color TailLight => new(0.95f, 0.12f, 0.14f);

    /// <summary>The height of the body's top at <paramref name="z"/>.</summary>
    public float TopAt(float z) => Profiles.TopAt(Body, z);
}
