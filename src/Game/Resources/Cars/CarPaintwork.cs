/*
 * Lays a car's stripe pattern onto its mesh as thin extra geometry in the plan's accent and glow
 * colours. Add picks one pattern from the look, and None matches no case, so it adds nothing. The
 * helpers measure from the CarPlan, whose profiles and lamp height already include the lift, so it
 * must not be added again here.
 */
namespace MergeGarage.Content;

/// <summary>Stripes, bands and flames in the accent colour, laid just over the body.</summary>
internal static class CarPaintwork
{
    /// <summary>
    /// Keeps the paint off the body's own surface; at 0 the two would coincide and flicker.
    /// </summary>
    private const float Skin = 0.01f;

    public static void Add(CarMesh m, CarPlan p)
    {
        switch (p.Look.Stripes)
        {
            case CarStripe.Twin:
                // Centres at ±0.2 with width 0.16 cover 0.12 to 0.28 on each side, leaving 0.24 of
                // body colour between.
                foreach (float x in (ReadOnlySpan<float>)[-0.2f, 0.2f]) Stripe(m, p, x, 0.16f);
                break;
            case CarStripe.Centre:
                Stripe(m, p, 0f, 0.4f);
                break;
            case CarStripe.Side:
                SideBand(m, p);
                break;
            case CarStripe.Flames:
                Flames(m, p);
                break;
        }
    }

    /// <summary>A stripe over nose, bonnet, boot and tail, continued across the roof.</summary>
    private static void Stripe(CarMesh m, CarPlan p, float x, float width)
    {
        m.Prism(Profiles.Offset(p.Body, Skin), x - width * 0.5f, x + width * 0.5f, p.Accent);
        if (p.Cabin is not { } cabin || p.Has(CarFeature.Canopy)) return;
        var (rear, front, y) = Profiles.Roof(cabin);
        // Negative infinity in y means there is no roof to paint, and a box built from it would be
        // broken.
        if (float.IsNegativeInfinity(y)) return;
        m.Box(new Vector3(x, y + Skin, (rear + front) * 0.5f), new Vector3(width, 0.02f, front - rear), p.Accent);
    }

    private static void SideBand(CarMesh m, CarPlan p)
    {
        float y = p.LightY + 0.02f;
        // Both ends are pulled in by 0.08, so the band stops short of the nose and tail.
        float front = Profiles.FrontAt(p.Body, y) - 0.08f, rear = Profiles.RearAt(p.Body, y) + 0.08f;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            m.Box(new Vector3(s * (p.HalfWidth + Skin), y, (front + rear) * 0.5f), new Vector3(0.02f, 0.12f, front - rear), p.Accent);
    }

    /// <summary>Three tongues of flame per flank, the longest in the middle, each with a bright core.</summary>
    private static void Flames(CarMesh m, CarPlan p)
    {
        float y = p.LightY + 0.04f;
        float nose = Profiles.FrontAt(p.Body, y) - 0.05f;
        ReadOnlySpan<(float Dy, float Length)> tongues = [(0.13f, 1.5f), (0f, 2.3f), (-0.13f, 1.2f)];
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = s * (p.HalfWidth + Skin);
            foreach (var (dy, length) in tongues)
            {
                Vector2[] outer = [new(nose, y + dy - 0.09f), new(nose, y + dy + 0.09f), new(nose - length, y + dy + 0.04f)];
                Vector2[] inner = [new(nose - 0.05f, y + dy - 0.045f), new(nose - 0.05f, y + dy + 0.045f), new(nose - length * 0.6f, y + dy + 0.02f)];
                m.Prism(outer, x - 0.01f, x + 0.01f, p.Accent);
                // The core is 0.004 proud of the outer tongue on each face; at equal thickness the
                // two colours would fight.
                m.Prism(inner, x - 0.014f, x + 0.014f, p.Glow, glows: true);
            }
        }
    }
}
