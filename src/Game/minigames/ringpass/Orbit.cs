namespace MergeGarage.Minigames.RingPass;

/// <summary>Turns its object about the z axis (the ring's guards go round the ring with it).</summary>
public sealed class Orbit : Behaviour
{
    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float degreesPerSecond = 90f;

    protected override void FixedUpdate() => Transform.Rotate(new Vector3(0f, 0f, degreesPerSecond * Time.FixedDeltaTime));
}
