namespace MergeGarage.Content;

/// <summary>Builds the low-poly car of a level from its family's shape and its look: body, cabin, glass, wheels, lamps and trim, then the add-ons.</summary>
internal static class CarBuilder
{
    private const int WheelSides = 12;

    public static CarMesh Build(int level)
    {
        var p = new CarPlan(level);
        var m = new CarMesh();
        m.Prism(p.Body, -p.HalfWidth, p.HalfWidth, p.Paint);
        Cabin(m, p);
        Wheels(m, p);
        Lamps(m, p);
        Bumpers(m, p);
        CarPaintwork.Add(m, p);
        FamilyParts.Add(m, p);
        CarAddOns.Add(m, p);
        return m;
    }

    /// <summary>The cabin in paint (or the accent for a two-tone roof) with glass set into its sides, front and back.</summary>
    private static void Cabin(CarMesh m, CarPlan p)
    {
        if (p.Cabin is not { } cabin) return;
        float half = p.Shape.CabinWidth * 0.5f;
        if (p.Has(CarFeature.Canopy))
        {
            m.Prism(cabin, -half, half, p.Glass);
            m.Prism(Profiles.Offset(cabin, -0.06f), -half - 0.01f, half + 0.01f, Color.Lerp(p.Glass, Color.White, 0.15f));
            return;
        }
        m.Prism(cabin, -half, half, p.Has(CarExtra.TwoTone) ? p.Accent : p.Paint);

        const float frame = 0.07f;
        var side = Profiles.Offset(cabin, -frame);
        if (!float.IsNegativeInfinity(p.Shape.SideGlassFrom)) side = Profiles.FrontOf(side, p.Shape.SideGlassFrom);
        if (side.Length >= 3) m.Prism(side, -half - 0.012f, half + 0.012f, p.Glass);

        // Sloped and upright ends become windscreen and rear window; roof and sill edges stay painted.
        Span<float> push = stackalloc float[cabin.Length];
        var centre = Vector2.Zero;
        foreach (var c in cabin) centre += c;
        centre /= cabin.Length;
        for (int i = 0; i < cabin.Length; i++)
        {
            var a = cabin[i];
            var b = cabin[(i + 1) % cabin.Length];
            var normal = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            if (Vector2.Dot(normal, (a + b) * 0.5f - centre) < 0f) normal = -normal;
            push[i] = MathF.Abs(normal.X) > 0.3f ? 0.012f : -frame;
        }
        m.Prism(Profiles.Offset(cabin, push), -half + 0.11f, half - 0.11f, p.Glass);
    }

