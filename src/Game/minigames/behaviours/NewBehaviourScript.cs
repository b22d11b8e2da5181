namespace MergeGarage.Minigames.Behaviours;

/// <summary>A smooth follow camera: eases to a point behind (or before) and above its target, and turns to look at it.</summary>
public sealed class NewBehaviourScript : Behaviour
{
    public Transform? target;
    public float distance = 3f;
    public float height = 3f;
    public float damping = 5f;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public float rotationDamping = 10f;

    protected override void Update()
    {
        // Without a target there is nothing to follow.
        if (target == null || target.IsDestroyed) return;
        var wanted = target.TransformPoint(new Vector3(0f, height, followBehind ? -distance : distance));
        float dt = Time.DeltaTime;
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(dt * damping, 0f, 1f));
        var look = LookRotation(target.Position - Transform.Position, target.Up);
        Transform.Rotation = smoothRotation ? Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(dt * rotationDamping, 0f, 1f)) : look;
    }

    private Quaternion LookRotation(Vector3 forward, Vector3 up) =>
        forward.LengthSquared() < 1e-8f ? Transform.Rotation : EulerMath.LookRotation(forward, up);
}
