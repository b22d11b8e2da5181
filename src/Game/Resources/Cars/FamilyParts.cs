/*
 * Adds the bodywork that sets one kind of car apart, chosen by the feature flags of a CarPlan. Add
 * is the way in: it tests the flags one by one, and each match appends boxes, cylinders and prisms
 * to the CarMesh it was given, so one car can combine several features. Positions run x across, y
 * up and z towards the nose, taken from the plan's measures or fixed in the method. Side profiles
 * are Vector2 points holding (z, y), so their X is a z.
 */
namespace MergeGarage.Content;

/// <summary>The parts that make a family look like itself: beds, cages, open cockpits, truck bodies, race wings, fins and hover pads.</summary>
internal static class FamilyParts
{
    private static readonly Color Chrome = new(0.86f, 0.88f, 0.92f);

    public static void Add(CarMesh m, CarPlan p)
    {
        if (p.Has(CarFeature.Bed)) Bed(m, p);
        if (p.Has(CarFeature.Cage)) Cage(m, p);
        if (p.Has(CarFeature.OpenTop)) OpenTop(m, p);
        if (p.Has(CarFeature.Stacks)) Stacks(m, p);
        if (p.Has(CarFeature.Tipper)) Tipper(m, p);
        if (p.Has(CarFeature.OpenWheels)) OpenWheels(m, p);
        if (p.Has(CarFeature.Fins)) Fins(m, p);
        if (p.Has(CarFeature.HoverPads)) HoverPads(m, p);
        if (p.Has(CarFeature.Suspension)) Suspension(m, p);
        if (p.Has(CarFeature.Intakes)) Intakes(m, p);
        if (p.Has(CarFeature.RoofScoop) && p.Cabin is { } cabin)
        {
            // Roof skips edges that span 0.2 or less in z and gives a y of negative infinity when
            // none is left, so the cabin needs a longer edge on top. The scoop's front face lies
            // at front - 0.1, exactly where the thin dark mouth begins.
            var (_, front, y) = Profiles.Roof(cabin);
            m.Box(new Vector3(0f, y + 0.06f, front - 0.3f), new Vector3(0.4f, 0.12f, 0.4f), p.Accent);
            m.Box(new Vector3(0f, y + 0.07f, front - 0.09f), new Vector3(0.32f, 0.07f, 0.02f), CarPlan.Dark);
        }
    }

    /// <summary>Side walls and a tailgate round a dark floor behind the cabin.</summary>
    private static void Bed(CarMesh m, CarPlan p)
    {
        // Without a cabin the bed starts at z = 0. The front has to stay well ahead of the rear,
        // since the floor's length is their distance less 0.1.
        float rear = p.Tail + 0.02f, front = (p.Cabin != null ? MinZ(p.Cabin) : 0f) - 0.04f;
        float y = p.BodyTop, wall = 0.3f, half = p.HalfWidth;
        m.Box(new Vector3(0f, y + 0.01f, (front + rear) * 0.5f), new Vector3(p.Shape.Width - 0.16f, 0.02f, front - rear - 0.1f), CarPlan.Dark);
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            m.Box(new Vector3(s * (half - 0.05f), y + wall * 0.5f, (front + rear) * 0.5f), new Vector3(0.1f, wall, front - rear), p.Paint);
        m.Box(new Vector3(0f, y + wall * 0.5f, rear + 0.05f), new Vector3(p.Shape.Width, wall, 0.1f), p.Paint);
    }

