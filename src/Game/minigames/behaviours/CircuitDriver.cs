namespace MergeGarage.Minigames.Behaviours;

/// <summary>Drives its object round a circle at a steady speed, facing the way it goes: something for the follow camera to follow.</summary>
public sealed class CircuitDriver : Behaviour
{
    public Vector3 centre;
    public float radius = 4f;

    /// <summary>Radians a second.</summary>
    public float rate = 0.6f;

    private float angle;

    protected override void Update()
    {
        angle += rate * Time.DeltaTime;
        var (sin, cos) = MathF.SinCos(angle);
        Transform.Position = centre + new Vector3(cos * radius, 0f, sin * radius);
        // Heading along the circle: the tangent (−sin, cos) in x and z.
        Transform.LocalEulerAngles = new Vector3(0f, MathF.Atan2(-sin, cos) * 180f / MathF.PI, 0f);
    }
}