    private static void Wheels(CarMesh m, CarPlan p)
    {
        if (p.Has(CarFeature.HoverPads)) return;
        var axles = p.Shape.Axles;
        for (int i = 0; i < axles.Length; i++)
        {
            bool rear = i > 0;
            float r = p.Shape.WheelRadius * p.Look.WheelScale * (rear ? p.Shape.RearWheelScale : 1f);
            float width = p.Shape.WheelWidth * (p.Look.WheelScale > 1.2f ? 1.2f : 1f);
            float x = p.Shape.Track > 0f ? p.Shape.Track : p.HalfWidth - width * 0.5f + 0.06f;
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Wheel(m, p, new Vector3(s * x, r, axles[i]), r, width, s);
                Arch(m, p, axles[i], r, s * x, width);
            }
        }
    }

    /// <summary>A flared arch in paint over a wheel that rises above the body, so the tyre does not poke through it.</summary>
    private static void Arch(CarMesh m, CarPlan p, float z, float r, float x, float width)
    {
        float top = 2f * r + 0.05f;
        if (p.Shape.Track > 0f || top < p.TopAt(z) + 0.02f) return;
        Vector2[] arch = [new(z - r * 1.2f, top - 0.3f), new(z + r * 1.2f, top - 0.3f), new(z + r * 0.8f, top), new(z - r * 0.8f, top)];
        float outer = MathF.Abs(x) + width * 0.5f + 0.03f, inner = MathF.Abs(x) - width * 0.5f - 0.02f;
        m.Prism(arch, MathF.Sign(x) > 0 ? inner : -outer, MathF.Sign(x) > 0 ? outer : -inner, p.Paint);
    }

    /// <summary>A tyre with a rim, a hub and, on the showier rims, spokes on its outer face.</summary>
    /// <remarks>Only the outer face has detail: live icons are drawn every frame and every triangle costs.</remarks>
    private static void Wheel(CarMesh m, CarPlan p, Vector3 centre, float r, float width, float side)
    {
        var outward = new Vector3(side, 0f, 0f);
        var face = centre + outward * (width * 0.5f);
        m.Cylinder(centre, Vector3.UnitX, r, width, WheelSides, CarPlan.Tyre, capped: false);
        m.Disc(face, outward, r, WheelSides, CarPlan.Tyre);
        m.Disc(centre - outward * (width * 0.5f), -outward, r, 6, CarPlan.Tyre);
        bool glows = p.Look.Rims == CarRims.Glowing;
        var rim = p.Has(CarFeature.WheelCovers) ? p.Paint : p.Look.Rims switch
        {
            CarRims.Steel => new Color(0.62f, 0.64f, 0.68f),
            CarRims.Black => new Color(0.2f, 0.2f, 0.22f),
            CarRims.Chrome => new Color(0.86f, 0.88f, 0.92f),
            CarRims.Painted => p.Accent,
            CarRims.Gold => new Color(0.95f, 0.74f, 0.22f),
            _ => p.Glow,
        };
        m.Disc(face + outward * 0.01f, outward, r * 0.64f, WheelSides, rim, glows);
        if (p.Has(CarFeature.WheelCovers)) return;
        m.Disc(face + outward * 0.015f, outward, r * 0.44f, WheelSides, Color.Lerp(rim, CarPlan.Dark, 0.55f));
        m.Disc(face + outward * 0.025f, outward, r * 0.17f, 6, rim, glows);
        if (p.Look.Rims is CarRims.Steel or CarRims.Black) return;
        for (int k = 0; k < 3; k++)
        {
            float a = k * MathF.PI / 3f;
            var along = new Vector3(0f, MathF.Cos(a), MathF.Sin(a)) * (r * 0.43f);
            var across = new Vector3(0f, -MathF.Sin(a), MathF.Cos(a)) * 0.03f;
            var at = face + outward * 0.02f;
            m.Quad(at - along - across, at + along - across, at + along + across, at - along + across, outward, rim, glows);
        }
    }

    /// <summary>Head and tail lamps, richer with the level, and a grille between the headlamps.</summary>
    private static void Lamps(CarMesh m, CarPlan p)
    {
        float y = p.LightY, nose = p.Nose, tail = p.Tail, lampX = p.HalfWidth - 0.3f;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var head = p.Tier switch
            {
                0 => new Vector3(0.3f, 0.18f, 0.06f),
                1 => new Vector3(0.38f, 0.13f, 0.06f),
                _ => new Vector3(0.46f, 0.07f, 0.06f),
            };
            m.Box(new Vector3(s * lampX, y, nose), head, p.Headlight, glows: true);
            m.Box(new Vector3(s * lampX, y, tail), new Vector3(0.34f, p.Tier >= 2 ? 0.08f : 0.13f, 0.06f), CarPlan.TailLight, glows: true);
        }
        if (p.Tier >= 2)
        {
            // A light strip across the tail, and from the top tier one across the nose.
            m.Box(new Vector3(0f, y, tail), new Vector3(p.Shape.Width - 0.5f, 0.035f, 0.05f), CarPlan.TailLight, glows: true);
            if (p.Tier >= 3) m.Box(new Vector3(0f, y + 0.06f, p.Nose), new Vector3(p.Shape.Width - 0.4f, 0.03f, 0.05f), p.Glow, glows: true);
        }
        if (p.Has(CarFeature.OpenWheels) || p.Has(CarFeature.Canopy)) return;
        if (p.Has(CarFeature.Grille))
            m.Box(new Vector3(0f, y - 0.02f, Profiles.FrontAt(p.Body, y - 0.02f)), new Vector3(0.7f, 0.42f, 0.06f), new Color(0.84f, 0.86f, 0.9f));
        else
            m.Box(new Vector3(0f, y - 0.06f, Profiles.FrontAt(p.Body, y - 0.06f)), new Vector3(p.Shape.Width * 0.34f, 0.14f, 0.05f), CarPlan.Dark);
    }

    private static void Bumpers(CarMesh m, CarPlan p)
    {
        if (p.Has(CarFeature.OpenWheels) || p.Has(CarFeature.HoverPads)) return;
        float y = p.Bottom + 0.09f;
        float front = Profiles.FrontAt(p.Body, y), rear = Profiles.RearAt(p.Body, y);
        var size = new Vector3(p.Shape.Width + 0.04f, 0.14f, 0.12f);
        m.Box(new Vector3(0f, y, front), size, p.Trim);
        m.Box(new Vector3(0f, y, rear), size, p.Trim);
    }
}
