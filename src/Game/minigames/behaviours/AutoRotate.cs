namespace MergeGarage.Minigames.Behaviours;

/// <summary>Turns its object about its forward axis at a steady rate, on a smoothed frame time.</summary>
public sealed class AutoRotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 360f;

    public Vector3 _rotate;

    private float smoothedDelta = -1f;

    protected override void Start() => _rotate = Vector3.UnitZ * rotateSpeed;

    protected override void Update()
    {
        // Smoothed so that one slow frame does not make the turn jump.
        float dt = Time.DeltaTime;
        smoothedDelta = smoothedDelta < 0f ? dt : smoothedDelta + (dt - smoothedDelta) * 0.2f;
        Transform.Rotate(_rotate * smoothedDelta);
    }
}
