/*
 * Adds the optional parts of a car's look to a mesh that already holds its body. Add is the way
 * in: flagged extras are tested there, while Spoiler and Exhausts read their own settings and
 * return early when there is nothing to build. Each part takes its place from the plan's
 * measurements and profiles, so it follows the body's shape. Nothing is kept between calls; the
 * only result is the geometry appended to the mesh.
 */
namespace MergeGarage.Content;

/// <summary>The add-ons a look asks for: spoilers, scoops, light bars, racks, bars, skirts, glow and exhausts.</summary>
internal static class CarAddOns
{
    public static void Add(CarMesh m, CarPlan p)
    {
        Spoiler(m, p);
        if (p.Has(CarExtra.Scoop)) Scoop(m, p);
        if (p.Has(CarExtra.LightBar)) LightBar(m, p);
        if (p.Has(CarExtra.RoofRack)) RoofRack(m, p);
        if (p.Has(CarExtra.BullBar)) BullBar(m, p);
        if (p.Has(CarExtra.Splitter)) Splitter(m, p);
        if (p.Has(CarExtra.Skirts)) Sill(m, p, p.Bottom + 0.07f, 0.12f, p.Accent, glows: false, out_: 0.03f);
        // Stands out further than the skirt, so the two can share a car: their heights overlap
        // between Bottom + 0.01 and Bottom + 0.045, but the glow's outer face lies at HalfWidth +
        // 0.055 and the skirt's at HalfWidth + 0.04.
        if (p.Has(CarExtra.Underglow)) Sill(m, p, p.Bottom + 0.02f, 0.05f, p.Glow, glows: true, out_: 0.045f);
        if (p.Has(CarExtra.GlowLines)) Sill(m, p, p.LightY + 0.12f, 0.035f, p.Glow, glows: true, out_: 0.015f, full: true);
        Exhausts(m, p);
    }