    /// <summary>Seats in an open tub under a roll cage of tubes, and the engine behind them.</summary>
    private static void Cage(CarMesh m, CarPlan p)
    {
        float y = p.BodyTop, top = y + 0.85f, front = 0.55f, back = -0.75f, half = p.HalfWidth - 0.08f;
        Seats(m, p, -0.25f, y);
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            m.Box(new Vector3(s * half, (y + top) * 0.5f, back), new Vector3(0.07f, top - y, 0.07f), p.Accent);
            // The front posts rise from the tub's nose end back to the hoop.
            float reach = 0.4f, rise = top - y;
            // The negative angle tips the top of the post towards the tail. With reach 0.4 and
            // rise 0.85 it is about 25 degrees and the post is about 0.94 long; centred at z =
            // 0.75, it runs from 0.95 at the foot to 0.55 at the top, where the front crossbar
            // sits.
            var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan2(reach, rise));
            m.Box(new Vector3(s * half, (y + top) * 0.5f, front + reach * 0.5f), new Vector3(0.07f, MathF.Sqrt(reach * reach + rise * rise), 0.07f), p.Accent, rotation: lean);
            m.Box(new Vector3(s * half, top, (front + back) * 0.5f), new Vector3(0.07f, 0.07f, front - back), p.Accent);
        }
        m.Box(new Vector3(0f, top, back), new Vector3(half * 2f, 0.07f, 0.07f), p.Accent);
        m.Box(new Vector3(0f, top, front), new Vector3(half * 2f, 0.07f, 0.07f), p.Accent);
        m.Box(new Vector3(0f, y + 0.12f, -1.05f), new Vector3(0.8f, 0.26f, 0.45f), CarPlan.Dark);
        foreach (float x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            m.Cylinder(new Vector3(x, y + 0.28f, -1.05f), Vector3.UnitY, 0.1f, 0.12f, 8, Chrome);
    }

    /// <summary>A raked windscreen in a frame, two seats and roll hoops behind them.</summary>
    private static void OpenTop(CarMesh m, CarPlan p)
    {
        float y = p.BodyTop, zScreen = 0.35f;
        var rake = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.55f);
        m.Box(new Vector3(0f, y + 0.2f, zScreen), new Vector3(p.Shape.Width - 0.3f, 0.4f, 0.03f), p.Glass, rotation: rake);
        // Follows the top edge of the tilted glass: half its height, 0.2, turned by 0.55 radians
        // ends about 0.17 higher and 0.10 further back than its centre. A new rake or glass height
        // needs new offsets here.
        m.Box(new Vector3(0f, y + 0.37f, zScreen - 0.1f), new Vector3(p.Shape.Width - 0.26f, 0.05f, 0.05f), p.Trim, rotation: rake);
        m.Box(new Vector3(0f, y + 0.005f, -0.5f), new Vector3(p.Shape.Width - 0.3f, 0.02f, 1.3f), CarPlan.Dark);
        Seats(m, p, -0.45f, y);
        foreach (float x in (ReadOnlySpan<float>)[-0.4f, 0.4f])
            m.Box(new Vector3(x, y + 0.22f, -0.95f), new Vector3(0.36f, 0.3f, 0.1f), p.Trim);
    }

    /// <summary>
    /// Places a pair of seats for Cage and OpenTop. The z lies between cushion and backrest, which
    /// overlap by 0.04 so no gap shows, and y is the surface the seats stand on.
    /// </summary>
    private static void Seats(CarMesh m, CarPlan p, float z, float y)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            m.Box(new Vector3(x, y + 0.06f, z + 0.12f), new Vector3(0.44f, 0.12f, 0.44f), p.Interior);
            m.Box(new Vector3(x, y + 0.3f, z - 0.12f), new Vector3(0.44f, 0.52f, 0.12f), p.Interior);
        }
    }

    /// <summary>Chrome stacks behind the cab, side tanks and the coupling plate on the deck.</summary>
    private static void Stacks(CarMesh m, CarPlan p)
    {
        float cabRear = p.Cabin != null ? MinZ(p.Cabin) : 0f, deck = p.BodyTop;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Centred at half its 1.8 length, so the stack stands on the deck; its radius of 0.08
            // leaves 0.06 free behind the cab.
            m.Cylinder(new Vector3(s * (p.HalfWidth - 0.18f), deck + 0.9f, cabRear - 0.14f), Vector3.UnitY, 0.08f, 1.8f, 10, Chrome);
            m.Cylinder(new Vector3(s * (p.HalfWidth + 0.02f), p.Bottom + 0.12f, cabRear + 0.75f), Vector3.UnitZ, 0.22f, 0.8f, 12, Chrome);
        }
        m.Cylinder(new Vector3(0f, deck + 0.04f, -1.4f), Vector3.UnitY, 0.55f, 0.08f, 16, CarPlan.Dark);
        // A sleeper box on the cab's back, in the accent colour.
        if (p.Cabin is { } cabin)
        {
            // Measured from the cabin's highest point, so the box rests on top of it, from 0.05 to
            // 1.05 ahead of the cab's rear. Without a cabin it is left out.
            float top = Profiles.Heights(cabin).Top;
            m.Box(new Vector3(0f, top + 0.16f, cabRear + 0.55f), new Vector3(p.Shape.CabinWidth - 0.1f, 0.32f, 1.0f), p.Accent);
        }
    }

    /// <summary>A tipper body in the accent colour over the rear axles.</summary>
    private static void Tipper(CarMesh m, CarPlan p)
    {
        float cabRear = p.Cabin != null ? MinZ(p.Cabin) : 0f, deck = p.BodyTop, rear = p.Tail - 0.05f;
        // Points are (z, y), going round from the lower rear corner. The upper rear corner is 0.25
        // further back than the lower one, which gives the sloping tail.
        Vector2[] bucket = [new(rear, deck + 0.05f), new(cabRear - 0.15f, deck + 0.05f), new(cabRear - 0.1f, deck + 1.15f), new(rear - 0.25f, deck + 0.95f)];
        m.Prism(bucket, -p.HalfWidth - 0.04f, p.HalfWidth + 0.04f, p.Accent);
        m.Box(new Vector3(0f, deck + 1.18f, cabRear + 0.15f), new Vector3(p.Shape.Width, 0.08f, 0.6f), p.Accent);
        // Three ribs at fixed steps from the rear, at 0.5, 1.2 and 1.9, standing 0.025 proud of
        // the bucket's side. They don't scale with the bucket, so one shorter than about 1.95
        // would leave the last rib hanging in front.
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            for (int i = 0; i < 3; i++)
                m.Box(new Vector3(s * (p.HalfWidth + 0.05f), deck + 0.55f, rear + 0.5f + i * 0.7f), new Vector3(0.03f, 0.85f, 0.08f), p.Paint);
    }

    /// <summary>Side pods, an open cockpit with the driver's helmet, an air box, and wings at both ends.</summary>
    private static void OpenWheels(CarMesh m, CarPlan p)
    {
        float y = p.Bottom;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Vector2[] pod = [new(-1.0f, y + 0.02f), new(0.6f, y + 0.02f), new(0.35f, y + 0.42f), new(-1.0f, y + 0.34f)];
            // The choice on s keeps the smaller x first on both sides, as in the other Prism
            // calls; multiplying by s would swap the two for the left pod.
            m.Prism(pod, s > 0 ? 0.35f : -0.78f, s > 0 ? 0.78f : -0.35f, p.Paint);
            m.Box(new Vector3(s * 0.57f, y + 0.22f, 0.62f), new Vector3(0.36f, 0.26f, 0.04f), CarPlan.Dark);
        }
        m.Box(new Vector3(0f, p.TopAt(0.1f) + 0.01f, 0.1f), new Vector3(0.5f, 0.04f, 0.9f), CarPlan.Dark);
        m.Box(new Vector3(0f, p.TopAt(0.1f) + 0.12f, 0.0f), new Vector3(0.3f, 0.26f, 0.32f), p.Accent);
        m.Box(new Vector3(0f, p.TopAt(0.1f) + 0.14f, 0.14f), new Vector3(0.24f, 0.08f, 0.06f), CarPlan.Dark);
        // These heights, like those of the rear wing, are absolute, while the pods and front wing
        // follow p.Bottom. Changing the ride height therefore shifts them against each other.
        Vector2[] airbox = [new(-0.3f, 0.75f), new(-0.45f, 1.15f), new(-1.8f, 0.8f), new(-1.8f, 0.7f)];
        m.Prism(airbox, -0.2f, 0.2f, p.Paint);
        // Front wing low at the nose; rear wing high on end plates.
        m.Box(new Vector3(0f, y + 0.06f, 2.4f), new Vector3(2.1f, 0.05f, 0.42f), p.Accent);
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            m.Box(new Vector3(s * 1.05f, y + 0.14f, 2.4f), new Vector3(0.04f, 0.2f, 0.5f), p.Accent);
            m.Box(new Vector3(s * 0.5f, 1.05f, -2.15f), new Vector3(0.04f, 0.62f, 0.6f), p.Accent);
        }
        // The width of 1.04 reaches the outer faces of the end plates, which are 0.04 thick and
        // centred at 0.5 on each side.
        m.Box(new Vector3(0f, 1.3f, -2.15f), new Vector3(1.04f, 0.06f, 0.5f), p.Accent);
        m.Box(new Vector3(0f, 1.12f, -2.15f), new Vector3(1.04f, 0.05f, 0.36f), p.Accent);
        m.Box(new Vector3(0f, y + 0.22f, -2.28f), new Vector3(0.12f, 0.12f, 0.04f), CarPlan.TailLight, glows: true);
    }

    /// <summary>Twin tail fins, or one central fin on a car with a narrow canopy.</summary>
    private static void Fins(CarMesh m, CarPlan p)
    {
        // The body height is sampled once, 0.4 ahead of the fin's rear, and the flat root is sunk
        // 0.02 below it to hide the seam.
        float rear = p.Tail + 0.05f, top = p.TopAt(rear + 0.4f);
        Vector2[] fin = [new(rear, top - 0.02f), new(rear + 1.1f, top - 0.02f), new(rear + 0.15f, top + 0.5f), new(rear, top + 0.5f)];
        // A cabin width of exactly 1.2 still gets two fins.
        if (p.Shape.CabinWidth < 1.2f)
        {
            m.Prism(fin, -0.03f, 0.03f, p.Accent);
            return;
        }
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = s * (p.HalfWidth - 0.22f);
            m.Prism(fin, x - 0.035f, x + 0.035f, p.Accent);
        }
    }

    /// <summary>Glowing pads under the body where the wheels would be.</summary>
    private static void HoverPads(CarMesh m, CarPlan p)
    {
        foreach (float z in p.Shape.Axles)
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var centre = new Vector3(s * (p.HalfWidth - 0.3f), p.Bottom - 0.05f, z);
                m.Cylinder(centre, Vector3.UnitY, 0.36f, 0.1f, 12, CarPlan.Dark);
                // Hangs 0.03 below the dark pad and overlaps it by 0.01, so the glow shows
                // underneath inside a dark rim.
                m.Cylinder(centre - new Vector3(0f, 0.06f, 0f), Vector3.UnitY, 0.3f, 0.04f, 12, p.Glow, glows: true);
            }
        m.Box(new Vector3(0f, p.Bottom - 0.04f, 0f), new Vector3(0.5f, 0.06f, p.Nose - p.Tail - 1.2f), p.Glow, glows: true);
    }

    /// <summary>Shock absorbers and a frame between the body and its huge wheels.</summary>
    private static void Suspension(CarMesh m, CarPlan p)
    {
        foreach (float z in p.Shape.Axles)
        {
            // A wheel standing on y = 0 has its centre at its scaled radius, so this is also the
            // axle's height: radius 0.5 at scale 1.6 gives 0.8.
            float r = p.Shape.WheelRadius * p.Look.WheelScale;
            m.Box(new Vector3(0f, r, z), new Vector3(p.Shape.Track * 2f, 0.14f, 0.14f), CarPlan.Dark);
            // Struts span from axle to body with 0.025 extra at each end: r = 0.8 and Bottom = 1.2
            // give a centre of 1.0 and a length of 0.45. The body has to sit above the axle for
            // this to hold.
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
                m.Box(new Vector3(s * 0.55f, (r + p.Bottom) * 0.5f, z), new Vector3(0.12f, p.Bottom - r + 0.05f, 0.12f), p.Accent);
        }
        m.Box(new Vector3(0f, p.Bottom - 0.08f, 0f), new Vector3(0.9f, 0.16f, p.Nose - p.Tail - 0.4f), CarPlan.Dark);
    }

    /// <summary>Dark intakes in the flanks ahead of the rear wheels.</summary>
    private static void Intakes(CarMesh m, CarPlan p)
    {
        // Takes the last axle as the rear one, so Axles must not be empty and must end with it.
        // The scoop's back edge is at z - 0.3, which leaves 0.15 to the unscaled tyre.
        float z = p.Shape.Axles[^1] + p.Shape.WheelRadius + 0.45f, y = p.Bottom + 0.28f;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Vector2[] scoop = [new(z - 0.3f, y - 0.13f), new(z + 0.35f, y - 0.13f), new(z - 0.3f, y + 0.15f)];
            // Straddles the flank, so 0.012 stands out and the dark face doesn't coincide with the
            // paint.
            m.Prism(scoop, s * p.HalfWidth - 0.012f, s * p.HalfWidth + 0.012f, CarPlan.Dark);
        }
    }

    /// <summary>
    /// Finds the rear-most point of a profile. An empty profile gives positive infinity, so callers
    /// use 0 instead when there is no cabin.
    /// </summary>
    private static float MinZ(ReadOnlySpan<Vector2> profile)
    {
        float z = float.PositiveInfinity;
        foreach (var q in profile) z = MathF.Min(z, q.X);
        return z;
    }
}
