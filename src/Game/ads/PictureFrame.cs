using Engine.Rendering;

namespace MergeGarage.Ads;

/// <summary>
/// Keeps a car model whole in its picture: its camera frames the car's box with a margin, or, once the car turns
/// on its spot, the round space it sweeps, so that neither wheels nor bumpers reach the picture's edge.
/// </summary>
public sealed class PictureFrame : Behaviour
{
    /// <summary>Part of the picture's width and height left clear at each edge.</summary>
    public const float Margin = 0.06f;

    private const int SweepPoints = 24;

    private Camera? cam;
    private Transform? car;
    private Bounds bounds;

    /// <summary>True once the frame holds the car's sweep rather than its box.</summary>
    public bool Turning { get; private set; }

    /// <summary>Frames <paramref name="carBody"/>, whose box in its own space is <paramref name="carBounds"/>, for <paramref name="camera"/>.</summary>
    public void Hold(Camera camera, Transform carBody, Bounds carBounds)
    {
        cam = camera;
        car = carBody;
        bounds = carBounds;
        cam.KeepInView(Points(), Margin);
    }

    /// <summary>The car turns about its upright axis from now on: the frame takes the circle its corners sweep.</summary>
    public void HoldTurning()
    {
        if (Turning || cam == null) return;
        Turning = true;
        cam.KeepInView(Points(), Margin);
    }

    private Vector3[] Points()
    {
        var origin = car!.Position;
        Vector3 min = bounds.Min, max = bounds.Max;
        if (!Turning)
        {
            // The car's own corners as they stand: a box's corners would stand off its rounded shape.
            var points = new List<Vector3>();
            foreach (var filter in car.GetComponentsInChildren<MeshFilter>(includeInactive: true))
                foreach (var v in filter.SharedMesh?.Vertices ?? []) points.Add(filter.Transform.TransformPoint(v));
            if (points.Count > 0) return [.. points];
            var corners = new Vector3[8];
            for (int i = 0; i < 8; i++)
                corners[i] = origin + new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            return corners;
        }
        float x = MathF.Max(-min.X, max.X), z = MathF.Max(-min.Z, max.Z);
        // Points on the circle, grown a little so that the chords between them still hold the circle.
        float radius = MathF.Sqrt(x * x + z * z) / MathF.Cos(MathF.PI / SweepPoints);
        var ring = new Vector3[SweepPoints * 2];
        for (int i = 0; i < SweepPoints; i++)
        {
            float a = i * 2f * MathF.PI / SweepPoints;
            var flat = new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius);
            ring[2 * i] = origin + flat + new Vector3(0f, min.Y, 0f);
            ring[2 * i + 1] = origin + flat + new Vector3(0f, max.Y, 0f);
        }
        return ring;
    }
}