    private static void Spoiler(CarMesh m, CarPlan p)
    {
        if (p.Look.Spoiler == CarSpoiler.None) return;
        float z = p.Tail + 0.3f, top = p.TopAt(z), width = p.Shape.Width * (p.Look.Spoiler == CarSpoiler.BigWing ? 1.02f : 0.9f);
        if (p.Look.Spoiler == CarSpoiler.Lip)
        {
            m.Box(new Vector3(0f, top + 0.04f, z - 0.05f), new Vector3(width, 0.06f, 0.26f), p.Accent, rotation: Tilt(-14f));
            return;
        }
        bool big = p.Look.Spoiler == CarSpoiler.BigWing;
        float height = big ? 0.46f : 0.26f, y = top + height;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            m.Box(new Vector3(s * width * 0.3f, top + height * 0.5f, z), new Vector3(0.06f, height, 0.16f), p.Trim);
            if (big) m.Box(new Vector3(s * width * 0.5f, y + 0.02f, z - 0.02f), new Vector3(0.04f, 0.24f, 0.46f), p.Accent);
        }
        m.Box(new Vector3(0f, y, z - 0.02f), new Vector3(width, 0.05f, big ? 0.44f : 0.34f), p.Accent, rotation: Tilt(-8f));
    }

    private static void Scoop(CarMesh m, CarPlan p)
    {
        // Midway between the nose and the point where the cabin's front meets the body top; a car
        // without a cabin gets a fixed distance behind the nose.
        float z = p.Cabin is { } cabin ? (Profiles.FrontAt(cabin, p.BodyTop) + p.Nose) * 0.5f : p.Nose - 0.8f;
        float top = p.TopAt(z);
        Vector2[] side = [new(z - 0.35f, top - 0.02f), new(z + 0.35f, top - 0.02f), new(z + 0.28f, top + 0.14f), new(z - 0.3f, top + 0.16f)];
        m.Prism(side, -0.28f, 0.28f, p.Has(CarExtra.Chrome) ? p.Trim : CarPlan.Dark);
        m.Box(new Vector3(0f, top + 0.07f, z + 0.29f), new Vector3(0.44f, 0.08f, 0.04f), new Color(0.05f, 0.05f, 0.06f));
    }

    private static void LightBar(CarMesh m, CarPlan p)
    {
        float y = p.RoofTop + 0.06f;
        float z = p.Cabin is { } cabin ? Profiles.Roof(cabin).Front - 0.12f : p.Nose - 1.2f;
        m.Box(new Vector3(0f, y, z), new Vector3(p.Shape.CabinWidth * 0.9f, 0.1f, 0.14f), CarPlan.Dark);
        // Five lamps at -0.36, -0.18, 0, 0.18 and 0.36 of the cabin width, each 0.14 wide. They
        // span 0.86 of it, inside the bar's 0.9, with gaps of 0.04 between them, and stand 0.015
        // proud of its front face.
        for (int i = -2; i <= 2; i++)
            m.Box(new Vector3(i * p.Shape.CabinWidth * 0.18f, y, z + 0.075f), new Vector3(p.Shape.CabinWidth * 0.14f, 0.07f, 0.02f), p.Glow, glows: true);
    }

    private static void RoofRack(CarMesh m, CarPlan p)
    {
        if (p.Cabin is not { } cabin) return;
        var (rear, front, y) = Profiles.Roof(cabin);
        float half = p.Shape.CabinWidth * 0.5f - 0.1f;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            m.Box(new Vector3(s * half, y + 0.08f, (rear + front) * 0.5f), new Vector3(0.05f, 0.05f, front - rear - 0.1f), p.Trim);
        // The division by 2 spreads three cross bars evenly: the first 0.15 in from the roof's
        // rear edge, the last 0.15 in from its front edge and one halfway.
        for (int i = 0; i < 3; i++)
            m.Box(new Vector3(0f, y + 0.06f, rear + 0.15f + i * (front - rear - 0.3f) / 2f), new Vector3(half * 2f, 0.04f, 0.05f), p.Trim);
    }

    private static void BullBar(CarMesh m, CarPlan p)
    {
        float z = Profiles.FrontAt(p.Body, p.Bottom + 0.2f) + 0.14f, low = p.Bottom + 0.05f, high = p.LightY + 0.12f;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            m.Box(new Vector3(s * (p.HalfWidth - 0.45f), (low + high) * 0.5f, z), new Vector3(0.07f, high - low, 0.07f), p.Trim);
        m.Box(new Vector3(0f, high, z), new Vector3(p.Shape.Width - 0.7f, 0.07f, 0.07f), p.Trim);
        m.Box(new Vector3(0f, (low + high) * 0.5f, z), new Vector3(p.Shape.Width - 0.7f, 0.06f, 0.06f), p.Trim);
    }

    private static void Splitter(CarMesh m, CarPlan p)
    {
        float y = p.Bottom + 0.02f;
        m.Box(new Vector3(0f, y, Profiles.FrontAt(p.Body, y) + 0.08f), new Vector3(p.Shape.Width + 0.08f, 0.04f, 0.3f), p.Accent);
    }

    /// <summary>A strip along both flanks at height <paramref name="y"/>, between the wheels or the whole length.</summary>
    private static void Sill(CarMesh m, CarPlan p, float y, float height, Color color, bool glows, float out_, bool full = false)
    {
        var axles = p.Shape.Axles;
        float r = p.Shape.WheelRadius * p.Look.WheelScale;
        // The car faces +Z and axles[0] is the front one, so the short strip starts behind the
        // front wheel and ends ahead of the last axle's wheel, whose radius also takes
        // RearWheelScale. Wheels that leave no gap give front <= rear, and no strip is built.
        float front = full ? Profiles.FrontAt(p.Body, y) - 0.15f : axles[0] - r - 0.05f;
        float rear = full ? Profiles.RearAt(p.Body, y) + 0.15f : axles[^1] + r * p.Shape.RearWheelScale + 0.05f;
        if (front <= rear) return;
        // The box reaches 0.01 into the flank and 0.01 beyond out_: with out_ = 0.03 it runs from
        // HalfWidth - 0.01 to HalfWidth + 0.04, so its inner face is not level with the paint.
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            m.Box(new Vector3(s * (p.HalfWidth + out_ * 0.5f), y, (front + rear) * 0.5f), new Vector3(out_ + 0.02f, height, front - rear), color, glows);
    }

    private static void Exhausts(CarMesh m, CarPlan p)
    {
        int n = p.Look.Exhausts;
        if (n <= 0) return;
        float y = p.Bottom + 0.08f, z = Profiles.RearAt(p.Body, y) - 0.05f;
        var chrome = new Color(0.86f, 0.88f, 0.92f);
        for (int i = 0; i < n; i++)
        {
            // A single pipe sits on the +X side; more alternate sides and move outwards by pairs,
            // since i / 2 is a whole-number division. Four pipes land at -0.45, 0.45, -0.63 and
            // 0.63.
            float x = n == 1 ? 0.5f : (i % 2 == 0 ? -1f : 1f) * (0.45f + (i / 2) * 0.18f);
            m.Cylinder(new Vector3(x, y, z), Vector3.UnitZ, 0.07f, 0.3f, 10, chrome);
            // The pipe ends at z - 0.15 and this thin dark plug reaches z - 0.156, so it covers
            // the middle of the chrome cap and reads as the opening.
            m.Cylinder(new Vector3(x, y, z - 0.151f), Vector3.UnitZ, 0.045f, 0.01f, 10, CarPlan.Dark);
        }
    }

    /// <summary>A turn about the X axis: negative lifts the front edge.</summary>
    private static Quaternion Tilt(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
}
